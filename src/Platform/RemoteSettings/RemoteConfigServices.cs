using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The remote-configuration service of the running world: one without a backend unless a host or a test sets another.</summary>
public static class RemoteConfigServices
{
    public static IRemoteConfigService Current
    {
        get => Services.GetOrAdd<IRemoteConfigService>(static () => new ServerRemoteConfigService(null));
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
