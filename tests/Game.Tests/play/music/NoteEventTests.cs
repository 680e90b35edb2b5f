/*
 * Checks that the NoteEvent constructor puts its six arguments into the right members, and that
 * ResetFlags clears both hand-out marks.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public class NoteEventTests
{
    [Fact]
    public void The_constructor_takes_id_volume_start_length_offset_and_size_in_that_order()
    {
        // The six values all differ, so two swapped arguments would show in the comparison below.
        var note = new NoteEvent(4, 0.5f, 2.25f, 1.5f, 3, 0.75f);

        Assert.Equal((4, 0.5f, 2.25f, 1.5f, 3, 0.75f), (note.noteId, note.GetVolume(), note.startTime, note.length, note.offset, note.subSizeY));
        Assert.False(note.isHandedOut);
        Assert.False(note.isHandedOutForTest);
    }

    /// <summary>
    /// Each mark is also set alone, so a reset that misses one fails.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Reset_flags_clears_both_marks(bool handedOut, bool handedOutForTest)
    {
        var note = new NoteEvent(0, 1, 0, 0, 0, 0) { isHandedOut = handedOut, isHandedOutForTest = handedOutForTest };

        note.ResetFlags();

        Assert.False(note.isHandedOut);
        Assert.False(note.isHandedOutForTest);
    }
}
