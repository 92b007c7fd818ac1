/*
 * Subscribes to the engagement and push services on the first frame, then connects. Success raises
 * OnEngagementConnected, and a failure schedules another Connect, without a limit on tries.
 */
using Zoveth.Foundation;

namespace Zoveth.Online;

/// <summary>Connects the engagement service, trying until it succeeds, and logs the push messages that arrive.</summary>
public sealed class PushNotificationController : Singleton<PushNotificationController>
{
    const float RetrySeconds = 5;

    public Signal OnEngagementConnected { get; } = new();

    static IEngagement Engagement => App.Service<IEngagement>();

    public static bool IsPushNotificationDisabled() => Engagement.IsPushDisabled;

    protected override void OnFirstFrame()
    {
        // The handlers are added before Connect, so that an immediate result is not missed.
        Engagement.ConnectSucceeded.Add(this, OnEngagementConnected.Raise);
        Engagement.ConnectFailed.Add(this, OnConnectFailed);
        App.Service<IPushMessaging>().MessageReceived.Add(this, HandleOnReceivedMessage);
        Connect();
    }

    static void HandleOnReceivedMessage(PushMessage message) =>
        Log.Info($"[PushNotificationController] HandleOnReceivedMessage : {message.Sender}");

    void Connect()
    {
        // With the service already connected no new attempt is made, so the signal is raised here
        // for its listeners.
        if (Engagement.IsConnected)
            OnEngagementConnected.Raise();
        else
            Engagement.Connect();
    }

    void OnConnectFailed()
    {
        Log.Error("[PushNotificationController] The connection failed");
        Delay(RetrySeconds, Connect);
    }
}
