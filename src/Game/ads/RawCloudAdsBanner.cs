using System.Text.RegularExpressions;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>One house banner as the backend sends it.</summary>
public class RawCloudAdsBanner
{
    public string id = string.Empty;
    public string adsId = string.Empty;
    public string text = string.Empty;
    public string url = string.Empty;
    public string bgUrl = string.Empty;
    public string imageUrl = string.Empty;
    public string[] gamePackageIds = Array.Empty<string>();

    /// <summary>The typed banner of the record's kind; a kind the game does not know is logged and gives none.</summary>
    public CloudAdsBanner? ToBanner()
    {
        CloudAdsBanner? banner = adsId switch
        {
            "home-fullscreen" => new HomeFullScreenAdsBanner { Id = id, AdsId = adsId, BackgroundUrl = bgUrl, Content = Unescape(text), IconUrl = imageUrl, GameUrl = url },
            "home-banner" => new HomeAdsBanner { Id = id, AdsId = adsId, BackgroundUrl = bgUrl, Content = Unescape(text), IconUrl = imageUrl, GameUrl = url },
            "support" => new SupportAdsBanner { Id = id, AdsId = adsId, BackgroundUrl = bgUrl, Content = Unescape(text), IconUrl = imageUrl, GameUrl = url },
            _ => null,
        };
        if (banner is null)
            Log.Error("Banner " + id + " has incorrect ads id: " + adsId);
        return banner;
    }

    /// <summary>Backslash escapes such as \n become their characters; a text with a broken escape is kept as it came.</summary>
    private static string Unescape(string? value)
    {
        try
        {
            return Regex.Unescape(value ?? "");
        }
        catch (ArgumentException)
        {
            return value ?? "";
        }
    }
}
