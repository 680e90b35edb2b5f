namespace Quorvane.Platform;

/// <summary>The remote settings the game reads; the host may replace the desktop stand-in.</summary>
public static class RemoteSettingsService
{
    public static IRemoteSettings Current { get; set; } = new LocalRemoteSettings();
}
