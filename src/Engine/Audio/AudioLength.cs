namespace Quorvane.Engine;

/// <summary>Reads the playing length of encoded audio without decoding it.</summary>
public static class AudioLength
{
    /// <summary>The length in seconds, or null when the bytes are not a readable stream of that format.</summary>
    public static double? Read(ReadOnlySpan<byte> data, AudioFormat format) => format switch
    {
        AudioFormat.Wav => WavLength.Read(data),
        AudioFormat.Mp3 => Mp3Length.Read(data),
        _ => OggLength.Read(data),
    };
}
