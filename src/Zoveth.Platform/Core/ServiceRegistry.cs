namespace Zoveth.Platform;

/// <summary>
/// What the host hands the engine and the game, by type. Disposable services end with the engine, the newest first.
/// </summary>
public sealed class ServiceRegistry : IDisposable
{
    readonly Dictionary<Type, object> services = [];
    readonly Stack<IDisposable> disposables = [];

    /// <summary>Registers the service, in place of any earlier one of that type.</summary>
    public T Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Push(disposable);
        return service;
    }

    public T Get<T>() where T : class =>
        services.GetValueOrDefault(typeof(T)) as T
            ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");

    public void Dispose()
    {
        while (disposables.TryPop(out var disposable))
            disposable.Dispose();
    }
}
