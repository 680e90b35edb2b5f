using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The remote settings the game reads in the running world; the host may replace the desktop stand-in.</summary>
public static class RemoteSettingsService
{
    public static IRemoteSettings Current
    {
        get => Services.GetOrAdd<IRemoteSettings>(static () => new LocalRemoteSettings());
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
