using System.Globalization;

namespace Quorvane.Engine;

/// <summary>Reads "RRGGBB" and "RRGGBBAA" hexadecimal colours (no leading '#').</summary>
public static class HexColor
{
    public static bool TryParse(ReadOnlySpan<char> hex, out Color colour)
    {
        colour = default;
        if (hex.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        if (hex.Length == 6)
            value = (value << 8) | 0xFF;
        colour = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }
}
