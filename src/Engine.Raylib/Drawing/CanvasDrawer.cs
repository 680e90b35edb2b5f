using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws screen-space canvases over the world, in reference pixels: each canvas's graphics in
/// hierarchy order, so later siblings and children draw on top, as the event system hits them.
/// An object's enabled rect mask clips its children (not its own graphics) to its rectangle.
/// </summary>
internal sealed class CanvasDrawer(TextureCache textures, TextDrawer texts, ClipStack clips)
{
    public void Draw(IReadOnlyList<(Canvas Canvas, int WalkIndex)> canvases, float windowScale)
    {
        for (var i = 0; i < canvases.Count; i++)
            Draw(canvases[i].Canvas, windowScale);
    }

    public void Draw(Canvas canvas, float windowScale) => DrawTree(canvas.Transform, canvas.ScaleFactor, windowScale);

    private void DrawTree(Transform transform, float canvasScale, float windowScale)
    {
        var sceneObject = transform.SceneObject;
        if (!sceneObject.ActiveInHierarchy)
            return;

        RectMask? mask = null;
        var components = sceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { IsActiveAndEnabled: true } graphic:
                    DrawGraphic(graphic, canvasScale, windowScale);
                    break;
                case RectMask { IsActiveAndEnabled: true } rectMask:
                    mask ??= rectMask;
                    break;
            }
        }

        if (mask is not null)
            clips.Push(mask.GetClipRect());
        for (var i = 0; i < transform.ChildCount; i++)
            DrawTree(transform.GetChild(i), canvasScale, windowScale);
        if (mask is not null)
            clips.Pop();
    }

    private void DrawGraphic(Graphic graphic, float canvasScale, float windowScale)
    {
        var rect = graphic.RectTransform.GetScreenRect();
        switch (graphic)
        {
            case FilledImage filled:
                DrawFilledImage(filled, rect);
                break;
            case Image image:
                DrawImage(image, rect);
                break;
            case RawImage raw:
                ControlDrawing.DrawRawImage(raw, rect, raw.Texture is { } texture ? UsableTexture(texture) ?? default : default);
                break;
            case Text text:
                texts.Draw(text, rect, canvasScale, windowScale);
                break;
        }
    }

    private Texture2D? UsableTexture(Texture texture)
    {
        var loaded = textures.Get(texture);
        return loaded.IsUsable ? loaded.GpuTexture : null;
    }

    /// <summary>Without a sprite the filled shape takes the image's colour; a sprite that failed to load draws nothing, as for a plain image.</summary>
    private void DrawFilledImage(FilledImage image, Rect rect)
    {
        if (image.Sprite is not { } sprite)
            ControlDrawing.DrawFilledImage(image, rect, null);
        else if (UsableTexture(sprite.Texture) is { } texture)
            ControlDrawing.DrawFilledImage(image, rect, texture);
    }

    private void DrawImage(Image image, Rect rect)
    {
        var destination = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var tint = RaylibColor.From(image.Color);
        if (image.Sprite is not { } sprite)
        {
            Rl.DrawRectangleRec(destination, tint);
            return;
        }

        if (UsableTexture(sprite.Texture) is not { } texture)
            return;
        var source = new Rectangle(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height);
        Rl.DrawTexturePro(texture, source, destination, Vector2.Zero, 0f, tint);
    }
}
