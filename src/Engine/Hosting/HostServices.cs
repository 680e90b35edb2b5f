namespace Quorvane.Engine;

/// <summary>
/// The services of one engine context, one per type: what the host provides (an audio backend, for instance) and
/// every per-world default, made on first use in that world.
/// </summary>
public sealed class HostServices
{
    private readonly Dictionary<object, object> services = new();

    public void Set<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? Get<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>The service, or an exception naming the missing type when the host gave none.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}");

    /// <summary>The service, made by <paramref name="make"/> and kept the first time this world asks for it.</summary>
    public T GetOrAdd<T>(Func<T> make)
        where T : class => GetOrAdd(typeof(T), make, static make => make());

    /// <summary>
    /// The service, made from <paramref name="argument"/> the first time this world asks for it; a static
    /// <paramref name="make"/> keeps the frequent reads free of allocation.
    /// </summary>
    public T GetOrAdd<TArgument, T>(TArgument argument, Func<TArgument, T> make)
        where T : class => GetOrAdd(typeof(T), argument, make);

    /// <summary>The entry kept under <paramref name="key"/>, made the first time this world asks for it.</summary>
    internal T GetOrAdd<TArgument, T>(object key, TArgument argument, Func<TArgument, T> make)
        where T : class
    {
        if (services.TryGetValue(key, out var held))
            return (T)held;
        var made = make(argument);
        services[key] = made;
        return made;
    }
}
