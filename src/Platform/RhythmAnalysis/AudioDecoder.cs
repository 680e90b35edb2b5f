using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>Opens an audio file (mp3, ogg or wav, by its extension) for decoding.</summary>
public static class AudioDecoder
{
    /// <summary>The decoded stream, or null with the reason when the file cannot be opened or decoded.</summary>
    public static ISampleStream? Open(string path, out string? error)
    {
        error = null;
        Stream? file = null;
        try
        {
            file = File.OpenRead(path);
            ISampleStream stream = AudioFormats.FromPath(path) switch
            {
                AudioFormat.Mp3 => new Mp3SampleStream(file),
                AudioFormat.Ogg => new OggSampleStream(file),
                AudioFormat.Wav => new WavSampleStream(file),
                _ => throw new InvalidDataException("unsupported audio file type \"" + Path.GetExtension(path).ToLowerInvariant() + "\""),
            };
            return stream;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException
            or ArgumentException or NotSupportedException or EndOfStreamException or FormatException)
        {
            file?.Dispose();
            error = exception.Message;
            return null;
        }
    }
}
