using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws mesh renderers through a camera (perspective or orthographic) into the letterboxed picture,
/// with depth and a fixed light from above and behind the viewer: opaque meshes first, then those
/// whose colour is see-through, then the sprites given (in their order) as quads in the same space.
/// Call it outside the 2D mode, after the background and before the 2D world and the UI, which draw
/// over it. With a perspective camera pass the frame's sprite renderers, as the 2D sprite pass only
/// draws for an orthographic one; otherwise pass none. With an orthographic camera a second call after the
/// sprites (<c>overSprites</c>) draws the meshes marked <see cref="MeshRenderer.DrawOverSprites"/>.
/// </summary>
internal static class MeshDrawing
{
    public const float NearClip = 0.1f;
    public const float FarClip = 1000f;

    private const float Ambient = 0.55f;
    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.3f, 0.8f, -0.5f));

    public static void Draw(Camera camera, IReadOnlyList<MeshRenderer> renderers,
        IReadOnlyList<(SpriteRenderer Renderer, int WalkIndex)> sprites, TextureCache textures, Letterbox letterbox,
        bool overSprites = false)
    {
        if (renderers.Count == 0 && sprites.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        var content = letterbox.ContentSize;
        Rlgl.Viewport((int)letterbox.Offset.X, (int)(Rl.GetRenderHeight() - letterbox.Offset.Y - content.Y), (int)content.X, (int)content.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        SetProjection(camera);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        SetView(camera.Transform);
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();

        // A perspective camera draws every mesh in this one pass.
        var layer = camera.Orthographic ? overSprites : (bool?)null;
        DrawPass(renderers, seeThrough: false, layer);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawPass(renderers, seeThrough: true, layer);
        for (var i = 0; i < sprites.Count; i++)
            SpriteQuads3D.Draw(sprites[i].Renderer, textures);
        Rlgl.DrawRenderBatchActive();

        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.Viewport(0, 0, Rl.GetRenderWidth(), Rl.GetRenderHeight());
    }

    private static void SetProjection(Camera camera)
    {
        var aspect = (double)Screen.Width / Screen.Height;
        if (camera.Orthographic)
        {
            var half = camera.OrthographicSize;
            Rlgl.Ortho(-half * aspect, half * aspect, -half, half, -FarClip, FarClip);
            return;
        }

        var top = NearClip * Math.Tan(camera.FieldOfView * Math.PI / 360.0);
        Rlgl.Frustum(-top * aspect, top * aspect, -top, top, NearClip, FarClip);
    }

    /// <summary>World to the camera's own axes (looking along +Z), then flipped to the eye space raylib expects (looking along −Z).</summary>
    private static void SetView(Transform camera)
    {
        Rlgl.Scalef(1f, 1f, -1f);
        Rotate(Quaternion.Inverse(camera.Rotation));
        var position = camera.Position;
        Rlgl.Translatef(-position.X, -position.Y, -position.Z);
    }

    private static void DrawPass(IReadOnlyList<MeshRenderer> renderers, bool seeThrough, bool? overSprites)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (overSprites is { } layer && renderer.DrawOverSprites != layer)
                continue;
            var color = renderer.SharedMaterial.DrawColor;
            if (color.A <= 0f || (color.A < 1f) != seeThrough)
                continue;
            DrawMesh(renderer, color);
        }
    }

    private static void DrawMesh(MeshRenderer renderer, Color color)
    {
        var geometry = PrimitiveGeometry.Of(renderer.Mesh);
        var transform = renderer.Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        var scale = transform.LossyScale;
        var alpha = (byte)MathF.Round(System.Math.Clamp(color.A, 0f, 1f) * 255f);

        Rlgl.CheckRenderBatchLimit(geometry.Positions.Count);
        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X, position.Y, position.Z);
        Rotate(rotation);
        Rlgl.Scalef(scale.X, scale.Y, scale.Z);
        Rlgl.Begin(DrawMode.Triangles);
        for (var v = 0; v < geometry.Positions.Count; v++)
        {
            var normal = Vector3.Normalize(Vector3.Transform(geometry.Normals[v] / Safe(scale), rotation));
            var light = Ambient + (1f - Ambient) * MathF.Max(0f, Vector3.Dot(normal, TowardsLight));
            Rlgl.Color4ub(Shade(color.R, light), Shade(color.G, light), Shade(color.B, light), alpha);
            var vertex = geometry.Positions[v];
            Rlgl.Vertex3f(vertex.X, vertex.Y, vertex.Z);
        }

        Rlgl.End();
        Rlgl.PopMatrix();
    }

    /// <summary>Turns the current matrix by a rotation, as an angle about an axis.</summary>
    public static void Rotate(Quaternion rotation)
    {
        rotation = Quaternion.Normalize(rotation);
        var halfAngle = MathF.Acos(System.Math.Clamp(rotation.W, -1f, 1f));
        var sine = MathF.Sin(halfAngle);
        if (sine < 1e-6f)
            return;
        Rlgl.Rotatef(2f * halfAngle * 180f / MathF.PI, rotation.X / sine, rotation.Y / sine, rotation.Z / sine);
    }

    private static Vector3 Safe(Vector3 scale) => new(
        MathF.Abs(scale.X) < 1e-6f ? 1e-6f : scale.X,
        MathF.Abs(scale.Y) < 1e-6f ? 1e-6f : scale.Y,
        MathF.Abs(scale.Z) < 1e-6f ? 1e-6f : scale.Z);

    private static byte Shade(float channel, float light) => (byte)MathF.Round(System.Math.Clamp(channel * light, 0f, 1f) * 255f);
}
