/*
 * Drives a running play through its interruptions and checks the game state, the music clock and
 * the box container afterwards. Most tests open a song, step until it plays, then call the host's
 * pause or a GameController method directly. Comparing the music time before and after some steps
 * tells a held clock from a running one. The analytics and test mode cases set their global
 * services or flags before the scene opens.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>Going to the background and back, the tutorial's pause, the resume after a revival and the song's progression events.</summary>
public class PlayLifecycleTests
{
    /// <summary>
    /// Both the state and the screen decide. Coming back leads from PAUSE to PREPARING rather than
    /// straight to PLAYING, and a tutorial pause is left alone in both directions.
    /// </summary>
    [Theory]
    [InlineData(GameState.PLAYING, ScreenKind.GAME_SCREEN, true, GameState.PAUSE)]
    [InlineData(GameState.PLAYING, ScreenKind.MAIN_MENU_SCREEN, true, GameState.PLAYING)]
    [InlineData(GameState.PAUSE_TUTORIAL, ScreenKind.GAME_SCREEN, true, GameState.PAUSE_TUTORIAL)]
    [InlineData(GameState.PAUSE, ScreenKind.GAME_SCREEN, false, GameState.PREPARING)]
    [InlineData(GameState.PAUSE, ScreenKind.MAIN_MENU_SCREEN, false, GameState.PAUSE)]
    [InlineData(GameState.PAUSE_TUTORIAL, ScreenKind.GAME_SCREEN, false, GameState.PAUSE_TUTORIAL)]
    [InlineData(GameState.PLAYING, ScreenKind.GAME_SCREEN, false, GameState.PLAYING)]
    public void The_background_pauses_a_running_play_and_coming_back_resumes_only_from_pause(GameState before,
        ScreenKind screen, bool paused, GameState after)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        // State and screen are forced after the play is running, so each row tests just the
        // reaction to the pause call.
        game.gameState = before;
        GameStatic.ins!.currentScreen = screen;

        world.Host.Pause(paused);

        Assert.Equal(after, game.gameState);
    }

    [Fact]
    public void The_play_scene_counts_as_the_game_screen_so_the_background_stops_its_clock_until_it_comes_back()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.MusicTime > 5f, 60 * 20));
        Assert.Equal(ScreenKind.GAME_SCREEN, GameStatic.ins!.currentScreen);
        var game = world.Game;
        // The banner is turned off first, so the later check shows that coming back does not bring
        // it up.
        AdsManager.ins.showBannerView(false);

        world.Host.Pause(true);
        // Music time and container height are compared as a pair, since boxes that moved while the
        // music stood still would fall out of step with it.
        var stopped = (world.MusicTime, game.ContainerWorldY);
        world.Host.StepSeconds(2);
        Assert.Equal(stopped, (world.MusicTime, game.ContainerWorldY));

        world.Host.Pause(false);
        Assert.False(AdsManager.ins.IsBannerShown);
        // Resuming passes through a preparing phase, so about three seconds go by before the state
        // is PLAYING again.
        world.Host.StepSeconds(3.1);
        Assert.Equal(GameState.PLAYING, game.gameState);
        Assert.True(world.Host.StepUntil(() => world.MusicTime > stopped.MusicTime, 60));
    }

    [Fact]
    public void The_tutorial_pause_holds_only_a_running_play_and_ignores_the_player_pause_and_resume()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.MusicTime > 5f, 60 * 20));
        var game = world.Game;

        game.PauseTutorial();
        Assert.Equal(GameState.PAUSE_TUTORIAL, game.gameState);
        var held = world.MusicTime;
        world.Host.StepSeconds(1);
        Assert.Equal(held, world.MusicTime);
        // Neither call may change a tutorial pause; ResumeTutorial is what ends it.
        game.PauseGame();
        game.ResumeGame();
        Assert.Equal(GameState.PAUSE_TUTORIAL, game.gameState);

        game.ResumeTutorial();
        Assert.Equal(GameState.PLAYING, game.gameState);
        Assert.True(world.Host.StepUntil(() => world.MusicTime > held, 60));

        // The reverse order: a player's pause is already in force, so PauseTutorial does not
        // replace it and ResumeTutorial does not lift it.
        game.PauseGame();
        game.PauseTutorial();
        Assert.Equal(GameState.PAUSE, game.gameState);
        game.ResumeTutorial();
        Assert.Equal(GameState.PAUSE, game.gameState);
    }

    [Fact]
    public void A_revival_moves_the_boxes_back_by_the_rewind_and_travel_time_and_protects_health_for_a_while()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock", listIndex: 1);
        world.StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.MusicTime > 10f, 60 * 20));
        var game = world.Game;
        game.PauseGame();
        // The lost state is set by hand on a paused play, which spares the test from actually
        // losing and keeps the values read next from moving.
        game.gameState = GameState.GAME_OVER;
        var (container, elapsed) = (game.ContainerWorldY, game.generationElapsed);
        // The travel time is added to the rewind because a box needs timeMoving to come down to
        // the line.
        var rewind = GameConstants.REVIVAL_REWIND_TIME + game.timeMoving;

        game.ResumeAfterRevival();

        Assert.Equal(2f, GameConstants.REVIVAL_REWIND_TIME);
        // The container goes up by speed times rewind while the generation clock goes back by the
        // same seconds, which keeps boxes and clock aligned. At speed 5 and a rewind of 3 s, the
        // shift would be 15 up and 3 s back.
        Assert.Equal(container + game.boxSpeed * rewind, game.ContainerWorldY, 3);
        Assert.Equal(elapsed - rewind, game.generationElapsed, 6);
        Assert.Equal(world.MusicTime + GameConstants.REVIVAL_PROTECTION_TIME, game.undyingUntil, 4);
        Assert.True(game.IsUnDying());
        Assert.True(world.Host.StepUntil(() => game.isPlaying, 60 * 5), "the countdown never ended");
    }

    [Fact]
    public void A_play_reports_its_start_and_a_lost_play_its_failure_with_the_score_and_one_failure_vibration()
    {
        using var world = new TestWorld().WithStorage();
        // The recorders are installed before the scene opens, because the start event is sent on
        // the way to playing.
        var progress = new RecordingGameProgress();
        AnalyticsReporters.Instance.GameProgress = progress;
        var haptics = new CountingHaptics();
        HapticsServices.Current = haptics;
        world.OpenPlay("overclock", listIndex: 1);
        world.StepUntilPlaying();
        var game = world.Game;
        game.updateScore(42);

        game.PreGameOver();

        // The event name carries the list index 1 given to OpenPlay, and the failure adds the
        // score of 42.
        Assert.Equal(new[] { "Start:song_index_1", "Fail:song_index_1:42" }, progress.Progression);
        Assert.Equal(1, haptics.Failures);
    }

    [Fact]
    public void In_test_mode_the_bottom_line_is_raised_before_the_play_begins()
    {
        using var world = new TestWorld().WithStorage();
        // The flag is set before the scene opens; one step is then enough for the line to have
        // moved.
        GameConstants.IS_TEST_MODE = true;
        world.OpenPlay("overclock");
        world.Host.Step();

        Assert.Equal(-2.85f, world.Game.bottom1Transform!.LocalPosition.Y);
    }
}
