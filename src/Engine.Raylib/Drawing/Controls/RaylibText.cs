using System.Numerics;
using System.Text;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Measures and draws characters with raylib without making a string: they are written as UTF-8 into one buffer,
/// kept for the drawing thread and grown to the longest text.
/// </summary>
internal static unsafe class RaylibText
{
    [ThreadStatic]
    private static byte[]? utf8;

    public static float Width(RlFont font, ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty)
            return 0f;
        fixed (byte* bytes = Encode(text))
            return Rl.MeasureTextEx(font, (sbyte*)bytes, fontSize, ControlDrawing.TextSpacing).X;
    }

    public static void Draw(RlFont font, ReadOnlySpan<char> text, Vector2 position, float fontSize, RlColor color)
    {
        fixed (byte* bytes = Encode(text))
            Rl.DrawTextEx(font, (sbyte*)bytes, position, fontSize, ControlDrawing.TextSpacing, color);
    }

    /// <summary>The characters as UTF-8 ending in a zero byte.</summary>
    private static byte[] Encode(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (utf8 is null || utf8.Length < needed)
            utf8 = new byte[Math.Max(needed, 256)];
        var length = Encoding.UTF8.GetBytes(text, utf8);
        utf8[length] = 0;
        return utf8;
    }
}
