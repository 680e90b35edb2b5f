using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// Desktop asset packs: each pack is a folder under the packs root ("assets/packs/&lt;name&gt;"), delivered over a few
/// frames. <see cref="WaitForWifi"/> stands for a device on mobile data; <see cref="MobileDataAnswer"/> is the player's
/// answer to the confirmation dialog.
/// </summary>
public sealed class FolderAssetPackService(Func<string> packsRoot, int framesToDeliver = 3) : IAssetPackService
{
    public FolderAssetPackService(string packsRoot, int framesToDeliver = 3)
        : this(() => packsRoot, framesToDeliver)
    {
    }

    public bool WaitForWifi { get; set; }

    public bool MobileDataAnswer { get; set; } = true;

    public int ConfirmationsShown { get; private set; }

    public AssetPackRequest Retrieve(string packName)
    {
        if (!new DataFolder(packsRoot()).TryResolveFileName(packName, out var folder))
            return new AssetPackRequest(packName, null, AssetPackErrorCode.InvalidRequest, framesToDeliver, false);
        return Directory.Exists(folder)
            ? new AssetPackRequest(packName, new AssetPack(packName, folder), AssetPackErrorCode.NoError, framesToDeliver, WaitForWifi)
            : new AssetPackRequest(packName, null, AssetPackErrorCode.PackUnavailable, framesToDeliver, false);
    }

    public MobileDataConfirmation ShowMobileDataConfirmation(AssetPackRequest request)
    {
        ConfirmationsShown++;
        var confirmation = new MobileDataConfirmation();
        confirmation.Answer(MobileDataAnswer);
        if (MobileDataAnswer)
            request.AllowMobileData();
        return confirmation;
    }
}
