namespace Quorvane.AssetForge.Images.Characters;

/// <summary>The four lane directions in lane order; the value is the animation index.</summary>
public enum Direction
{
    Left = 0,
    Down = 1,
    Up = 2,
    Right = 3,
}
