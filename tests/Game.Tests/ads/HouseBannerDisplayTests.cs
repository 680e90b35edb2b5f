/*
 * Runs the house banner controller from fetch to click, mostly against a local BackendServer.
 * ShowHouseBanners creates the controller, which waits for the remote settings, takes the saved
 * collection if it is less than a day old or else asks the server, then fills the items by kind
 * and reports one view. Server traffic takes real time while the game's clock is scripted, so
 * tests poll with WallDeadline.StepUntil where an answer is needed. The items, the log, the stored
 * text and the server's event counts are then compared.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Server.Storage;

namespace Quorvane.Game.Tests.Ads;

/// <summary>A screen's house banners against the local server: fetched, cached for a day, shown by kind, viewed and clicked.</summary>
public sealed class HouseBannerDisplayTests
{
    /// <summary>
    /// Half an hour before midnight, so that a short advance changes the date while the collection
    /// is still young.
    /// </summary>
    private static readonly DateTimeOffset Evening = new(2026, 3, 5, 23, 30, 0, TimeSpan.Zero);

    [Fact]
    public void With_nothing_saved_the_banners_are_fetched_shown_by_kind_viewed_once_and_saved()
    {
        using var server = new BackendServer();
        using var world = new TestWorld().WithClock(Evening).WithServer(server);

        var banners = Show(world);

        Assert.Equal("Skyline Dash\nRace the rooftops at dusk", Text(banners.fullScreenAdsBanner!));
        Assert.Equal("Tiny Orchard: grow a garden one tap at a time", Text(banners.homeAdsBanner!));
        Assert.Equal("pocket-comet", banners.supportAdsBanner!.banner!.Id);
        // The view reaches the server after the banners are already visible, so the count is
        // polled; checking at once could read 0.
        WallDeadline.StepUntil(world.Host, () => Count(server, BannerEventKind.View, "pocket-comet") == 1);
        // One request covers all the banners shown, with their ids joined by commas, so showing
        // three banners does not send three views.
        Assert.Contains("VIEW: {\"rawBannerIds\":\"skyline-dash,tiny-orchard,pocket-comet\",\"gamePackageId\":\"com.quorvane.game\",\"os\":\"android\"}", world.Log.All());
        Assert.Contains("\"savedDate\":\"03/05/2026 23:30\"", world.Prefs.GetString("AdsBannersCacheKey"));
    }

    [Fact]
    public void A_saved_collection_lasts_over_midnight_and_is_fetched_again_a_day_after_it_was_saved()
    {
        using var server = new BackendServer();
        using var world = new TestWorld().WithClock(Evening).WithServer(server);
        Show(world);
        Reopen(world);

        // Forty minutes lead to 00:10 on the next date. The collection is then 40 minutes old and
        // is still used, so its age is what counts and not the calendar day.
        world.Clock.Advance(TimeSpan.FromMinutes(40));
        var afterMidnight = Show(world);
        Assert.Contains(world.Log.All(), line => line.StartsWith("LOAD BANNER FROM CACHE: ", StringComparison.Ordinal));
        Assert.True(afterMidnight.homeAdsBanner!.SceneObject.ActiveSelf);
        Reopen(world);

        // Added to the 40 minutes this makes exactly 24 hours, the point at which a collection has
        // expired. The log therefore keeps its single cache line from the earlier show, and the
        // new stamp is a day later.
        world.Clock.Advance(TimeSpan.FromHours(23) + TimeSpan.FromMinutes(20));
        Show(world);
        Assert.Single(world.Log.All(), line => line.StartsWith("LOAD BANNER FROM CACHE: ", StringComparison.Ordinal));
        Assert.Contains("\"savedDate\":\"03/06/2026 23:30\"", world.Prefs.GetString("AdsBannersCacheKey"));
    }

    [Fact]
    public void A_click_on_the_home_banner_is_recorded_reported_opened_and_sent_and_the_banner_is_not_offered_again()
    {
        using var server = new BackendServer();
        using var world = new TestWorld().WithClock(Evening).WithServer(server).WithAnalytics();
        var banners = Show(world);

        banners.homeAdsBanner!.OnClick();

        Assert.True(StorageServices.Instance.GetAdsBannerStore().IsClicked("tiny-orchard"));
        Assert.Equal(["https://play.google.com/store/apps/details?id=com.quorvane.tinyorchard"], world.Urls.Opened);
        Assert.Contains("BannerAds:Click-home-banner", world.DesignEvents);
        WallDeadline.StepUntil(world.Host, () => Count(server, BannerEventKind.Click, "tiny-orchard") == 1);
        // A click does not hide the banner on the open screen; it only drops out when the next
        // controller chooses.
        Assert.True(banners.homeAdsBanner.SceneObject.ActiveSelf);

        Reopen(world);
        var next = Show(world);
        Assert.False(next.homeAdsBanner!.SceneObject.ActiveSelf);
        // The clicked id is missing from the new view as well, so hidden banners are not reported
        // as seen.
        Assert.Contains("VIEW: {\"rawBannerIds\":\"skyline-dash,pocket-comet\",\"gamePackageId\":\"com.quorvane.game\",\"os\":\"android\"}", world.Log.All());
    }

    [Fact]
    public void With_every_banner_clicked_no_item_shows_and_no_view_is_reported()
    {
        using var world = new TestWorld().WithClock(Evening).WithRemoteSettings("ISCLLAPI=1");
        var store = StorageServices.Instance.GetAdsBannerStore();
        // Save stamps the current time, so this collection is fresh and is used without a server.
        // Its only banner is then marked as clicked, which leaves nothing to show.
        store.Save(new CloudAdsBannerCollection { banners = [new RawCloudAdsBanner { id = "s", adsId = "support" }] });
        store.MarkClicked("s");

        var banners = AdsTemplates.ShowHouseBanners();
        world.Host.Step(2);

        Assert.False(banners.supportAdsBanner!.SceneObject.ActiveSelf);
        Assert.DoesNotContain(world.Log.All(), line => line.StartsWith("VIEW: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("status")]
    [InlineData("body")]
    public void A_failed_answer_logs_could_not_get_banner_and_keeps_the_saved_collection(string fault)
    {
        using var server = new BackendServer();
        using var world = new TestWorld().WithClock(Evening).WithServer(server);
        var store = StorageServices.Instance.GetAdsBannerStore();
        store.Save(new CloudAdsBannerCollection { banners = [new RawCloudAdsBanner { id = "old", adsId = "support" }] });
        var saved = world.Prefs.GetString("AdsBannersCacheKey");
        // Two days make the saved collection expire and force a request, which then fails by its
        // status or by its body.
        world.Clock.Advance(TimeSpan.FromDays(2));
        if (fault == "status")
            server.FailWith(503, "/adsBanners");
        else
            server.SendBadBody("/adsBanners");

        var banners = AdsTemplates.ShowHouseBanners();
        WallDeadline.StepUntil(world.Host, () => world.Log.All().Contains("Could not get banner"));

        // The stored text must be unchanged to the letter, so a bad answer neither clears nor
        // restamps it. The expired banner is still not shown in place of the missing answer.
        Assert.Equal(saved, world.Prefs.GetString("AdsBannersCacheKey"));
        Assert.False(banners.supportAdsBanner!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("ISCLLAPI=0")]
    [InlineData("UNAB=1")]
    [InlineData("ISSHADSPU=0")]
    public void Switched_off_by_the_remote_settings_nothing_is_shown_or_asked(string setting)
    {
        // The first three settings allow banners, and the case's own setting comes last to
        // override one of them. Each switch is thus shown to be enough by itself.
        using var world = new TestWorld().WithClock(Evening).WithRemoteSettings("ISCLLAPI=1", "UNAB=0", "ISSHADSPU=1", setting);
        // A fresh collection is at hand, so an allowed controller would show its banner and log
        // the cache line; the absence of both is the proof.
        StorageServices.Instance.GetAdsBannerStore().Save(new CloudAdsBannerCollection { banners = [new RawCloudAdsBanner { id = "s", adsId = "support" }] });

        var banners = AdsTemplates.ShowHouseBanners();
        world.Host.Step(3);

        Assert.False(banners.supportAdsBanner!.SceneObject.ActiveSelf);
        Assert.DoesNotContain(world.Log.All(), line => line.StartsWith("LOAD BANNER FROM CACHE: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Before_the_remote_settings_arrive_the_controller_waits_then_acts_once()
    {
        using var world = new TestWorld().WithClock(Evening).WithStorage();
        StorageServices.Instance.GetAdsBannerStore().Save(new CloudAdsBannerCollection { banners = [new RawCloudAdsBanner { id = "s", adsId = "support" }] });
        // Set directly, so that the call switch cannot be what holds the controller back. Only the
        // missing arrival of the settings is left as the reason for the wait.
        GameConstants.IS_CALL_API = 1;
        var banners = AdsTemplates.ShowHouseBanners();
        world.Host.Step(5);
        Assert.False(banners.supportAdsBanner!.SceneObject.ActiveSelf);

        world.WithRemoteSettings("ISCLLAPI=1");
        world.Host.Step(5);

        Assert.True(banners.supportAdsBanner.SceneObject.ActiveSelf);
        // Five steps pass after the arrival, but there is only one cache line, so the controller
        // does not act again on later frames.
        Assert.Single(world.Log.All(), line => line.StartsWith("LOAD BANNER FROM CACHE: ", StringComparison.Ordinal));
    }

    private static CloudAdsBannerController Show(TestWorld world)
    {
        var banners = AdsTemplates.ShowHouseBanners();
        // Takes the support banner as the sign that the controller has finished, so it only suits
        // tests in which one is on offer; otherwise the wait ends with the message given here.
        WallDeadline.StepUntil(world.Host, () => banners.supportAdsBanner!.SceneObject.ActiveSelf, "no banner was shown");
        return banners;
    }

    /// <summary>The scene is opened again: a new controller acts.</summary>
    private static void Reopen(TestWorld world)
    {
        // Inactive controllers are searched for too, so that none is left to act beside the new
        // one. Destruction takes effect during a frame, hence the step before anything new is
        // created.
        foreach (var old in EngineObject.FindObjectsOfType<CloudAdsBannerController>(true))
            EngineObject.Destroy(old.SceneObject);
        world.Host.Step();
    }

    private static string Text(CloudAdsBannerItemController item) => item.content!.Value;

    /// <summary>
    /// Reads the server's store directly and blocks until the answer is there, so it can be used
    /// inside a polling condition.
    /// </summary>
    private static long Count(BackendServer server, BannerEventKind kind, string id) =>
        server.Store.CountBannerEvents(kind, id, CancellationToken.None).GetAwaiter().GetResult();
}
