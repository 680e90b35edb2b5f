/*
 * Checks how TextDrawer.BakeScale rounds a draw scale to a bake scale, so that text changing size
 * reuses a few fonts.
 */
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class TextDrawerTests
{
    [Fact]
    public void A_text_scaled_through_an_animation_is_drawn_from_a_few_fonts_not_one_a_frame()
    {
        // Scales 0.00 to 3.00 in hundredths; those above 2 account for the 4.
        var scales = Enumerable.Range(0, 301).Select(step => step / 100f);

        var bakes = scales.Select(TextDrawer.BakeScale).Distinct().Order();

        Assert.Equal([1f, 2f, 4f], bakes);
    }

    [Theory]
    [InlineData(0.25f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2f, 2f)]
    public void An_enlarged_text_is_baked_at_least_as_large_as_it_is_drawn(float scale, float bake)
    {
        Assert.Equal(bake, TextDrawer.BakeScale(scale));
    }
}
