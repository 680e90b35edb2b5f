/*
 * Checks how RichTextParser.Parse turns colour tags into runs over a plain text without those
 * tags. Describe flattens a result into one string, so a single assertion covers the text, colour
 * and order of the runs. Most tests go through Parse, which supplies a new result, while the reuse
 * test fills one result twice. The last test resolves a run's colour against the colour of the
 * surrounding text.
 */
namespace Quorvane.Engine.Tests.UI.TextLayout;

using Quorvane.Engine;

public class RichTextParserTests
{
    /// <summary>Each run as "text=colour", the colour as RRGGBBAA or "own"; runs joined by " | ".</summary>
    private static string Describe(RichText result)
    {
        var parts = new List<string>();
        foreach (var run in result.Runs)
        {
            // A run without a tag colour prints as "own", which keeps it apart from a run tagged
            // white, FFFFFFFF.
            var colour = run.TagColor is { } c ? $"{c.RByte:X2}{c.GByte:X2}{c.BByte:X2}{c.AByte:X2}" : "own";
            parts.Add($"{result.PlainText.Slice(run.Start, run.Length).ToString()}={colour}");
        }

        return string.Join(" | ", parts);
    }

    private static RichText Parse(string source)
    {
        var result = new RichText();
        RichTextParser.Parse(source, result);
        return result;
    }

    [Fact]
    public void A_kept_result_read_again_holds_only_the_new_text()
    {
        var result = new RichText();
        RichTextParser.Parse("<color=#FF0000>a much longer first text</color> with <color=#00FF00>two</color> tags", result);

        // This source is shorter and has fewer runs than the first, so characters or runs left
        // over from the earlier call would show in the description.
        RichTextParser.Parse("b <color=#0000FF>c", result);

        Assert.Equal("b =own | c=0000FFFF", Describe(result));
    }

    /// <summary>
    /// Six hex digits get alpha FF, eight carry their own. Closing a nested tag returns to the
    /// enclosing colour, hence red, green, red, and an empty pair yields no run.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain=own")]
    [InlineData("", "")]
    [InlineData("a <color=#FF0000>red</color> b", "a =own | red=FF0000FF |  b=own")]
    [InlineData("<color=#00ff0080>half green</color>", "half green=00FF0080")]
    [InlineData("<COLOR=#0000FF>upper case tag</COLOR>", "upper case tag=0000FFFF")]
    [InlineData("<color=#FF0000>r<color=#00FF00>g</color>r</color>", "r=FF0000FF | g=00FF00FF | r=FF0000FF")]
    [InlineData("x <color=#FFFF00>never closed", "x =own | never closed=FFFF00FF")]
    [InlineData("<color=#FF0000>a<color=#00FF00>b</color>", "a=FF0000FF | b=00FF00FF")]
    [InlineData("<color=#GG0000>bad</color>", "<color=#GG0000>bad</color>=own")]
    [InlineData("<color=#FFF>short</color>", "<color=#FFF>short</color>=own")]
    [InlineData("<color=red>named</color>", "<color=red>named</color>=own")]
    [InlineData("<color=#FF0000 unterminated", "<color=#FF0000 unterminated=own")]
    [InlineData("stray</color> close", "stray</color> close=own")]
    [InlineData("<b>bold</b> <color=#FFFFFF>w</color>", "<b>bold</b> =own | w=FFFFFFFF")]
    [InlineData("<color=#FF0000></color>empty", "empty=own")]
    [InlineData("a < b", "a < b=own")]
    public void Tags_become_coloured_runs_and_anything_malformed_stays_as_text(string source, string expected)
    {
        Assert.Equal(expected, Describe(Parse(source)));
    }

    [Fact]
    public void A_tag_colour_keeps_its_hue_and_fades_with_the_text()
    {
        var run = Parse("<color=#FF000080>x</color>").Runs[0];

        // The text is blue at half alpha, so a red of 1 and a blue of 0 can only come from the
        // tag. The alphas multiply: 128/255 * 0.5 is about 0.251.
        var drawn = run.Resolve(new Color(0f, 0f, 1f, 0.5f));

        Assert.Equal(1f, drawn.R);
        Assert.Equal(0f, drawn.B);
        Assert.Equal(128 / 255f * 0.5f, drawn.A, 4);
    }
}
