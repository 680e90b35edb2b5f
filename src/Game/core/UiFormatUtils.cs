/*
 * Turns numbers, comparison modes, dates, durations and enum values into short texts, and
 * evaluates the comparisons too. Ordinals use invariant digits, while dates and durations follow
 * the current culture. Both Compare overloads, ComparisonWord and FormatCondition treat a mode
 * other than MORE_THAN and LESS_THAN as equality, so a new mode needs a case in each of them.
 */
using System.ComponentModel;
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Texts of ordinals, conditions, dates and durations shared by the screens.</summary>
public static partial class UiFormatUtils
{
    public static string ToOrdinal(int n)
    {
        // The cast null picks the overload that takes a message; with one argument the text would
        // be taken as a parameter name.
        if (n <= 0)
            throw new ArgumentOutOfRangeException($"number {n} is invalid order", (Exception?)null);
        return n.ToString(CultureInfo.InvariantCulture) + OrdinalSuffix(n);
    }

    private static string OrdinalSuffix(int n)
    {
        // The last two digits are tested first: 112 leaves 12 and gets "th", while 122 goes on to
        // its last digit and gets "nd".
        if (n % 100 is >= 11 and <= 13)
            return "th";
        return (n % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    public static bool Compare(CompareMode mode, int a, int b) => mode switch
    {
        CompareMode.MORE_THAN => a > b,
        CompareMode.LESS_THAN => a < b,
        _ => a == b,
    };

    public static bool Compare(CompareMode mode, float a, float b) => mode switch
    {
        CompareMode.MORE_THAN => a > b,
        CompareMode.LESS_THAN => a < b,
        _ => a == b,
    };

    public static string ComparisonWord(CompareMode mode) => mode switch
    {
        CompareMode.LESS_THAN => "less than",
        CompareMode.MORE_THAN => "more than",
        _ => "equal",
    };

    public static string FormatCondition(CompareMode mode, string? colour)
    {
        var sign = mode switch
        {
            CompareMode.LESS_THAN => "<",
            CompareMode.MORE_THAN => ">",
            _ => "=",
        };
        return string.IsNullOrEmpty(colour) ? sign : "<color=" + colour + ">" + sign + "</color>";
    }

    /// <summary>
    /// The slash and colon stand for the culture's own separators, so the punctuation can differ
    /// between devices.
    /// </summary>
    public static string FormatDateTime(DateTime moment) =>
        moment.ToString("MM/dd/yyyy HH:mm", CultureInfo.CurrentCulture);

    /// <summary>
    /// Whole days are split off, so hours stay below 24: 26 hours gives "01d - 02:00:00".
    /// </summary>
    public static string FormatTimeSpan(TimeSpan duration) =>
        duration.Days < 1
            ? string.Format(CultureInfo.CurrentCulture, "{0:00}:{1:00}:{2:00}", duration.Hours, duration.Minutes, duration.Seconds)
            : string.Format(CultureInfo.CurrentCulture, "{3:00}d - {0:00}:{1:00}:{2:00}", duration.Hours, duration.Minutes, duration.Seconds, duration.Days);

    public static string EnumDescription(Enum value)
    {
        var name = Enum.GetName(value.GetType(), value);
        // A value without a named member, such as an undeclared flag combination, has no field to
        // read.
        if (name is null)
            return string.Empty;
        var field = value.GetType().GetField(name);
        var description = field?.GetCustomAttributes(typeof(DescriptionAttribute), false).OfType<DescriptionAttribute>().FirstOrDefault();
        return description?.Description ?? string.Empty;
    }

    public static string ToJson(IJsonRecord record) => JsonRecord.ToJson(record);
}
