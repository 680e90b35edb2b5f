/*
 * Ends a song and checks two effects of the result panel's first showing: the banner prepared for
 * the week appears, and the app-open advert's last-shown time moves to now, so that its pacing
 * refuses another.
 */
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>The result panel's first showing: the week's promo slot and the app-open advert held back.</summary>
public class ResultBannerTests
{
    [Fact]
    public void The_first_showing_puts_up_the_weeks_banner_and_counts_the_app_open_advert_as_just_shown()
    {
        using var world = new TestWorld().WithStorage();
        world.OpenPlay("overclock");
        // The banner entry is keyed by the singer of the week's first song, which need not be the
        // singer of the song played.
        var singer = world.Selection.GetWeekSong(world.Selection.GetCurrentSong()!.week)[0].singer ?? "";
        BannerAds.listBanner = [new BannerData { gameId = "android", week = singer, text = "More from this week" }];
        var appOpen = AppOpenAdsManager.Instance!;
        world.StepUntilPlaying();
        var banner = TestWorld.Panel<KovoGameResult>().banner!;
        Assert.False(banner.SceneObject.ActiveSelf);

        world.Game.EndSong();
        world.Host.Step(2);

        Assert.Equal("result-" + singer, banner.id);
        Assert.True(banner.gShow!.ActiveInHierarchy);
        Assert.Equal("More from this week", banner.text!.Value);
        // Two frames pass after the ending, so the stamp is accepted anywhere within the last
        // second.
        Assert.InRange(appOpen.lastTimeShowAppOpenAd, Time.RealtimeSinceStartup - 1f, Time.RealtimeSinceStartup);
        Assert.False(appOpen.PacingAllows(true));
    }
}
