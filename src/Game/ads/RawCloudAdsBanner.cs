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
}
