/*
 * Forwards each member to the NLayer decoder, so sample order, counts and the end of the audio are
 * as the decoder reports them.
 */
using NLayer;

namespace Quorvane.Platform;

/// <summary>An MPEG audio file decoded with NLayer.</summary>
internal sealed class Mp3SampleStream(Stream file) : ISampleStream
{
    private readonly MpegFile decoder = new(file);

    public int SampleRate => decoder.SampleRate;

    public int Channels => decoder.Channels;

    public int Read(float[] buffer, int offset, int count) => decoder.ReadSamples(buffer, offset, count);

    public void Dispose() => decoder.Dispose();
}
