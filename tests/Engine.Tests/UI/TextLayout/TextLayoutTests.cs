/*
 * Checks TextLayout.Update, which places text in a box as coloured segments and returns whether it
 * laid the text out again. The expected offsets follow from FixedAdvanceMeasure.Default giving 10
 * units a character at font size 20, so they can be worked out by hand. A layout remembers its
 * last input, so the rebuild and allocation tests depend on the order of calls made on one
 * instance.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.TextLayout;

using Quorvane.Engine;

public class TextLayoutTests
{
    private const float FontSize = 20f;
    private static readonly Vector2 Box = new(100f, 100f);

    /// <summary>
    /// "abc" is 30 wide and 20 high in a box of 100 by 100. The middle is therefore (100 - 30) / 2
    /// = 35 and (100 - 20) / 2 = 40, and the lower right is 70 and 80.
    /// </summary>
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

        // The width of 90 holds nine characters. "ab cd efgh" needs ten, so the line breaks before
        // "efgh" and the space at the break belongs to no segment. The second line starts one line
        // height, 24, further down.
        layout.Update("ab <color=#FF0000>cd efgh</color> ij", FontSize, 24f, new Vector2(90f, 100f), TextAnchor.UpperLeft, FixedAdvanceMeasure.Default);

        var segments = layout.Segments.Select(s => (layout.CharsOf(s).ToString(), s.TagColor is null, s.Offset)).ToArray();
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
        // Only the box width differs here, and only the text in the next call, so each rebuild has
        // a single cause.
        Assert.True(layout.Update(value, FontSize, FontSize, new Vector2(50f, 100f), TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
        Assert.True(layout.Update("score 11", FontSize, FontSize, new Vector2(50f, 100f), TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
    }

    [Theory]
    [InlineData("score 000120", "score 000121")]
    [InlineData("<color=#FFCC00>Perfect</color> +12 ms", "<color=#FFCC00>Late</color> +120 ms")]
    [InlineData("a line long enough to wrap twice in the box", "a line long enough to wrap three times in the box")]
    public void A_changed_text_is_laid_out_without_allocating(string first, string second)
    {
        var layout = new TextLayout();
        // The character arrays are made before measuring, so that passing the text allocates
        // nothing inside the measured loop.
        var texts = new[] { first.ToCharArray(), second.ToCharArray() };
        // These rounds let the layout's buffers grow to fit both texts. They end on the second
        // text, so the measured loop, which starts with the first, changes the text on every call
        // and must rebuild all 100 times.
        for (var i = 0; i < 4; i++)
            layout.Update(texts[i % 2], FontSize, FontSize, Box, TextAnchor.MiddleCenter, FixedAdvanceMeasure.Default);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var rebuilt = 0;
        for (var i = 0; i < 100; i++)
            rebuilt += layout.Update(texts[i % 2], FontSize, FontSize, Box, TextAnchor.MiddleCenter, FixedAdvanceMeasure.Default) ? 1 : 0;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100, rebuilt);
    }

    [Fact]
    public void Characters_changed_in_place_are_laid_out_again_and_equal_ones_are_not()
    {
        var layout = new TextLayout();
        var buffer = "score 10".ToCharArray();
        layout.Update(buffer, FontSize, FontSize, Box, TextAnchor.UpperLeft, FixedAdvanceMeasure.Default);

        // The array object stays the same, so only a comparison of characters can notice the
        // change. The string passed last is a different object with equal characters and must not
        // cause a rebuild.
        buffer[^1] = '1';
        Assert.True(layout.Update(buffer, FontSize, FontSize, Box, TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
        Assert.Equal("score 11", layout.CharsOf(Assert.Single(layout.Segments)).ToString());
        Assert.False(layout.Update("score 11", FontSize, FontSize, Box, TextAnchor.UpperLeft, FixedAdvanceMeasure.Default));
    }
}
