using Quorvane.Core;

namespace Quorvane.Catalogue;

/// <summary>The body of a click report.</summary>
public class OnAdsBannerClickedRequest : IJsonRecord
{
    public string bannerId = "";
    public string gamePackageId = BackendSettings.ApplicationIdentifier;
    public string os = AdsBannerClient.Os;
}
