/*
 * Opens Home under different settings and checks which advert or notice appears. Each test
 * prepares server replies, remote settings, stored banners, preferences or static fields first and
 * only then calls OpenFirstScene, because Home acts on them as it loads. Pieces that depend on
 * loading or on a reply are awaited with WallDeadline.StepUntil instead of a fixed number of
 * frames.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>Home's advert pieces: the house banners, the full-screen promo slot, the rate prompt and the contact notice.</summary>
public class HomeAdvertPiecesTests
{
    [Fact]
    public void Home_shows_the_house_banners_the_server_sends_and_no_promo_slot()
    {
        using var server = new BackendServer();
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().WithServer(server);
        world.OpenFirstScene();

        var banners = EngineObject.FindObjectOfType<CloudAdsBannerController>()!;
        WallDeadline.StepUntil(world.Host, () => banners.homeAdsBanner!.SceneObject.ActiveSelf, "Home showed no house banner");

        Assert.Equal("tiny-orchard", banners.homeAdsBanner!.banner!.Id);
        var slot = EngineObject.FindObjectOfType<BannerAds>()!;
        Assert.Equal(BannerAds.FullScreenId, slot.id);
        Assert.False(slot.gShow!.ActiveSelf);
    }

    [Fact]
    public void With_promo_banners_switched_on_Home_shows_the_full_screen_slot_instead_of_the_house_banners()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch()
            .WithRemoteSettings("UNAB=1", "ISSHADSPU=1", "ISCLLAPI=1", "ISGBANNERFU=0");
        // A support banner is stored on purpose, so that its absence below comes from the promo
        // slot and not from having nothing to show.
        StorageServices.Instance.GetAdsBannerStore().Save(new CloudAdsBannerCollection { banners = [new RawCloudAdsBanner { id = "s", adsId = "support" }] });
        BannerAds.listBanner = [new BannerData { gameId = BannerAds.EveryAppId, adsId = BannerAds.FullScreenId, text = "The summer songs are here" }];
        world.OpenFirstScene();
        world.Host.Step(3);

        var slot = EngineObject.FindObjectOfType<BannerAds>()!;
        Assert.True(slot.gShow!.ActiveSelf);
        Assert.Equal("The summer songs are here", slot.text!.Value);
        Assert.True(BannerAds.fullScreenShown);
        Assert.False(EngineObject.FindObjectOfType<CloudAdsBannerController>()!.supportAdsBanner!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_rate_prompt_may_ask_once_the_loading_cover_is_gone_unless_the_player_has_rated(int rated, bool asked)
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        world.Prefs.SetInt(RatePopup.RatedKey, rated);
        // Without a fixed draw the prompt would appear only by chance, and the case that expects
        // it would fail now and then.
        ListShuffle.sharedRandom = new FirstOfThree();
        world.OpenFirstScene();
        var home = EngineObject.FindObjectOfType<HomeController>()!;
        var prompt = EngineObject.FindObjectOfType<RatePopup>()!;
        world.Host.Step(2);
        // The preload is still running after two steps, so the prompt must stay away even when the
        // player has not rated.
        Assert.False(prompt.isShow());

        WallDeadline.StepUntil(world.Host, () => home.isPreloadDone);
        world.Host.Step();

        Assert.Equal(asked, prompt.isShow());
        // The line is logged in both cases, which shows that the check ran: a hidden prompt is
        // then a decision, not a check still to come.
        Assert.Contains(" Is rate " + (rated == 1 ? "True" : "False"), world.Log.All());
    }

    [Fact]
    public void Home_shows_the_contact_notice_for_a_listed_country()
    {
        // Each request gets the same answer, so the country is CN whatever path is asked for. It
        // must equal the listed country set below.
        using var geo = new LocalHttpServer(_ => ServerReply.Text(200, "{\"status\":\"success\",\"countryCode\":\"CN\"}", "application/json"));
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().WithBackend(geo.Url(""));
        GameConstants.CONTACT_ADMIN_COUNTRY = "CN";
        world.OpenFirstScene();

        var notice = EngineObject.FindObjectOfType<NoticeContactAdmin>()!;
        WallDeadline.StepUntil(world.Host, () => notice.bg!.ActiveSelf, "the contact notice stayed hidden");
    }

    /// <summary>Every draw is the lowest, so a one-in-three chance always comes up.</summary>
    private sealed class FirstOfThree : Random
    {
        public override int Next(int maxValue) => 0;
    }
}
