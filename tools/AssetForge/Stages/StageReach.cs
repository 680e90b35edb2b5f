namespace Quorvane.AssetForge.Stages;

/// <summary>
/// How far from a stage's centre the play camera can see, in world units: the portrait reference view (6.4 units
/// wide at 1080 × 1920), with the stage panned until the inner edge of the farthest singer (1 unit in from its
/// centre) stands in the middle, plus a margin.
/// </summary>
public static class StageReach
{
    public const float PixelsPerUnit = 100f;
    private const float ViewHalfWidth = 3.2f;
    private const float ViewHalfHeight = ViewHalfWidth * 1920f / 1080f;
    private const float SingerFocusOffset = 1f;
    private const float Margin = 0.4f;

    public static float HalfWidth => ViewHalfWidth + MapBuilder.FarthestSingerX - SingerFocusOffset + Margin;

    public static float HalfHeight => ViewHalfHeight + Margin;

    /// <summary>A length in pixels, rounded up to an even count so that a centred picture's edges fall on whole pixels.</summary>
    public static int EvenPixels(float units) => 2 * (int)MathF.Ceiling(units * PixelsPerUnit / 2f);
}
