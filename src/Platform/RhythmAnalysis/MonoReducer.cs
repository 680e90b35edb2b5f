namespace Quorvane.Platform;

/// <summary>
/// Mixes interleaved blocks down to one channel and lowers the rate to about <see cref="TargetRate"/> by
/// averaging runs of whole samples, which is all the onset envelope needs.
/// </summary>
internal sealed class MonoReducer
{
    public const int TargetRate = 11025;

    private readonly int channels;
    private readonly int factor;
    private float sum;
    private int summed;

    public MonoReducer(int sampleRate, int channels)
    {
        this.channels = channels;
        factor = Math.Max(1, (int)Math.Round(sampleRate / (double)TargetRate));
        Rate = sampleRate / (double)factor;
    }

    /// <summary>Samples per second of the reduced signal.</summary>
    public double Rate { get; }

    /// <summary>Reduces whole frames of the block (any trailing partial frame is the caller's to keep); returns how many mono samples were written.</summary>
    public int Reduce(ReadOnlySpan<float> interleaved, Span<float> mono)
    {
        var written = 0;
        for (var frame = 0; frame + channels <= interleaved.Length; frame += channels)
        {
            var mix = 0f;
            for (var c = 0; c < channels; c++)
                mix += interleaved[frame + c];
            sum += mix / channels;
            if (++summed < factor)
                continue;
            mono[written++] = sum / factor;
            sum = 0;
            summed = 0;
        }
        return written;
    }
}
