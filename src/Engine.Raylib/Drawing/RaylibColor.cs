/*
 * Converts engine colours to raylib's bytes, clamping channels to 0..1 first: 1.2 gives 255, 0.2
 * gives 51.
 */
using RlColor = Raylib_cs.Color;

namespace Quorvane.Engine.Raylib;

internal static class RaylibColor
{
    public static RlColor From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(System.Math.Clamp(channel, 0f, 1f) * 255f);
}
