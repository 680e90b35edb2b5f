/*
 * Tests the text helpers of the user interface: ordinals, comparisons and their signs, time spans,
 * dates and enum descriptions. The rows concentrate on borders and odd input, such as the teens,
 * equal numbers, negative spans and enum values that have no declared member. Expected texts are
 * compared exactly, so padding and separators are part of what is held fixed.
 */
using System.ComponentModel;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public class UiFormatUtilsTests
{
    /// <summary>
    /// 11, 12 and 13 take th although they end in 1, 2 and 3, and the same holds for 111 and 112.
    /// 21 and 101 go back to the last digit and take st.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    [InlineData(112, "112th")]
    public void Ordinals_are_standard_english(int n, string expected)
    {
        Assert.Equal(expected, UiFormatUtils.ToOrdinal(n));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Ordinal_of_zero_or_less_is_refused(int n)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => UiFormatUtils.ToOrdinal(n));
        // The whole message is compared. .NET appends the parameter name to this exception's
        // message when one is given, so adding one would break this check.
        Assert.Equal($"number {n} is invalid order", error.Message);
    }

    /// <summary>
    /// Equal numbers fail both MORE_THAN and LESS_THAN. The undeclared mode 9 falls back to
    /// equality: 4 and 4 pass, 5 and 4 do not.
    /// </summary>
    [Theory]
    [InlineData(CompareMode.MORE_THAN, 5, 4, true)]
    [InlineData(CompareMode.MORE_THAN, 4, 4, false)]
    [InlineData(CompareMode.LESS_THAN, 3, 4, true)]
    [InlineData(CompareMode.LESS_THAN, 4, 4, false)]
    [InlineData(CompareMode.EQUALS, 4, 4, true)]
    [InlineData((CompareMode)9, 4, 4, true)]
    [InlineData((CompareMode)9, 5, 4, false)]
    public void Compare_is_strict_and_unknown_modes_test_equality(CompareMode mode, int a, int b, bool expected)
    {
        Assert.Equal(expected, UiFormatUtils.Compare(mode, a, b));
        // The cast makes the comparison run on floating-point numbers, which must agree with the
        // whole-number result above.
        Assert.Equal(expected, UiFormatUtils.Compare(mode, (float)a, b));
    }

    /// <summary>
    /// A null or empty colour gives the bare sign, without a tag around it. The undeclared mode 7
    /// is worded and signed like EQUALS.
    /// </summary>
    [Theory]
    [InlineData(CompareMode.LESS_THAN, "less than", "", "<")]
    [InlineData(CompareMode.MORE_THAN, "more than", null, ">")]
    [InlineData(CompareMode.EQUALS, "equal", "#FF0000", "<color=#FF0000>=</color>")]
    [InlineData((CompareMode)7, "equal", "#00FF00", "<color=#00FF00>=</color>")]
    public void Condition_words_and_signs(CompareMode mode, string word, string? colour, string sign)
    {
        Assert.Equal(word, UiFormatUtils.ComparisonWord(mode));
        Assert.Equal(sign, UiFormatUtils.FormatCondition(mode, colour));
    }

    /// <summary>
    /// In a negative span .NET gives hours, minutes and seconds each a minus, and the text keeps
    /// all three: \"-01:-05:-07\". Days appear as a \"02d - \" prefix and are left out when zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3, "01:02:03")]
    [InlineData(2, 3, 0, 0, "02d - 03:00:00")]
    [InlineData(0, -1, -5, -7, "-01:-05:-07")]
    public void Time_spans_show_days_only_when_there_are_some_and_sign_every_unit(int days, int hours, int minutes, int seconds, string expected)
    {
        Assert.Equal(expected, UiFormatUtils.FormatTimeSpan(new TimeSpan(days, hours, minutes, seconds)));
    }

    /// <summary>
    /// Only the separator changes with the culture; month stays before day in both rows. The 59
    /// seconds are dropped, not rounded up to 21:06.
    /// </summary>
    [Theory]
    [InlineData("", "03/07/2026 21:05")]
    [InlineData("de-DE", "03.07.2026 21:05")]
    public void Dates_use_the_display_culture_separator(string culture, string expected)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(expected, UiFormatUtils.FormatDateTime(new DateTime(2026, 3, 7, 21, 5, 59)));
    }

    private enum Sample
    {
        [Description("With text")] Described,
        Bare,
    }

    [Fact]
    public void Enum_description_is_empty_without_a_declared_one()
    {
        Assert.Equal("With text", UiFormatUtils.EnumDescription(Sample.Described));
        Assert.Equal("", UiFormatUtils.EnumDescription(Sample.Bare));
        // 42 matches no member of Sample, so there is no field to read an attribute from; the
        // result is empty text instead of an exception.
        Assert.Equal("", UiFormatUtils.EnumDescription((Sample)42));
        Assert.Equal("Two Jammer", UiFormatUtils.EnumDescription(GamePlayRecord.ModeKind.TwoJammer));
    }
}
