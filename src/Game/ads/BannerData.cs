using Quorvane.Core;

namespace Quorvane.Ads;

/// <summary>A promo banner as the game backend lists it.</summary>
public class BannerData : IJsonRecord
{
    public string gameId = "";
    public string adsId = "";
    public string url = "";
    public string imageUrl = "";
    public string bgUrl = "";
    public string text = "";
    public string week = "";
}
