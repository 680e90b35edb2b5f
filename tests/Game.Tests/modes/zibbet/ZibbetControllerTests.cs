/*
 * Runs the mode on the tutorial song in a test world and calls the controller's handlers directly,
 * in place of real landings, misses and note triggers. A test opens the song and steps until it is
 * playing, since the stage, platforms and characters it uses belong to the running game. It then
 * records a starting value, calls one handler and steps the host where the effect takes time.
 * Results are read from the controller, the animators, the camera and the log.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Zibbet;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Zibbet;

public class ZibbetControllerTests
{
    [Fact]
    public void A_landing_on_a_platform_without_a_note_scores_and_bounces_it()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        world.StepUntilPlaying();
        var filler = world.Zibbet.gameManager!.levelGenerator!.platformPool!.GetItem.GetComponent<Quorvane.Modes.Zibbet.Platform>()!;
        // Clearing the note makes a pooled platform equal to the noteless ones the generator lays.
        // The score must come from the landing alone, with no note to read.
        filler.noteData = null;
        // Comparing with the score before the call keeps the check independent of anything scored
        // while the song was starting.
        var before = world.Zibbet.score;

        world.Zibbet.OnPlatformLanded(filler, 0.1f);

        Assert.Equal(before + ZibbetLevelSettings.SCORE_PERFECT, world.Zibbet.score);
        Assert.True(filler.anim!.GetBool(Quorvane.Modes.Zibbet.Platform.HitTrigger));
        Assert.True(filler.anim.GetBool(Quorvane.Modes.Zibbet.Platform.PerfectTrigger));
    }

    [Fact]
    public void A_camera_size_change_moves_and_scales_the_stage_alone()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        world.StepUntilPlaying();
        var stage = world.Zibbet.background!.Transform;
        stage.LocalPosition = new System.Numerics.Vector3(1f, 2f, 3f);
        var scale = stage.LocalScale;

        // The stage is scaled by new size over old, 6 / 4 = 1.5, in position and scale alike, so
        // (1, 2, 3) becomes (1.5, 3, 4.5).
        world.Zibbet.ApplyScreenScale(4f, 6f);

        Assert.Equal(new System.Numerics.Vector3(1.5f, 3f, 4.5f), stage.LocalPosition);
        Assert.Equal(scale * 1.5f, stage.LocalScale);
    }

    [Fact]
    public void A_missed_landing_shakes_the_camera_which_then_settles_where_it_rested()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        world.StepUntilPlaying();
        var shake = CameraShake.ins!;
        var camera = shake.camTransform!;
        // The resting position has to be read before the miss, since the shake displaces the same
        // transform.
        var rest = camera.LocalPosition;
        var platform = world.Zibbet.gameManager!.levelGenerator!.placedPlatforms[1];

        world.Zibbet.OnPlatformMissed(platform, null);
        // One frame is enough to displace the camera. The later wait runs 0.1 seconds past the
        // shake's length, after which the position must equal the resting one exactly, with no
        // drift left over.
        world.Host.Step();

        Assert.NotEqual(rest, camera.LocalPosition);
        world.Host.StepSeconds(ZibbetGameController.MissShakeSeconds + 0.1);
        Assert.Equal(0f, shake.shakeDuration);
        Assert.Equal(rest, camera.LocalPosition);
    }

    [Fact]
    public void A_landing_exactly_at_the_perfect_distance_bounces_without_the_perfect_trigger_but_scores_perfect()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        world.StepUntilPlaying();
        var platform = world.Zibbet.gameManager!.levelGenerator!.placedPlatforms[1];

        // The limit itself is treated in two ways: scoring counts a distance equal to it as
        // perfect, while the animation asks for a smaller one. Changing either comparison breaks
        // one of the two checks below.
        world.Zibbet.OnPlatformLanded(platform, ZibbetLevelSettings.PERFECT_DISTANCE);

        Assert.False(platform.anim!.GetBool(Quorvane.Modes.Zibbet.Platform.PerfectTrigger));
        Assert.Equal(1, world.Zibbet.perfectCount);
    }

    [Fact]
    public void The_first_of_two_opponent_notes_turns_the_camera_to_the_side_of_the_next_note_at_once()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        world.StepUntilPlaying();
        var play = world.Zibbet;
        play.isFocusOnOpponent = false;
        // Both notes belong to the opponent, and the first has no predecessor, which makes it the
        // start of a run. The links are set by hand in both directions because the handler looks
        // at neighbouring notes.
        var first = new LevelNote(0, 1f, 0, 1, false, 0f, "");
        var second = new LevelNote(1, 2f, 1, 1, false, 0f, "") { previous = first };
        first.next = second;

        play.OnBoxTriggerPrefectLine(first);

        Assert.True(play.isFocusOnOpponent);
        Assert.True(first.isFocusHandled);
        // The focus is turned back so that a second turn would show. The same note, already marked
        // as handled, must leave it alone.
        play.isFocusOnOpponent = false;
        play.OnBoxTriggerPrefectLine(first);
        Assert.False(play.isFocusOnOpponent);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_focus_brings_the_singers_inner_edge_to_the_middle_centres_the_stage_while_locked_and_waits_while_an_object_is_followed(
        bool locked, bool followingObject)
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        world.StepUntilPlaying();
        var play = world.Zibbet;
        var stage = play.background!.Transform;
        var opponent = (Character)play.mapData!.opPlayer!;
        // A tween still running on the stage from the start of the song would move it away from
        // the position set next.
        Tweens.Kill(stage);
        stage.Position = stage.Position with { X = 1.5f };
        (play.isFocusLocked, play.isFocusingObject) = (locked, followingObject);

        play.FocusCharacter(opponent);
        // The focus moves the stage over time, so the outcome is read only after 0.6 seconds.
        world.Host.StepSeconds(0.6);

        // While an object is followed the stage stays at 1.5, and while locked it goes to 0.
        // Otherwise the edge nearer the middle must be at 0. Taking the smaller distance finds
        // that edge without knowing on which side the singer stands.
        if (followingObject)
            Assert.Equal(1.5f, stage.Position.X, 3);
        else if (locked)
            Assert.Equal(0f, stage.Position.X, 3);
        else
            Assert.Equal(0f, MathF.Min(MathF.Abs(opponent.GetLeftPosition().X), MathF.Abs(opponent.GetRightPosition().X)), 2);
    }

    [Theory]
    [InlineData(true, GameState.PRE_GAME_OVER)]
    [InlineData(false, GameState.PLAYING)]
    public void The_end_key_ends_the_song_in_a_development_build_only(bool development, GameState after)
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        DevelopmentBuild.IsEnabled = development;
        world.StepUntilPlaying();

        world.Host.KeyPress(KeyCode.E);
        // The key press takes effect through the host's frames, so the state is checked after
        // stepping. Outside a development build the same key must leave the song playing.
        world.Host.Step(2);

        Assert.Equal(after, world.Zibbet.gameState);
    }

    [Fact]
    public void The_song_starts_in_the_ball_mode_and_reports_its_level_name()
    {
        using var world = new TestWorld().WithStorage().OpenZibbet("tutorial");
        world.StepUntilPlaying();

        Assert.Equal(Quorvane.Menus.GameMode.ZibbetFreePlay, Quorvane.Menus.LevelController.ins!.gameMode);
        // The analytics text is only part of a log line, so each line is searched for it. The
        // tutorial is reported as zibbet_song_index_0, not under the name it was opened with.
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.ProgressionStart("zibbet_song_index_0"), StringComparison.Ordinal));
        // Playing state alone does not mean that the ball has set off, so the test steps on until
        // it moves, up to a limit of 300.
        Assert.True(world.Host.StepUntil(() => world.Ball.isMoving, 300), "the ball never moved");
    }
}
