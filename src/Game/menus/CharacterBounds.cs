using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The world-space centre and height of the sprite a renderer shows, or of the frame box (sheet pixels) it was cut
/// from about the same pivot; its object's position without a sprite.
/// </summary>
internal static class CharacterBounds
{
    public static (Vector3 Center, float Height) Of(SpriteRenderer? renderer, Transform fallback, Vector2 frameBox)
    {
        if (renderer?.Sprite is not { } sprite)
            return (renderer?.Transform.Position ?? fallback.Position, 0f);
        var scale = renderer.Transform.LossyScale;
        var unscaled = frameBox.X > 0 && frameBox.Y > 0 ? frameBox / sprite.PixelsPerUnit : sprite.WorldSize;
        var size = unscaled * new Vector2(Math.Abs(scale.X), Math.Abs(scale.Y));
        var pivotToCenter = new Vector2(0.5f - sprite.Pivot.X, 0.5f - sprite.Pivot.Y) * size;
        return (renderer.Transform.Position + new Vector3(pivotToCenter, 0), size.Y);
    }
}
