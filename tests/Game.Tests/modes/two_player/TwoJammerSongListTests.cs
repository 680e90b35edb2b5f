/*
 * Tests the two-player song list: unlocking by adverts, the character panel and the way into and
 * out of a duel. Unlocks are stored under keys ending in "-2jammer", apart from the free play
 * keys, and several tests write such keys before acting. The path under test runs from a song cell
 * through TwoJammerSongUIDetail to the duel scene, with LevelController carrying the choices
 * between them.
 */
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Modes.TwoPlayer;

public class TwoJammerSongListTests
{
    private const string Locked = "ember-road";

    /// <summary>Every watched unlock advert opens the character panel, also while the song stays locked; free play is untouched.</summary>
    [Theory]
    [InlineData(2, false, "x1")]
    [InlineData(1, true, "")]
    public void A_watched_advert_counts_under_the_two_player_key_and_opens_the_character_panel(int adsLeft, bool unlocks, string shown)
    {
        using var world = OpenList();
        AdsManager.ins = new RewardedAdverts();
        var cell = world.SongCell<TwoJammerSongUI>(Locked);
        // Stores the adverts already watched, leaving adsLeft to go. With 2 left, the one watched
        // below leaves "x1" and a locked song; with 1 left, it completes the unlock.
        world.Prefs.SetInt("ads_song_" + Locked + "-2jammer", cell.totalNumAdsToUnlock - adsLeft);

        cell.viewAdsToUnlock();

        Assert.Equal(unlocks ? 1 : 0, world.Prefs.GetInt("unlock_song_" + Locked + "-2jammer", 0));
        // The key without the suffix belongs to free play and has to stay unset.
        Assert.Equal(0, world.Prefs.GetInt("unlock_song_" + Locked, 0));
        Assert.Equal(unlocks, cell.unlockGroup!.ActiveSelf);
        if (!unlocks)
            Assert.Equal(shown, cell.numAdsRemainText!.Value);
        var detail = TwoJammerSongUIDetail.ins!;
        Assert.True(detail.container!.ActiveSelf);
        Assert.Same(cell, detail.currentSongUI);
        Assert.Equal(SongListScene, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_song_unlocked_in_free_play_stays_locked_in_the_two_player_list()
    {
        using var world = new TestWorld().WithStorage();
        // Written before the list opens, so the cells are filled with this key already present.
        world.Prefs.SetInt("unlock_song_" + Locked, 1);
        world.OpenModeSongList(SongListScene, TwoJammerSongListScene.Register);

        Assert.False(world.SongCell<TwoJammerSongUI>(Locked).unlockGroup!.ActiveSelf);
    }

    /// <summary>The chosen character stands upright and marked; the panel's play starts the two-player scene.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_character_choice_turns_the_other_character_to_the_top_player_and_play_opens_the_two_player_scene(bool player1)
    {
        using var world = OpenList();
        TwoJammerGameScene.Register();
        // Set before TryPlay opens the panel, which takes its first marking and rotation from this
        // choice.
        LevelController.ins!.isSelectPlayer1 = player1;
        var cell = world.SongCell<TwoJammerSongUI>("tutorial");
        cell.TryPlay();
        var detail = TwoJammerSongUIDetail.ins!;

        Assert.True(detail.container!.ActiveSelf);
        Assert.Equal((player1, !player1), (detail.selectCharacter1!.ActiveSelf, detail.selectCharacter2!.ActiveSelf));
        Assert.Equal(player1 ? 0f : 180f, Degrees(detail.character1!), 1);
        Assert.Equal(player1 ? 180f : 0f, Degrees(detail.character2!), 1);

        // Picks the character not chosen at first, so each row covers both a starting state and a
        // switch.
        if (player1)
            detail.SelectCharacter2();
        else
            detail.SelectCharacter1();
        Assert.Equal(!player1, LevelController.ins.isSelectPlayer1);
        Assert.Equal(player1 ? 180f : 0f, Degrees(detail.character1!), 1);

        detail.PlaySong();
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == TwoJammerGameScene.Name, 300), "the song never started");
        Assert.True(LevelController.ins.isModeTwoJammer);
        Assert.Equal(TwoJammerGameScene.Name, LevelController.GetSceneGameName());
    }

    /// <summary>A duel started from the list and left for it leaves no key prefix behind: the story reads its own progress again.</summary>
    [Fact]
    public void Leaving_a_duel_for_the_list_gives_the_story_its_own_progress_back()
    {
        using var world = OpenList();
        TwoJammerGameScene.Register();
        // Stored under the key without a prefix. Reading 2 at the end through the selection's
        // eventId shows that the lookup has come back to this key.
        world.Prefs.SetInt("current-week-unlock", 2);
        world.SongCell<TwoJammerSongUI>("tutorial").TryPlay();
        TwoJammerSongUIDetail.ins!.PlaySong();
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == TwoJammerGameScene.Name, 300), "the song never started");
        // The duel has to be running before GoToHome, so that leaving it is tested from real play.
        world.StepUntilPlaying();

        world.Game.GoToHome();

        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == SongListScene, 60 * 5), "the list never opened");
        var selection = LevelController.ins!;
        Assert.False(selection.isModeTwoJammer);
        Assert.Equal(2, LevelController.GetCurrentWeekUnlock(selection.eventId, NoteDirection.UP_TO_DOWN));
    }

    /// <summary>A free song counts as unlocked on the result panel as it does in the list.</summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 3, false, false)]
    [InlineData(true, 3, true, true)]
    [InlineData(false, 0, false, false)]
    [InlineData(false, 0, true, true)]
    public void The_result_panel_and_the_list_agree_on_what_is_unlocked(bool online, int costAds, bool keySet, bool unlocked)
    {
        using var world = OpenList();
        var song = new Song("free-" + costAds, "tutorial", "Song", "Singer", false, online, true, false) { costAds = costAds };
        if (keySet)
            world.Prefs.SetInt("unlock_song_" + song.id + "-2jammer", 1);
        var cell = world.SongCell<TwoJammerSongUI>("tutorial");
        // The cell is passed the expected lock state, whereas IsUnlocked gets only the song and
        // must reach the same answer from its fields and the stored key. An online song costing 0
        // adverts is free; one costing 3, or a song that is not online, needs the key.
        cell.SetInfo("1", song, 0, 0, false, !unlocked, 0);

        Assert.Equal(unlocked, cell.unlockGroup!.ActiveSelf);
        Assert.Equal(unlocked, TwoJammerGameResult.IsUnlocked(song));
    }

    private const string SongListScene = TwoJammerSongListScene.Name;

    private static TestWorld OpenList() =>
        new TestWorld().WithStorage().OpenModeSongList(SongListScene, TwoJammerSongListScene.Register);

    private static float Degrees(Image image)
    {
        var rotation = image.Transform.LocalRotation;
        // Twice the arctangent of Z over W is the turn about the Z axis: Z 1 and W 0 give 180, Z 0
        // and W 1 give 0.
        var degrees = 2 * MathF.Atan2(rotation.Z, rotation.W) * 180 / MathF.PI;
        // A half turn may come out as 180 or -180, depending on the quaternion's sign, so both are
        // reported as 180.
        return MathF.Abs(degrees) > 179 ? 180 : degrees;
    }
}
