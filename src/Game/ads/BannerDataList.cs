using Quorvane.Core;

namespace Quorvane.Ads;

/// <summary>The backend's banner answer: its list of promo banners.</summary>
public class BannerDataList : IJsonRecord
{
    public List<BannerData> list = new();
}
