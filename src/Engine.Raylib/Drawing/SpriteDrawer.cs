using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws world-space sprites through an orthographic camera, in reference pixels. A sprite keeps its
/// pivot on its transform's position, takes the transform's scale (negative flips) and its turn about Z.
/// A sprite that meets the active sprite mask is clipped to the mask's area, or around it.
/// </summary>
internal sealed class SpriteDrawer(TextureCache textures, ClipStack clips)
{
    private const int MostClipRegions = 4;

    public void Draw(IReadOnlyList<(SpriteRenderer Renderer, int WalkIndex)> sprites, Camera camera) =>
        Draw(sprites, 0, sprites.Count, camera);

    /// <summary>The sprites from index <paramref name="from"/> up to, not including, <paramref name="to"/>.</summary>
    public void Draw(IReadOnlyList<(SpriteRenderer Renderer, int WalkIndex)> sprites, int from, int to, Camera camera)
    {
        var pixelsPerUnit = Screen.Height / (2f * camera.OrthographicSize);
        var cameraTurn = camera.Transform.EulerAngles.Z;
        for (var i = from; i < to; i++)
            DrawMasked(sprites[i].Renderer, camera, pixelsPerUnit, cameraTurn);
    }

    private void DrawMasked(SpriteRenderer renderer, Camera camera, float screenPixelsPerUnit, float cameraTurn)
    {
        Span<Rect> regions = stackalloc Rect[MostClipRegions];
        var count = SpriteMaskArea.ClipRegions(renderer, camera, regions);
        if (count < 0)
        {
            Draw(renderer, camera, screenPixelsPerUnit, cameraTurn);
            return;
        }

        for (var i = 0; i < count; i++)
        {
            clips.Push(regions[i]);
            Draw(renderer, camera, screenPixelsPerUnit, cameraTurn);
            clips.Pop();
        }
    }

    private void Draw(SpriteRenderer renderer, Camera camera, float screenPixelsPerUnit, float cameraTurn)
    {
        if (renderer.Sprite is not { } sprite)
            return;
        var loaded = textures.Get(sprite.Texture);
        if (!loaded.IsUsable)
            return;

        var transform = renderer.Transform;
        var scale = transform.LossyScale;
        var flipX = renderer.FlipX ^ (scale.X < 0);
        var flipY = renderer.FlipY ^ (scale.Y < 0);
        var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * screenPixelsPerUnit;
        var pivotOnScreen = camera.WorldToScreenPoint(transform.Position);

        var source = new Rectangle(sprite.Rect.X, sprite.Rect.Y, flipX ? -sprite.Rect.Width : sprite.Rect.Width,
            flipY ? -sprite.Rect.Height : sprite.Rect.Height);
        var destination = new Rectangle(pivotOnScreen.X, pivotOnScreen.Y, size.X, size.Y);
        // The pivot counts from the lower left; raylib's origin from the top left.
        var pivotX = flipX ? 1f - sprite.Pivot.X : sprite.Pivot.X;
        var pivotY = flipY ? 1f - sprite.Pivot.Y : sprite.Pivot.Y;
        var origin = new Vector2(pivotX * size.X, (1f - pivotY) * size.Y);
        // World angles turn anticlockwise with y up; the screen's turn clockwise with y down.
        var turn = -(transform.EulerAngles.Z - cameraTurn);

        Rl.DrawTexturePro(loaded.GpuTexture, source, destination, origin, turn, RaylibColor.From(renderer.Color));
    }
}
