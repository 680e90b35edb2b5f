using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The asset-pack delivery the game uses; the desktop stand-in reads the "packs" folder of the package resources.</summary>
public static class AssetPackServices
{
    public static IAssetPackService Current { get; set; } =
        new FolderAssetPackService(() => Path.Combine(Resources.Root, "packs"));
}
