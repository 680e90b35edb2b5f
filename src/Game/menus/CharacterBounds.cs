using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The world-space centre and height of the sprite a renderer shows (its object's position without one).</summary>
internal static class CharacterBounds
{
    public static (Vector3 Center, float Height) Of(SpriteRenderer? renderer, Transform fallback)
    {
        if (renderer?.Sprite is not { } sprite)
            return (renderer?.Transform.Position ?? fallback.Position, 0f);
        var scale = renderer.Transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(Math.Abs(scale.X), Math.Abs(scale.Y));
        var pivotToCenter = new Vector2(0.5f - sprite.Pivot.X, 0.5f - sprite.Pivot.Y) * size;
        return (renderer.Transform.Position + new Vector3(pivotToCenter, 0), size.Y);
    }
}
