/*
 * Moves the host's clock and asks for interstitials to find when the advert manager allows them.
 * Main interstitials wait a short interval and other ones about a minute, while a recent reward or
 * too few started songs can hold back both. Ask makes the request and returns what the callback
 * heard, and the tests place their requests just before and just after a limit. An advert that was
 * shown must be closed before the wait that follows it is measured.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Ads;

/// <summary>When an interstitial may be shown: the two clocks, the quiet time after a reward and the songs started.</summary>
public sealed class AdvertPacingTests
{
    [Fact]
    public void Half_a_minute_after_launch_a_main_interstitial_is_shown_and_another_kind_is_not()
    {
        using var world = new TestWorld().WithAdverts();
        // Set-up has already used some time, so the step is the remainder up to 30 seconds since
        // start-up and not a full 30.
        world.Host.StepSeconds(30 - Time());

        // The refused request comes first, which also shows that a refusal does not use up the
        // main interstitial's turn.
        Assert.Equal("cb False", Ask(world, isMain: false));
        Assert.Equal("cb True", Ask(world, isMain: true));
    }

    /// <summary>
    /// The two waits lie on either side of the interval: 3 seconds is too soon and 5.1 is enough.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(5.1, true)]
    public void After_an_interstitial_closes_the_next_main_one_waits_its_interval(double after, bool shown)
    {
        using var world = new TestWorld().WithAdverts();
        Ask(world, isMain: true);
        world.CloseAdvert();
        world.Host.StepSeconds(after);

        Assert.Equal("cb " + shown, Ask(world, isMain: true));
    }

    [Theory]
    [InlineData("watch")]
    [InlineData("leave")]
    public void No_interstitial_comes_within_five_seconds_of_a_reward_or_a_skip(string viewer)
    {
        using var world = new TestWorld().WithAdverts();
        AdsManager.ins.ShowRewardedAd(null, null, null, true);
        world.Host.Step(2);
        if (viewer == "watch")
            world.WatchAdvert();
        else
            world.CloseAdvert();
        // Four seconds falls inside the quiet time. The 1.1 added below brings the total past
        // five, and the refused request in between must not restart the wait.
        world.Host.StepSeconds(4);
        Assert.Equal("cb False", Ask(world, isMain: true));

        world.Host.StepSeconds(1.1);
        Assert.Equal("cb True", Ask(world, isMain: true));
    }

    [Fact]
    public void Too_few_songs_started_hold_every_interstitial_back()
    {
        using var world = new TestWorld().WithAdverts();
        GameConstants.SONG_PLAYS_BEFORE_FULLSCREEN_ADS = 3;
        PlayStatsPrefs.SetSongPlayCount(2);
        // More than a minute passes so that the clocks would allow both kinds; the 2 songs started
        // against the required 3 are then what refuses them.
        world.Host.StepSeconds(61);

        Assert.Equal("cb False", Ask(world, isMain: true));
        Assert.Equal("cb False", Ask(world, isMain: false));
    }

    [Fact]
    public void With_nothing_to_show_the_overlay_fades_and_the_next_other_interstitial_waits_the_whole_interval_again()
    {
        using var world = new TestWorld().WithAdverts("first_interstitial_load=fail", "second_interstitial_load=fail");
        var analytics = new RecordingAnalytics();
        AnalyticsServices.Current = analytics;
        world.Host.StepSeconds(61 - Time());

        Assert.Equal("cb False", Ask(world, isMain: false));
        Assert.Contains("design Ads:FailedShow:Interstitial", analytics.Events);
        world.Host.StepSeconds(1);
        // The loading overlay must remove itself even though no advert came to replace it.
        Assert.Null(Quorvane.Engine.EngineObject.FindObjectOfType<AlphaLoading>());

        world.SetAdvertSetting("first_interstitial_load=fill");
        // The earlier load failed, so a new one is requested to have an advert ready. The refusal
        // below is then due to the clock and not to a lack of adverts.
        AdsManager.ins.RequestInterstitial();
        // About 59 seconds have passed since the failed attempt, just short of the minute; the
        // next 2 seconds cross it. The failed attempt therefore restarts the interval like a shown
        // advert.
        world.Host.StepSeconds(58);
        Assert.Equal("cb False", Ask(world, isMain: false));
        world.Host.StepSeconds(2);
        Assert.Equal("cb True", Ask(world, isMain: false));
    }

    private static float Time() => Quorvane.Engine.Time.RealtimeSinceStartup;

    /// <summary>Asks for an interstitial and gives what <c>cb</c> heard inside the call.</summary>
    private static string Ask(TestWorld world, bool isMain)
    {
        var heard = "";
        // The text is appended and not assigned, so a callback heard twice would show up as a
        // longer string and fail the comparison.
        AdsManager.ins.ShowAdsAndLoading(isMain, shown => heard += "cb " + shown, null);
        // These steps let the advert panel appear so that a caller can close it. The text is
        // returned after them, so a callback heard during the steps is included too.
        world.Host.Step(2);
        return heard;
    }
}
