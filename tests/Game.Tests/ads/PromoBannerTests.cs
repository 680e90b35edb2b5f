/*
 * Checks which record a promo slot picks, when the slot shows, where its list comes from and what
 * a click sends. BannerAds holds the list and the hasRequested flag in static members, so a test
 * with its own records sets the flag and fills listBanner before it places a slot. Tests of the
 * fetch leave the flag alone and step until the slot fills. Show places a slot and gives it three
 * steps to settle, and Record builds the entries. The fetch and click tests talk to a local
 * server, so they wait for a condition instead of a fixed number of steps.
 */
using System.Collections.Concurrent;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Ads;

/// <summary>The promo slots' choice of record, the full-screen slot once a run, the week banners, and the dated hit of a click.</summary>
public sealed class PromoBannerTests
{
    /// <summary>
    /// A gameId of this form addresses one app on Android, while plain "Android" addresses every
    /// app there.
    /// </summary>
    private const string AppKey = BackendSettings.ApplicationIdentifier + ".Android";
    private static readonly DateTimeOffset FifthOfMarch = new(2026, 3, 5, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The first two rows hold the same records in opposite order, so the rank of the match decides
    /// and not the place in the list. In the third, "Week7" fits the slot "result-week7" although
    /// its adsId is "other", and it beats the record with the exact slot name. In the last, a
    /// record for another app is passed over.
    /// </summary>
    public static TheoryData<string, BannerData[], string> Choices => new()
    {
        { "home-banner", [Record("Android", "home-banner", "every app"), Record(AppKey, "home-banner", "this app")], "this app" },
        { "home-banner", [Record(AppKey, "home-banner", "this app"), Record("Android", "home-banner", "every app")], "this app" },
        { "result-week7", [Record("Android", "other", "week", week: "Week7"), Record("Android", "result-week7", "every app")], "week" },
        { "support", [Record("Android", "support", "every app"), Record("other.Android", "support", "another app")], "every app" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_slot_shows_the_record_made_for_this_app_then_for_its_week_then_for_every_app(string slot, BannerData[] list, string shown)
    {
        using var world = PromoWorld();
        BannerAds.listBanner = [.. list];

        var banner = Show(world, slot);

        Assert.True(banner.gShow!.ActiveSelf);
        Assert.Equal(shown, banner.text!.Value);
    }

    [Fact]
    public void A_slot_without_a_record_stays_hidden()
    {
        using var world = PromoWorld();
        BannerAds.listBanner = [Record(AppKey, "home-banner", "home")];

        var banner = Show(world, "support");

        Assert.False(banner.gShow!.ActiveSelf);
    }

    [Fact]
    public void The_full_screen_slot_shows_once_a_run_and_hides_the_advert_banner_only_then()
    {
        using var world = new TestWorld().WithAdverts().WithRemoteSettings("UNAB=1");
        // Marking the list as requested keeps the slot on the records set below.
        BannerAds.hasRequested = true;
        BannerAds.listBanner = [Record("Android", BannerAds.FullScreenId, "full")];
        Assert.True(AdsManager.ins.isShowBanner);

        var first = Show(world, BannerAds.FullScreenId);
        Assert.True(first.gShow!.ActiveSelf);
        Assert.False(AdsManager.ins.isShowBanner);
        first.Close();
        Assert.True(AdsManager.ins.isShowBanner);

        // The list still holds the record, so only the earlier showing can keep this slot hidden.
        // A slot that stays hidden must leave the advert banner on.
        var second = Show(world, BannerAds.FullScreenId);
        Assert.False(second.gShow!.ActiveSelf);
        Assert.True(AdsManager.ins.isShowBanner);
    }

    [Fact]
    public void Week_banners_leave_out_the_games_own_weeks_and_keep_the_first_record_of_each_week()
    {
        using var world = PromoWorld();
        world.WithSelection("a", "b");
        // The singer's name equals the week of the first record below, which marks that week as
        // one of the game's own and drops the record.
        world.Selection.listSong[0].singer = "Kindling";
        world.Selection.listSong[0].week = 0;
        world.Selection.listSong[1].week = 1;
        // The gameId is compared without regard to case: "android.other" and "ANDROID" pass, "ios"
        // does not. Of the two Week9 records the earlier stays, though the later one has the plain
        // "Android" id.
        BannerAds.listBanner =
        [
            Record("Android", "x", "own week", week: "Kindling"),
            Record("android.other", "x", "first nine", week: "Week9"),
            Record("Android", "x", "second nine", week: "Week9"),
            Record("ios", "x", "not for android", week: "Week10"),
            Record("ANDROID", "x", "eleven", week: "Week11"),
        ];
        Show(world, "home-banner");
        var weekBanner = AdsTemplates.ShowBanners("result-week-banner", loadFromServer: false);
        var title = new SceneObject("Title").AddComponent<Text>();

        Assert.Equal(["first nine", "eleven"], BannerAds.listWeekBanner.Select(data => data.text));
        // The index counts within the filtered list, so 1 means Week11 and not the second record
        // above. The title gets the week in capitals.
        Assert.Same(BannerAds.listWeekBanner[1], BannerAds.ShowWeekBanner(weekBanner, 1, title));
        Assert.Equal(("WEEK11", "eleven"), (title.Value, weekBanner.text!.Value));
        // Two entries are left, so index 2 is just past the end and gives null instead of an
        // exception.
        Assert.Null(BannerAds.ShowWeekBanner(weekBanner, 2, title));
    }

    [Fact]
    public void With_promo_banners_off_no_list_is_fetched()
    {
        using var world = new TestWorld().WithRemoteSettings("UNAB=0", "ISCLLAPI=1");

        Show(world, BannerAds.FullScreenId);

        // The flag would be true had a list been asked for, as the backend test shows, so false
        // means that no fetch began.
        Assert.False(BannerAds.hasRequested);
    }

    [Fact]
    public void The_backend_list_fills_the_slot_with_its_text_and_picture()
    {
        using var server = new BackendServer();
        using var world = new TestWorld().WithServer(server);
        // The component is put in the scene before the slot is placed, so it is there when the
        // slot asks for its list.
        new SceneObject("GSRestAPI").AddComponent<GSRestAPI>();

        var banner = AdsTemplates.ShowBanners(BannerAds.FullScreenId);
        // The picture is awaited rather than the flag, since hasRequested says only that the list
        // was asked for.
        WallDeadline.StepUntil(world.Host, () => banner.image!.Sprite is not null, "the banner picture never came");

        Assert.True(BannerAds.hasRequested);
        Assert.Equal("Lantern Fields is out now!", banner.text!.Value);
        Assert.Equal("https://play.google.com/store/apps/details?id=com.quorvane.lanternfields", banner.url);
    }

    [Fact]
    public async Task With_the_remote_configuration_chosen_the_list_comes_from_its_banner_value()
    {
        await using var server = new BackendServer();
        await server.Store.SaveRemoteSetting("ISGBANNERFU", "1", CancellationToken.None);
        // The setting's value is itself a JSON document with the records under "list", and its
        // fields carry the names of BannerData's members.
        await server.Store.SaveRemoteSetting("banner", """{"list":[{"gameId":"Android","adsId":"support","url":"https://play.google.com/x","text":"from the configuration"}]}""",
            CancellationToken.None);
        using var world = new TestWorld().WithServer(server);
        // The service has to be in place before the slot below looks for its list.
        RemoteConfigServices.Current = new ServerRemoteConfigService(server.BaseUrl);

        var banner = AdsTemplates.ShowBanners("support");
        WallDeadline.StepUntil(world.Host, () => banner.gShow!.ActiveSelf, "the slot never showed");

        Assert.Equal("from the configuration", banner.text!.Value);
        Assert.Contains(world.Log.All(), line => line.StartsWith("Remote config ads json: {\"list\":", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_remote_configuration_the_defaults_are_logged_and_nothing_is_shown()
    {
        using var world = new TestWorld().WithRemoteSettings("UNAB=1", "ISGBANNERFU=1", "ISCLLAPI=1");

        var banner = Show(world, "support");

        Assert.Contains("No settings loaded this session; using default values.", world.Log.All());
        // The list stays null, not empty, when there is no configuration to read, and the slot has
        // to cope with that.
        Assert.Null(BannerAds.listBanner);
        Assert.False(banner.gShow!.ActiveSelf);
    }

    /// <summary>
    /// In the first row the server's date, 2024-12-31, wins over the device's. In the second the
    /// time service fails with 503 and the device date is used, without leading zeros: 2026-3-5. In
    /// the third the service answers 200 with a body that cannot be read; that does not fall back
    /// to the device, and no hit is sent.
    /// </summary>
    [Theory]
    [InlineData(200, """{"year":2024,"month":12,"day":31,"hour":23}""", "result-week1", "/hit/quorvane/result-week1-2024-12-31")]
    [InlineData(503, "down", BannerAds.FullScreenId, "/hit/quorvane/home-fullscreen-2026-3-5")]
    [InlineData(200, "not json", BannerAds.FullScreenId, null)]
    public void A_click_counts_a_hit_dated_by_the_world_time_or_else_the_device(int timeStatus, string timeBody, string slot, string? hitPath)
    {
        // The server's handler may add paths on another thread while the test reads them, hence a
        // concurrent queue.
        var asked = new ConcurrentQueue<string>();
        using var services = new LocalHttpServer(request =>
        {
            asked.Enqueue(request.Path);
            return request.Path.StartsWith("/api/Time/current/zone", StringComparison.Ordinal)
                ? ServerReply.Text(timeStatus, timeBody, "application/json")
                : ServerReply.Text(200, "{}", "application/json");
        });
        using var world = new TestWorld().WithClock(FifthOfMarch).WithRemoteSettings("UNAB=1").WithBackend(services.Url("")).WithAnalytics();
        BannerAds.hasRequested = true;
        BannerAds.listBanner = [Record("Android", slot, "click me")];
        var banner = Show(world, slot);

        banner.OnClick();
        // Without an expected hit there is no request to wait for, so the log line about the
        // unreadable time marks the end instead.
        WallDeadline.StepUntil(world.Host, () => hitPath is null
            ? world.Log.All().Any(line => line.StartsWith("World time unreadable", StringComparison.Ordinal))
            : asked.Contains(hitPath));

        // The time must be asked for before the hit, because the hit's path contains the date. The
        // slash in the zone name is sent as %2F.
        Assert.Equal("/api/Time/current/zone?timeZone=Europe%2FAmsterdam", asked.First());
        // SingleOrDefault throws if two hits were sent and gives null for none, which is what the
        // third row expects.
        Assert.Equal(hitPath, asked.SingleOrDefault(path => path.StartsWith("/hit/", StringComparison.Ordinal)));
        Assert.Equal(["BannerAds:Click-" + slot], world.DesignEvents);
        // The store page opens in all three cases, whatever became of the time or the hit.
        Assert.Equal(["https://play.google.com/store/apps/details?id=" + slot], world.Urls.Opened);
    }

    [Fact]
    public void A_click_counts_a_hit_at_the_local_server_under_todays_date_and_an_address_off_the_allow_list_is_not_opened()
    {
        using var server = new BackendServer();
        using var world = new TestWorld().WithServer(server);
        BannerAds.hasRequested = true;
        var plain = Record("Android", "support", "plain http");
        plain.url = "http://play.google.com/x";
        BannerAds.listBanner = [plain];
        var banner = Show(world, "support");
        // The day is taken in the zone BannerAds uses, not in UTC: late in the evening UTC, a zone
        // further east already has the next date.
        var today = TimeZoneInfo.ConvertTime(DateTimeOffset.UtcNow, TimeZoneInfo.FindSystemTimeZoneById(BannerAds.TimeZoneName));
        var name = $"support-{today.Year}-{today.Month}-{today.Day}";

        banner.OnClick();
        WallDeadline.StepUntil(world.Host, () => server.Store.CountHits(name, CancellationToken.None).GetAwaiter().GetResult() == 1,
            "the hit " + name + " was never counted");

        // Asked keeps the refused address while Opened stays empty, so the click did try and the
        // allow list stopped it.
        Assert.Equal(["http://play.google.com/x"], world.Urls.Asked);
        Assert.Empty(world.Urls.Opened);
    }

    private static TestWorld PromoWorld()
    {
        var world = new TestWorld().WithRemoteSettings("UNAB=1");
        BannerAds.hasRequested = true;
        return world;
    }

    private static BannerAds Show(TestWorld world, string slot)
    {
        var banner = AdsTemplates.ShowBanners(slot);
        world.Host.Step(3);
        return banner;
    }

    /// <summary>
    /// The url ends in the adsId, and the click test relies on that when it builds the address it
    /// expects from the slot name.
    /// </summary>
    private static BannerData Record(string gameId, string adsId, string text, string week = "") =>
        new() { gameId = gameId, adsId = adsId, text = text, week = week, url = "https://play.google.com/store/apps/details?id=" + adsId };
}
