/*
 * Pins the arithmetic of ScoreRules with plain numbers, without opening the play scene. The touch
 * bonus feeds the box scores as their bonus argument, so a change to one rule moves the totals
 * that whole-song tests expect.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

public class ScoreRulesTests : FreshWorld
{
    /// <summary>
    /// A Perfect earns the combo plus 2, so combo 10 gives 12; at that same combo the other
    /// judgements give 2, 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(BonusTextState.PERFECT, 1, 3)]
    [InlineData(BonusTextState.PERFECT, 10, 12)]
    [InlineData(BonusTextState.GOOD, 10, 2)]
    [InlineData(BonusTextState.COOL, 10, 1)]
    [InlineData(BonusTextState.BAD, 10, 0)]
    public void Touch_bonus_by_judgement_and_combo(BonusTextState state, int combo, int expected) =>
        Assert.Equal(expected, ScoreRules.GetScoreTouchedBonus(state, combo));

    /// <summary>
    /// The sum is cut, not rounded: 0.8 + 3 + 1 = 4.8 scores 4.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, 1, 5)]
    [InlineData(0.8f, 3, 1, 4)]
    [InlineData(2f, 0, 0, 2)]
    public void Short_box_score_is_truncated(float boost, int bonus, int difficulty, int expected) =>
        Assert.Equal(expected, ScoreRules.ShortBoxScore(boost, bonus, difficulty));

    [Theory]
    [InlineData(4.8f, 3, 1, 7)]
    [InlineData(0.1f, 0, 2, 3)]
    public void Long_box_score_counts_held_box_sizes(float held, int bonus, int difficulty, int expected) =>
        Assert.Equal(expected, ScoreRules.LongBoxScore(held, bonus, difficulty));

    /// <summary>
    /// Even a sliver of 0.1 is worth one unit, and a length of 100 stops at 3.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 2)]
    [InlineData(0.1f, 1)]
    [InlineData(100f, 3)]
    public void Health_units_of_a_length_are_capped(float length, int expected) =>
        Assert.Equal(expected, ScoreRules.HealthUnits(length));

    [Theory]
    [InlineData(2.8f, true)]
    [InlineData(2.79f, false)]
    public void A_box_is_long_from_height_2_8(float sizeY, bool expected) =>
        Assert.Equal(expected, ScoreRules.IsLongNote(sizeY));
}
