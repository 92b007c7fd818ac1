namespace Zoveth.Local;

/// <summary>
/// The services in which the window and the headless host differ. The engine takes over those that are disposable.
/// </summary>
public sealed record HostServices(
    DataFolder Data, PreferenceStore Preferences, IAudioOutput Audio, IDevice Device, HttpMessageHandler Network);

/// <summary>The one place where a run's services are put together, so that tests run what the player runs.</summary>
public static class LocalServices
{
    public static void Register(Engine engine, HostServices host)
    {
        var services = engine.Services;

        // First in, last out: the store's final save comes after everything that might write to it.
        services.Add(host.Preferences);
        services.Add(host.Data);
        services.Add(new SettingsStore(host.Data.Location, engine.Options.ContentFolder));
        services.Add(host.Audio);
        services.Add(host.Device);
        services.Add(host.Network);
        services.Add(ServerChoice.FromSettings(host, engine.Options));
        services.Add<IAnalytics>(services.Add(new LocalAnalytics(host.Data)));
        services.Add<IAds>(services.Add(new LocalAds()));
        services.Add<IGameServices>(services.Add(new LocalGameServices(host.Data)));

        var messaging = services.Add(new LocalMessaging());
        services.Add<IPushMessaging>(messaging);
        services.Add<IEngagement>(messaging);
    }
}
