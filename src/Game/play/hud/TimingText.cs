using System.Globalization;
using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>
/// The timing of a touch against its note, in milliseconds truncated to two decimals ("12.34ms", "-5ms").
/// Texts are kept once made, so a repeated offset costs nothing.
/// </summary>
public static class TimingText
{
    /// <summary>Offsets repeat within a few frames' worth, so a small cache holds nearly all of them.</summary>
    private const int MaxKept = 4096;

    private static readonly Dictionary<int, string> Made = new();

    /// <summary>Hundredths of a millisecond between the music time and the moment the note is due.</summary>
    public static int OffsetHundredths(float musicTime, float noteStartTime, float noteDelayMs)
    {
        var due = noteStartTime + GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET + noteDelayMs / 1000f;
        return (int)((musicTime - due) * 100000f);
    }

    public static string Format(int hundredths)
    {
        if (Made.TryGetValue(hundredths, out var text))
            return text;
        text = (hundredths / 100f).ToString(CultureInfo.InvariantCulture) + "ms";
        if (Made.Count < MaxKept)
            Made[hundredths] = text;
        return text;
    }
}
