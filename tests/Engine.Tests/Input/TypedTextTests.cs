/*
 * Checks the text that Input.InputString gives for a frame. Typed characters and the key presses
 * for backspace and enter share one sequence, in the order they arrived, and each step starts a
 * new text.
 */
namespace Quorvane.Engine.Tests.Input;

using Quorvane.Engine;

public sealed class TypedTextTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Typed_text_reads_in_its_frame_only_and_a_held_backspace_counts_once()
    {
        host.Type("kc 0");
        host.KeyDown(KeyCode.Backspace);

        host.Step();
        Assert.Equal("kc 0\b", Input.InputString);
        host.Step();
        Assert.Equal("", Input.InputString);
    }

    /// <summary>
    /// Backspace adds \b and both enter keys add \n. The A key adds nothing, because letters come
    /// from Type alone; counting the key too would double them.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Backspace, "x\by")]
    [InlineData(KeyCode.Return, "x\ny")]
    [InlineData(KeyCode.KeypadEnter, "x\ny")]
    [InlineData(KeyCode.A, "xy")]
    public void Backspace_and_enter_presses_take_their_place_among_the_typed_characters(KeyCode key, string typed)
    {
        host.Type("x");
        host.KeyPress(key);
        host.Type("y");

        host.Step();

        Assert.Equal(typed, Input.InputString);
    }

    /// <summary>
    /// Frame 1 takes the first press, frame 2 its release and frame 3 the second press, so neither
    /// backspace is lost.
    /// </summary>
    [Fact]
    public void A_second_backspace_within_one_frame_is_typed_after_the_first_release()
    {
        host.KeyPress(KeyCode.Backspace);
        host.KeyPress(KeyCode.Backspace);

        var frames = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            host.Step();
            frames.Add(Input.InputString);
        }

        Assert.Equal(["\b", "", "\b"], frames);
    }

    [Fact]
    public void The_typed_text_is_built_once_a_frame_and_not_at_all_without_typing()
    {
        host.Step();
        // Read once before measuring, so that first-call costs are not counted.
        _ = Input.InputString;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            _ = Input.InputString;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        host.Type("ab");
        host.Step();

        // The same instance twice shows that the string is kept for the frame, not rebuilt on each
        // read.
        Assert.Same(Input.InputString, Input.InputString);
    }
}
