using System.Numerics;

namespace Quorvane.Engine.Tests.UI.TextLayout;

using Quorvane.Engine;

public class TextLayoutTests
{
    private const float FontSize = 20f;
    private static readonly Vector2 Box = new(100f, 100f);

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 35f, 40f)]
    [InlineData(TextAnchor.LowerRight, 70f, 80f)]
    public void A_line_is_placed_in_the_box_by_the_alignment(TextAnchor alignment, float left, float top)
    {
        var layout = new TextLayout();

        layout.Update("abc", FontSize, FontSize, Box, alignment, FixedAdvanceMeasure.Default);

        Assert.Equal(new Vector2(left, top), Assert.Single(layout.Segments).Offset);
    }

    [Fact]
    public void A_colour_spanning_a_wrap_is_split_into_a_segment_on_each_line()
    {
        var layout = new TextLayout();

        layout.Update("ab <color=#FF0000>cd efgh</color> ij", FontSize, 24f, new Vector2(90f, 100f), TextAnchor.UpperLeft, FixedAdvanceMeasure.Default);

        var segments = layout.Segments.Select(s => (s.Text, s.TagColor is null, s.Offset)).ToArray();
        Assert.Equal(
            new[]
            {
                ("ab ", true, new Vector2(0f, 0f)),
                ("cd", false, new Vector2(30f, 0f)),
                ("efgh", false, new Vector2(0f, 24f)),
                (" ij", true, new Vector2(40f, 24f)),
            },
            segments);
    }

    [Fact]
    public void The_layout_is_rebuilt_only_when_what_it_depends_on_changes()
    {
        var layout = new TextLayout();
        var value = "score 10";

        Assert.True(layout.Update(value, FontSize, FontSize, Box, TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
        Assert.False(layout.Update(value, FontSize, FontSize, Box, TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
        Assert.True(layout.Update(value, FontSize, FontSize, new Vector2(50f, 100f), TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
        Assert.True(layout.Update("score 11", FontSize, FontSize, new Vector2(50f, 100f), TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
    }
}
