/*
 * Writes the same six samples as a wave file in several encodings and reads them back through
 * AudioDecoder, allowing for the rounding of each bit depth.
 */
using Quorvane.AssetForge;
using Quorvane.Platform;

namespace Quorvane.Platform.Tests.RhythmAnalysis;

public sealed class AudioDecoderTests : IDisposable
{
    private static readonly float[] Samples = [0f, 0.5f, -0.5f, 0.25f, -1f, 1f];
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The tolerance follows the step size: 8 bits step by 1/128, so 1/64 allows two steps, while
    /// 32-bit floats must come back exactly.
    /// </summary>
    [Theory]
    [InlineData(8, false, 1f / 64)]
    [InlineData(16, false, 1e-4f)]
    [InlineData(24, false, 1e-6f)]
    [InlineData(32, false, 1e-6f)]
    [InlineData(32, true, 0f)]
    public void Every_wave_encoding_reads_back_its_samples(int bits, bool isFloat, float tolerance)
    {
        var path = folder.File("tone.wav");
        WavWriter.Write(path, Samples, 22050, channels: 2, bits, isFloat);

        using var stream = AudioDecoder.Open(path, out var error)!;
        // Room for 16 values when the file holds 6 (three stereo frames), so a count of 6 shows
        // that the read stopped at the end.
        var read = new float[16];
        var count = stream.Read(read, 0, read.Length);

        Assert.Null(error);
        Assert.Equal((22050, 2), (stream.SampleRate, stream.Channels));
        Assert.Equal(Samples.Length, count);
        Assert.All(Samples.Zip(read), pair => Assert.InRange(pair.Second, pair.First - tolerance, pair.First + tolerance));
        Assert.Equal(0, stream.Read(read, 0, read.Length));
    }
}
