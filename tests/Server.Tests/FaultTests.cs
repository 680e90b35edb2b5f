/*
 * Checks the switches that make the server misbehave on purpose. Rules are added either directly
 * through the factory's Faults or by posting to /test/faults, and they hold until cleared. The
 * tests compare a path with a fault to one without, and the same path before and after clearing.
 */
using System.Net;
using Quorvane.Server.Http;

namespace Quorvane.Server.Tests;

public sealed class FaultTests
{
    [Fact]
    public async Task A_fault_on_a_path_answers_its_status_or_a_bad_body_there_only()
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();
        server.Faults.Add(new FaultRule("/adsBanners", TimeSpan.Zero, Status: 503));
        server.Faults.Add(new FaultRule("/json", TimeSpan.Zero, BadBody: true));

        var banners = await client.Banners();
        var geolocation = await client.GetAsync("/json");
        // Asked while both rules are active, to show that a path without a rule is answered as
        // usual.
        var settings = await client.GetAsync("/remote-settings");
        server.Faults.Clear();
        // The same call as the first one, so the change from 503 to 200 can only come from
        // clearing the rules.
        var afterwards = await client.Banners();

        Assert.Equal(HttpStatusCode.ServiceUnavailable, banners.StatusCode);
        Assert.Equal(FaultMiddleware.BadBodyText, await geolocation.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.OK, settings.StatusCode);
        Assert.Equal(HttpStatusCode.OK, afterwards.StatusCode);
    }

    [Fact]
    public async Task A_slow_fault_outlasts_a_caller_that_gives_up()
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        server.Faults.Add(new FaultRule("", TimeSpan.FromSeconds(30)));
        using var client = server.CreateClient();
        // HttpClient accepts a new Timeout only before its first request. 200 ms against a delay
        // of 30 s makes the client give up long before an answer, which surfaces as
        // TaskCanceledException.
        client.Timeout = TimeSpan.FromMilliseconds(200);

        await Assert.ThrowsAsync<TaskCanceledException>(() => client.GetAsync("/remote-settings"));
    }

    [Fact]
    public async Task Faults_are_set_over_http_only_in_test_mode()
    {
        using var plain = new BackendFactory(StoreKind.Sqlite);
        // The two servers differ only in TestMode. Without it the fault address answers 404, as an
        // unknown path would.
        using var test = new BackendFactory(StoreKind.Sqlite, new Dictionary<string, string> { ["TestMode"] = "true" });
        using var plainClient = plain.CreateClient();
        using var testClient = test.CreateClient();
        const string fault = """{"path":"/remote-settings","status":500}""";

        var refused = await plainClient.PostAsync("/test/faults", Requests.Json(fault));
        var accepted = await testClient.PostAsync("/test/faults", Requests.Json(fault));
        // Shows that the posted rule took effect and was not merely accepted; the request after
        // the DELETE shows that it is gone.
        var failing = await testClient.GetAsync("/remote-settings");
        await testClient.DeleteAsync("/test/faults");
        var restored = await testClient.GetAsync("/remote-settings");

        Assert.Equal(HttpStatusCode.NotFound, refused.StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, accepted.StatusCode);
        Assert.Equal(HttpStatusCode.InternalServerError, failing.StatusCode);
        Assert.Equal(HttpStatusCode.OK, restored.StatusCode);
    }

    /// <summary>
    /// The path lacks its leading slash, the delays are negative or ten minutes long, and 42 is no
    /// HTTP status.
    /// </summary>
    [Theory]
    [InlineData("""{"path":"remote-settings"}""", "path")]
    [InlineData("""{"delayMs":-1}""", "delayMs")]
    [InlineData("""{"delayMs":600000}""", "delayMs")]
    [InlineData("""{"status":42}""", "status")]
    public async Task A_malformed_fault_is_refused(string body, string reason)
    {
        // Test mode is needed here, since otherwise the answer would be 404 before the body is
        // looked at.
        using var server = new BackendFactory(StoreKind.Sqlite, new Dictionary<string, string> { ["TestMode"] = "true" });
        using var client = server.CreateClient();

        var response = await client.PostAsync("/test/faults", Requests.Json(body));

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Contains(reason, await response.Reason());
    }
}
