/*
 * Plays key presses into a TestCharacterController and compares the calls that reach its singer,
 * in order, with an expected list. The arrow keys stand for lanes: left is 0, down 1, up 2 and
 * right 3. The digit keys change what an arrow does, and without one the controller is in long
 * note mode. Tester builds the world, switches the development build on and steps one frame before
 * a test sends its first key.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes;

public class TestCharacterControllerTests
{
    [Fact]
    public void Holding_a_lane_in_long_note_mode_starts_the_pose_once_and_releasing_it_ends_it()
    {
        using var world = Tester(out var tester, out var singer);

        world.Host.KeyDown(KeyCode.UpArrow);
        // The key stays down for three frames, yet a single start is expected: the pose begins
        // with the press and is not repeated while the key is held.
        world.Host.Step(3);
        world.Host.KeyUp(KeyCode.UpArrow);
        world.Host.Step();

        Assert.Equal(new[] { "long-start 2", "long-end 2" }, singer.Calls);
    }

    [Fact]
    public void Switching_to_sing_mode_while_holding_makes_the_release_do_nothing()
    {
        using var world = Tester(out var tester, out var singer);

        world.Host.KeyDown(KeyCode.LeftArrow);
        world.Host.Step();
        // Digit 1 changes to sing mode while left is still down, so its release no longer sends a
        // long end; the right arrow then gives a plain "sing 3".
        world.Host.KeyPress(KeyCode.Alpha1);
        world.Host.Step(2);
        world.Host.KeyUp(KeyCode.LeftArrow);
        world.Host.Step();
        world.Host.KeyPress(KeyCode.RightArrow);
        world.Host.Step(2);

        Assert.Equal(new[] { "long-start 0", "sing 3" }, singer.Calls);
    }

    [Fact]
    public void Digits_one_and_two_in_one_frame_leave_miss_mode_on()
    {
        using var world = Tester(out var tester, out var singer);

        // Both digits go down before the same step. Miss mode must win, so the down arrow gives
        // "miss 1" and nothing else.
        world.Host.KeyDown(KeyCode.Alpha1);
        world.Host.KeyDown(KeyCode.Alpha2);
        world.Host.Step();
        world.Host.KeyPress(KeyCode.DownArrow);
        world.Host.Step(2);

        Assert.True(tester.missMode);
        Assert.Equal(new[] { "miss 1" }, singer.Calls);
    }

    [Fact]
    public void Outside_a_development_build_the_keys_do_nothing()
    {
        using var world = Tester(out _, out var singer);
        // Has to come after Tester, which switches the development build on.
        DevelopmentBuild.IsEnabled = false;

        world.Host.KeyPress(KeyCode.UpArrow);
        world.Host.Step(2);

        Assert.Empty(singer.Calls);
    }

    /// <summary>
    /// The caller owns the returned world and disposes of it. The singer is attached before the
    /// first step, so the controller has it from its first frame.
    /// </summary>
    private static TestWorld Tester(out TestCharacterController tester, out RecordingSinger singer)
    {
        var world = new TestWorld().WithStorage();
        DevelopmentBuild.IsEnabled = true;
        tester = new SceneObject("Tester").AddComponent<TestCharacterController>();
        singer = new RecordingSinger();
        tester.character = singer;
        world.Host.Step();
        return world;
    }

    /// <summary>
    /// Writes all four kinds of call into one list with their lane, so an extra, missing or
    /// misplaced call makes the comparison fail.
    /// </summary>
    private sealed class RecordingSinger : ISinger
    {
        public List<string> Calls { get; } = new();

        public void Sing(int direction) => Calls.Add("sing " + direction);

        public void SingLongStart(int direction) => Calls.Add("long-start " + direction);

        public void SingLongEnd(int direction) => Calls.Add("long-end " + direction);

        public void MissNote(int direction) => Calls.Add("miss " + direction);
    }
}
