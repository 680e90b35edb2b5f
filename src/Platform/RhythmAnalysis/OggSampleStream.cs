/*
 * Forwards each member to the NVorbis decoder, which reports the format and fills the caller's
 * buffer.
 */
using NVorbis;

namespace Quorvane.Platform;

/// <summary>An Ogg Vorbis file decoded with NVorbis.</summary>
internal sealed class OggSampleStream(Stream file) : ISampleStream
{
    /// <summary>
    /// The reader owns the stream, so disposing it closes the file.
    /// </summary>
    private readonly VorbisReader decoder = new(file, closeOnDispose: true);

    public int SampleRate => decoder.SampleRate;

    public int Channels => decoder.Channels;

    public int Read(float[] buffer, int offset, int count) => decoder.ReadSamples(buffer, offset, count);

    public void Dispose() => decoder.Dispose();
}
