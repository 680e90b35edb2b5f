namespace Quorvane.Engine;

/// <summary>
/// Base of everything a canvas draws. When <see cref="RaycastTarget"/> is on, the graphic's
/// rectangle catches pointer presses for the nearest handler on it or its parents.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        SceneObject.RectTransform ?? throw new InvalidOperationException($"\"{Name}\" was not made with SceneObject.CreateUI");

    /// <summary>The nearest canvas on this object or above it, or null when the graphic is not under one.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    private protected override void EngineEnable() => EngineContext.Current.Graphics.Add(this);

    private protected override void EngineDisable() => EngineContext.Current.Graphics.Remove(this);
}
