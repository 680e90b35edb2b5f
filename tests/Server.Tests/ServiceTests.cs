/*
 * Tests the smaller endpoints (world time, geolocation, hit counters, remote settings, the banner
 * backup list, pictures and unknown paths) and the settings check at start. Each test builds its
 * own server, optionally with a fixed clock or changed settings, calls it through a plain
 * HttpClient and reads the JSON with the Requests helpers. Tests that store or read seeded data
 * run on both databases; the others need only SQLite.
 */
using System.Net;

namespace Quorvane.Server.Tests;

public sealed class ServiceTests
{
    [Fact]
    public async Task World_time_gives_the_date_in_the_named_zone()
    {
        // 23:30 in London is already the next day in Amsterdam.
        var clock = new FixedClock(new DateTimeOffset(2026, 3, 14, 23, 30, 0, TimeSpan.Zero));
        // The clock is fixed so that the expected date does not depend on the day of the run.
        using var server = new BackendFactory(StoreKind.Sqlite) { Clock = clock };
        using var client = server.CreateClient();

        var answer = await (await client.GetAsync("/api/Time/current/zone?timeZone=Europe/Amsterdam")).ReadJson();

        Assert.Equal((2026, 3, 15), (answer["year"]!.GetValue<int>(), answer["month"]!.GetValue<int>(), answer["day"]!.GetValue<int>()));
        // Amsterdam is one hour ahead of UTC on this date, so 23:30 becomes 00:30 on the 15th and
        // the hour is 0.
        Assert.Equal(0, answer["hour"]!.GetValue<int>());
    }

    /// <summary>
    /// A missing, empty or unknown zone must give 400 with a reason naming the parameter, not fall
    /// back to a default zone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("?timeZone=")]
    [InlineData("?timeZone=Mars/Olympus")]
    [InlineData("?timeZone=../../etc/passwd")]
    public async Task World_time_refuses_an_unknown_zone(string query)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        var response = await client.GetAsync("/api/Time/current/zone" + query);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Contains("timeZone", await response.Reason());
    }

    [Fact]
    public async Task Geolocation_reports_success_and_the_set_country()
    {
        using var server = new BackendFactory(StoreKind.Sqlite, new Dictionary<string, string> { ["CountryCode"] = "CN" });
        using var client = server.CreateClient();

        var answer = await (await client.GetAsync("/json")).ReadJson();

        Assert.Equal("success", answer["status"]!.GetValue<string>());
        Assert.Equal("CN", answer["countryCode"]!.GetValue<string>());
    }

    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task Hits_are_counted_per_name(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        using var client = server.CreateClient();

        await client.GetAsync("/hit/quorvane/home-fullscreen-2026-1-5");
        // The same name is hit again, and the answer's count includes the hit being made, so it
        // must be 2.
        var second = await (await client.GetAsync("/hit/quorvane/home-fullscreen-2026-1-5")).ReadJson();
        // The event part may hold hyphens and underscores, so the date has to be found from the
        // end of the name.
        await client.GetAsync("/hit/quorvane/result-week_2-2026-12-31");

        Assert.Equal(2, second["count"]!.GetValue<long>());
        Assert.Equal(2, await server.Store.CountHits("home-fullscreen-2026-1-5", default));
        Assert.Equal(1, await server.Store.CountHits("result-week_2-2026-12-31", default));
    }

    /// <summary>
    /// Compared with the accepted home-fullscreen-2026-1-5, these lack a date, pad the month and
    /// day with zeros, use month 13, hold a space or escaped slashes, or have no event name.
    /// </summary>
    [Theory]
    [InlineData("home-fullscreen")]
    [InlineData("home-fullscreen-2026-01-05")]
    [InlineData("home-fullscreen-2026-13-5")]
    [InlineData("home%20fullscreen-2026-1-5")]
    [InlineData("..%2F..%2Fhits-2026-1-5")]
    [InlineData("-2026-1-5")]
    public async Task A_hit_must_be_an_event_name_and_a_date(string name)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        var response = await client.GetAsync("/hit/quorvane/" + name);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        // The reason also shows that the hit endpoint itself refused the name, even with escaped
        // slashes in it.
        Assert.Contains("year-month-day", await response.Reason());
    }

    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task Remote_settings_turn_the_network_features_on(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        using var client = server.CreateClient();

        var settings = (await (await client.GetAsync("/remote-settings")).ReadJson()).AsObject();

        Assert.Equal("1", settings["ISCLLAPI"]!.GetValue<string>());
        Assert.Equal("1", settings["ISUSEBSER"]!.GetValue<string>());
        // The values are JSON strings, so this one is parsed first. It must be negative: -1
        // passes, while 0 and 1 fail.
        Assert.True(int.Parse(settings["UNAB"]!.GetValue<string>()) is < 1 and not 0);
    }

    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task The_backup_store_mirrors_the_banner_list(StoreKind kind)
    {
        using var server = new BackendFactory(kind);
        using var client = server.CreateClient();

        var answer = await (await client.GetAsync("/ads_master.json")).ReadJson();

        // Fails unless the list holds exactly one record.
        var record = Assert.Single(answer["list"]!.AsArray())!;
        Assert.Equal("Android", record["gameId"]!.GetValue<string>());
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(new Uri(record["bgUrl"]!.GetValue<string>()).PathAndQuery)).StatusCode);
    }

    /// <summary>
    /// A name without .png or with an escaped slash is malformed and gives 400; a well-formed name
    /// with no picture gives 404.
    /// </summary>
    [Theory]
    [InlineData("/pictures/skyline-dash-icon", 400)]
    [InlineData("/pictures/..%2Fbackend.db.png", 400)]
    [InlineData("/pictures/nobody.png", 404)]
    public async Task Pictures_are_served_only_by_plain_name(string path, int status)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        Assert.Equal(status, (int)(await client.GetAsync(path)).StatusCode);
    }

    /// <summary>
    /// The last two paths share a prefix with real endpoints, so matching the prefix alone must not
    /// be enough.
    /// </summary>
    [Theory]
    [InlineData("/callback")]
    [InlineData("/adsBanners/delete")]
    [InlineData("/hit/other/home-2026-1-1")]
    public async Task An_unknown_path_is_refused_with_a_reason(string path)
    {
        using var server = new BackendFactory(StoreKind.Sqlite);
        using var client = server.CreateClient();

        var response = await client.GetAsync(path);

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        // Reading the reason also requires a JSON body, which a bare 404 would not have.
        Assert.Equal("no such path", await response.Reason());
    }

    /// <summary>
    /// The secret is a single segment of the callback path, so a slash would split it. The country
    /// code must be upper case: "nl" is refused while "CN" is accepted above.
    /// </summary>
    [Theory]
    [InlineData("CloudToken", "")]
    [InlineData("CredentialSecret", "has/slash")]
    [InlineData("CountryCode", "nl")]
    [InlineData("MaxBodyBytes", "0")]
    public void Settings_that_cannot_serve_stop_the_start_with_the_reason(string key, string value)
    {
        using var server = new BackendFactory(StoreKind.Sqlite, new Dictionary<string, string> { [key] = value });

        // Building the factory does not fail yet; the settings are checked when CreateClient
        // starts the server. Assert.Throws wants this exact exception type, not a derived one.
        var failure = Assert.Throws<InvalidOperationException>(() => server.CreateClient());

        Assert.StartsWith("Backend settings: ", failure.Message);
    }
}
