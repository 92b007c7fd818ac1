namespace Zoveth.Platform;

public enum SystemLanguage
{
    English,
    Korean,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}

/// <summary>The running application and the device that it runs on.</summary>
public static class App
{
    public static SystemLanguage Language => Engine.Current.Options.Language;

    /// <summary>The developer tools were asked for on the command line.</summary>
    public static bool IsDevMode => Engine.Current.Options.DevMode;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Engine.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static int TargetFrameRate
    {
        get => Engine.Current.TargetFrameRate;
        set => Engine.Current.TargetFrameRate = value;
    }

    /// <summary>
    /// Whether the game plays something out for the player to watch, such as the walk to the goal. A host that slows its
    /// frames while nothing is touched keeps them all meanwhile.
    /// </summary>
    public static bool IsPlayingOut
    {
        get => Engine.Current.IsPlayingOut;
        set => Engine.Current.IsPlayingOut = value;
    }

    /// <summary>What the host supplies as <typeparamref name="T"/>.</summary>
    public static T Service<T>() where T : class => Engine.Current.Services.Get<T>();

    /// <summary>
    /// Opens an http or https address in the player's browser. Anything else is refused, with a line in the log.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        bool isOpen = WebAddress.Parse(url) is { } address && Service<IDevice>().OpenUrl(address);
        if (!isOpen)
            Log.Warning($"[App] Cannot open \"{url}\".");
        return isOpen;
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => Engine.Current.QuitRequested = true;
}

/// <summary>The frame clock, in seconds. It stands still while the application is paused.</summary>
public static class Time
{
    public static float DeltaTime => Engine.Current.DeltaTime;

    public static double Elapsed => Engine.Current.Elapsed;

    public static long FrameCount => Engine.Current.FrameCount;
}
