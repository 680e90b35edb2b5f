/*
 * Walks the menus by pressing their buttons and checks after each move the active scene, the
 * Selection that the next screen reads, and the list of loaded scenes. Most walks start from a
 * later launch, since only then does Home lead to the mode select. Story plays go on from the
 * result to the week clear and the next week, while free plays return to the song list.
 * LeaveThroughTheResult ends a song for both kinds, and HeldInterstitial replaces the advert
 * manager where a scene change must be seen waiting.
 */
using Quorvane.Catalogue;
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>Home to the mode select, the week panel, a story week or a free-play song, the play, and back.</summary>
public class MenuWalkTests
{
    /// <summary>The all-songs tab: the package songs of the weeks in the game.</summary>
    public static readonly string[] AllSongsTab =
        ["tutorial", "ember-road", "kindling", "wildfire", "glass-lake", "snowblind", "permafrost", "live-wire", "overclock", "thunderhead"];

    [Fact]
    public void Home_leads_through_the_mode_select_and_the_week_panel_into_the_story_week_and_back()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        // Nothing is unlocked beyond week 0, so the panel opens on that week and offers its start
        // button instead of the lock.
        world.OpenWeekPanel();
        Assert.Equal("MARLO", world.TextOf("Canvas/WeekPanel/Panel/Title"));
        Assert.True(world.IsShown("Canvas/WeekPanel/Panel/StartWeek"));
        Assert.False(world.IsShown("Canvas/WeekPanel/Panel/Locked"));

