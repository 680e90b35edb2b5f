namespace Quorvane.Play;

/// <summary>
/// The one-second life of a judgement pop-up: the word rises 0.3 over 0.5 s and the digits 0.3 over 0.2 s; from
/// 0.5 s both settle to +0.2 over 0.3 s while fading out over 0.5 s. The plain variant's text grows from half
/// size to full over 0.1 s, stays 0.5 s and fades over 0.4 s.
/// </summary>
public static class PopUpTimeline
{
    public const float Duration = 1f;
    public const float PlainDuration = 1f;

    public static System.Numerics.Vector3 PlainScale(float t)
    {
        var grown = MathF.Min(1f, t / 0.1f);
        return new System.Numerics.Vector3(0.5f + 0.5f * grown, 0.5f + 0.5f * grown, grown);
    }

    public static float PlainAlpha(float t) => t < 0.6f ? 1f : MathF.Max(0f, 1f - (t - 0.6f) / 0.4f);

    public static float WordRise(float t) => t < 0.5f ? 0.3f * (t / 0.5f) : Settle(t);

    public static float DigitRise(float t) => t < 0.2f ? 0.3f * (t / 0.2f) : t < 0.5f ? 0.3f : Settle(t);

    public static float Alpha(float t) => t < 0.5f ? 1f : MathF.Max(0f, 1f - (t - 0.5f) / 0.5f);

    private static float Settle(float t) => 0.3f - 0.1f * MathF.Min(1f, (t - 0.5f) / 0.3f);
}
