/*
 * Builds the HTTP calls the server tests share, as extension methods on HttpClient, and reads the
 * JSON answers. Defaults are valid credentials, so a test overrides just the part it wants
 * refused. Reason builds on ReadJson and expects an "error" member.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Server.Tests;

/// <summary>The requests the game sends, with the server's default credentials unless a test gives others.</summary>
public static class Requests
{
    /// <summary>
    /// The three segments after /callback fill the route's apiKey, credential and secret, so this
    /// call needs no token header.
    /// </summary>
    public const string CallbackPath = "/callback/QuorvaneDev1/SS/LocalDevelopmentSecret0000000000";
    public const string Token = "6f1c2a5e-3b7d-4e90-8a41-0c5d9e7b2f36";
    public const string GameId = "com.quorvane.game";

    public static Task<HttpResponseMessage> Callback(this HttpClient client, string body, string path = CallbackPath) =>
        client.PostAsync(path, Json(body));

    /// <summary>
    /// The query is appended as it stands and must bring its own question mark; a null token sends
    /// no header.
    /// </summary>
    public static Task<HttpResponseMessage> Banners(this HttpClient client, string query = "?gamePackageId=" + GameId + "&os=android", string? token = Token)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, "/adsBanners" + query);
        if (token is not null)
            request.Headers.Add("cloudToken", token);
        return client.SendAsync(request);
    }

    public static Task<HttpResponseMessage> Report(this HttpClient client, string kind, string body, string? token = Token)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, "/adsBanners/" + kind) { Content = Json(body) };
        if (token is not null)
            request.Headers.Add("cloudToken", token);
        return client.SendAsync(request);
    }

    public static StringContent Json(string body)
    {
        var content = new StringContent(body, Encoding.UTF8);
        // StringContent would otherwise label the body text/plain.
        content.Headers.ContentType = MediaTypeHeaderValue.Parse("application/json;charset=utf-8");
        return content;
    }

    /// <summary>
    /// JsonNode.Parse returns null for the JSON literal null, which is turned into an exception;
    /// text that is not JSON throws in the parser.
    /// </summary>
    public static async Task<JsonNode> ReadJson(this HttpResponseMessage response) =>
        JsonNode.Parse(await response.Content.ReadAsStringAsync()) ?? throw new InvalidDataException("null answer");

    /// <summary>The reason a refusal gives.</summary>
    public static async Task<string> Reason(this HttpResponseMessage response) =>
        (await response.ReadJson())["error"]!.GetValue<string>();
}
