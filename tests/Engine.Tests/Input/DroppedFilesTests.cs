/*
 * Checks that dropped files wait for the next frame, that several drops join into one list, and
 * that the list lasts a single frame.
 */
namespace Quorvane.Engine.Tests.Input;

using Quorvane.Engine;

public sealed class DroppedFilesTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Files_dropped_between_frames_read_in_the_next_frame_only_in_the_order_dropped()
    {
        host.DropFiles("/music/a.mp3", "/music/b.ogg");
        host.DropFiles("/music/c.wav");
        Assert.Empty(Input.DroppedFiles);

        // Both drops came before this step, so all three paths arrive together.
        host.Step();
        Assert.Equal(["/music/a.mp3", "/music/b.ogg", "/music/c.wav"], Input.DroppedFiles);
        host.Step();
        Assert.Empty(Input.DroppedFiles);
    }
}
