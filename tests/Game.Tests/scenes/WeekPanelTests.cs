/*
 * Steps through the week panel and checks what it shows for open, locked and banner weeks, and
 * what its start and try buttons do. Weeks are numbered from 0: the four song weeks are 0 to 3,
 * and the entries of BannerAds.listWeekBanner follow from 4. The stored current-week-unlock
 * decides where the panel opens and which weeks are locked, so the tests write it before the first
 * scene opens. The tests of a try use WorldWithAdverts when an advert must be there, and a plain
 * world when there must be none.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>The week panel of the mode select: wrap-around, banner weeks, locks, high scores and the try of a locked week.</summary>
public class WeekPanelTests
{
    private const string Panel = "Canvas/WeekPanel/Panel/";

    [Fact]
    public void The_panel_opens_on_the_unlocked_week_and_steps_round_through_the_song_weeks_and_the_banner_weeks()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        // With two banners the weeks run from 0 to 5. An unlocked week of 9 lies past the end, so
        // the panel opens on the last one, 5, which is WINTER FEST.
        world.Prefs.SetInt("current-week-unlock", 9);
        BannerAds.listWeekBanner.Add(new BannerData { week = "Summer fest", text = "Play the summer songs" });
        BannerAds.listWeekBanner.Add(new BannerData { week = "Winter fest" });
        world.OpenFirstScene();
        world.OpenWeekPanel();

        var titles = new List<string> { world.TextOf(Panel + "Title") };
        // Six steps go through the six weeks and back to the start: 5, 0, 1, 2, 3, 4, 5. With the
        // title read before the loop that makes seven, the first and last alike.
        for (var step = 0; step < 6; step++)
        {
            world.Click(Panel + "NextWeek");
            titles.Add(world.TextOf(Panel + "Title"));
        }
        // Goes from week 5 back to week 4, the summer banner, whose text is checked because the
        // winter one was given none.
        world.Click(Panel + "PrevWeek");

        Assert.Equal(["WINTER FEST", "MARLO", "EMBER", "FROST", "VOLT", "SUMMER FEST", "WINTER FEST"], titles);
        Assert.Equal(4, world.Selection.currentWeek);
        Assert.True(world.IsShown(Panel + "WeekBanner"));
        Assert.Equal("Play the summer songs", world.TextOf(Panel + "WeekBanner/Text"));
        // From week 4 to week 3, the last song week: the banner has to make way for the track
        // names.
        world.Click(Panel + "PrevWeek");
        Assert.False(world.IsShown(Panel + "WeekBanner"));
        Assert.Equal(world.Selection.GetWeekSong(3).Select(song => song.songName), TrackNames(world));
        Assert.Contains(world.Log.All(), line => line.StartsWith("Show banner {", StringComparison.Ordinal));
    }

    [Fact]
    public void A_week_past_the_unlocked_one_shows_its_lock_and_a_played_week_its_high_score()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        world.Prefs.SetInt("current-week-unlock", 1);
        // The key ends in the week's index, so this score belongs to week 1, EMBER, the week the
        // panel opens on.
        world.Prefs.SetInt("high_score_week-1", 12345);
        world.OpenFirstScene();
        world.OpenWeekPanel();

        Assert.Equal("EMBER", world.TextOf(Panel + "Title"));
        Assert.True(world.IsShown(Panel + "StartWeek"));
        Assert.Equal("Highscore: 12,345", world.TextOf(Panel + "Highscore"));
        Assert.Equal(world.Selection.GetWeekSong(1).Select(song => song.songName), TrackNames(world));
        world.Click(Panel + "NextWeek");

        Assert.True(world.IsShown(Panel + "Locked"));
        Assert.False(world.IsShown(Panel + "StartWeek"));
        // Week 2 has no stored score, so there is no line for it. A lock alone does not hide the
        // score: a week that was tried shows its score while still locked.
        Assert.False(world.IsShown(Panel + "Highscore"));
        world.Click(Panel + "Locked/TryWeek");
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_locked_week_whose_advert_is_skipped_stays_locked_and_says_so()
    {
        using var world = WorldWithAdverts();
        world.OpenWeekPanel();
        world.Click(Panel + "NextWeek");

        world.Click(Panel + "Locked/TryWeek");
        Assert.NotNull(world.AdvertPanel);
        // Closes the advert before its reward is earned, unlike WatchAdvert in the test of a
        // successful try.
        world.CloseAdvert();
        world.Settle(2);

        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        Assert.Contains("You skip ads! Finish ads to try this week!", Toasts());
        Assert.True(world.IsShown(Panel + "Locked"));
    }

    [Fact]
    public void A_locked_week_with_no_advert_to_show_stays_locked_and_says_so()
    {
        // This world has no advert networks, so the press finds nothing to show. The message must
        // differ from the one for a skipped advert.
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.OpenWeekPanel();
        world.Click(Panel + "NextWeek");

        world.ClickAndSettle(Panel + "Locked/TryWeek", 2);

        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        Assert.Contains("No ads! Please try again later!", Toasts());
    }

    [Fact]
    public void A_locked_week_tried_after_the_advert_plays_as_a_try_and_stays_locked_after_a_restart()
    {
        using var world = WorldWithAdverts();
        world.OpenWeekPanel();
        world.Click(Panel + "NextWeek");

        world.Click(Panel + "Locked/TryWeek");
        world.WatchAdvert();
        world.Settle(3);

        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.True(world.Selection.IsTryWeek);
        Assert.Equal(GameMode.StoryMode, world.Selection.gameMode);
        Assert.Equal("ember-road", world.Selection.GetCurrentSong()?.id);
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.Design("WeekSelect:TryWeek:1"), StringComparison.Ordinal));
        // The week played to its end: its score counts, but a try unlocks nothing.
        world.Selection.AddScore(500);
        // Week 1 has three songs. The first 500 is added above, and NextSong moves on twice before
        // it gives null, so the total is 500 + 2 × 500 = 1,500, the high score expected after the
        // restart.
        while (world.Selection.NextSong() is not null)
            world.Selection.AddScore(500);
        Assert.Equal(0, world.Prefs.GetInt("current-week-unlock"));

        // Only what was stored outlives the restart. It shows that the try saved its score but not
        // an unlock.
        world.Restart();
        SceneManager.LoadScene(SceneController.SCENE_HOME);
        world.Host.Step();
        world.OpenWeekPanel();
        world.Click(Panel + "NextWeek");

        Assert.Equal(0, world.Prefs.GetInt("current-week-unlock"));
        Assert.True(world.IsShown(Panel + "Locked"));
        Assert.Equal("Highscore: 1,500", world.TextOf(Panel + "Highscore"));
    }

    /// <summary>
    /// The one banner is week 4. An unlocked week of 9 is capped to it, so the panel opens there
    /// with StartWeek. An unlocked week of 1 needs three steps, 2, 3 and 4, and the banner then
    /// lies past the unlocked week and offers TryWeek.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "StartWeek")]
    [InlineData(1, 3, "Locked/TryWeek")]
    public void A_banner_week_starts_nothing_and_leaves_the_screen_usable(int unlockedWeek, int stepsToBanner, string button)
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().WithAdverts("first_app_open_load=fail");
        // Set far above the plays of this test, so that no interstitial comes between the press
        // and the checks.
        GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL = 100;
        world.Prefs.SetInt("current-week-unlock", unlockedWeek);
        BannerAds.listWeekBanner.Add(new BannerData { week = "Summer fest" });
        world.OpenFirstScene();
        world.OpenWeekPanel();
        for (var step = 0; step < stepsToBanner; step++)
            world.Click(Panel + "NextWeek");
        Assert.Equal("SUMMER FEST", world.TextOf(Panel + "Title"));

        world.ClickAndSettle(Panel + button, 2);

        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        Assert.Null(world.AdvertPanel);
        // A start still marked as under way, or a loading cover left up, would leave the player
        // stuck on a screen that no longer answers.
        Assert.False(EngineObject.FindObjectOfType<ModeSelectController>()!.isStarting);
        Assert.False(SceneLoading.Instance.bg!.ActiveSelf);
        world.Click(Panel + "PrevWeek");
        // One step back from the banner at 4 is week 3, the last song week.
        Assert.Equal(world.Selection.GetMaxWeekLocal(), world.Selection.currentWeek);
    }

    /// <summary>A later launch with the stand-in advert networks filling; interstitials between scenes are kept out of the way.</summary>
    private static TestWorld WorldWithAdverts()
    {
        // No app-open advert covers Home: these tests are about the rewarded advert of the week panel.
        var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().WithAdverts("first_app_open_load=fail");
        // Has to be set before the first scene opens, as that already starts the chain of scene
        // changes.
        GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL = 100;
        return world.OpenFirstScene();
    }

    /// <summary>
    /// Reads the toasts that exist at this moment, so it has to be called while the message is
    /// still there.
    /// </summary>
    private static IEnumerable<string> Toasts() => EngineObject.FindObjectsOfType<Toast>().Select(shown => shown.infoText);

    /// <summary>
    /// Reads the four track slots from top to bottom and leaves out hidden ones, so a week of three
    /// songs gives three names in the order of the week.
    /// </summary>
    private static List<string> TrackNames(TestWorld world) =>
        Enumerable.Range(0, 4)
            .Select(slot => Panel + "WeekItemHolder/WeekDisplay/Track" + slot)
            .Where(world.IsShown)
            .Select(world.TextOf)
            .ToList();
}
