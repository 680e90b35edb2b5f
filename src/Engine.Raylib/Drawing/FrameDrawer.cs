using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws one frame of the world into the letterboxed picture, in reference pixels: the main camera's
/// background, the 3D meshes (with the sprites among them when the camera is perspective), the 2D
/// world (sprites through an orthographic camera, with the world canvases among them by sorting order, then
/// particles), then the overlay canvases.
/// </summary>
internal sealed class FrameDrawer
{
    private static readonly IReadOnlyList<(SpriteRenderer Renderer, int WalkIndex)> NoSprites = [];

    private readonly TextureCache textures;
    private readonly DrawList drawList = new();
    private readonly ClipStack clips = new();
    private readonly SpriteDrawer sprites;
    private readonly CanvasDrawer canvases;

    public FrameDrawer(TextureCache textures, TextDrawer texts)
    {
        this.textures = textures;
        sprites = new SpriteDrawer(textures, clips);
        canvases = new CanvasDrawer(textures, texts, clips);
    }

    /// <summary>Call between BeginDrawing and EndDrawing.</summary>
    public void Draw(IReadOnlyList<Transform> roots, Letterbox letterbox)
    {
        clips.Begin(letterbox);
        var view = new Raylib_cs.Camera2D { Offset = letterbox.Offset, Zoom = letterbox.Scale };

        var camera = Camera.Main;
        Rl.BeginMode2D(view);
        Rl.DrawRectangleV(Vector2.Zero, letterbox.ReferenceSize, RaylibColor.From(camera?.BackgroundColor ?? Color.Black));
        Rl.EndMode2D();

        drawList.Gather(roots);
        if (camera is not null)
            MeshDrawing.Draw(camera, MeshRenderer.EnabledRenderers, camera.Orthographic ? NoSprites : drawList.Sprites, textures, letterbox);

        Rl.BeginMode2D(view);
        if (camera is not null)
        {
            if (camera.Orthographic)
            {
                DrawSpritesAndWorldCanvases(camera, letterbox.Scale);
                Rl.EndMode2D();
                MeshDrawing.Draw(camera, MeshRenderer.EnabledRenderers, NoSprites, textures, letterbox, overSprites: true);
                Rl.BeginMode2D(view);
            }
            ParticleDrawer.Draw(drawList.ParticleSystems, camera);
            if (!camera.Orthographic)
                canvases.Draw(drawList.WorldCanvases, letterbox.Scale);
        }
        canvases.Draw(drawList.Canvases, letterbox.Scale);
        Rl.EndMode2D();
        Rl.EndScissorMode();
    }

    /// <summary>A world canvas draws before the first sprite that sorts after it (by order, then by walk).</summary>
    private void DrawSpritesAndWorldCanvases(Camera camera, float windowScale)
    {
        var list = drawList.Sprites;
        var worlds = drawList.WorldCanvases;
        var from = 0;
        for (var w = 0; w < worlds.Count; w++)
        {
            var (canvas, walk) = worlds[w];
            var to = from;
            while (to < list.Count && SortsBefore(list[to].Renderer.SortingOrder, list[to].WalkIndex, canvas.SortingOrder, walk))
                to++;
            sprites.Draw(list, from, to, camera);
            canvases.Draw(canvas, windowScale);
            from = to;
        }
        sprites.Draw(list, from, list.Count, camera);
    }

    private static bool SortsBefore(int order, int walk, int otherOrder, int otherWalk) =>
        order != otherOrder ? order < otherOrder : walk < otherWalk;
}
