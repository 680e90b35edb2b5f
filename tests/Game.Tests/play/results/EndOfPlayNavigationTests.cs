/*
 * Plays songs to a finish or a loss, clicks the buttons of the screen that follows and checks the
 * scene, selected song, boosts and advert counts that result. FinishSong brings up the result
 * panel, while the game-over tests lose a song and click BtnSkip first to get past the revival
 * offer. GameController.THIS is compared by reference to tell a reopened play from the one that
 * ended. Host time moves only when stepped, so each click is followed by enough frames or seconds
 * for the change under test.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>The buttons of the result and game-over screens: the scene each leads to, with which song selected.</summary>
public class EndOfPlayNavigationTests
{
    private const string Played = "overclock";
    /// <summary>
    /// Must occur exactly once in the catalogue, since FinishSong looks it up with Single.
    /// </summary>
    private const string Next = "kindling";

    /// <summary>
    /// The columns are the button, whether both songs are unlocked beforehand, the outcome of a
    /// rewarded advert, the scene expected and the song expected to be selected. The last row
    /// expects no scene change: without an advert the play stays where it is.
    /// </summary>
    public static TheoryData<string, bool, AdvertOutcome, string, string> ResultButtons => new()
    {
        { "BtnNext", true, AdvertOutcome.Unavailable, SceneController.SCENE_GAME, Next },
        { "BtnReplay", true, AdvertOutcome.Unavailable, SceneController.SCENE_GAME, Played },
        { "BtnHome", true, AdvertOutcome.Unavailable, SceneController.SCENE_LEVEL_SELECT, Played },
        { "BtnUnlockAndNext", false, AdvertOutcome.Granted, SceneController.SCENE_GAME, Next },
        { "BtnUnlockAndReplay", false, AdvertOutcome.Granted, SceneController.SCENE_GAME, Played },
        { "BtnUnlockAndReplay", false, AdvertOutcome.Unavailable, "", Played },
    };

    [Theory]
    [MemberData(nameof(ResultButtons))]
    public void A_result_button_leads_to_its_scene_with_its_song(string button, bool unlocked, AdvertOutcome advert,
        string scene, string selected)
    {
        using var world = new TestWorld().WithStorage();
        var adverts = new ScriptedAdverts { rewarded = advert };
        AdsManager.ins = adverts;
        // Unlocked songs get the plain Next and Replay buttons; left locked, they get the unlock
        // variants, which go through an advert.
        if (unlocked)
            world.Unlock(Played, Next);
        var game = FinishSong(world, GameMode.FreePlay);
        Assert.Contains(button, TestWorld.ShownButtons(TestWorld.Shown<KovoGameResult>()!));

        TestWorld.ClickButton(button);
        world.Host.Step(2);
        // Read two frames after the click, so that a toast that goes away during the longer wait
        // is still found. ToList takes the texts now; a lazy query would run only at the
        // assertion.
        var toasts = Component.FindObjectsOfType<Toast>().Select(toast => toast.infoText).ToList();
        world.Host.StepSeconds(3);

        Assert.Equal(selected, world.Selection.GetCurrentSong()!.id);
        if (scene == "")
        {
            Assert.Same(game, GameController.THIS);
            Assert.Contains("No ads avaiable now", world.Log.All());
            Assert.Contains("No ads! Please try again later!", toasts);
            return;
        }
        Assert.Equal(scene, SceneManager.ActiveSceneName);
        // A replay can load a scene of the same name, so only a different controller shows that
        // the play was really reopened.
        Assert.NotSame(game, GameController.THIS);
        // The advert counts towards the song being opened, not the one just finished:
        // BtnUnlockAndNext leaves a count of 1 on "kindling".
        if (advert == AdvertOutcome.Granted)
            Assert.Equal(1, GameStatic.ins!.getNumberAdsOfSong(selected));
    }

    [Fact]
    public void A_locked_song_in_free_play_offers_unlock_buttons_with_the_adverts_still_needed()
    {
        using var world = new TestWorld().WithStorage();
        FinishSong(world, GameMode.FreePlay, song => (song.IsOnline, song.costAds) = (true, 3));
        // One advert of the three needed is already counted, which leaves 3 - 1 = 2 and the label
        // "x2".
        GameStatic.ins!.setNumberAdsOfSong(Played, 1);
        var result = TestWorld.Panel<KovoGameResult>();

        // The panel came up inside FinishSong, before the count was stored, so its buttons are set
        // up again to take it in.
        result.SetupButtons();

        Assert.Equal(new[] { "BtnUnlockAndNext", "BtnUnlockAndReplay", "BtnHome" }, TestWorld.ShownButtons(result));
        Assert.Equal("x2", result.txtNumAdsRemainCurrentSong!.Value);
    }

    [Fact]
    public void The_story_offers_only_next_and_a_week_end_opens_the_week_clear_panel()
    {
        using var world = new TestWorld().WithStorage();
        // Putting the two songs in different weeks makes the finished one the last of its week, so
        // BtnNext leads to the week-clear panel instead of the next song.
        FinishSong(world, GameMode.StoryMode, song => song.week = 0, next => next.week = 1);

        Assert.Equal(new[] { "BtnNext" }, TestWorld.ShownButtons(TestWorld.Shown<KovoGameResult>()!));
        TestWorld.ClickButton("BtnNext");
        world.Host.Step();

        Assert.NotNull(TestWorld.Shown<KovoWeekClear>());
        Assert.Null(TestWorld.Shown<KovoGameResult>());
    }

    [Theory]
    [InlineData(GameMode.FreePlay, "", SceneController.SCENE_LEVEL_SELECT)]
    [InlineData(GameMode.StoryMode, "", SceneController.SCENE_HOME)]
    [InlineData(GameMode.EventMode, "EventWeek", "EventWeek")]
    public void Home_from_the_game_over_screen_goes_where_the_mode_returns(GameMode mode, string eventId, string scene)
    {
        using var world = new TestWorld().WithStorage();
        // Gives the event row a scene to load; in event mode the event id itself is the name of
        // the scene returned to.
        SceneManager.Register("EventWeek", () => new SceneObject("EventStandIn"));
        world.LoseSong(selection =>
        {
            selection.gameMode = mode;
            selection.eventId = eventId;
        });
        TestWorld.ClickButton("BtnSkip");
        world.Host.Step();

        TestWorld.ClickButton("BtnHome");
        world.Host.StepSeconds(3);

        Assert.Equal(scene, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_replay_from_the_game_over_screen_offers_a_boost_first_and_taking_it_opens_the_same_song()
    {
        using var world = new TestWorld().WithStorage();
        // A locked song would show BtnUnlockAndReplay here instead of BtnReplay.
        world.Unlock(TestWorld.LostSong);
        world.LoseSong();
        var game = world.Game;
        TestWorld.ClickButton("BtnSkip");
        world.Host.Step();

        TestWorld.ClickButton("BtnReplay");
        world.Host.StepSeconds(2.5);
        // Well after the click the old play is still current: the replay waits for an answer to
        // the boost offer.
        Assert.Same(game, GameController.THIS);
        // Exactly one of the two boosts may be on offer, and Single fails on none or both. Which
        // one is left open, so the last assertion picks the flag to check by the button's name.
        var offered = TestWorld.ShownButtons(TestWorld.Shown<GameOverController>()!)
            .Single(name => name is "ItemBoostUseAuto" or "ItemGhostTappingBoostUseAuto");
        TestWorld.ClickButton(offered);
        world.Host.Step(3);

        Assert.NotSame(game, GameController.THIS);
        Assert.Equal(TestWorld.LostSong, world.Selection.GetCurrentSong()!.id);
        Assert.True(offered == "ItemBoostUseAuto" ? world.Selection.isBoostHealth : world.Selection.isGhostTapping);
    }

    [Theory]
    [InlineData(AdvertOutcome.Granted, 1, true)]
    [InlineData(AdvertOutcome.Unavailable, 0, false)]
    public void A_locked_song_s_game_over_screen_replays_after_a_watched_unlock_advert(AdvertOutcome advert, int counted,
        bool replays)
    {
        using var world = new TestWorld().WithStorage();
        AdsManager.ins = new ScriptedAdverts { rewarded = advert };
        world.LoseSong();
        TestWorld.ClickButton("BtnSkip");
        world.Host.Step();
        var screen = TestWorld.Shown<GameOverController>()!;
        Assert.Equal(new[] { "BtnUnlockAndReplay", "BtnHome", "BoostHealth", "BoostSpeedDown", "BoostSpeedUp", "BoostGhostTap" },
            TestWorld.ShownButtons(screen));
        // Compared before the click, because a granted advert changes the count that this text is
        // worked out from.
        Assert.Equal(SongAdUnlock.RemainingText(world.Selection.GetCurrentSong()!), screen.txtNumAdsRemain!.Value);

        TestWorld.ClickButton("BtnUnlockAndReplay");
        world.Host.Step(2);

        Assert.Equal(counted, GameStatic.ins!.getNumberAdsOfSong(TestWorld.LostSong));
        Assert.Equal(replays, screen.isReplayPress);
    }

    /// <summary>Plays <see cref="Played"/> second in a list with <see cref="Next"/> after it, and ends it at once.</summary>
    private static GameController FinishSong(TestWorld world, GameMode mode, Action<Song>? played = null,
        Action<Song>? next = null)
    {
        // The song goes in at index 1 and the following one is appended behind it. The optional
        // callbacks run last, once both are in the list, so they can change week, price or online
        // state before the play starts.
        world.OpenPlay(Played, listIndex: 1, select: selection =>
        {
            selection.gameMode = mode;
            var following = ContentFiles.ReadCatalogue().listSong.Single(song => song.id == Next);
            selection.listSong.Add(following);
            played?.Invoke(selection.GetCurrentSong()!);
            next?.Invoke(following);
        });
        // The song is ended only once it is really playing; the step after EndSong gives the
        // result panel its frame to appear.
        world.StepUntilPlaying();
        world.Game.EndSong();
        world.Host.Step();
        return world.Game;
    }
}
