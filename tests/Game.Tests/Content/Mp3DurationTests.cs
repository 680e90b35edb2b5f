/*
 * Checks Mp3Duration.Seconds on a track with tags at both ends and on bytes of another format.
 */
namespace Quorvane.Game.Tests.Content;

public class Mp3DurationTests
{
    private static readonly string Fixture =
        Path.Combine(ContentFiles.Root, "tests", "Game.Tests", "Fixtures", "Content", "one-second-with-id3-tags.mp3");

    [Fact]
    public void Counts_the_frames_between_leading_and_trailing_id3_tags()
    {
        // One second of samples, plus the encoder's lead-in frame and padding.
        Assert.InRange(Mp3Duration.Seconds(File.ReadAllBytes(Fixture)), 1.0, 1.1);
    }

    [Fact]
    public void Refuses_bytes_that_are_not_mp3_frames()
    {
        // These 16 bytes are enough for the frame loop to run, and the first, 'R', is not the 0xFF
        // that starts a frame.
        var wave = "RIFF\0\0\0\0WAVEfmt "u8.ToArray();
        Assert.Throws<InvalidDataException>(() => Mp3Duration.Seconds(wave));
    }
}
