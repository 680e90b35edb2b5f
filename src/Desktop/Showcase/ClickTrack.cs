/*
 * Builds a click track as a complete WAV file in memory. Build sizes one array for the header and
 * the samples, writes the header fields at their fixed offsets, then fills in only the samples
 * that fall inside a click. The rest keep the array's initial zeros, which are silence.
 */
using System.Buffers.Binary;

namespace Quorvane.Desktop.Showcase;

/// <summary>A mono 16-bit WAV of short, fading 1 kHz clicks, one on every beat.</summary>
internal static class ClickTrack
{
    private const int SampleRate = 22050;
    private const int BytesPerSample = 2;
    private const int HeaderBytes = 44;
    private const double ClickSeconds = 0.02;
    private const double ClickHertz = 1000;
    private const double Loudness = 0.5;

    public static byte[] Build(double seconds, double beatSeconds)
    {
        var samples = (int)(seconds * SampleRate);
        var dataBytes = samples * BytesPerSample;
        var wav = new byte[HeaderBytes + dataBytes];
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and size field, 8 bytes: one second has 44100 data
        // bytes, so this writes 36 + 44100 = 44136.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16); // format chunk size
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleRate * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 8 * BytesPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);

        for (var i = 0; i < samples; i++)
        {
            var time = (double)i / SampleRate;
            var sinceBeat = time % beatSeconds;
            if (sinceBeat >= ClickSeconds)
                continue;
            // Falls from 1 towards 0 over the click: with a 0.5 s beat, time 0.51 gives sinceBeat
            // 0.01, a fade of 0.5 and a peak of about 8192.
            var fade = 1 - sinceBeat / ClickSeconds;
            var value = Math.Sin(2 * Math.PI * ClickHertz * time) * fade * Loudness * short.MaxValue;
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + i * BytesPerSample)..], (short)value);
        }

        return wav;
    }
}
