/*
 * Supplies the interpolation and addition that Tweens.To hands to each ValueTween, overloaded by
 * value type.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Interpolation and sums for the tweened value types. Fractions may leave 0..1 (overshooting eases).</summary>
internal static class TweenMath
{
    /// <summary>
    /// Works in double and narrows only the result; the vector overloads narrow the fraction first.
    /// </summary>
    public static float Lerp(float from, float to, double t) => (float)(from + (to - from) * t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, double t) => from + (to - from) * (float)t;

    public static Vector3 Lerp(Vector3 from, Vector3 to, double t) => from + (to - from) * (float)t;

    /// <summary>
    /// Blends alpha like the other channels and does not clamp, so an overshooting ease can pass
    /// channel values beyond both ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, double t) => new(
        Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    public static float Add(float a, float b) => a + b;

    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
