/*
 * Builds the mix of eleven requests that one client of the load run sends in rotation. Mix fixes
 * the client's address, token and counter names up front, while each entry's Make delegate builds
 * the message only when it is about to be sent. ServerLoadRun picks entries by position, labels
 * its figures with Path, and adds one per key in Writes when the answer is a success.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Quorvane.Bench;

/// <summary>
/// One kind of request of the load mix: how to send it, and for a write the key under which the server counts
/// it ("hit:…", "click:…", "view:…"), so the run can read every accepted write back.
/// </summary>
public sealed record LoadRequest(string Path, Func<HttpRequestMessage> Make, IReadOnlyList<string> Writes)
{
    /// <summary>
    /// Make has to return a new message on every call, because HttpClient refuses to send the same
    /// HttpRequestMessage twice.
    /// </summary>
    public static IReadOnlyList<LoadRequest> Mix(string baseUrl, string callbackUrl, string token, string runId, int client)
    {
        const string game = "\"gamePackageId\":\"com.quorvane.game\",\"os\":\"android\"";
        // Clients share eight hit names per run, so clients 3 and 11 both raise the c3 counter,
        // while the run id keeps the names apart from those of other runs.
        var hit = $"bench{runId}-c{client % 8}-2026-1-1";
        var clicked = client % 2 == 0 ? "skyline-dash" : "tiny-orchard";
        return
        [
            new("/remote-settings", () => Get(baseUrl + "/remote-settings"), []),
            new("/adsBanners", () => WithToken(Get(baseUrl + "/adsBanners?gamePackageId=com.quorvane.game&os=android"), token), []),
            new("/adsBanners/view", () => WithToken(Post(baseUrl + "/adsBanners/view", $"{{\"rawBannerIds\":\"skyline-dash,tiny-orchard,pocket-comet\",{game}}}"), token),
                ["view:skyline-dash", "view:tiny-orchard", "view:pocket-comet"]),
            new("/adsBanners/click", () => WithToken(Post(baseUrl + "/adsBanners/click", $"{{\"bannerId\":\"{clicked}\",{game}}}"), token), ["click:" + clicked]),
            new("/hit/quorvane/", () => Get($"{baseUrl}/hit/quorvane/{hit}"), ["hit:" + hit]),
            new("/api/Time/current/zone", () => Get(baseUrl + "/api/Time/current/zone?timeZone=Europe/Amsterdam"), []),
            new("/json", () => Get(baseUrl + "/json"), []),
            new("/ads_master.json", () => Get(baseUrl + "/ads_master.json"), []),
            new("callback get_banner_ads", () => Post(callbackUrl, "{\"get_banner_ads\":true,\"gameId\":\"com.quorvane.game.Android\",\"adsId\":\"FrcUpdt\"}"), []),
            new("callback get_song_data", () => Post(callbackUrl, "{\"get_song_data\":true,\"song_id\":\"kindling\"}"), []),
            new("callback get_all_song_data", () => Post(callbackUrl, "{\"get_all_song_data\":true,\"version\":0,\"id\":0}"), []),
        ];
    }

    private static HttpRequestMessage Get(string url) => new(HttpMethod.Get, url);

    private static HttpRequestMessage Post(string url, string json)
    {
        // This constructor labels the body text/plain, so the content type is replaced on the next
        // line.
        var content = new StringContent(json, Encoding.UTF8);
        content.Headers.ContentType = MediaTypeHeaderValue.Parse("application/json;charset=utf-8");
        return new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
    }

    /// <summary>
    /// Changes the message it is given and returns it, so the call can wrap Get or Post within one
    /// expression.
    /// </summary>
    private static HttpRequestMessage WithToken(HttpRequestMessage request, string token)
    {
        request.Headers.Add("cloudToken", token);
        return request;
    }
}
