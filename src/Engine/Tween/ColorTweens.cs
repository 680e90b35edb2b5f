/*
 * Builds each tween with Tweens.To, which queues it on the runner at once, then sets the renderer
 * or graphic as target so that Tweens.Kill can find it.
 */
namespace Quorvane.Engine;

/// <summary>Colour and alpha tweens of sprite renderers and UI graphics (images, texts), targeted at them.</summary>
public static class ColorTweens
{
    public static ValueTween<Color> TweenColor(this SpriteRenderer renderer, Color end, double duration) =>
        Tweens.To(() => renderer.Color, c => renderer.Color = c, end, duration).SetTarget(renderer);

    /// <summary>
    /// Each write takes the current colour and replaces its alpha, so red, green and blue may
    /// change meanwhile.
    /// </summary>
    public static ValueTween<float> TweenFade(this SpriteRenderer renderer, float endAlpha, double duration) =>
        Tweens.To(() => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), endAlpha, duration).SetTarget(renderer);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, double duration) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, end, duration).SetTarget(graphic);

    /// <summary>
    /// A TweenColor on the same graphic also writes alpha; the one stepped later wins.
    /// </summary>
    public static ValueTween<float> TweenFade(this Graphic graphic, float endAlpha, double duration) =>
        Tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), endAlpha, duration).SetTarget(graphic);
}
