using System.Text.Json;

namespace Zoveth.Foundation;

/// <summary>Starts the fetch of the start-up text.</summary>
public sealed class GameMode : Component
{
    protected override void OnFirstFrame() => GTil.Init(this);
}

/// <summary>The start-up text: a few values that a host may publish, which are stored as they come.</summary>
public static class GTil
{
    const string HostSetting = "startupHost", Path = "games/felt_harrow_analytic.txt";

    static readonly string[] Keys = ["ba", "ia", "ra", "bi", "ii", "ri"];

    /// <summary>Does nothing when no host is set.</summary>
    public static void Init(Component behaviour)
    {
        if (Settings.GetString(HostSetting) is { Length: > 0 } host)
            behaviour.StartRoutine(PushInfo($"{host.TrimEnd('/')}/{Path}"));
    }

    public static IEnumerator<Wait> PushInfo(string address)
    {
        using var request = WebRequest.Get(address).Send();
        while (!request.IsDone)
            yield return Wait.Frame;

        if (!request.IsSuccess || ReadObject(request.Text) is not { } values)
            yield break;

        foreach (string key in Keys)
        {
            if (values.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null)
                Preferences.SetString(key, value.ToString());
        }
    }

    static JsonElement? ReadObject(string text)
    {
        try
        {
            return JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } root ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
