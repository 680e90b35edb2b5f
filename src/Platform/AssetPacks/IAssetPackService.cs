namespace Quorvane.Platform;

/// <summary>The app platform's delivery of named asset packs.</summary>
public interface IAssetPackService
{
    AssetPackRequest Retrieve(string packName);

    /// <summary>Asks the player whether the waiting request may use mobile data; the answer applies to it.</summary>
    MobileDataConfirmation ShowMobileDataConfirmation(AssetPackRequest request);
}
