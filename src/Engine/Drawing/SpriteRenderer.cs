namespace Quorvane.Engine;

/// <summary>Draws a sprite at its transform, tinted by its colour.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }
}
