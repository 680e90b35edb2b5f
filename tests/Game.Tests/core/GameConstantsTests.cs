/*
 * Compares the two shade colours in GameConstants with fixed channel values, within one millionth
 * so that float rounding does not decide the result.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public class GameConstantsTests : FreshWorld
{
    [Fact]
    public void Shade_colours_derive_from_the_default_main_colour_unclamped()
    {
        var bright = GameConstants.BRIGHT_COLOR;
        var dark = GameConstants.DARK_COLOR;

        // All three bright channels exceed 1, so clamping them to the 0 to 1 range would fail
        // here.
        Assert.Equal(new[] { 1.1764706f, 1.1411765f, 1.4313725f, 1f }, new[] { bright.R, bright.G, bright.B, bright.A }, FloatComparer);
        Assert.Equal(new[] { 0.0784314f, 0.5921569f, 0.5686275f, 1f }, new[] { dark.R, dark.G, dark.B, dark.A }, FloatComparer);
    }

    private static readonly IEqualityComparer<float> FloatComparer = new Tolerance(1e-6f);

    private sealed class Tolerance(float epsilon) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= epsilon;

        /// <summary>
        /// Values within the tolerance count as equal, and equal values must share a hash.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
