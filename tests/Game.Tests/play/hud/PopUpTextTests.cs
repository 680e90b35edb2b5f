/*
 * Checks the text helpers behind the pop-up without a play scene: combo digits, timing text and
 * ready-made combo strings. TryFill writes into a caller's buffer and returns false when there is
 * nothing to show. Timing goes through OffsetHundredths, which yields hundredths of a millisecond,
 * and then Format.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

public class PopUpTextTests : FreshWorld
{
    [Theory]
    [InlineData("5", new[] { 0, 0, 5 })]
    [InlineData("42", new[] { 0, 4, 2 })]
    [InlineData("999", new[] { 9, 9, 9 })]
    [InlineData("1000", new[] { 9, 9, 9 })]
    [InlineData("1234", new[] { 9, 9, 9 })]
    public void Combo_digits_are_zero_filled_and_capped_at_the_largest_shown_number(string combo, int[] expected)
    {
        Span<int> digits = stackalloc int[3];
        Assert.True(ComboDigits.TryFill(combo, digits));
        Assert.Equal(expected, digits.ToArray());
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    public void An_empty_or_zero_combo_shows_no_digits(string combo) =>
        Assert.False(ComboDigits.TryFill(combo, stackalloc int[3]));

    [Theory]
    [InlineData(0f, "0ms")]
    [InlineData(0.012349f, "12.34ms")]
    [InlineData(-0.003f, "-3ms")]
    public void Timing_text_is_milliseconds_truncated_to_two_decimals(float late, string expected)
    {
        const float start = 0f;
        // A tap 0.225 seconds after the start counts as on time. Being 0.012349 seconds later is
        // 12.349 ms, cut to 1234 hundredths and written as 12.34ms.
        var hundredths = TimingText.OffsetHundredths(start + 0.225f + late, start, 0f);
        Assert.Equal(expected, TimingText.Format(hundredths));
    }

    [Fact]
    public void Timing_counts_the_note_delay_setting()
    {
        // The delay is in milliseconds: 0.245 - 0.225 leaves 20 ms, which a delay of 20 cancels.
        var hundredths = TimingText.OffsetHundredths(0.245f, 0f, 20f);
        Assert.Equal("0ms", TimingText.Format(hundredths));
    }

    [Fact]
    public void Combo_texts_are_made_once()
    {
        ComboText.Warm(50);
        Assert.Same(ComboText.Of(37), ComboText.Of(37));
        Assert.Equal("37", ComboText.Of(37));
    }
}
