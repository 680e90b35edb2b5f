using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// The advert pieces a screen puts up, each a template registered with its default builder on first use (a scene
/// that registers its own under the same name replaces it). A screen calls the operation for the piece it wants.
/// </summary>
public static class AdsTemplates
{
    public const string HouseBanners = "ads/house-banners";

    public static Template Get(string name)
    {
        if (Templates.Get(name) is { } registered)
            return registered;
        Func<SceneObject> build = name switch
        {
            HouseBanners => HouseBannerTemplate.Build,
            _ => throw new ArgumentException("no advert template named " + name, nameof(name)),
        };
        return Templates.Register(name, build);
    }

    /// <summary>The screen's house banners (shown once the remote settings allow them), as a root of the scene.</summary>
    public static CloudAdsBannerController ShowHouseBanners() =>
        Get(HouseBanners).Instantiate()!.GetComponent<CloudAdsBannerController>()!;
}
