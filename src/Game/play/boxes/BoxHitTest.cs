using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>Geometry of a touch against a falling box: the strict band, the loose band and the miss line.</summary>
public static class BoxHitTest
{
    public const float SIZE_X = 0.79f;
    public const float EXTRA_X = 0.3f;

    private static float HalfBox => GameConstants.DEFAULT_BOX_SIZE * 0.5f;

    /// <summary>Reach of a box above its anchor.</summary>
    public static float TopReach(float sizeY) => MathF.Max(HalfBox, sizeY - HalfBox);

    public static bool IsInside(float pointX, float pointY, float boxX, float boxY, float sizeY) =>
        boxX - SIZE_X <= pointX && pointX <= boxX + SIZE_X
        && boxY - HalfBox <= pointY && pointY <= boxY + TopReach(sizeY);

    /// <summary>Wider by 0.3 each side and by 1.5 windows below (and above, for a short box).</summary>
    public static bool IsNear(float pointX, float pointY, float boxX, float boxY, float sizeY, float window)
    {
        var tolerance = GameConstants.BOX_TOUCH_TOLERANCE * window;
        var above = ScoreRules.IsLongNote(sizeY) ? 0f : tolerance;
        return boxX - SIZE_X - EXTRA_X <= pointX && pointX <= boxX + SIZE_X + EXTRA_X
            && boxY - tolerance <= pointY && pointY <= boxY + above + TopReach(sizeY);
    }

    /// <summary>The box's top, with the tolerance, has gone below the tap area: it can no longer be touched.</summary>
    public static bool IsPastTouchArea(float boxY, float sizeY, float window, float tapAreaY) =>
        boxY + TopReach(sizeY) + GameConstants.BOX_TOUCH_TOLERANCE * window < tapAreaY;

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
