/*
 * Runs real plays and watches what stage animations do as the music advances. Actions are tied to
 * music time and not to frames, so tests move the clock by stepping, stalling, skipping and
 * rewinding, then check which actions ran and when. The word puzzle is started by such an
 * animation; its tests first wait for it to show and then use taps, a pause or its time limit to
 * end it. Letters and stage sprites share the touch input with the notes, which canTouchedNote
 * reports.
 */
using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>Stage animations in a running play: their actions at music times, each once, and the word puzzle they start.</summary>
public sealed class StageShowTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_package_show_zooms_in_and_starts_the_word_puzzle_at_its_music_time_and_only_once()
    {
        world.OpenPlay(TestWorld.WordGameSong).StepUntilPlaying();
        var camera = world.Game.mainCamera!;
        var baseSize = camera.OrthographicSize;

        // The step limit turns a puzzle that does not appear into a failure with a message instead
        // of an endless loop.
        Assert.True(world.Host.StepUntil(() => world.WordGameShown, 1200), "the word puzzle never showed");

        // The puzzle may not come early, and may be late by one frame at most; the small extra
        // absorbs rounding.
        Assert.InRange(world.MusicTime - TestWorld.WordGameStart, 0, world.FrameSeconds + 1e-4);
        Assert.True(camera.OrthographicSize < baseSize, "the camera did not zoom in before the puzzle");
        world.WordGame.Close();
        // Rewinding to 2 seconds before the start and playing to 1 second after it crosses the
        // action's time again, which must not reopen the puzzle.
        world.Game.musicController!.SetTimePlayMusic(TestWorld.WordGameStart - 2);
        world.StepUntilMusic(TestWorld.WordGameStart + 1);
        Assert.False(world.WordGameShown);
    }

    [Fact]
    public void A_letter_held_down_during_the_play_keeps_its_touch_off_the_notes_until_released()
    {
        world.OpenPlay(TestWorld.WordGameSong).StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.WordGameShown, 1200), "the word puzzle never showed");
        // The press is made in screen coordinates, so the letter's rectangle is converted first,
        // and the same point serves for the release.
        var letter = world.WordGame.textList[0]!.SceneObject.RectTransform!.GetScreenRect().Center;

        world.Host.Press(letter);
        world.Host.Step(2);
        Assert.False(world.Game.canTouchedNote);

        world.Host.Release(letter);
        world.Host.Step(2);
        Assert.True(world.Game.canTouchedNote);
    }

    [Fact]
    public void The_puzzle_s_countdown_runs_out_through_a_paused_game()
    {
        world.OpenPlay(TestWorld.WordGameSong).StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.WordGameShown, 1200), "the word puzzle never showed");
        var outOfTime = 0;
        world.WordGame.onOutOfTime.AddListener(() => outOfTime++);

        world.Game.PauseGame();
        // With time scale 0 the countdown can run out only if it uses unscaled time. The extra 1.5
        // seconds gives it room to finish and the puzzle to close.
        Time.TimeScale = 0;
        world.Host.StepSeconds(world.WordGame.timeLimit + 1.5);

        Assert.Equal(1, outOfTime);
        Assert.False(world.WordGameShown);
    }

    [Theory]
    [InlineData("solved", 3f)]
    [InlineData("wrong letter", -3f)]
    [InlineData("out of time", -3f)]
    public void The_package_puzzle_s_outcome_changes_the_player_s_health(string outcome, float amount)
    {
        world.OpenPlay(TestWorld.WordGameSong).StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.WordGameShown, 1200), "the word puzzle never showed");
        var game = world.Game;
        var puzzle = world.WordGame;
        float Health() => game.healthBar!.currentHealth;
        // NaN makes the final comparison fail if either listener never ran, where a zero could
        // pass for a real reading.
        var (before, after) = (float.NaN, float.NaN);
        // Notes can change health too during the play, so it is read at the tap and again at the
        // outcome, not at the start and end of the test. Each tap overwrites before, leaving the
        // value from the last one.
        foreach (var letter in puzzle.textList)
            letter!.GetComponentInParent<OnTapSprite>()!.onTap.AddListener(() => before = Health());
        // These listeners must run after the puzzle's own effect on health, or after would hold
        // the old value.
        foreach (var end in new[] { puzzle.onCompleteText, puzzle.onWrongText, puzzle.onOutOfTime })
            end.AddListener(() => after = Health());

        switch (outcome)
        {
            case "solved":
                foreach (var letter in puzzle.answer)
                    world.TapLetter(letter);
                break;
            case "wrong letter":
                // Any visible letter that differs from the first one wanted counts as wrong;
                // hidden slots are passed over because they cannot be tapped.
                world.TapLetter(puzzle.textList.First(t => t!.SceneObject.ActiveInHierarchy && t.Value[0] != puzzle.answer[0])!.Value[0]);
                break;
            default:
                // Paused, the notes stand still and only the puzzle's countdown runs.
                game.PauseGame();
                Time.TimeScale = 0;
                before = Health();
                world.Host.StepSeconds(puzzle.timeLimit + 1.5);
                break;
        }

        // The authored amount is multiplied by the game's health factor, for a gain as well as for
        // a loss.
        Assert.Equal(amount * GameConstants.HEALTH_DECREASE_FACTOR, after - before, 3);
    }

    [Fact]
    public void Each_action_runs_once_in_the_first_frame_at_its_time_even_after_a_stall_and_a_skip_passes_over_what_it_jumps()
    {
        const double stall = 1.5;
        world.OpenPlay("overclock").StepUntilPlaying();
        var calls = new List<(string Name, float At)>();
        var clip = new AnimationClip("probe");
        // Each time suits one situation: a and b run normally, stalled falls inside the long
        // frame, skipped inside the jump, and after shows that the animation goes on.
        var due = new Dictionary<string, float> { ["a"] = 1f, ["b"] = 2.5f, ["stalled"] = 4.2f, ["skipped"] = 8f, ["after"] = 20f };
        foreach (var (name, time) in due)
            clip.AddEvent(time, () => calls.Add((name, world.MusicTime)));
        new SceneObject("Probe").AddComponent<StageAnimation>().clip = clip;

        world.StepUntilMusic(4);
        var frame = world.Host.FrameSeconds;
        // One frame of 1.5 seconds from about 4 carries the music past 4.2, so the action is met
        // late but must still run.
        world.Host.FrameSeconds = stall;
        world.Host.Step();
        world.Host.FrameSeconds = frame;
        world.Host.Step();
        // The jump of 4 seconds starts near 5.5 and lands beyond 8, so the action at 8 is passed
        // over for good.
        world.Game.SkipTime(4);
        world.StepUntilMusic(21);
        // Going back to 0.5 and playing to 3 crosses a and b a second time, and neither may be
        // called again.
        world.Game.musicController!.SetTimePlayMusic(0.5f);
        world.StepUntilMusic(3);

        Assert.Equal(["a", "b", "stalled", "after"], calls.Select(call => call.Name));
        // The stalled action may be late by the length of the long frame, the others by one normal
        // frame.
        Assert.All(calls, call => Assert.InRange(call.At - due[call.Name], 0, (call.Name == "stalled" ? stall : frame) + 1e-4));
    }

    /// <summary>
    /// The tap itself counts at both heights. Only the sprite at -3 blocks the notes while held;
    /// the one at 2 lies above the middle and leaves them playable.
    /// </summary>
    [Theory]
    [InlineData(-3f, false)]
    [InlineData(2f, true)]
    public void A_pressed_stage_sprite_at_or_below_the_middle_holds_note_touches_until_release(float y, bool touchesOn)
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var game = world.Game;
        var sprite = new SceneObject("Lever");
        sprite.Transform.Position = new Vector3(0, y, 0);
        // The trigger box gives the touch something to hit, since the bare object has no extent.
        sprite.AddComponent<BoxTrigger2D>().Size = new Vector2(1, 1);
        var taps = 0;
        sprite.AddComponent<OnTapSprite>().onTap.AddListener(() => taps++);
        world.Host.Step();
        var screen = game.mainCamera!.WorldToScreenPoint(sprite.Transform.Position);

        // Down and up use the same touch id and point, so the release ends this very press.
        world.Host.TouchDown(1, new Vector2(screen.X, screen.Y));
        world.Host.Step(3);

        Assert.Equal(1, taps);
        Assert.Equal(touchesOn, game.canTouchedNote);
        world.Host.TouchUp(1, new Vector2(screen.X, screen.Y));
        world.Host.Step(2);
        Assert.True(game.canTouchedNote);
    }
}
