using System.Globalization;

namespace Quorvane.Play;

/// <summary>Decimal texts of combo counts, made once each so a running combo allocates nothing.</summary>
public static class ComboText
{
    private static readonly List<string> Made = new() { "0" };

    /// <summary>Makes the texts up to <paramref name="combo"/> ahead of play.</summary>
    public static void Warm(int combo) => Of(combo);

    public static string Of(int combo)
    {
        if (combo < 0)
            return combo.ToString(CultureInfo.InvariantCulture);
        while (Made.Count <= combo)
            Made.Add(Made.Count.ToString(CultureInfo.InvariantCulture));
        return Made[combo];
    }
}
