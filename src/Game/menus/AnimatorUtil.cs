using System.Globalization;
using System.Text;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Small helpers shared by screens and the play scene: name tests and number and duration texts.</summary>
public static class AnimatorUtil
{
    private const int SecondsPerDay = 86400;

    /// <summary>Whether the animator has a parameter of exactly that name; false without an animator.</summary>
    public static bool HasParameter(string paramName, Animator? animator)
    {
        if (animator is null)
            return false;
        var parameters = animator.Parameters;
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == paramName)
                return true;
        }
        return false;
    }

    /// <summary>Whether some entry equals the text, ignoring case.</summary>
    public static bool Contains(string[] array, string text)
    {
        var wanted = text.ToLower(CultureInfo.CurrentCulture);
        foreach (var entry in array)
        {
            if (entry.ToLower(CultureInfo.CurrentCulture) == wanted)
                return true;
        }
        return false;
    }

    /// <summary>The number rounded (halves away from zero) and grouped by thousands in the device's culture.</summary>
    public static string FormatThousands(double number) => StringUtils.getNumberDot(number);

    /// <summary>"1d 1h 1m 1sec": units above the seconds only when they count something.</summary>
    public static string FormatDurationWords(int seconds)
    {
        var (days, hours, minutes, secs) = Split(seconds);
        var text = new StringBuilder();
        if (days > 0)
            text.Append(days).Append("d ");
        if (hours > 0)
            text.Append(hours).Append("h ");
        if (minutes > 0)
            text.Append(minutes).Append("m ");
        return text.Append(secs).Append("sec").ToString();
    }

    /// <summary>"05", "01:05", "1:00:05", "1:00:00:05": every unit after the leading one has two digits.</summary>
    public static string FormatDurationClock(int seconds)
    {
        Span<char> text = stackalloc char[ClockChars];
        return new string(text[..FormatDurationClock(seconds, text)]);
    }

    /// <summary>The clock text written into <paramref name="destination"/> (at least <see cref="ClockChars"/> long); its length.</summary>
    public static int FormatDurationClock(int seconds, Span<char> destination)
    {
        var (days, hours, minutes, secs) = Split(seconds);
        var written = 0;
        if (days > 0)
        {
            written += Write(days, default, destination[written..]);
            destination[written++] = ':';
            written += Write(hours, "00", destination[written..]);
            destination[written++] = ':';
        }
        else if (hours > 0)
        {
            written += Write(hours, default, destination[written..]);
            destination[written++] = ':';
        }
        if (days > 0 || hours > 0 || minutes > 0)
        {
            written += Write(minutes, "00", destination[written..]);
            destination[written++] = ':';
        }
        return written + Write(secs, "00", destination[written..]);
    }

    /// <summary>Room for the longest clock text, days included.</summary>
    public const int ClockChars = 24;

    private static int Write(int value, ReadOnlySpan<char> format, Span<char> destination)
    {
        value.TryFormat(destination, out var written, format, CultureInfo.InvariantCulture);
        return written;
    }

    private static (int Days, int Hours, int Minutes, int Seconds) Split(int seconds)
    {
        var s = Math.Max(0, seconds);
        return (s / SecondsPerDay, s % SecondsPerDay / 3600, s % 3600 / 60, s % 60);
    }
}
