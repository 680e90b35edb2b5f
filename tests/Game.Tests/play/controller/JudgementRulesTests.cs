/*
 * Checks by table how JudgementRules turns box speed into a judge window, and a distance within
 * such a window into a grade.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

public class JudgementRulesTests : FreshWorld
{
    /// <summary>
    /// The window is speed over base speed, capped at 2: 3.125 / 6.25 gives 0.5, while 20 / 6.25
    /// would be 3.2 and gives 2.
    /// </summary>
    [Theory]
    [InlineData(6.25f, 6.25f, 1f)]
    [InlineData(3.125f, 6.25f, 0.5f)]
    [InlineData(12.5f, 6.25f, 2f)]
    [InlineData(20f, 6.25f, 2f)]
    public void Window_grows_with_speed_and_is_capped(float speed, float baseSpeed, float expected) =>
        Assert.Equal(expected, JudgementRules.GetJudgeWindow(speed, baseSpeed), 5);

    /// <summary>
    /// The sign is ignored and the upper bounds are inclusive: up to 0.5 of the window is PERFECT,
    /// 0.75 GOOD, 0.9 COOL. Distance 1 in a window of 2 is therefore still PERFECT.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, BonusTextState.PERFECT)]
    [InlineData(0.5f, 1f, BonusTextState.PERFECT)]
    [InlineData(-0.5f, 1f, BonusTextState.PERFECT)]
    [InlineData(0.51f, 1f, BonusTextState.GOOD)]
    [InlineData(0.75f, 1f, BonusTextState.GOOD)]
    [InlineData(-0.75f, 1f, BonusTextState.GOOD)]
    [InlineData(0.8f, 1f, BonusTextState.COOL)]
    [InlineData(0.9f, 1f, BonusTextState.COOL)]
    [InlineData(-0.9f, 1f, BonusTextState.COOL)]
    [InlineData(0.95f, 1f, BonusTextState.BAD)]
    [InlineData(-3f, 1f, BonusTextState.BAD)]
    [InlineData(1f, 2f, BonusTextState.PERFECT)]
    [InlineData(-1.01f, 2f, BonusTextState.GOOD)]
    public void Judgement_by_distance_from_the_line(float distance, float window, BonusTextState expected) =>
        Assert.Equal(expected, JudgementRules.GetTouchState(distance, window));
}
