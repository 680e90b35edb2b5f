/*
 * Runs the banner client against a ScriptedBackend that answers with a set status and body and
 * records what it receives. Fetch turns the two callbacks of GetBanners into a return value by
 * stepping the host until one has run. The tests then compare the paths, headers and bodies sent
 * with the collection, the failure flag and the log. Setting IS_CALL_API to 0 closes the gate in
 * front of all this.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Catalogue.Backend;

public sealed class AdsBannerClientTests : IDisposable
{
    /// <summary>
    /// Also sent with status 500, where the readable body must still count as a failure.
    /// </summary>
    private const string Collection = """
        {"banners":[{"id":"b1","adsId":"a1","text":"Play","url":"https://play.google.com/store/apps/details?id=x","bgUrl":"","imageUrl":"","gamePackageIds":["p"]}],
         "bannerOrders":["b1"],"savedDate":"2026-12-30"}
        """;

    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();

    public AdsBannerClientTests() => backend.Use(world);

    public void Dispose()
    {
        backend.Dispose();
        world.Dispose();
    }

    private static IAdsBannerClient Client => ApplicationClient.Instance.AdsBannerClient;

    [Fact]
    public void The_banner_list_is_a_get_with_the_token_only_in_its_header_and_reads_the_collection()
    {
        backend.Reply(200, Collection);

        var (collection, failed) = Fetch();

        // Single fails unless exactly one request arrived, so a repeated request would show here.
        var request = backend.Received.Single();
        Assert.Equal("/adsBanners?gamePackageId=com.quorvane.game&os=android", request.Path);
        Assert.Equal(ScriptedBackend.Token, request.Headers["cloudToken"]);
        Assert.DoesNotContain(ScriptedBackend.Token, request.Path, StringComparison.Ordinal);
        Assert.False(failed);
        Assert.Equal(["b1"], collection!.banners.Select(b => b.id));
        Assert.Equal(["p"], collection.banners[0].gamePackageIds);
    }

    /// <summary>
    /// The rows cover an error status with a readable and an unreadable body, then status 200 with
    /// a field of the wrong type, HTML and an empty body. All end in the failure callback with no
    /// collection.
    /// </summary>
    [Theory]
    [InlineData(500, Collection)]
    [InlineData(404, "not here")]
    [InlineData(200, "{\"banners\": 12}")]
    [InlineData(200, "<html>")]
    [InlineData(200, "")]
    public void An_error_status_or_an_answer_that_does_not_read_calls_the_failure_callback(int status, string body)
    {
        backend.Reply(status, body);

        var (collection, failed) = Fetch();

        Assert.Null(collection);
        Assert.True(failed);
    }

    [Fact]
    public void A_server_that_is_down_logs_the_connection_error_and_fails()
    {
        // Replaces the root set in the constructor, so the request finds no server to answer it.
        ScriptedBackend.UseRoot(world, ScriptedBackend.DownRoot());

        var (_, failed) = Fetch();

        Assert.True(failed);
        Assert.Contains("Connection error!!!", world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void With_the_gate_closed_nothing_leaves_and_nothing_calls_back()
    {
        GameConstants.IS_CALL_API = 0;
        var calls = 0;

        // Called directly and not through Fetch, which would wait for a callback that must not
        // come. The steps below give a stray request time to appear.
        Client.GetBanners(_ => calls++, () => calls++);
        Client.ReportClick(new OnAdsBannerClickedRequest { bannerId = "b1" });
        world.Host.Step(5);

        Assert.Equal(0, calls);
        Assert.Empty(backend.Received);
    }

    [Fact]
    public void The_reports_post_their_records_with_the_token_and_the_view_is_logged_first()
    {
        Client.ReportClick(new OnAdsBannerClickedRequest { bannerId = "b1" });
        Client.ReportView(new OnAdsBannerViewedRequest { rawBannerIds = "b1,b2" });
        WallDeadline.StepUntil(world.Host, () => backend.Received.Count == 2);

        // The two posts may arrive in either order, so sorting by path puts click first. The
        // package id and os in the bodies were not set by this test: they are filled in on the way
        // out.
        var requests = backend.Received.OrderBy(r => r.Path).ToList();
        Assert.Equal(("/adsBanners/click", "{\"bannerId\":\"b1\",\"gamePackageId\":\"com.quorvane.game\",\"os\":\"android\"}"),
            (requests[0].Path, ScriptedBackend.BodyOf(requests[0])));
        Assert.Equal("/adsBanners/view", requests[1].Path);
        Assert.All(requests, r => Assert.Equal(ScriptedBackend.Token, r.Headers["cloudToken"]));
        Assert.Contains("VIEW: {\"rawBannerIds\":\"b1,b2\",\"gamePackageId\":\"com.quorvane.game\",\"os\":\"android\"}", world.Log.All());
    }

    [Fact]
    public void The_client_object_is_one_for_the_run_and_its_client_is_made_once()
    {
        var first = ApplicationClient.Instance;
        // A second component must give way to the first. The step lets its removal take effect
        // before IsAlive is read.
        var duplicate = new SceneObject("second").AddComponent<ApplicationClient>();
        world.Host.Step();

        Assert.Same(first, ApplicationClient.Instance);
        Assert.False(duplicate.IsAlive);
        Assert.Same(first.AdsBannerClient, ApplicationClient.Instance.AdsBannerClient);
    }

    private (CloudAdsBannerCollection? Collection, bool Failed) Fetch()
    {
        CloudAdsBannerCollection? collection = null;
        var failed = false;
        Client.GetBanners(c => collection = c, () => failed = true);
        // Either callback ends the wait. A success leaves the flag false, and a failure leaves the
        // collection null.
        WallDeadline.StepUntil(world.Host, () => collection is not null || failed, "the banner request never called back");
        return (collection, failed);
    }
}
