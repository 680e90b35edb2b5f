namespace Quorvane.Engine;

/// <summary>Tweens of a material's colour properties, targeted at the material (so <c>Tweens.Kill(material)</c> stops them).</summary>
public static class MaterialTweens
{
    public static ValueTween<Color> TweenColor(this Material material, Color end, double duration,
        string property = Material.MainColorProperty) =>
        Tweens.To(() => material.GetColor(property), c => material.SetColor(property, c), end, duration).SetTarget(material);

    /// <summary>Tweens the opacity of a colour property, keeping its red, green and blue.</summary>
    public static ValueTween<float> TweenFade(this Material material, float endAlpha, double duration,
        string property = Material.MainColorProperty) =>
        Tweens.To(() => material.GetColor(property).A, a => material.SetColor(property, material.GetColor(property).WithAlpha(a)),
            endAlpha, duration).SetTarget(material);
}
