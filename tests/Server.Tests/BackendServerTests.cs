/*
 * Talks to BackendServer over a real loopback socket with an ordinary HttpClient. One test walks
 * through normal answers, a forced status and a garbled body in turn; the other sends an oversized
 * body that does not announce its size.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Quorvane.Server.Tests;

public sealed class BackendServerTests
{
    [Fact]
    public async Task The_kit_server_answers_on_loopback_and_obeys_its_fault_switches()
    {
        await using var server = new BackendServer();
        using var client = new HttpClient();

        var settings = JsonNode.Parse(await client.GetStringAsync(server.BaseUrl + "/remote-settings"))!;
        var chart = await client.PostAsync(server.CallbackUrl, Requests.Json("""{"get_song_data":true,"song_id":"kindling"}"""));
        // The order matters: good answers are taken before any fault is set, and the 500 on /json
        // is cleared before the bad body is switched on, so each response shows one state of the
        // server.
        server.FailWith(500, "/json");
        var failed = await client.GetAsync(server.BaseUrl + "/json");
        server.Faults.Clear();
        server.SendBadBody();
        var garbled = await client.GetStringAsync(server.BaseUrl + "/remote-settings");

        Assert.StartsWith("http://127.0.0.1:", server.BaseUrl);
        Assert.Equal("1", settings["ISCLLAPI"]!.GetValue<string>());
        Assert.Equal(HttpStatusCode.OK, chart.StatusCode);
        Assert.Equal(HttpStatusCode.InternalServerError, failed.StatusCode);
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonNode.Parse(garbled));
    }

    [Fact]
    public async Task A_body_without_a_length_is_cut_off_at_the_limit_with_a_reason()
    {
        await using var server = new BackendServer();
        using var client = new HttpClient();
        // The padding alone is 200 * 1024 = 204,800 bytes.
        var body = new StreamContent(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(
            "{\"get_song_data\":true,\"pad\":\"" + new string('x', 200 * 1024) + "\"}")));
        body.Headers.ContentType = new("application/json");

        var request = new HttpRequestMessage(HttpMethod.Post, server.CallbackUrl) { Content = body };
        // Chunked transfer leaves out Content-Length, which HttpClient would otherwise take from
        // the memory stream. The server can then notice the excess only while reading the body.
        request.Headers.TransferEncodingChunked = true;
        var response = await client.SendAsync(request);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Contains("larger than", await response.Reason());
    }
}
