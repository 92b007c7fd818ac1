namespace Zoveth.Platform;

/// <summary>
/// A list of listeners, called in the order added. A listener added with an owner ends with that owner; leave the owner
/// out only when the listener lives at least as long as the signal. Listeners may be added and removed while it is raised.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Changed in place, so that listeners come and go without garbage, while a raise walks the copy made after the latest
    // change: a raise in progress keeps the list that it started with.
    readonly List<Listener> listeners = [];
    Listener[]? raised;

    public bool HasListeners => listeners.Exists(static listener => listener.IsAlive);

    private protected ReadOnlySpan<Listener> Listeners => raised ??= [.. listeners];

    public void Add(THandler handler) => Add(null, handler);

    public void Add(Component? owner, THandler handler)
    {
        listeners.Add(new Listener(owner, handler));
        raised = null;
        if (owner != null)
            EndWith(owner);
    }

    public void Remove(THandler handler) => RemoveAll(null, handler);

    public void Clear()
    {
        listeners.Clear();
        raised = null;
    }

    // Apart, so that a listener without an owner costs no closure.
    void EndWith(Component owner) => owner.WhenDestroyed(() => RemoveAll(owner, null));

    /// <summary>Those of that owner, or those with that handler.</summary>
    void RemoveAll(Component? owner, THandler? handler)
    {
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (owner != null ? listeners[i].Owner == owner : listeners[i].Handler.Equals(handler))
            {
                listeners.RemoveAt(i);
                raised = null;
            }
        }
    }

    private protected readonly record struct Listener(Component? Owner, THandler Handler)
    {
        public bool IsAlive => Owner?.IsAlive ?? true;
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                listener.Handler();
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                listener.Handler(value);
        }
    }
}
