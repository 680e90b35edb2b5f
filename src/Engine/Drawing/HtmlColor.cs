/*
 * Turns colour text into a Color by two routes: a fixed name table, or hex digits packed into one
 * number and split into channels. Both public methods share the digit parser and differ in whether
 * the three- and four-digit forms are allowed. A failed parse returns false and leaves the default
 * colour.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>Reads HTML colour texts: #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a basic colour name (any letter case).</summary>
public static class HtmlColor
{
    /// <summary>
    /// The comparer ignores case, so "Red" and "RED" find the same entry.
    /// </summary>
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.FromBytes(0xFF, 0x00, 0x00), ["cyan"] = Color.FromBytes(0x00, 0xFF, 0xFF),
        ["blue"] = Color.FromBytes(0x00, 0x00, 0xFF), ["darkblue"] = Color.FromBytes(0x00, 0x00, 0xA0),
        ["lightblue"] = Color.FromBytes(0xAD, 0xD8, 0xE6), ["purple"] = Color.FromBytes(0x80, 0x00, 0x80),
        ["yellow"] = Color.FromBytes(0xFF, 0xFF, 0x00), ["lime"] = Color.FromBytes(0x00, 0xFF, 0x00),
        ["fuchsia"] = Color.FromBytes(0xFF, 0x00, 0xFF), ["white"] = Color.FromBytes(0xFF, 0xFF, 0xFF),
        ["silver"] = Color.FromBytes(0xC0, 0xC0, 0xC0), ["grey"] = Color.FromBytes(0x80, 0x80, 0x80),
        ["black"] = Color.FromBytes(0x00, 0x00, 0x00), ["orange"] = Color.FromBytes(0xFF, 0xA5, 0x00),
        ["brown"] = Color.FromBytes(0xA5, 0x2A, 0x2A), ["maroon"] = Color.FromBytes(0x80, 0x00, 0x00),
        ["green"] = Color.FromBytes(0x00, 0x80, 0x00), ["olive"] = Color.FromBytes(0x80, 0x80, 0x00),
        ["navy"] = Color.FromBytes(0x00, 0x00, 0x80), ["teal"] = Color.FromBytes(0x00, 0x80, 0x80),
        ["aqua"] = Color.FromBytes(0x00, 0xFF, 0xFF), ["magenta"] = Color.FromBytes(0xFF, 0x00, 0xFF),
    };

    public static bool TryParse(string text, out Color colour)
    {
        if (Names.TryGetValue(text, out colour))
            return true;
        return text.StartsWith('#') && TryParseDigits(text.AsSpan(1), shortForms: true, out colour);
    }

    /// <summary>"RRGGBB" or "RRGGBBAA" with no leading '#', as a rich-text colour tag holds it.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> digits, out Color colour) =>
        TryParseDigits(digits, shortForms: false, out colour);

    /// <summary>Six or eight digits are bytes; with short forms, three or four digits are nibbles, each doubled.</summary>
    private static bool TryParseDigits(ReadOnlySpan<char> digits, bool shortForms, out Color colour)
    {
        colour = default;
        // Without short forms, three or four digits fail the length check below.
        var nibbles = shortForms && digits.Length is 3 or 4;
        if (!nibbles && digits.Length is not (6 or 8))
            return false;
        // AllowHexSpecifier alone refuses signs, spaces and a "0x" prefix; eight digits just fill
        // the uint.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // Missing alpha becomes opaque, which also brings both lengths to one RGBA layout: F80
        // becomes F80F, and FF8000 becomes FF8000FF.
        if (digits.Length is 3 or 6)
            value = nibbles ? value << 4 | 0xF : value << 8 | 0xFF;
        // Red is in the highest bits and alpha in the lowest, so F80F gives 255, 136, 0, 255.
        colour = nibbles
            ? Color.FromBytes(Nibble(value >> 12), Nibble(value >> 8), Nibble(value >> 4), Nibble(value))
            : Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>
    /// Multiplying by 17 repeats the digit: 0x8 becomes 0x88, and 0xF becomes 0xFF.
    /// </summary>
    private static byte Nibble(uint value) => (byte)((value & 0xF) * 17);
}
