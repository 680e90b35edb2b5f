/*
 * Plays whole runs of the game against AppOpenAdsManager and checks when an app-open advert may
 * appear. Two times are in play: stepping the host moves the run on, which governs the ten-second
 * gaps, the load times and the retries, while advancing the world's calendar ages a loaded advert.
 * A typical test loads an advert, steps past the gap, calls ReturnFromBackground and looks at the
 * panel. The last tests cover the cold start through HomeAppOpen, which has its own wait, and
 * tracking consent.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Ads;

/// <summary>The app-open advert's pacing over a scripted run: start, background, foreground, four hours on.</summary>
public sealed class AppOpenAdvertTests
{
    private static readonly DateTimeOffset Launch = new(2026, 3, 5, 9, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(2, false)]
    [InlineData(10.5, true)]
    public void A_return_from_the_background_waits_ten_seconds_from_the_start_of_the_run(double returnAt, bool shown)
    {
        using var world = World();
        Manager.AppOpen_LoadAds(null);
        // returnAt counts from the start of the run, so the time already used up in preparing the
        // world is taken off. For 10.5 with about six seconds gone, the host steps roughly 4.5
        // more.
        world.Host.StepSeconds(returnAt - Time.RealtimeSinceStartup);

        ReturnFromBackground(world);

        Assert.Equal(shown, world.AdvertPanel is not null);
    }

    [Fact]
    public void One_advert_a_run_then_later_returns_show_nothing()
    {
        using var world = World();
        Manager.AppOpen_LoadAds(null);
        // The run is already about six seconds old, so ten more carry it well past the gap from
        // the start, and the load has ended too.
        world.Host.StepSeconds(10);
        ReturnFromBackground(world);
        Assert.Equal(
            ["Displayed app open ad", "Recorded ad impression", "Received paid event. (currency: USD, value: 0"],
            world.Log.All().Where(line => line is "Displayed app open ad" or "Recorded ad impression"
                || line.StartsWith("Received paid event", StringComparison.Ordinal)));
        world.CloseAdvert();
        Assert.Contains("Closed app open ad", world.Log.All());

        // Thirty seconds clear every ten-second gap, so only the limit of one advert a run can
        // keep the panel away. The count staying at 1 confirms that the second return was not even
        // counted as a show.
        world.Host.StepSeconds(30);
        ReturnFromBackground(world);

        Assert.Null(world.AdvertPanel);
        Assert.Equal(1, Manager.shownCount);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(10.5, true)]
    public void An_interstitial_closed_shortly_before_keeps_the_advert_away(double after, bool shown)
    {
        using var world = World();
        // A minute is spent first so that the gap from the start of the run is long over. What
        // differs between the two cases is then only the time since the interstitial was closed.
        world.Host.StepSeconds(60);
        AdsManager.ins.ShowAdsAndLoading(true, null, null);
        world.Host.Step(2);
        world.CloseAdvert();
        Manager.AppOpen_LoadAds(null);
        world.Host.StepSeconds(after);

        ReturnFromBackground(world);

        Assert.Equal(shown, Manager.isShowingAd);
    }

    [Fact]
    public void With_two_a_run_the_second_needs_the_first_close_ten_seconds_back_and_a_new_advert()
    {
        using var world = World();
        // The limit is raised before the first show; with one a run, the later returns would be
        // refused for the wrong reason and the gap would go untested.
        GameConstants.APP_OPEN_ADS_PER_RUN = 2;
        Manager.AppOpen_LoadAds(null);
        world.Host.StepSeconds(10);
        ReturnFromBackground(world);
        world.CloseAdvert();

        world.Host.StepSeconds(5);
        ReturnFromBackground(world);
        Assert.Null(world.AdvertPanel);

        // Five seconds after the close the advert is refused; five more, together with the steps
        // of the two returns, pass the ten. The test does not ask for a second load, so the
        // manager must have fetched the next advert on its own.
        world.Host.StepSeconds(5);
        ReturnFromBackground(world);
        Assert.NotNull(world.AdvertPanel);
        Assert.Equal(2, Manager.shownCount);
    }

    [Fact]
    public void An_advert_four_hours_old_is_dropped_and_a_new_one_shown_at_the_next_return()
    {
        using var world = World();
        Manager.AppOpen_LoadAds(null);
        world.Host.StepSeconds(11);
        // Added to the eleven seconds of stepping, the jump puts the advert just over four hours
        // old, as the load ended early in those seconds.
        world.Clock.Advance(TimeSpan.FromHours(4));

        // The first return only throws the old advert away and starts a load. Nothing can show
        // until that load ends, which is what the second of stepping further down is for.
        ReturnFromBackground(world);
        Assert.Null(world.AdvertPanel);
        Assert.Contains("App open ad is too old, loading a new one", world.Log.All());

        world.Host.StepSeconds(1);
        ReturnFromBackground(world);
        Assert.NotNull(world.AdvertPanel);
        // One load line comes from the test's own call and one from the replacement, so a third
        // would mean that the manager loads more than it needs.
        Assert.Equal(2, world.Log.All().Count(line => line.StartsWith("Load app open ad at ", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_advert_three_hours_and_fifty_nine_minutes_old_is_still_shown()
    {
        using var world = World();
        Manager.AppOpen_LoadAds(null);
        world.Host.StepSeconds(11);
        // Together with the eleven seconds and the resume delay the advert is about 3:59:11 old,
        // still inside the four hours.
        world.Clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromMinutes(1));

        ReturnFromBackground(world);

        Assert.NotNull(world.AdvertPanel);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_growing_waits_a_bounded_number_of_times()
    {
        using var world = World("first_app_open_load=fail");
        Manager.AppOpen_LoadAds(null);

        // Counted from the load call, the checks fall at 0.6, 3.0, 3.2 and 7.7 seconds. The first
        // failure is in by 0.6, the second comes between 3.0 and 3.2, and the third by 7.7.
        // Changing the waits or the default load time shifts these points, and the steps must then
        // be changed with them.
        world.Host.StepSeconds(0.6);
        Assert.Equal(1, LoadFailures(world));
        world.Host.StepSeconds(2.4);
        Assert.Equal(1, LoadFailures(world));
        world.Host.StepSeconds(0.2);
        Assert.Equal(2, LoadFailures(world));
        world.Host.StepSeconds(4.5);
        Assert.Equal(3, LoadFailures(world));
        world.Host.StepSeconds(120);
        // The first attempt is not a retry, hence the 1 added to the limit. Two minutes are enough
        // for all retries to run out.
        Assert.Equal(1 + AppOpenAdsManager.MaxLoadRetries, LoadFailures(world));

        world.SetAdvertSetting("first_app_open_load=fill");
        // Once the retries are used up, a return to the game is what starts loading again. This
        // one finds no advert and begins a load; the next one, a second later, shows it.
        ReturnFromBackground(world);
        world.Host.StepSeconds(1);
        ReturnFromBackground(world);
        Assert.NotNull(world.AdvertPanel);
    }

    [Fact]
    public void A_retried_load_that_succeeds_still_answers_its_caller()
    {
        using var world = World("first_app_open_load=fail");
        var loaded = false;
        Manager.AppOpen_LoadAds(() => loaded = true);
        world.Host.StepSeconds(0.6);
        // The setting changes after the first failure and before the retry at about three seconds,
        // so it is the retry that fills. The callback given to the first call must survive until
        // then.
        world.SetAdvertSetting("first_app_open_load=fill");

        world.Host.StepSeconds(3);

        Assert.True(loaded);
        Assert.NotNull(Manager.appOpenAd);
    }

    [Fact]
    public void A_failure_to_present_counts_towards_the_run_limit_and_loads_a_new_advert()
    {
        using var world = World("first_app_open_show=fail");
        Manager.AppOpen_LoadAds(null);
        world.Host.StepSeconds(10);
        ReturnFromBackground(world);
        Assert.Contains(world.Log.All(), line => line.StartsWith("Failed to present the ad (reason: ", StringComparison.Ordinal));

        world.SetAdvertSetting("first_app_open_show=show");
        world.Host.StepSeconds(15);
        ReturnFromBackground(world);

        // A new advert is held, presenting works again and the gap is over, yet no panel appears:
        // the failed attempt has used up the run's single show.
        Assert.NotNull(Manager.appOpenAd);
        Assert.Null(world.AdvertPanel);
    }

    [Fact]
    public void At_cold_start_the_home_screen_shows_the_advert_without_the_gap_test()
    {
        using var world = World();
        OpenHome(world);

        Assert.True(HomeAppOpen.Begin());
        // Begin answers true only for the call that starts the cold-start advert, so a home screen
        // opened twice cannot start it twice.
        Assert.False(HomeAppOpen.Begin());
        world.Host.StepSeconds(1);

        Assert.NotNull(world.AdvertPanel);
        // The run is still under ten seconds old, a point at which a return from the background
        // would have been refused.
        Assert.True(Time.RealtimeSinceStartup < 10);
    }

    [Fact]
    public void A_load_slower_than_the_home_wait_is_kept_for_the_next_return()
    {
        using var world = World("load_seconds=7");
        var home = OpenHome(world);
        HomeAppOpen.Begin();
        // The wait runs as a routine owned by the home screen component and gives up by 5.1
        // seconds, before the seven-second load has ended.
        home.StartRoutine(HomeAppOpen.WaitForAdvert());

        world.Host.StepSeconds(5.1);
        Assert.True(HomeAppOpen.WaitEnded);
        world.Host.StepSeconds(2.5);
        Assert.True(HomeAppOpen.Loaded);
        // The advert arrived after the wait was over, so it must not jump onto a home screen the
        // player is already using. It stays loaded, and the next return shows it.
        Assert.Null(world.AdvertPanel);

        world.Host.StepSeconds(3);
        ReturnFromBackground(world);
        Assert.NotNull(world.AdvertPanel);
    }

    [Fact]
    public void Tracking_consent_does_nothing_on_the_desktop()
    {
        using var world = new TestWorld().WithStorage();
        var tracking = new SceneObject("Tracking").AddComponent<AppTrackingController>();

        tracking.StartTracking();

        Assert.DoesNotContain(world.Log.All(), line => line.Contains("track", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Only usable after World() has set adverts up, since there is no instance to reach before
    /// that.
    /// </summary>
    private static AppOpenAdsManager Manager => AppOpenAdsManager.Instance!;

    /// <summary>Adverts ready (the world is then about six seconds into its run) and a scripted calendar.</summary>
    private static TestWorld World(params string[] settings) =>
        new TestWorld().WithClock(Launch).WithAdverts(settings);

    private static void ReturnFromBackground(TestWorld world)
    {
        // The step between the two calls gives the game a frame while paused. After the return the
        // manager lets ResumeDelaySeconds go by before it acts, so the extra 0.1 makes sure that a
        // decision has been taken when the caller checks.
        world.Host.Pause(true);
        world.Host.Step();
        world.Host.Pause(false);
        world.Host.StepSeconds(AppOpenAdsManager.ResumeDelaySeconds + 0.1);
    }

    /// <summary>
    /// Counts over the whole log, so the numbers grow through a test and do not start again at each
    /// check.
    /// </summary>
    private static int LoadFailures(TestWorld world) =>
        world.Log.All().Count(line => line.StartsWith("Failed to load the ad. (reason: ", StringComparison.Ordinal));

    private static Component OpenHome(TestWorld world)
    {
        SceneManager.Register("Home", () => { });
        SceneManager.LoadScene("Home");
        world.Host.Step();
        return new SceneObject("Home screen").AddComponent<HomeScreen>();
    }

    /// <summary>
    /// Has no behaviour; it only gives StartRoutine a component to run on.
    /// </summary>
    private sealed class HomeScreen : Component
    {
    }
}
