/*
 * Runs the play scene headless through a TestWorld, stepping frames by hand and reading the
 * GameController's state, the music time, the log and the audio that was started. StepUntilPlaying
 * carries a test past loading and the countdown, so assertions after it begin in the PLAYING
 * state. Click turns a scene object's path into a tap and steps the frames that let the button
 * react.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>Loading the play scene, the countdown, a failed song and a pause.</summary>
public class PlaySceneStartTests
{
    [Fact]
    public void The_song_loads_counts_down_and_plays_the_music_one_travel_time_after_play_begins()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        var game = world.Game;
        Assert.Equal(GameState.PREPARING, game.gameState);
        world.StepUntilPlaying();
        var begun = Time.TimeSinceLevelLoadAsDouble;
        Assert.Equal(15f, game.healthBar!.currentHealth);
        // The two expectations belong together: 10.4 units at a speed of 6.25 take 1.664 seconds,
        // the delay measured below between the start of play and the first music.
        Assert.Equal(10.4f, game.distanceMoving, 3);
        Assert.Equal(10.4f / 6.25f, game.timeMoving, 3);
        Assert.True(world.Host.StepUntil(() => world.MusicTime > 0, 600));
        Assert.InRange(Time.TimeSinceLevelLoadAsDouble - begun, game.timeMoving - 0.05, game.timeMoving + 0.05);
        Assert.Contains("intro1", world.Host.Audio.Started);
        Assert.Contains("intro5", world.Host.Audio.Started);
    }

    [Fact]
    public void A_song_whose_audio_fails_to_load_tells_the_player_and_goes_back_to_the_song_list()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock", failAudio: true);
        var listOpened = false;
        // Registering a handler for the level-select scene turns the return to the song list into
        // a flag the test can poll.
        SceneManager.Register(SceneController.SCENE_LEVEL_SELECT, () => listOpened = true);

        Assert.True(world.Host.StepUntil(
            () => world.Log.All().Any(line => line.StartsWith("The song could not be loaded: ", StringComparison.Ordinal)), 600));
        Assert.Contains("Load asset fail, please try again!",
            Component.FindObjectsOfType<Toast>().Select(toast => toast.infoText));
        Assert.True(world.Host.StepUntil(() => listOpened, 600), "the play scene did not go back to the song list");
    }

    [Fact]
    public void The_pause_button_stops_the_notes_and_the_music_and_play_counts_down_three_seconds_first()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        Assert.True(world.Host.StepUntil(() => world.MusicTime > 8f, 60 * 20));
        Click(world, "Canvas/Pause");
        Assert.True(game.gameUI!.gPause!.ActiveSelf);
        // The music time and the container position are captured as one pair, so the comparison
        // after a second of frames shows that neither moved.
        var paused = (world.MusicTime, game.ContainerWorldY);
        world.Host.StepSeconds(1);
        Assert.Equal(GameState.PAUSE, game.gameState);
        Assert.Equal(paused, (world.MusicTime, game.ContainerWorldY));

        Click(world, "Canvas/PausePanel/Play");
        Assert.False(game.gameUI.gPause.ActiveSelf);
        // 2.9 seconds is still inside the three-second countdown and the extra 0.2 crosses it,
        // which pins the length from both sides.
        world.Host.StepSeconds(2.9);
        Assert.Equal(GameState.PREPARING, game.gameState);
        world.Host.StepSeconds(0.2);
        Assert.Equal(GameState.PLAYING, game.gameState);
        world.Host.Step(2);
        Assert.True(world.MusicTime > paused.MusicTime);
    }

    private static void Click(TestWorld world, string path)
    {
        // The tap lands on the centre of the object's screen rectangle, so it follows the layout
        // and needs no fixed coordinates.
        var rect = world.Host.FindObject(path)!.RectTransform!.GetScreenRect();
        world.Host.Tap(new System.Numerics.Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        world.Host.Step(2);
    }
}