        world.ClickAndSettle("Canvas/WeekPanel/Panel/StartWeek");

        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(GameMode.StoryMode, world.Selection.gameMode);
        Assert.False(world.Selection.IsTryWeek);
        Assert.Equal("tutorial", world.Selection.GetCurrentSong()?.id);
        // The week's one song ends: the result leads to the week clear, which opens the next week and plays on into
        // it; the play's way out leads Home, whose start button opens the mode select again.
        LeaveThroughTheResult(world, "BtnNext");
        Assert.NotNull(TestWorld.Shown<Quorvane.Play.KovoWeekClear>());
        TestWorld.ClickButton("BtnNext");
        world.Settle(3);
        // Clearing week 0 moves the stored index from 0 to 1. Week 1 begins with ember-road, the
        // song checked below.
        Assert.Equal(1, world.Prefs.GetInt("current-week-unlock"));
        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal("ember-road", world.Selection.GetCurrentSong()?.id);
        world.Game.GoToHome();
        world.Settle(3);
        Assert.Equal(HomeScene.Name, SceneManager.ActiveSceneName);
        world.ClickAndSettle("Canvas/Start");
        // GameScene stands twice because going on to the next week loads the scene again instead
        // of carrying on in the loaded one.
        Assert.Equal([HomeScene.Name, ModeSelectScene.Name, GameScene.Name, GameScene.Name, HomeScene.Name, ModeSelectScene.Name], world.LoadedScenes);
        Assert.Equal(2, world.Prefs.GetInt("number_time_play_game"));
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.Design("INavigationMenu:click:Story mode"), StringComparison.Ordinal));
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_picked_difficulty_goes_with_free_play_into_the_list_its_song_plays_in_free_play_and_the_play_leads_back_to_the_list()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.OpenModeSelect();
        // wildfire belongs to the Ember week, which this player has not reached, so it is unlocked
        // by hand before the list opens.
        world.Unlock("wildfire");
        world.Click("Canvas/Difficulty/Next");
        Assert.True(world.IsShown("Canvas/Difficulty/hard"));
        // The arrow changes only what the picker shows. The Selection still holds normal here and
        // takes over hard when the mode button is pressed, as the check after the scene change
        // shows.
        Assert.Equal(Difficulty.normal, world.Selection.gameDifficultMode);

        world.ClickAndSettle("Canvas/FreePlay");
        Assert.Equal(FreePlayScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(GameMode.FreePlay, world.Selection.gameMode);
        Assert.Equal(Difficulty.hard, world.Selection.gameDifficultMode);
        world.TapSongRow("wildfire");
        world.Settle(2);

        Assert.Equal(GameScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal("wildfire", world.Selection.GetCurrentSong()?.id);
        Assert.Equal(GameMode.FreePlay, world.Selection.gameMode);
        // In free play the result's BtnHome leads to the song list, not to HomeScene, so the walk
        // can go on from the list's own Back button.
        LeaveThroughTheResult(world, "BtnHome");
        Assert.Equal(FreePlayScene.Name, SceneManager.ActiveSceneName);
        world.ClickAndSettle("Canvas/Back");

        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        // Leaving the list puts the mode back to StoryMode; it was still FreePlay after the song
        // was picked.
        Assert.Equal(GameMode.StoryMode, world.Selection.gameMode);
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_free_play_tabs_are_all_songs_new_songs_then_one_per_week_and_a_week_tab_lists_that_week()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.OpenModeSelect();
        world.ClickAndSettle("Canvas/FreePlay");
        var tabs = world.Host.FindObject("Canvas/Tabs")!.GetComponent<FreePlayTabHeaderController>()!.tabHeaders;
        var list = world.Host.FindObject("Canvas/SongList")!.GetComponentInChildren<ListSongController>()!;

        // Marlo stands at index 2 and again at index 6, so a tab has to be picked by its index, as
        // below, and not by its text.
        Assert.Equal(["ALL", "NEW", "Marlo", "Ember", "Frost", "Volt", "Marlo"], tabs.Select(tab => tab.text!.Value));
        Assert.Equal([true, false, false, false, false, false, false], tabs.Select(tab => tab.active));
        // A week tab shows its opponent's icon; the list tabs have none.
        var icons = tabs.Cast<FreePlayTabHeader>().Select(tab => tab.icon is { } icon && icon.SceneObject.ActiveInHierarchy ? icon.Sprite : null).ToList();
        Assert.Equal([false, false, true, true, true, true, true], icons.Select(icon => icon is not null));
        Assert.Same(CharacterIcons.Of("chars/op-ember/icon"), icons[3]);
        // The list also holds a notice row that is no song. It is left out by its id before the
        // songs are compared, in order, with the expected ones.
        Assert.Equal(AllSongsTab, list.listSongs.Select(song => song.id).Where(id => id != ListSongController.NoticeId));
        // Index 3 is the Ember tab. The tap goes to its place on the screen, so the layout and the
        // touch handling are tested along with the tab itself.
        world.Host.Tap(tabs[3].SceneObject.RectTransform!.GetScreenRect().Center);
        world.Host.Step(2);

        Assert.Equal(["ember-road", "kindling", "wildfire"], list.listSongs.Select(song => song.id));
        Assert.Equal([false, false, false, true, false, false, false], tabs.Select(tab => tab.active));
        Assert.Equal(Quorvane.Core.GameConstants.TAB_ACTIVE_TEXT_COLOR, tabs[3].text!.Color);
        world.ClickAndSettle("Canvas/Back");
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(GameMode.StoryMode, world.Selection.gameMode);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_character_button_shows_only_while_the_remote_setting_allows_it(int setting, bool shown)
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        // A static setting, written before any scene opens so that the mode select already finds
        // it when it decides on the button.
        Quorvane.Core.GameConstants.IS_SHOW_CHARACTER_SELECT = setting;
        world.OpenFirstScene();
        world.OpenModeSelect();

        Assert.Equal(shown, world.IsShown("Canvas/Characters"));
    }

    [Fact]
    public void Two_quick_presses_of_a_mode_button_load_its_screen_once()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.OpenModeSelect();

        // The second press follows with no settle between, while the first scene change is still
        // under way. A second load would add another FreePlayScene to the list.
        world.Click("Canvas/FreePlay");
        world.Click("Canvas/FreePlay");
        world.Settle(3);

        Assert.Equal([HomeScene.Name, ModeSelectScene.Name, FreePlayScene.Name], world.LoadedScenes);
    }

    [Fact]
    public void Esc_asks_before_the_game_ends_No_closes_the_question_and_Yes_ends_the_game()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.Settle();

        world.Host.KeyPress(KeyCode.Escape);
        world.Host.Step(2);
        Assert.True(world.IsShown("Canvas/ExitPopup"));
        // Esc with the question already open neither closes it nor ends the game; the answer has
        // to come from one of its buttons.
        world.Host.KeyPress(KeyCode.Escape);
        world.Host.Step(2);
        Assert.True(world.IsShown("Canvas/ExitPopup"));
        world.Click("Canvas/ExitPopup/Panel/No");
        Assert.False(world.IsShown("Canvas/ExitPopup"));
        // No must only close the question. The next Esc then has to open it afresh, or there would
        // be no Yes to press.
        Assert.False(world.Host.Context.QuitRequested);
        world.Host.KeyPress(KeyCode.Escape);
        world.Host.Step(2);
        world.Click("Canvas/ExitPopup/Panel/Yes");

        Assert.True(world.Host.Context.QuitRequested);
    }

    [Fact]
    public void From_the_second_game_on_a_menu_change_waits_for_its_interstitial_to_close()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        var adverts = new HeldInterstitial();
        // Put in place before the first scene opens, so that the menu change below asks this
        // manager for its interstitial.
        AdsManager.ins = adverts;
        world.OpenFirstScene();
        world.OpenModeSelect();
        // Guards the condition of the test: at a launch count of 1 the change would not be held by
        // an advert, and the wait below would not be tested.
        Assert.Equal(2, world.Prefs.GetInt("number_time_play_game"));

        // The long settle gives a change that does not wait ample time to happen. Still being on
        // the mode select afterwards shows that it hangs on the closing callback.
        world.ClickAndSettle("Canvas/FreePlay", 3);
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        adverts.Close();
        world.Settle(1);

        Assert.Equal(FreePlayScene.Name, SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_menu_button_clicks_with_a_sound_and_pulses_only_with_vibration_on(bool vibration, int pulses)
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.OpenModeSelect();
        SettingController.isVibration = vibration;
        var haptics = (Quorvane.Platform.CountingHaptics)Quorvane.Platform.HapticsServices.Current;
        // The counter runs on for as long as the service lives, so the press is measured as a
        // difference.
        var before = haptics.MediumImpacts;
        // The way to the mode select may already have started this sound, so the check is for one
        // more than the count taken here.
        var sounds = world.Host.Audio.Started.Count(name => name == "clickText");

        world.Click("Canvas/Difficulty/Next");

        Assert.Equal(sounds + 1, world.Host.Audio.Started.Count(name => name == "clickText"));
        Assert.Equal(pulses, haptics.MediumImpacts - before);
    }

    /// <summary>Ends the song, sees the result screen and leaves it by the named button.</summary>
    private static void LeaveThroughTheResult(TestWorld world, string button)
    {
        // Ends the song by a direct call instead of playing it through. The settle then gives the
        // result screen time to open, as its button can be pressed only once it is there.
        world.Game.EndSong();
        world.Settle(2);
        Assert.NotNull(TestWorld.Shown<Quorvane.Play.KovoGameResult>());
        TestWorld.ClickButton(button);
        world.Settle(3);
    }

    /// <summary>Shows every interstitial asked for and keeps it open until told.</summary>
    private sealed class HeldInterstitial : AdsManager
    {
        /// <summary>
        /// The callback of the latest request that brought one; null until then, which makes Close
        /// do nothing.
        /// </summary>
        private Action? closed;

        public override void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed)
        {
            // The caller is told at once that the advert is showing, but its onClosed is held
            // back, so whatever it does on closing waits for Close.
            onShown?.Invoke(true);
            // A request without a callback leaves the one already held in place.
            closed = onClosed ?? closed;
        }

        public void Close() => closed?.Invoke();
    }
}
