namespace Quorvane.Engine;

/// <summary>How the sprite renderers on its object meet the active <see cref="SpriteMask"/>.</summary>
public class SpriteMasking : Component
{
    public SpriteMaskInteraction Interaction { get; set; }
}
