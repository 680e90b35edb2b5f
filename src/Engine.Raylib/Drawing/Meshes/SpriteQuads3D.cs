/*
 * Builds a quad in the sprite's local space and emits it through rlgl's matrix stack and batch,
 * relying on the projection and view that MeshDrawing.Draw has set. That caller runs it after the
 * see-through meshes with depth writes off, so where sprites overlap, the later one in the list
 * covers the earlier. A renderer without a sprite or usable texture draws nothing.
 */
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws sprite renderers as flat textured quads in the 3D pass (for a perspective camera): the
/// sprite's world size about its pivot, placed by the whole transform, flipped and tinted.
/// </summary>
internal static class SpriteQuads3D
{
    public static void Draw(SpriteRenderer renderer, TextureCache textures)
    {
        if (renderer.Sprite is not { } sprite)
            return;
        var loaded = textures.Get(sprite.Texture);
        if (!loaded.IsUsable)
            return;
        var texture = loaded.GpuTexture;
        var size = sprite.WorldSize;
        // With pivot (0.5, 0) and size 2 by 3, x runs from -1 to 1 and y from 0 to 3.
        var left = -sprite.Pivot.X * size.X;
        var bottom = -sprite.Pivot.Y * size.Y;
        var right = left + size.X;
        var top = bottom + size.Y;
        var u0 = sprite.Rect.X / texture.Width;
        var u1 = sprite.Rect.XMax / texture.Width;
        var vTop = sprite.Rect.Y / texture.Height;
        var vBottom = sprite.Rect.YMax / texture.Height;
        // Swapping only texture coordinates mirrors the picture within the quad; its corners stay
        // put even when the pivot is off-centre.
        if (renderer.FlipX)
            (u0, u1) = (u1, u0);
        if (renderer.FlipY)
            (vTop, vBottom) = (vBottom, vTop);

        var transform = renderer.Transform;
        var position = transform.Position;
        var scale = transform.LossyScale;
        var tint = RaylibColor.From(renderer.Color);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X, position.Y, position.Z);
        MeshDrawing.Rotate(transform.Rotation);
        Rlgl.Scalef(scale.X, scale.Y, scale.Z);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(u0, vBottom);
        Rlgl.Vertex3f(left, bottom, 0f);
        Rlgl.TexCoord2f(u1, vBottom);
        Rlgl.Vertex3f(right, bottom, 0f);
        Rlgl.TexCoord2f(u1, vTop);
        Rlgl.Vertex3f(right, top, 0f);
        Rlgl.TexCoord2f(u0, vTop);
        Rlgl.Vertex3f(left, top, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.PopMatrix();
    }
}
