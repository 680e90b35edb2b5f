using System.Globalization;
using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>The timing of a touch against its note, in milliseconds truncated to two decimals ("12.34ms", "-5ms").</summary>
public static class TimingText
{
    /// <summary>Room for the longest text: a float's shortest form and "ms".</summary>
    public const int MaxLength = 32;

    /// <summary>Hundredths of a millisecond between the music time and the moment the note is due.</summary>
    public static int OffsetHundredths(float musicTime, float noteStartTime, float noteDelayMs)
    {
        var due = noteStartTime + GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET + noteDelayMs / 1000f;
        return (int)((musicTime - due) * 100000f);
    }

    public static string Format(int hundredths)
    {
        Span<char> text = stackalloc char[MaxLength];
        return new string(text[..Write(hundredths, text)]);
    }

    /// <summary>Writes the text into <paramref name="destination"/> (at least <see cref="MaxLength"/> long); its length.</summary>
    public static int Write(int hundredths, Span<char> destination)
    {
        (hundredths / 100f).TryFormat(destination, out var written, default, CultureInfo.InvariantCulture);
        "ms".CopyTo(destination[written..]);
        return written + 2;
    }
}
