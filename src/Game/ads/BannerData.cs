using Quorvane.Core;

namespace Quorvane.Ads;

/// <summary>One promo banner: what it shows, where a click goes and, for a week banner, the week title.</summary>
public sealed class BannerData : IJsonRecord
{
    public string gameId = "";
    public string adsId = "";
    public string url = "";
    public string imageUrl = "";
    public string bgUrl = "";
    public string text = "";
    public string week = "";
}
