/*
 * Checks how LineBreaker.Break divides a text into lines of a given width, using a measure with a
 * fixed advance so that widths can be counted in characters. Break fills the list with start and
 * length positions, and the test cuts these out of the text and joins them with "|" to compare.
 */
namespace Quorvane.Engine.Tests.UI.TextLayout;

using Quorvane.Engine;

public class LineBreakerTests
{
    // Font size 20 with the default fixed advance: every character is 10 wide.
    private const float FontSize = 20f;

    /// <summary>
    /// Eleven characters fit 110 exactly but not 100. Spaces at a break belong to no line, even two
    /// in a row, while a feed at the end leaves an empty last line. Width 0 turns wrapping off, and
    /// a character wider than the line still gets a line to itself.
    /// </summary>
    [Theory]
    [InlineData("hello world", 110f, "hello world")]
    [InlineData("hello world", 100f, "hello|world")]
    [InlineData("hello world", 50f, "hello|world")]
    [InlineData("one two three four", 90f, "one two|three|four")]
    [InlineData("a  b", 10f, "a|b")]
    [InlineData("first\nsecond", 1000f, "first|second")]
    [InlineData("ends with feed\n", 1000f, "ends with feed|")]
    [InlineData("abcdefghij", 40f, "abcd|efgh|ij")]
    [InlineData("go abcdefgh", 40f, "go|abcd|efgh")]
    [InlineData("never wraps at all", 0f, "never wraps at all")]
    [InlineData("x", 5f, "x")]
    [InlineData("abcdefgh  x", 40f, "abcd|efgh|x")]
    public void Lines_break_between_words_at_feeds_and_inside_words_only_when_one_is_too_wide(string text, float width, string expected)
    {
        var lines = new List<TextLine>();

        LineBreaker.Break(text, FontSize, width, FixedAdvanceMeasure.Default, lines);

        Assert.Equal(expected, string.Join("|", lines.Select(l => text.Substring(l.Start, l.Length))));
        // A line's width must match the characters it kept, without the spaces dropped at the
        // break.
        Assert.All(lines, l => Assert.Equal(l.Length * 10f, l.Width));
    }
}
