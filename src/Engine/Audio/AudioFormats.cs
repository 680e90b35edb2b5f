namespace Quorvane.Engine;

public static class AudioFormats
{
    /// <summary>The format a file name's extension names, or null for anything else.</summary>
    public static AudioFormat? FromPath(string path) =>
        Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".mp3" => AudioFormat.Mp3,
            ".ogg" => AudioFormat.Ogg,
            ".wav" => AudioFormat.Wav,
            _ => null,
        };

    public static string Extension(AudioFormat format) => format switch
    {
        AudioFormat.Mp3 => ".mp3",
        AudioFormat.Ogg => ".ogg",
        _ => ".wav",
    };
}
