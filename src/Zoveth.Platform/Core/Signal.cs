namespace Zoveth.Platform;

/// <summary>
/// A list of listeners, called in the order added. A listener added with an owner ends with that owner; leave the owner
/// out only when the listener lives at least as long as the signal. Listeners may be added and removed while it is raised.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed in place, so a raise in progress keeps the list that it started with.
    private protected Listener[] listeners = [];

    public bool HasListeners => Array.Exists(listeners, listener => listener.IsAlive);

    public void Add(THandler handler) => Add(null, handler);

    public void Add(Component? owner, THandler handler)
    {
        listeners = [.. listeners, new Listener(owner, handler)];
        owner?.WhenDestroyed(() => listeners = Array.FindAll(listeners, listener => listener.Owner != owner));
    }

    public void Remove(THandler handler) => listeners = Array.FindAll(listeners, listener => !listener.Handler.Equals(handler));

    public void Clear() => listeners = [];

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
        foreach (var listener in listeners)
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
        foreach (var listener in listeners)
        {
            if (listener.IsAlive)
                listener.Handler(value);
        }
    }
}
