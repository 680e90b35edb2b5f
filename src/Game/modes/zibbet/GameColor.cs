/*
 * Converts byte colours to channels from 0 to 1, scales them and turns them into engine colours.
 */
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>A plain colour record (0 to 1 per channel).</summary>
public readonly record struct GameColor(float r, float g, float b, float a = 1f)
{
    public static GameColor FromBytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>
    /// Channels are not clamped: 0.9 scaled by 1.3 gives 1.17.
    /// </summary>
    public GameColor Scaled(float factor) => new(r * factor, g * factor, b * factor, a);

    public Color ToColor(float alpha) => new(r, g, b, alpha);
}
