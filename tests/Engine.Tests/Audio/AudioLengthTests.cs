/*
 * Audio lengths are worked out from raw file bytes for each format, and bytes that cannot be read
 * give null, not an exception. Encoded tones are checked against a range because of their padding,
 * while a wav must match exactly.
 */
namespace Quorvane.Engine.Tests.Audio;

using Quorvane.Engine;

public class AudioLengthTests
{
    [Theory]
    [InlineData("tone-1s.mp3", AudioFormat.Mp3)]
    [InlineData("tone-1s.ogg", AudioFormat.Ogg)]
    public void Reads_the_length_of_encoded_files(string name, AudioFormat format)
    {
        var length = AudioLength.Read(File.ReadAllBytes(Fixture.PathOf(name)), format);

        // Encoders pad the stream by a few frames.
        Assert.NotNull(length);
        Assert.InRange(length.Value, 0.99, 1.08);
    }

    [Fact]
    public void Skips_an_id3_tag_before_the_first_frame()
    {
        var mp3 = File.ReadAllBytes(Fixture.PathOf("tone-1s.mp3"));
        var tagBody = new byte[300];
        tagBody[20] = 0xFF; // a false frame sync inside the tag
        tagBody[21] = 0xFB;
        // The ID3 size is stored with seven bits to a byte and leaves out this ten-byte header:
        // 300 becomes 2 and 44, as 2 × 128 + 44.
        byte[] header = [(byte)'I', (byte)'D', (byte)'3', 4, 0, 0, 0, 0, 300 >> 7, 300 & 0x7F];
        var tagged = header.Concat(tagBody).Concat(mp3).ToArray();

        // The tag holds no sound, so both lengths must be equal, with no tolerance.
        Assert.Equal(AudioLength.Read(mp3, AudioFormat.Mp3), AudioLength.Read(tagged, AudioFormat.Mp3));
    }

    [Fact]
    public void Reads_a_wav_from_its_data_chunk() =>
        Assert.Equal(2.5, AudioLength.Read(SilentWav.Bytes(2.5), AudioFormat.Wav));

    [Theory]
    [InlineData(AudioFormat.Mp3)]
    [InlineData(AudioFormat.Ogg)]
    [InlineData(AudioFormat.Wav)]
    public void Gives_nothing_for_bytes_that_are_not_audio(AudioFormat format)
    {
        var text = "<html>not found</html>"u8.ToArray();

        Assert.Null(AudioLength.Read(text, format));
        // Empty input takes the same null result as unreadable input.
        Assert.Null(AudioLength.Read([], format));
    }

    [Fact]
    public void Counts_the_frames_between_leading_and_trailing_id3_tags()
    {
        var length = AudioLength.Read(Fixture.Bytes("one-second-with-id3-tags.mp3"), AudioFormat.Mp3);

        // One second of samples, plus the encoder's lead-in frame and padding.
        Assert.NotNull(length);
        Assert.InRange(length.Value, 1.0, 1.1);
    }

    [Fact]
    public void Refuses_bytes_that_are_not_mp3_frames()
    {
        // These bytes open a wave file, but the caller's format decides how they are read, so as
        // mp3 they give nothing.
        var wave = "RIFF\0\0\0\0WAVEfmt "u8.ToArray();
        Assert.Null(AudioLength.Read(wave, AudioFormat.Mp3));
    }
}
