namespace Zoveth.Local;

/// <summary>Push and engagement without a network: it connects, and delivers what it is handed.</summary>
public sealed class LocalMessaging : IPushMessaging, IEngagement
{
    public Outcome Connecting { get; set; }

    public Signal<PushMessage> MessageReceived { get; } = new();

    public Signal ConnectSucceeded { get; } = new();

    public Signal ConnectFailed { get; } = new();

    public bool IsConnected { get; private set; }

    public bool IsPushDisabled { get; set; }

    public void Connect() => Connecting.Answer(success =>
    {
        IsConnected = success;
        (success ? ConnectSucceeded : ConnectFailed).Raise();
    });

    /// <summary>The message arrives in the next frame.</summary>
    public void Deliver(PushMessage message) => Engine.Current.Post(() => MessageReceived.Raise(message));
}
