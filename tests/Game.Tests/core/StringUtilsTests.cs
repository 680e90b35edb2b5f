/*
 * Tests two ways of removing accents and the grouping of whole numbers. The table-based folding
 * replaces single accented letters, while the Unicode folding decomposes the text first and so
 * handles combining marks too.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public class StringUtilsTests
{
    [Theory]
    [InlineData("Đường Một", "Duong Mot")]
    [InlineData("ĐƯỜNG", "DUONG")]
    [InlineData("Tiếng Việt có dấu", "Tieng Viet co dau")]
    [InlineData("plain", "plain")]
    public void Accent_table_folds_precomposed_letters(string text, string expected)
    {
        Assert.Equal(expected, StringUtils.ConvertStringToUnUnicode(text));
    }

    [Fact]
    public void Accent_table_leaves_combining_marks_alone()
    {
        // A plain a followed by a combining acute accent: two characters, neither of which the
        // table replaces.
        var decomposed = "a\u0301";
        Assert.Equal(decomposed, StringUtils.ConvertStringToUnUnicode(decomposed));
    }

    [Theory]
    [InlineData("Đường Một", "Duong Mot")]
    [InlineData("a\u0301", "a")]
    public void Unicode_folding_strips_marks_after_decomposition(string text, string expected)
    {
        Assert.Equal(expected, StringUtils.convertToUnSign3(text));
    }

    /// <summary>
    /// Decimals are rounded, not cut: 1234.4 gives 1,234 and 1234.6 gives 1,235. The separator
    /// comes from the culture in scope.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1234567d, "1,234,567")]
    [InlineData("de-DE", 1234567d, "1.234.567")]
    [InlineData("en-US", 0d, "0")]
    [InlineData("en-US", 1234.4d, "1,234")]
    [InlineData("en-US", 1234.6d, "1,235")]
    public void Grouped_numbers_follow_the_display_culture(string culture, double value, string expected)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(expected, StringUtils.getNumberDot(value));
    }
}
