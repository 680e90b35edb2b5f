namespace Quorvane.Engine;

/// <summary>
/// A world-space mask: sprite renderers with a <see cref="SpriteMasking"/> show only inside (or only
/// outside) the area its sprite covers at its transform. Hosts clip to that area's bounds on screen
/// (<see cref="SpriteMaskArea"/>).
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>The first enabled mask of the running world, or null.</summary>
    public static SpriteMask? Active => SceneRegistry<SpriteMask>.First;

    protected override void OnEnable() => SceneRegistry<SpriteMask>.Add(this);

    protected override void OnDisable() => SceneRegistry<SpriteMask>.Remove(this);
}
