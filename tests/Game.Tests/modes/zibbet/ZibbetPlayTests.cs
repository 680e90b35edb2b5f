/*
 * Plays a whole zibbet song frame by frame and checks landings, stars, failed loading and revival.
 * OpenZibbet sets up the scene, and StepUntilPlaying has to finish before the level, the ball or
 * its platform is read. From there a test lets PlayZibbetToEnd run the song or steps the host
 * itself when it must look at the state between frames. PlatformNoteCount works out from the notes
 * how many landings to expect, independently of the platforms placed.
 */
using Quorvane.Engine;
using Quorvane.Modes.Zibbet;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Zibbet;

public class ZibbetPlayTests
{
    /// <summary>
    /// The expected log text in the missing level test spells this name out, so the two must change
    /// together.
    /// </summary>
    private const string Song = "tutorial";

    [Fact]
    public void A_steered_ball_lands_every_platform_of_the_song_perfectly()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet(Song);
        world.StepUntilPlaying();
        var music = (ZibbetMusicController)world.Zibbet.musicController!;
        var platforms = PlatformNoteCount(music.level);

        Assert.Equal(GameState.PRE_GAME_OVER, world.PlayZibbetToEnd(steer: true));

        var play = world.Zibbet;
        Assert.Equal(0, play.missCount);
        Assert.Equal(platforms, play.perfectCount);
        // A steered run misses nothing and grades every platform PERFECT, so the score is simply
        // the platform count times the points for a perfect landing.
        Assert.Equal(platforms * ZibbetLevelSettings.SCORE_PERFECT, play.score);
        Assert.Equal(play.score, play.GetResultData().Score);
    }

    [Fact]
    public void A_landing_bursts_sparks_on_the_platform_landed_on()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet(Song);
        world.StepUntilPlaying();
        var sparks = world.Ball.hitEffect!;
        Assert.False(sparks.IsPlaying);

        // Both conditions must hold on the same frame: a landing has been counted and the burst is
        // running. The limit of 6000 steps turns a missing burst into a failure instead of an
        // endless wait.
        Assert.True(world.Host.StepUntil(() => world.Zibbet.perfectCount + world.Zibbet.missCount >= 1 && sparks.IsPlaying, 6000),
            "no landing burst");

        // Along the road, where the platform is; a moving platform sweeps on sideways.
        Assert.Equal(world.Ball.fromPlatform!.Transform.Position.Z, sparks.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_steered_ball_takes_the_star_of_every_moving_platform_it_lands_on()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet(Song);
        world.StepUntilPlaying();
        // The type needs its full name because Quorvane.Platform is also a namespace, and from
        // inside this namespace the short name would find that first.
        Quorvane.Modes.Zibbet.Platform? landedOn = null;
        var movingLandings = 0;

        for (var frame = 0; frame < 20000 && world.Zibbet.gameState == GameState.PLAYING; frame++)
        {
            // Steering comes before the step, so the frame already moves the ball from its
            // corrected position.
            world.SteerBallOntoTarget();
            world.Host.Step();
            // fromPlatform stays the same for many frames, so comparing references looks at a
            // platform only once, on the frame where the ball's platform changes.
            if (world.Ball.fromPlatform is not { } from || ReferenceEquals(from, landedOn))
                continue;
            landedOn = from;
            if (!from.CompareTag(LevelGenerator.MovingTag))
                continue;
            movingLandings++;
            Assert.Null(from.GetComponentInChildren<Star>(true));
        }

        // Without this check, a road with no moving platform would pass with no star ever
        // examined.
        Assert.True(movingLandings > 0, "no moving platform on the road");
        Assert.Equal(0, world.Zibbet.missCount);
    }

    [Fact]
    public void A_ball_left_unsteered_misses_platforms_but_travels_the_whole_song()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet(Song);
        world.StepUntilPlaying();
        var platforms = PlatformNoteCount(((ZibbetMusicController)world.Zibbet.musicController!).level);

        Assert.Equal(GameState.PRE_GAME_OVER, world.PlayZibbetToEnd(steer: false));

        var play = world.Zibbet;
        Assert.True(play.missCount > 0, "no landing was missed");
        // The misses and the four grades add up to the platform count, so a platform is neither
        // skipped nor counted twice.
        Assert.Equal(platforms, play.missCount + play.perfectCount + play.goodCount + play.coolCount + play.badCount);
    }

    [Fact]
    public void A_missing_level_ends_the_load_with_the_failure_toast_and_goes_back_to_the_list()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet(Song);
        // The empty source is swapped in before the first step, so the load has no chart to find.
        world.Zibbet.musicController!.chartSource = new FakeChartTextSource();

        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == Quorvane.Menus.SceneController.SCENE_LEVEL_SELECT_ZIBBET, 600),
            "the play never went back to the list");
        Assert.Contains(world.Log.All(), line => line.Contains("Chart tutorial could not be loaded"));
        // The toast must be logged exactly once, whereas the chart error above may appear more
        // often.
        Assert.Single(world.Log.All(), line => line.Contains("The song could not be loaded"));
    }

    [Fact]
    public void A_revival_puts_the_ball_on_the_platform_it_left_and_the_song_at_that_platforms_time()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet(Song);
        world.StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.Zibbet.perfectCount + world.Zibbet.missCount >= 3, 6000), "no landing");
        // Taken before the revival, as this platform supplies the expected music time and ball
        // position.
        var left = world.Ball.fromPlatform!;

        world.Zibbet.Revival(half: true);

        Assert.Equal(left.timePlay, world.MusicTime, 3);
        Assert.Equal(left.Transform.Position.Z, world.Ball.Transform.Position.Z, 3);
        Assert.Equal(world.Zibbet.healthBar!.MAX_HEALTH / 2f, world.Zibbet.healthBar.currentHealth, 3);
        // The ball waits at first and moves again only later. The music must by then be at or
        // after the platform's time, so resuming does not rewind it further.
        Assert.False(world.Ball.isMoving);
        Assert.True(world.Host.StepUntil(() => world.Ball.isMoving, 600), "the play never resumed");
        Assert.True(world.MusicTime >= left.timePlay);
    }

    /// <summary>The player's notes that take a platform: far enough from the previous platform's note.</summary>
    private static int PlatformNoteCount(LevelFileSongData level)
    {
        var count = 0;
        var last = 0f;
        foreach (var note in level.levelNotes)
        {
            if (!note.mustHitSection || note.noteId < 0 || note.time - last < ZibbetLevelSettings.MIN_PLATFORM_GAP)
                continue;
            count++;
            // Only a counted note moves the reference time. With a gap of 0.15, notes at 1.0, 1.1
            // and 1.2 would count as two, since 1.2 is measured from 1.0. Starting from 0 also
            // drops a note too close to the song's start.
            last = note.time;
        }
        return count;
    }
}
