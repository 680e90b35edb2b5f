using Quorvane.Ads;

namespace Quorvane.Core;

/// <summary>The cached house-banner collection and the banners already clicked.</summary>
public interface IAdsBannerStore : IPrefsStore
{
    void MarkClicked(string bannerId);

    bool IsClicked(string bannerId);

    CloudAdsBannerCollection Load();

    void Save(CloudAdsBannerCollection collection);
}
