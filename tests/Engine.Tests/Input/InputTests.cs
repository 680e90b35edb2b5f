/*
 * Checks how raw host events become the input state that game code polls. Host calls such as
 * KeyPress and TouchDown only queue events; each Step takes them in and sets the state for that
 * frame, so every test queues, steps and then reads. The primary mouse button also acts as a touch
 * with finger id 0.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Input;

using Quorvane.Engine;

public sealed class InputTests
{
    private static readonly Vector2 Point = new(100, 200);

    private readonly HeadlessHost host = new();

    [Fact]
    public void A_key_pressed_and_released_between_two_frames_reads_down_then_up()
    {
        // Press and release are both queued before a step. The release waits for the second frame,
        // since otherwise a quick press could pass without ever reading as held.
        host.KeyPress(KeyCode.D);

        host.Step();
        Assert.Equal((true, true, false), (Input.GetKeyDown(KeyCode.D), Input.GetKey(KeyCode.D), Input.GetKeyUp(KeyCode.D)));
        host.Step();
        Assert.Equal((false, false, true), (Input.GetKeyDown(KeyCode.D), Input.GetKey(KeyCode.D), Input.GetKeyUp(KeyCode.D)));
        host.Step();
        Assert.Equal((false, false, false), (Input.GetKeyDown(KeyCode.D), Input.GetKey(KeyCode.D), Input.GetKeyUp(KeyCode.D)));
    }

    [Fact]
    public void A_held_key_stays_down_without_repeating_its_press()
    {
        host.KeyDown(KeyCode.Space);
        host.Step();
        // A second down without a release, as key repeat sends, must not count as a new press.
        host.KeyDown(KeyCode.Space);
        host.Step();

        Assert.True(Input.GetKey(KeyCode.Space));
        Assert.False(Input.GetKeyDown(KeyCode.Space));
    }

    [Fact]
    public void A_tap_is_touch_zero_began_then_ended_then_gone_and_the_mouse_button_follows()
    {
        host.Tap(Point);

        host.Step();
        Assert.Equal(new[] { new Touch(0, TouchPhase.Began, Point) }, Touches());
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(Point, Input.MousePosition);
        host.Step();
        // The touch is still listed in the frame it ends, and drops out only in the one after.
        Assert.Equal(new[] { new Touch(0, TouchPhase.Ended, Point) }, Touches());
        Assert.True(Input.GetMouseButtonUp(0));
        host.Step();
        Assert.Empty(Touches());
    }

    [Fact]
    public void Touch_phases_follow_the_finger()
    {
        var moved = new Vector2(150, 250);
        host.TouchDown(1, Point);
        host.Step();
        // A frame without events turns Began into Stationary.
        host.Step();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);

        host.TouchMove(1, moved);
        host.Step();
        // GetTouch takes a position in the list, not a finger id: finger 1 is at index 0 here.
        Assert.Equal(new Touch(1, TouchPhase.Moved, moved), Input.GetTouch(0));

        // Cancel carries no position, so the touch keeps the last one it moved to.
        host.TouchCancel(1);
        host.Step();
        Assert.Equal(new Touch(1, TouchPhase.Canceled, moved), Input.GetTouch(0));
    }

    [Fact]
    public void Only_the_primary_mouse_button_becomes_a_touch()
    {
        // Button 1 is not the primary button, so it reads as a mouse button but adds no touch.
        host.MouseDown(1, Point);
        host.Step();

        Assert.True(Input.GetMouseButton(1));
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Dragging_with_the_primary_button_moves_touch_zero()
    {
        var moved = new Vector2(300, 400);
        host.Press(Point);
        host.Step();
        host.MoveMouse(moved);
        host.Step();

        Assert.Equal(new Touch(0, TouchPhase.Moved, moved), Input.GetTouch(0));
    }

    [Fact]
    public void Fingers_are_listed_in_the_order_they_touched_and_scroll_lasts_one_frame()
    {
        // The higher id goes down first, so a list sorted by id would fail.
        host.TouchDown(2, Point);
        host.TouchDown(1, Point);
        host.Scroll(new Vector2(0, 1));
        host.Step();

        Assert.Equal(new[] { 2, 1 }, Touches().Select(t => t.FingerId));
        Assert.Equal(new Vector2(0, 1), Input.MouseScrollDelta);
        // No new scroll arrived, so the delta falls back to zero instead of adding up.
        host.Step();
        Assert.Equal(Vector2.Zero, Input.MouseScrollDelta);
    }

    /// <summary>
    /// Copies this frame's touches into an array, as the next step changes them.
    /// </summary>
    private static Touch[] Touches() => Enumerable.Range(0, Input.TouchCount).Select(Input.GetTouch).ToArray();
}
