/*
 * Keeps one signal for each key, made when its first listener is added, so that later listeners
 * join it. SendMessage raises that signal, and a key without one is only logged.
 */
namespace Zoveth.Foundation;

/// <summary>The scene's events by text key.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    readonly Dictionary<string, Signal> events = [];

    public void AddListener(string key, Action action)
    {
        if (!events.TryGetValue(key, out var signal))
            events[key] = signal = new Signal();
        signal.Add(action);
    }

    /// <summary>Removes the key with all its listeners.</summary>
    public void DeleteListener(string key) => events.Remove(key);

    public void SendMessage(string key)
    {
        if (events.TryGetValue(key, out var signal))
            signal.Raise();
        else
            Log.Info($"Failed to find Event : {key}");
    }
}
