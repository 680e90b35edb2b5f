namespace Quorvane.Engine;

/// <summary>Draws a sprite (or a plain rectangle of its colour when there is none) over its rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
}
