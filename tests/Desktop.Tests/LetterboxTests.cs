/*
 * Checks Letterbox, which fits the reference picture into a window with one scale and a centring
 * offset, and converts points both ways.
 */
using System.Numerics;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class LetterboxTests
{
    private static readonly Vector2 Reference = new(1080, 1920);

    /// <summary>
    /// The smaller ratio sets the scale and half the leftover is the offset: 1080 × 960 gives
    /// min(1, 0.5) = 0.5, a picture 540 wide, and (1080 − 540) / 2 = 270.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)]     // same aspect: no bars
    [InlineData(1080, 960, 0.5f, 270, 0)]  // too wide: bars left and right
    [InlineData(540, 1200, 0.5f, 0, 120)]  // too tall: bars above and below
    [InlineData(2160, 3840, 2f, 0, 0)]
    public void The_reference_picture_is_scaled_to_fit_and_centred(float width, float height, float scale, float offsetX, float offsetY)
    {
        var letterbox = Letterbox.Fit(new Vector2(width, height), Reference);

        Assert.Equal(scale, letterbox.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), letterbox.Offset);
    }

    [Fact]
    public void A_window_point_maps_to_the_reference_point_drawn_there()
    {
        var letterbox = Letterbox.Fit(new Vector2(1080, 960), Reference);

        // Scale is 0.5 and offset (270, 0) here, so window x 810 becomes (810 − 270) / 0.5 = 1080.
        Assert.Equal(new Vector2(0, 0), letterbox.WindowToReference(new Vector2(270, 0)));
        Assert.Equal(new Vector2(1080, 1920), letterbox.WindowToReference(new Vector2(810, 960)));
        Assert.Equal(new Vector2(270, 480), letterbox.ReferenceToWindow(new Vector2(0, 960)));
    }
}
