using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>
/// Geometry of a touch against a box: the strict band, the loose band and the miss line. A falling box reaches
/// above its anchor and a rising box below it; each rising form is the falling one mirrored about the anchor.
/// </summary>
public static class BoxHitTest
{
    public const float SIZE_X = 0.79f;
    public const float EXTRA_X = 0.3f;

    private static float HalfBox => GameConstants.DEFAULT_BOX_SIZE * 0.5f;

    /// <summary>Reach of a box above its anchor.</summary>
    public static float TopReach(float sizeY) => MathF.Max(HalfBox, sizeY - HalfBox);

    public static bool IsInside(float pointX, float pointY, float boxX, float boxY, float sizeY, bool rising = false)
    {
        if (boxX - SIZE_X > pointX || pointX > boxX + SIZE_X)
            return false;
        var fromAnchor = rising ? boxY - pointY : pointY - boxY;
        return -HalfBox <= fromAnchor && fromAnchor <= TopReach(sizeY);
    }

    /// <summary>Wider by 0.3 each side and by 1.5 windows on the line's side (and past the body, for a short box).</summary>
    public static bool IsNear(float pointX, float pointY, float boxX, float boxY, float sizeY, float window, bool rising = false)
    {
        if (boxX - SIZE_X - EXTRA_X > pointX || pointX > boxX + SIZE_X + EXTRA_X)
            return false;
        var tolerance = GameConstants.BOX_TOUCH_TOLERANCE * window;
        var beyond = ScoreRules.IsLongNote(sizeY) ? 0f : tolerance;
        var fromAnchor = rising ? boxY - pointY : pointY - boxY;
        return -tolerance <= fromAnchor && fromAnchor <= beyond + TopReach(sizeY);
    }

    /// <summary>The box's far end, with the tolerance, has gone past the tap area: it can no longer be touched.</summary>
    public static bool IsPastTouchArea(float boxY, float sizeY, float window, float tapAreaY, bool rising = false)
    {
        var reach = TopReach(sizeY) + GameConstants.BOX_TOUCH_TOLERANCE * window;
        return rising ? tapAreaY < boxY - reach : boxY + reach < tapAreaY;
    }

    /// <summary>Index of the lane whose x is nearest; the lowest index on ties; -1 with no lanes.</summary>
    public static int NearestLane(float x, ReadOnlySpan<float> laneXs)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < laneXs.Length; i++)
        {
            var distance = MathF.Abs(laneXs[i] - x);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }
        return best;
    }
}
