namespace Quorvane.Engine;

/// <summary>The services a host provides to the engine (an audio backend, for instance), one per type.</summary>
public sealed class HostServices
{
    private readonly Dictionary<Type, object> services = new();

    public void Set<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? Get<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>The service, or an exception naming the missing type when the host gave none.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}");
}
