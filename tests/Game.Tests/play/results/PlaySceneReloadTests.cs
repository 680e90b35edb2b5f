/*
 * Changes level in the middle of a play and checks that the new song's scene opens within a frame,
 * with the music stopped, no advert requested and the loading background hidden.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>Reloading from the play opens the selection's play scene straight away.</summary>
public class PlaySceneReloadTests
{
    [Fact]
    public void A_level_change_during_play_opens_the_selection_play_scene_at_once_with_the_music_stopped_and_no_advert()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        SceneManager.Register(SceneController.SCENE_GAME_NOTE_UP, () => new SceneObject("NoteUpStandIn"));
        // An interstitial is ready, so the empty request list shows that none was asked for, not
        // that none was to be had.
        var adverts = new ScriptedAdverts { interstitialReady = true };
        AdsManager.ins = adverts;
        AudioManager2.Instance.PlayBGMusic(world.Clip("confirmMenu"), false);
        var music = AudioManager2.Instance.GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
        // Changed after the play has opened, so the reload has to pick its scene from the
        // selection's current direction.
        world.Selection.gameNoteDirection = NoteDirection.DOWN_TO_UP;

        LevelController.ChangeLevel(1);
        world.Host.Step(1);

        Assert.Equal(SceneController.SCENE_GAME_NOTE_UP, SceneManager.ActiveSceneName);
        Assert.Equal(1, world.Selection.currentSongId);
        Assert.False(music.IsPlaying);
        Assert.Empty(adverts.Requests);
        Assert.False(SceneLoading.Instance.bg!.ActiveSelf);
    }
}
