/*
 * Fetches the banners for this application and reports clicks and views, each as a transport
 * request handed to the inherited SendRequest, which runs it on the host component.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>
/// The house-banner cloud function's client. The access token goes only in the "cloudToken" header, never in
/// an address; both come from <see cref="BackendSettings"/>.
/// </summary>
public class AdsBannerClient : ApiClientBase, IAdsBannerClient
{
    public const string Os = "android";

    public AdsBannerClient(Component host, IHttpTransport? transport = null)
        : base(host, transport)
    {
    }

    /// <summary>
    /// Read from the current settings at each access, as is the token, so a request uses the values
    /// in force when it is built.
    /// </summary>
    public static string baseUrl => BackendSettings.Current.BannerServiceUrl;

    public static string cloudToken => BackendSettings.Current.CloudToken;

    /// <summary>
    /// While API calls are switched off, SendRequest returns early and neither callback runs, so a
    /// caller must not wait for one.
    /// </summary>
    public void GetBanners(Action<CloudAdsBannerCollection> onSuccess, Action onFailed)
    {
        var queries = new Dictionary<string, string>
        {
            ["gamePackageId"] = BackendSettings.ApplicationIdentifier,
            ["os"] = Os,
        };
        SendRequest(transport.Get(baseUrl, TokenHeader(), queries), onSuccess, onFailed);
    }

    /// <summary>
    /// Reports pass no callbacks; a failed one leaves only the base class's log entry.
    /// </summary>
    public void ReportClick(OnAdsBannerClickedRequest request) =>
        SendRequest<GeneralResponse>(transport.Post(baseUrl + "/click", request, TokenHeader()), null, null);

    public void ReportView(OnAdsBannerViewedRequest request)
    {
        Log.Info("VIEW: " + UiFormatUtils.ToJson(request));
        SendRequest<GeneralResponse>(transport.Post(baseUrl + "/view", request, TokenHeader()), null, null);
    }

    private static Dictionary<string, string> TokenHeader() => new() { ["cloudToken"] = cloudToken };
}
