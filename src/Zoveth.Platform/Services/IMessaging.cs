namespace Zoveth.Platform;

public sealed record PushMessage(string Sender, string Text = "");

/// <summary>A service that delivers push messages, on the main loop.</summary>
public interface IPushMessaging
{
    Signal<PushMessage> MessageReceived { get; }
}

/// <summary>A service that keeps in touch with players. Its signals are raised on the main loop.</summary>
public interface IEngagement
{
    Signal ConnectSucceeded { get; }

    Signal ConnectFailed { get; }

    bool IsConnected { get; }

    bool IsPushDisabled { get; }

    void Connect();
}
