/*
 * Turns a colour text into a Color without throwing on malformed text. TryParse swaps a known name
 * for its #RRGGBB text, reads the digits as one number, and lets the digit count decide whether a
 * channel takes one digit or two. RemoteConfig.GetColor keeps its default when this returns false.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>Reads HTML colour texts: #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a basic colour name.</summary>
public static class HtmlColor
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#FF0000", ["cyan"] = "#00FFFF", ["blue"] = "#0000FF", ["darkblue"] = "#0000A0",
        ["lightblue"] = "#ADD8E6", ["purple"] = "#800080", ["yellow"] = "#FFFF00", ["lime"] = "#00FF00",
        ["fuchsia"] = "#FF00FF", ["white"] = "#FFFFFF", ["silver"] = "#C0C0C0", ["grey"] = "#808080",
        ["black"] = "#000000", ["orange"] = "#FFA500", ["brown"] = "#A52A2A", ["maroon"] = "#800000",
        ["green"] = "#008000", ["olive"] = "#808000", ["navy"] = "#000080", ["teal"] = "#008080",
        ["aqua"] = "#00FFFF", ["magenta"] = "#FF00FF",
    };

    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (Names.TryGetValue(text, out var named))
            text = named;
        if (text.Length < 2 || text[0] != '#')
            return false;
        var digits = text[1..];
        // The hex style accepts digits alone, so a sign, a space or a "0x" prefix fails here.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        switch (digits.Length)
        {
            case 3:
                // #F80 gives 0xF80, which becomes 0xF80F: the missing alpha digit is filled in as
                // opaque.
                color = FromNibbles(value << 4 | 0xF);
                return true;
            case 4:
                color = FromNibbles(value);
                return true;
            case 6:
                color = FromBytes(value << 8 | 0xFF);
                return true;
            case 8:
                color = FromBytes(value);
                return true;
            default:
                return false;
        }
    }

    private static Color FromNibbles(uint rgba) =>
        Color.FromBytes(Nibble(rgba >> 12), Nibble(rgba >> 8), Nibble(rgba >> 4), Nibble(rgba));

    /// <summary>
    /// Times 17 repeats the digit, as #RGB means: 0x8 gives 136, which is 0x88, and 0xF gives 255.
    /// </summary>
    private static byte Nibble(uint value) => (byte)((value & 0xF) * 17);

    private static Color FromBytes(uint rgba) =>
        Color.FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
}
