using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The asset-pack delivery the game uses in the running world; the desktop stand-in reads the "packs" folder of
/// the package resources.
/// </summary>
public static class AssetPackServices
{
    public static IAssetPackService Current
    {
        get => Services.GetOrAdd<IAssetPackService>(static () => new FolderAssetPackService(() => Path.Combine(Resources.Root, "packs")));
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
