/*
 * Reads WAVE audio straight from a stream. The constructor walks the chunks, takes the format from
 * "fmt " and stops at "data", leaving the stream at the first sample; Read then converts
 * sequentially from there, with dataLeft marking how much of the chunk remains. The stream is
 * owned here and closed by Dispose.
 */
using System.Buffers.Binary;

namespace Quorvane.Platform;

/// <summary>A RIFF WAVE file of integer PCM (8, 16, 24 or 32 bits) or 32-bit float samples.</summary>
internal sealed class WavSampleStream : ISampleStream
{
    private const int PcmFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    private readonly Stream file;
    private readonly int bytesPerSample;
    private readonly bool isFloat;
    /// <summary>
    /// Bytes of the data chunk not yet delivered; whatever follows the chunk is not decoded.
    /// </summary>
    private long dataLeft;
    private byte[] raw = [];

    public WavSampleStream(Stream file)
    {
        this.file = file;
        var header = ReadExactly(12);
        if (!header.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !header.AsSpan(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF WAVE file");
        // Stays 0 if "data" comes before any "fmt ", and the support check below then rejects the
        // file.
        var format = 0;
        while (true)
        {
            var chunk = ReadExactly(8);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk.AsSpan(4));
            if (chunk.AsSpan(0, 4).SequenceEqual("fmt "u8))
            {
                // Chunks are padded to an even length, so a size of 17 takes 18 bytes.
                var fmt = ReadExactly(checked((int)size + (int)(size & 1)));
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                Channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(2));
                SampleRate = BinaryPrimitives.ReadInt32LittleEndian(fmt.AsSpan(4));
                bytesPerSample = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(14)) / 8;
                // The extensible form keeps the actual format code in the first two bytes of its
                // subformat field, at offset 24.
                if (format == ExtensibleFormat && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(24));
            }
            else if (chunk.AsSpan(0, 4).SequenceEqual("data"u8))
            {
                dataLeft = size;
                break;
            }
            else
            {
                // Skipping an unknown chunk, pad byte included, needs a seekable stream.
                file.Seek(size + (size & 1), SeekOrigin.Current);
            }
        }
        isFloat = format == FloatFormat;
        var supported = (format == PcmFormat && bytesPerSample is >= 1 and <= 4) || (isFloat && bytesPerSample == 4);
        if (!supported || Channels < 1 || SampleRate < 1)
            throw new InvalidDataException("unsupported WAVE encoding (format " + format + ", " + bytesPerSample * 8 + " bits)");
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public int Read(float[] buffer, int offset, int count)
    {
        // Only whole samples are asked for: 7 bytes left at 2 bytes each give 3. At the end this
        // is 0, and so is the result.
        var wanted = (int)Math.Min(count, dataLeft / bytesPerSample);
        if (raw.Length < wanted * bytesPerSample)
            raw = new byte[wanted * bytesPerSample];
        var got = file.ReadAtLeast(raw.AsSpan(0, wanted * bytesPerSample), wanted * bytesPerSample, throwOnEndOfStream: false);
        var samples = got / bytesPerSample;
        dataLeft -= samples * bytesPerSample;
        for (var i = 0; i < samples; i++)
            buffer[offset + i] = Decode(raw.AsSpan(i * bytesPerSample, bytesPerSample));
        // The file ended before the size its header gave, so later reads report the end.
        if (samples < wanted)
            dataLeft = 0;
        return samples;
    }

    public void Dispose() => file.Dispose();

    private float Decode(ReadOnlySpan<byte> sample)
    {
        if (isFloat)
            return BinaryPrimitives.ReadSingleLittleEndian(sample);
        // 8-bit samples are unsigned with silence at 128. The 24-bit ones are shifted to the top
        // of an int so that their sign bit lands in place, hence the 32-bit divisor: bytes 00 00
        // 80 give -1.
        return bytesPerSample switch
        {
            1 => (sample[0] - 128) / 128f,
            2 => BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f,
            3 => ((sample[2] << 24) | (sample[1] << 16) | (sample[0] << 8)) / 2147483648f,
            _ => BinaryPrimitives.ReadInt32LittleEndian(sample) / 2147483648f,
        };
    }

    private byte[] ReadExactly(int count)
    {
        var bytes = new byte[count];
        file.ReadExactly(bytes);
        return bytes;
    }
}
