namespace Quorvane.Play;

/// <summary>Accuracy, perfect percent and top-percent rank from the judgement counts; percentages truncated to two decimals.</summary>
public static class PlayAccuracy
{
    public static float GetAccuracy(int perfect, int good, int cool, int bad, int miss)
    {
        var total = perfect + good + cool + bad + miss;
        if (total == 0)
            return 100f;
        var weighted = perfect * 1f + good * 0.75f + cool * 0.5f + bad * 0.25f;
        return (int)(weighted / total * 10000f) / 100f;
    }

    public static float GetPerfectPercent(int perfect, int passedCounted) =>
        passedCounted == 0 ? 0f : (int)((float)perfect / passedCounted * 10000f) / 100f;

    /// <summary>1 for a flawless play, 99 for a poor one.</summary>
    public static int GetTopPercent(float accuracy, int perfect, int passedCounted)
    {
        var perfectShare = GetPerfectPercent(perfect, passedCounted) * 0.5f;
        return Math.Clamp((int)(200f - 2f * accuracy - perfectShare), 1, 99);
    }
}
