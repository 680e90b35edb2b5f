namespace Quorvane.Platform;

/// <summary>Decoded audio read in blocks of interleaved float samples (-1 to 1).</summary>
public interface ISampleStream : IDisposable
{
    int SampleRate { get; }

    int Channels { get; }

    /// <summary>Fills up to <paramref name="count"/> samples; 0 at the end of the audio.</summary>
    int Read(float[] buffer, int offset, int count);
}
