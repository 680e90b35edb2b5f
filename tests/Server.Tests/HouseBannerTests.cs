/*
 * Checks the banner endpoints over HTTP: the listing, click and view reports, and the refusals for
 * bad tokens, queries and bodies. Each test starts its own BackendFactory server and sends through
 * the Requests helpers, which add a valid token unless the test passes another. Counts are read
 * straight from server.Store rather than from a response, so a report that answers success without
 * recording still fails. Tests that take a StoreKind run once per database, while the refusal
 * tests use SQLite alone.
 */
using System.Net;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Tests;

public sealed class HouseBannerTests
{
    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task The_collection_lists_the_banners_their_order_and_pictures_that_load(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        using var client = server.CreateClient();

        var answer = await (await client.Banners()).ReadJson();

        var banners = answer["banners"]!.AsArray().Select(banner => banner!.AsObject()).ToList();
        Assert.Equal(["home-fullscreen", "home-banner", "support"], banners.Select(banner => banner["adsId"]!.GetValue<string>()));
        // Member order is compared too, so adding, renaming or moving a member of the JSON answer
        // fails here.
        Assert.Equal(["id", "adsId", "text", "url", "bgUrl", "imageUrl", "gamePackageIds"], banners[0].Select(member => member.Key));
        Assert.Equal(["tiny-orchard", "skyline-dash"], answer["bannerOrders"]!.AsArray().Select(id => id!.GetValue<string>()));
        // Only the path and query of the absolute picture address are used, so the request
        // resolves against the test client's own base address whatever host the answer names.
        var picture = await client.GetAsync(new Uri(banners[0]["imageUrl"]!.GetValue<string>()).PathAndQuery);
        Assert.Equal("image/png", picture.Content.Headers.ContentType?.MediaType);
        // The opening bytes are checked besides the content type, so an error page labelled
        // image/png would not pass.
        Assert.Equal([137, 80, 78, 71], (await picture.Content.ReadAsByteArrayAsync())[..4]);
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("", "cloudToken")]
    [InlineData("00000000-0000-0000-0000-000000000000", "not valid")]
    public async Task Requests_without_the_right_token_header_are_refused(string? token, string reason)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        // A null token leaves the header out altogether, while an empty one still sends it, and
        // the expected reasons differ accordingly.
        var list = await client.Banners(token: token);
        // The right token is put in the query and the header is left out, so this must be refused
        // in each of the three cases: only the header counts.
        var inQuery = await client.Banners("?gamePackageId=com.quorvane.game&os=android&cloudToken=" + Requests.Token, token: null);
        var click = await client.Report("click", """{"bannerId":"skyline-dash","gamePackageId":"com.quorvane.game","os":"android"}""", token);

        Assert.Equal(HttpStatusCode.Unauthorized, list.StatusCode);
        Assert.Contains(reason, await list.Reason());
        Assert.Equal(HttpStatusCode.Unauthorized, inQuery.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, click.StatusCode);
        // The click names a real banner in a well-formed body, so a zero here shows that the token
        // check comes before recording.
        Assert.Equal(0, await server.Store.CountBannerEvents(BannerEventKind.Click, "skyline-dash", default));
    }

    [Theory]
    [InlineData("")]
    [InlineData("?os=android")]
    [InlineData("?gamePackageId=com.quorvane.game")]
    [InlineData("?gamePackageId=../etc&os=android")]
    [InlineData("?gamePackageId=com.quorvane.game&os=and%20roid")]
    public async Task A_collection_request_must_name_the_game_and_its_system(string query)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        // The helper's default token is sent, so the refusal is about the query and gives 400, not
        // 401. The query argument replaces the default one whole.
        var response = await client.Banners(query);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Contains("must be", await response.Reason());
    }

    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task Clicks_and_views_are_counted_per_banner(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        using var client = server.CreateClient();

        var click = await client.Report("click", """{"bannerId":"skyline-dash","gamePackageId":"com.quorvane.game","os":"android"}""");
        var view = await client.Report("view", """{"rawBannerIds":"skyline-dash,tiny-orchard,pocket-comet","gamePackageId":"com.quorvane.game","os":"android"}""");
        // This answer is not inspected; the count of 2 for pocket-comet below is what proves the
        // report was stored.
        await client.Report("view", """{"rawBannerIds":"pocket-comet","gamePackageId":"com.quorvane.game","os":"android"}""");

        Assert.True((await click.ReadJson())["success"]!.GetValue<bool>());
        Assert.True((await view.ReadJson())["success"]!.GetValue<bool>());
        Assert.Equal(1, await server.Store.CountBannerEvents(BannerEventKind.Click, "skyline-dash", default));
        // An id that was never reported counts as 0 instead of failing.
        Assert.Equal(0, await server.Store.CountBannerEvents(BannerEventKind.View, "no-such", default));
        Assert.Equal(1, await server.Store.CountBannerEvents(BannerEventKind.View, "tiny-orchard", default));
        // One view came from the list of three banners and one from the single report, 1 + 1 = 2,
        // whereas tiny-orchard was only in the first.
        Assert.Equal(2, await server.Store.CountBannerEvents(BannerEventKind.View, "pocket-comet", default));
    }

    /// <summary>
    /// Malformed bodies give 400 and well-formed ones naming an unknown banner give 404. The list
    /// must be one comma-separated string of 1 to 16 ids, with no empty entry, no space after a
    /// comma and no JSON array.
    /// </summary>
    [Theory]
    [InlineData("click", """{"bannerId":"","gamePackageId":"com.quorvane.game","os":"android"}""", 400, "bannerId")]
    [InlineData("click", """{"bannerId":"skyline-dash","os":"android"}""", 400, "gamePackageId")]
    [InlineData("click", """{"bannerId":"skyline-dash","gamePackageId":"com.quorvane.game"}""", 400, "os")]
    [InlineData("click", """{"bannerId":"nobody","gamePackageId":"com.quorvane.game","os":"android"}""", 404, "nobody")]
    [InlineData("view", """{"rawBannerIds":"","gamePackageId":"com.quorvane.game","os":"android"}""", 400, "rawBannerIds")]
    [InlineData("view", """{"rawBannerIds":"skyline-dash,,tiny-orchard","gamePackageId":"com.quorvane.game","os":"android"}""", 400, "rawBannerIds")]
    [InlineData("view", """{"rawBannerIds":"skyline-dash, tiny-orchard","gamePackageId":"com.quorvane.game","os":"android"}""", 400, "rawBannerIds")]
    [InlineData("view", """{"rawBannerIds":["skyline-dash"],"gamePackageId":"com.quorvane.game","os":"android"}""", 400, "rawBannerIds")]
    [InlineData("view", """{"rawBannerIds":"a,a,a,a,a,a,a,a,a,a,a,a,a,a,a,a,a","gamePackageId":"com.quorvane.game","os":"android"}""", 400, "1 to 16")]
    [InlineData("view", """{"rawBannerIds":"skyline-dash,nobody","gamePackageId":"com.quorvane.game","os":"android"}""", 404, "nobody")]
    [InlineData("view", "not json", 400, "not JSON")]
    public async Task Malformed_reports_are_refused_and_count_nothing(string kind, string body, int status, string reason)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        var response = await client.Report(kind, body);

        Assert.Equal(status, (int)response.StatusCode);
        Assert.Contains(reason, await response.Reason());
        // For "skyline-dash,nobody" the known banner comes first, so zero proves that a list is
        // recorded whole or not at all.
        Assert.Equal(0, await server.Store.CountBannerEvents(BannerEventKind.View, "skyline-dash", default));
    }
}
