/*
 * Checks the song lists of the shooting and ball modes, whose cells keep their locks, advert
 * counts and scores under keys of their own, apart from the main song list. A test opens a mode's
 * list scene, takes the cell of a song and calls viewAdsToUnlock or SetInfo on it, then reads the
 * preferences, the cell's texts and the logged events. Tests that follow a song into its play also
 * register the mode's game scene before the call and step the host until that scene is active.
 * AdsManager.ins is replaced after the list has opened, and before the cell asks for an advert.
 */
using Quorvane.Catalogue;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes;
using Quorvane.Modes.Shooting;
using Quorvane.Modes.Zibbet;
using Quorvane.Scenes;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes;

public class ModeSongListTests
{
    /// <summary>
    /// Starts locked, so its cell asks for adverts before it can be played.
    /// </summary>
    private const string Locked = "ember-road";

    [Fact]
    public void The_last_advert_unlocks_the_song_in_the_shooting_mode_only_and_starts_it_in_the_shooting_scene()
    {
        using var world = new TestWorld().WithStorage().WithAnalytics().OpenModeSongList(ShottingSongListScene.Name, ShottingSongListScene.Register);
        ShottingGameScene.Register();
        // Reports success inside the call, so the count, the unlock and the event can be checked
        // right after viewAdsToUnlock without stepping a frame.
        AdsManager.ins = new RewardingAds();
        var cell = world.SongCell<ShottingGameSongUI>(Locked);
        Assert.False(cell.unlockGroup!.ActiveSelf);
        // Stored as one below the cell's price, which makes the next advert the last whatever that
        // price is.
        world.Prefs.SetInt("ads_song_shotting-" + Locked, cell.totalNumAdsToUnlock - 1);

        cell.viewAdsToUnlock();

        Assert.Equal(1, world.Prefs.GetInt("unlock_song_shotting-" + Locked, 0));
        // The key without the mode's prefix belongs to the main list and must stay at 0, or an
        // unlock here would open the song there too.
        Assert.Equal(0, world.Prefs.GetInt("unlock_song_" + Locked, 0));
        Assert.True(cell.unlockGroup.ActiveSelf);
        Assert.Contains("ShottingGameFreePlay:WatchAds:" + Locked, world.DesignEvents);
        // Loading takes a number of frames that the test does not fix, so it steps until the scene
        // is active and fails after 300.
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == ShottingGameScene.Name, 300), "the song never started");
        Assert.Equal(GameMode.FreePlayShottingGame, LevelController.ins!.gameMode);
        Assert.Equal("shotting-", LevelController.ins.eventId);
    }

    [Fact]
    public void Every_watched_advert_before_the_last_counts_shows_what_is_left_and_starts_the_song_too()
    {
        using var world = new TestWorld().WithStorage().WithAnalytics().OpenModeSongList(ZibbetSongListScene.Name, ZibbetSongListScene.Register);
        ZibbetGameScene.Register();
        AdsManager.ins = new RewardingAds();
        var cell = world.SongCell<ZibbetSongUI>(Locked);
        // With a price of 3 and one advert already counted, the call brings the count to 2 and
        // leaves 3 - 2 = 1, so the text reads x1 and the song stays locked.
        cell.totalNumAdsToUnlock = 3;
        world.Prefs.SetInt("ads_song_-2jammer" + Locked, 1);

        cell.viewAdsToUnlock();

        Assert.Equal(2, world.Prefs.GetInt("ads_song_-2jammer" + Locked, 0));
        Assert.Equal(0, world.Prefs.GetInt("unlock_song_-2jammer" + Locked, 0));
        Assert.Equal("x1", cell.numAdsRemainText!.Value);
        Assert.Contains("ZibbetFreePlay:WatchAds:" + Locked, world.DesignEvents);
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == ZibbetGameScene.Name, 300), "the song never started");
        // The prefix differs by use in this mode: adverts and unlocks are stored under "-2jammer",
        // while events and high scores go by "zibbet-".
        Assert.Equal("zibbet-", LevelController.ins!.eventId);
    }

    [Fact]
    public void Without_an_advert_nothing_is_counted()
    {
        // AdsManager.ins is not replaced here, so the request ends without an advert: the count
        // stays at 0 and the reason goes to the log.
        using var world = new TestWorld().WithStorage().OpenModeSongList(ZibbetSongListScene.Name, ZibbetSongListScene.Register);
        var cell = world.SongCell<ZibbetSongUI>(Locked);

        cell.viewAdsToUnlock();

        Assert.Equal(0, world.Prefs.GetInt("ads_song_-2jammer" + Locked, 0));
        Assert.Contains(ModeSongUI.NoAdsLog, world.Log.All());
    }

    [Fact]
    public void The_ball_modes_list_shows_the_high_score_where_the_end_of_a_song_stores_it()
    {
        using var world = new TestWorld().WithStorage();
        // Saved before the list opens, under the prefix that a finished song uses, so the cell
        // must look under that same key to find 12345.
        GameStatic.saveHighScore("zibbet-" + Locked, 12345);
        world.OpenModeSongList(ZibbetSongListScene.Name, ZibbetSongListScene.Register);

        var cell = world.SongCell<ZibbetSongUI>(Locked);

        Assert.True(cell.highScore!.SceneObject.ActiveSelf);
        Assert.Equal("Highscore: " + StringUtils.getNumberDot(12345), cell.highScore.GetComponent<Text>()!.Value);
        Assert.False(world.SongCell<ZibbetSongUI>("kindling").highScore!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The cases in turn: an online song that costs 0 is open; one that costs 3 with 2 watched
    /// shows x1; the same song unlocked by default shows x0 though its unlock group stays hidden; a
    /// song that is not online ignores its cost and takes the general price, less the 1 watched.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, 0, true, "")]
    [InlineData(true, 3, false, 2, false, "x1")]
    [InlineData(true, 3, true, 2, false, "x0")]
    [InlineData(false, 0, false, 1, false, "price-1")]
    public void A_cell_takes_its_lock_and_adverts_left_from_the_modes_own_keys_whatever_the_list_says(
        bool online, int cost, bool unlockedByDefault, int watched, bool shownUnlocked, string left)
    {
        using var world = new TestWorld().WithStorage().OpenModeSongList(ZibbetSongListScene.Name, ZibbetSongListScene.Register);
        var cell = world.SongCell<ZibbetSongUI>(Locked);
        var song = new Song("probe", "probe", "Probe", "Nobody", unlockedByDefault, online, true, true) { costAds = cost };
        world.Prefs.SetInt("ads_song_-2jammer" + song.id, watched);
        // These two keys belong to the main list. They are set to 9 adverts and unlocked so that a
        // cell reading them by mistake would show the wrong state.
        world.Prefs.SetInt("ads_song_" + song.id, 9);
        world.Prefs.SetInt("unlock_song_" + song.id, 1);
        // The general price depends on how many songs are unlocked in total, so it is worked out
        // here and not written into the case, which carries the mark "price-1" instead.
        var price = GameStatic.ins!.getNumberAdsNeedToUnLock(GameStatic.ins.getTotalNumberSongUnlock());

        // The arguments contradict the expected result on purpose: the flag is the opposite of the
        // expected unlock state and the counts are 99, so a cell that merely copied them would
        // fail.
        cell.SetInfo("1", song, 0, 99, false, !shownUnlocked, 99);

        Assert.Equal(shownUnlocked, cell.unlockGroup!.ActiveSelf);
        if (!shownUnlocked)
            Assert.Equal(left == "price-1" ? "x" + (price - 1) : left, cell.numAdsRemainText!.Value);
    }

    [Fact]
    public void A_song_unlocked_by_default_shows_no_adverts_left()
    {
        using var world = new TestWorld().WithStorage().OpenModeSongList(ShottingSongListScene.Name, ShottingSongListScene.Register);

        Assert.Equal("x0", world.SongCell<ShottingGameSongUI>("tutorial").numAdsRemainText!.Value);
    }

    [Fact]
    public void With_the_test_switch_on_a_ball_mode_advert_counts_at_once()
    {
        using var world = new TestWorld().WithStorage().OpenModeSongList(ZibbetSongListScene.Name, ZibbetSongListScene.Register);
        // With the switch on, the last advert is counted within the call although no advert
        // manager that rewards has been put in place.
        GameConstants.IS_TEST_MODE = true;
        var cell = world.SongCell<ZibbetSongUI>(Locked);
        world.Prefs.SetInt("ads_song_-2jammer" + Locked, cell.totalNumAdsToUnlock - 1);

        cell.viewAdsToUnlock();

        Assert.Equal(1, world.Prefs.GetInt("unlock_song_-2jammer" + Locked, 0));
    }

    /// <summary>
    /// Calls onSuccess at once and leaves onFail and onSkip unused, so a request counts as watched
    /// before ShowRewardedAd returns.
    /// </summary>
    private sealed class RewardingAds : AdsManager
    {
        public override void ShowRewardedAd(Action? onSuccess, Action? onFail, Action? onSkip, bool hideLoading) => onSuccess?.Invoke();
    }
}
