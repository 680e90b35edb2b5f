using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>The judgement window and the four judgements by a box's distance from the perfect line.</summary>
public static class JudgementRules
{
    public const float PERFECT_RANGE_RATE = 0.5f;
    public const float GOOD_RANGE_RATE = 0.75f;
    public const float COOL_RANGE_RATE = 0.9f;

    /// <summary>1 at the base speed, growing with the box speed up to the largest touch-area scale.</summary>
    public static float GetJudgeWindow(float boxSpeed, float baseBoxSpeed) =>
        MathF.Min(GameConstants.MAX_TOUCH_AREA_SCALE, boxSpeed / baseBoxSpeed);

    /// <summary>Early and late alike: only the size of <paramref name="distance"/> counts, on closed intervals.</summary>
    public static BonusTextState GetTouchState(float distance, float window)
    {
        var d = MathF.Abs(distance);
        if (d <= PERFECT_RANGE_RATE * window)
            return BonusTextState.PERFECT;
        if (d <= GOOD_RANGE_RATE * window)
            return BonusTextState.GOOD;
        return d <= COOL_RANGE_RATE * window ? BonusTextState.COOL : BonusTextState.BAD;
    }
}
