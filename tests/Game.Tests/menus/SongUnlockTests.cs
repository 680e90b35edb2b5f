/*
 * Drives the song list as a player would: a test opens the list in a TestWorld, finds a row by its
 * song id, clicks one of its buttons and steps the host. The click changes the row's texts and
 * lock at once, while the play scene needs the stepped seconds to load, so the scene is checked
 * last or after a step. Results are read from the active scene, the current selection, the stored
 * keys, the log and the toasts. Prices hang on the total of songs unlocked so far, which is why
 * some tests write that total before they open the list.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>Unlocking a song row by adverts, and starting a song with the row's options and the interstitial rule.</summary>
public sealed class SongUnlockTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, InlineData rows included, so a case
    /// begins with a world of its own and Dispose ends it.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_locked_song_unlocks_after_its_adverts_stays_unlocked_after_a_restart_and_the_next_costs_more()
    {
        world.OpenSongList();
        var row = world.SongRow("ember-road");
        // With no song unlocked yet the price is one advert, so the click below is both the first
        // and the last advert for this row.
        Assert.Equal("x1", row.numAdsRemainText!.Value);

        world.ClickOn(row.unlockButton!);
        // Checked before any frame is stepped: the row opens within the click itself, and the two
        // seconds after it are for the scene load.
        Assert.True(row.unlockGroup!.ActiveSelf);
        world.Host.StepSeconds(2);

        Assert.Equal(SceneController.SCENE_GAME, SceneManager.ActiveSceneName);
        Assert.Equal("ember-road", world.Selection.GetCurrentSong()!.id);
        // One advert moves four stored values together: the song's unlock flag, its own advert
        // count, the total of unlocked songs and the id of the song unlocked last.
        Assert.Equal((1, 1, 1, "ember-road"), (world.OnDisk.GetInt("unlock_song_ember-road"), world.OnDisk.GetInt("ads_song_ember-road"),
            world.OnDisk.GetInt("total_number_song_unlock"), world.OnDisk.GetString("last_songs_unlock")));
        Assert.True(world.Host.Log.Contains(AnalyticsLine.Design("FreePlay:WatchAds:ember-road")));

        world.ReopenSongList();
        Assert.True(world.SongRow("ember-road").unlockGroup!.ActiveSelf);
        // The total went from 0 to 1 with the first unlock, and that raises the price of the next
        // locked row from one advert to three.
        var next = world.SongRow("kindling");
        Assert.Equal("x3", next.numAdsRemainText!.Value);
    }

    [Fact]
    public void Every_advert_before_the_last_starts_the_song_while_the_row_stays_locked()
    {
        // A total of 1 makes the price three adverts, so one click leaves 3 - 1 = 2 and cannot be
        // the last. It has to be stored before the list opens and the row shows its price.
        world.Prefs.SetInt("total_number_song_unlock", 1);
        world.OpenSongList();
        var row = world.SongRow("kindling");

        world.ClickOn(row.unlockButton!);

        Assert.Equal("x2", row.numAdsRemainText!.Value);
        Assert.False(row.unlockGroup!.ActiveSelf);
        world.Host.StepSeconds(2);
        Assert.Equal(SceneController.SCENE_GAME, SceneManager.ActiveSceneName);
        Assert.Equal("kindling", world.Selection.GetCurrentSong()!.id);
        // The advert is stored even though the song stays locked; without the count of 1 the
        // player would have to begin again at three.
        Assert.Equal((0, 1), (world.OnDisk.GetInt("unlock_song_kindling"), world.OnDisk.GetInt("ads_song_kindling")));
    }

    [Fact]
    public void Without_an_advert_the_row_stays_as_it_was_and_nothing_starts()
    {
        world.OpenSongList();
        // Set before the click, because the click asks for the advert straight away.
        world.Adverts.next = RewardedAdverts.Outcome.Unavailable;
        var row = world.SongRow("ember-road");

        world.ClickOn(row.unlockButton!);
        // Gives a wrongly started song the same two seconds in which the other tests see the scene
        // change, so the check for the list scene does not pass merely by looking too early.
        world.Host.StepSeconds(2);

        Assert.True(world.Host.Log.Contains("No ads avaiable now"));
        Assert.Equal(0, world.Prefs.GetInt("ads_song_ember-road"));
        Assert.Equal(TestWorld.SongListScene, SceneManager.ActiveSceneName);
        Assert.Equal("x1", row.numAdsRemainText!.Value);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_play_button_asks_for_an_interstitial_once_the_games_played_reach_the_remote_count(int played, int asked)
    {
        // The two cases sit on either side of the limit: with 1 game played no interstitial is
        // asked for, with 2 one is.
        world.Prefs.SetInt("number_time_play_game", played);
        world.OpenSongList();

        world.ClickOn(world.SongRow("tutorial").Transform.Find("UnlockGroup/Play")!.SceneObject);
        world.Host.StepSeconds(2);

        Assert.Equal(asked, world.Adverts.InterstitialsAsked);
        // Holds in both cases, so asking for an interstitial does not keep the song from starting.
        Assert.Equal(SceneController.SCENE_GAME, SceneManager.ActiveSceneName);
        Assert.True(world.Host.Log.Contains(AnalyticsLine.Design("FreePlay:PlaySong:tutorial")));
    }

    [Fact]
    public void The_row_s_difficulty_character_and_rising_notes_go_with_the_song_into_its_play()
    {
        // Unlocked beforehand so that the play button can be used and the adverts counted below
        // come from the row's options alone.
        world.Unlock("sunday-drive");
        world.OpenSongList();
        var row = world.SongRow("sunday-drive");
        world.ClickOn(row.Transform.Find("SelectMode/Next")!.SceneObject);
        world.ClickOn(row.swapCharacterSelect!.char2Image!.SceneObject);
        // Neither the difficulty nor this song's second character has shown an advert, so the one
        // counted after the next click belongs to the note direction.
        Assert.Equal(0, world.Adverts.Shown);
        world.ClickOn(row.selectGameNoteDirection!.tabNoteUp!.SceneObject);

        Assert.Equal(1, world.Adverts.Shown);
        Assert.True(world.Host.Log.Contains(AnalyticsLine.Design("SelectGameNoteDirection:Unlock:sunday-drive")));
        Assert.False(row.selectGameNoteDirection.iconNoteUpLock!.ActiveSelf);
        world.ClickOn(row.Transform.Find("UnlockGroup/Play")!.SceneObject);
        world.Host.StepSeconds(2);

        // The rising direction picks a different scene from the SCENE_GAME that the other starts
        // lead to, so a lost choice would show up here as well as in the selection.
        Assert.Equal(SceneController.SCENE_GAME_NOTE_UP, SceneManager.ActiveSceneName);
        var selection = world.Selection;
        Assert.Equal((Difficulty.hard, true, NoteDirection.DOWN_TO_UP), (selection.gameDifficultMode, selection.isSwapCharacter, selection.gameNoteDirection));
        Assert.Equal("sunday-drive", selection.GetCurrentSong()!.id);
    }

    [Theory]
    [InlineData(RewardedAdverts.Outcome.Watched, true)]
    [InlineData(RewardedAdverts.Outcome.Skipped, false)]
    [InlineData(RewardedAdverts.Outcome.Unavailable, false)]
    public void The_second_character_of_a_song_unlocks_for_that_song_only_after_a_watched_advert(RewardedAdverts.Outcome outcome, bool unlocked)
    {
        // Unlocking the song does not unlock its second character, as the lock checked before the
        // click shows; the two have separate keys.
        world.Unlock("kindling");
        world.OpenSongList();
        world.Adverts.next = outcome;
        var swap = world.SongRow("kindling").swapCharacterSelect!;
        Assert.True(swap.gLockChar2!.ActiveSelf);

        world.ClickOn(swap.char2Image!.SceneObject);

        Assert.Equal(unlocked, swap.isSwapCharacter);
        Assert.Equal(!unlocked, swap.gLockChar2.ActiveSelf);
        Assert.Equal(unlocked ? 1 : 0, world.Prefs.GetInt("IsUnlockChar2kindling"));
        // The key ends in the song id, so a watched advert for kindling must leave wildfire at 0.
        Assert.Equal(0, world.Prefs.GetInt("IsUnlockChar2wildfire"));
        Assert.Equal(unlocked, world.Host.Log.Contains(AnalyticsLine.Design("SwapCharacter:Unlock:kindling")));
    }

    [Fact]
    public void A_song_without_a_rising_chart_hides_the_note_direction_and_its_character_icons_come_from_the_song()
    {
        var catalogue = ContentFiles.ReadCatalogue();
        // The catalogue is changed before OpenSongList receives it, so the row is filled from the
        // song without a rising chart.
        catalogue.listSong.Single(song => song.id == "tutorial").hasNoteUpMode = false;
        world.OpenSongList(catalogue);

        var row = world.SongRow("tutorial");

        Assert.False(row.selectGameNoteDirection!.SceneObject.ActiveSelf);
        Assert.True(world.SongRow("kindling").selectGameNoteDirection!.SceneObject.ActiveSelf);
        var icons = world.SongRow("kindling").swapCharacterSelect!;
        // Both sprites carry the name "icon", so the names alone would not reveal one picture used
        // twice; the NotSame check below does that.
        Assert.Equal(("icon", "icon"), (icons.char1Image!.Sprite?.Name, icons.char2Image!.Sprite?.Name));
        Assert.NotSame(icons.char1Image.Sprite, icons.char2Image.Sprite);
    }

    [Fact]
    public void A_song_whose_pack_does_not_load_leaves_the_player_on_the_list_with_a_toast_and_a_working_play_button()
    {
        var catalogue = ContentFiles.ReadCatalogue();
        // Marking the song as outside the build and giving it a pack id that does not exist forces
        // the start through a load that fails.
        var packed = catalogue.listSong.Single(song => song.id == "tutorial");
        (packed.isIncludeInBuild, packed.weekId) = (false, "no-such-pack");
        world.OpenSongList(catalogue);
        var row = world.SongRow("tutorial");

        world.ClickOn(row.Transform.Find("UnlockGroup/Play")!.SceneObject);
        world.Host.StepSeconds(3);

        Assert.Equal(TestWorld.SongListScene, SceneManager.ActiveSceneName);
        Assert.Contains("Load asset fail, please try again!", world.Toasts());
        Assert.True(world.Host.Log.Contains("This song is load from server"));
        // A failed load has to clear isStarting again; a row left in that state would count as
        // still busy with its start.
        Assert.False(row.isStarting);
    }

    [Fact]
    public void In_test_mode_adverts_are_counted_without_showing_and_the_last_one_reloads_the_list()
    {
        GameConstants.IS_TEST_MODE = true;
        world.Prefs.SetInt("total_number_song_unlock", 1);
        world.OpenSongList();
        var reloads = 0;
        // Subscribed after the list has opened, so the count holds just the reloads caused by the
        // calls below.
        world.SongListController.Reloaded += () => reloads++;
        var row = world.SongRow("kindling");

        row.viewAdsToUnlock();
        row.viewAdsToUnlock();
        // The price is three: two calls leave x1 with no advert shown and no reload, and the third
        // unlocks the song and reloads the list once.
        Assert.Equal((0, 0, "x1"), (world.Adverts.Shown, reloads, row.numAdsRemainText!.Value));
        row.viewAdsToUnlock();

        Assert.Equal(1, world.Prefs.GetInt("unlock_song_kindling"));
        Assert.Equal(1, reloads);
        Assert.DoesNotContain("Unlock song success!", world.Toasts());
        world.Host.StepSeconds(2);
        Assert.Equal(SceneController.SCENE_GAME, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_started_song_still_opens_when_its_row_is_scrolled_away_and_recycled_before_the_play_loads()
    {
        world.OpenSongList();
        world.ClickOn(world.SongRow("tutorial").Transform.Find("UnlockGroup/Play")!.SceneObject);

        // No frame has run since the click, so the start is still under way when the list scrolls
        // off and refills its rows. The start must therefore hold on to its song and not look it
        // up again through the row.
        world.SongListController.scroller!.ScrollToIndex(12);
        world.SongListController.reload();
        world.Host.StepSeconds(2);

        Assert.Equal(SceneController.SCENE_GAME, SceneManager.ActiveSceneName);
        Assert.Equal("tutorial", world.Selection.GetCurrentSong()!.id);
    }
}
