using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws the UI kit's graphics in reference pixels (inside the host's 2D mode): filled and
/// aspect-kept images, raw images and texts with colour tags, wrapped and aligned.
/// </summary>
internal static class ControlDrawing
{
    public const float TextSpacing = 0f;

    private static readonly ConditionalWeakTable<Text, TextLayout> Layouts = new();
    private static readonly List<Vector2> Triangles = new();

    /// <summary>
    /// A filled image over its screen rectangle: its sprite's texture (or, with no sprite, its colour) in the
    /// filled shape, inside the aspect-kept part of the rectangle when it keeps its aspect.
    /// </summary>
    public static void DrawFilledImage(FilledImage image, Rect screenRect, Texture2D? texture)
    {
        FillGeometry.Build(image.FillMethod, image.FillOrigin, image.FillAmount, image.FillClockwise, Triangles);
        if (Triangles.Count == 0)
            return;
        var area = image.DrawRect(screenRect);
        var sprite = image.Sprite;
        var useTexture = texture is { Id: not 0 } && sprite is not null;
        var tint = RaylibColor.From(image.Color);

        Rlgl.CheckRenderBatchLimit(Triangles.Count);
        // Beginning a new kind of primitive resets the texture, so the texture is set after.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(useTexture ? texture!.Value.Id : Rlgl.GetTextureIdDefault());
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < Triangles.Count; i++)
        {
            var unit = Triangles[i];
            if (useTexture)
            {
                var tex = texture!.Value;
                Rlgl.TexCoord2f((sprite!.Rect.X + unit.X * sprite.Rect.Width) / tex.Width,
                    (sprite.Rect.Y + (1f - unit.Y) * sprite.Rect.Height) / tex.Height);
            }

            Rlgl.Vertex2f(area.X + unit.X * area.Width, area.Y + (1f - unit.Y) * area.Height);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A raw image's texture part (its uv rectangle) stretched over its screen rectangle.</summary>
    public static void DrawRawImage(RawImage image, Rect screenRect, Texture2D texture)
    {
        if (texture.Id == 0)
            return;
        var source = image.SourcePixels();
        Rl.DrawTexturePro(texture, new Rectangle(source.X, source.Y, source.Width, source.Height),
            new Rectangle(screenRect.X, screenRect.Y, screenRect.Width, screenRect.Height), Vector2.Zero, 0f,
            RaylibColor.From(image.Color));
    }

    /// <summary>
    /// A text in its screen rectangle at <paramref name="fontSize"/> reference pixels: colour tags read,
    /// wrapped to the rectangle's width, aligned by its alignment. The layout is kept per text and
    /// rebuilt only when the characters, size, rectangle or font change; a changed text allocates nothing.
    /// </summary>
    public static void DrawText(Text text, Rect screenRect, RlFont font, TextMeasure measure, float fontSize)
    {
        if (text.Chars.Length == 0)
            return;
        var layout = Layouts.GetValue(text, static _ => new TextLayout());
        layout.Update(text.Chars, fontSize, fontSize, screenRect.Size, text.Alignment, measure);
        var segments = layout.Segments;
        for (var i = 0; i < segments.Count; i++)
        {
            var segment = segments[i];
            RaylibText.Draw(font, layout.CharsOf(segment), screenRect.Position + segment.Offset, fontSize,
                RaylibColor.From(segment.Resolve(text.Color)));
        }
    }
}
