using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.ShowcaseHost;

/// <summary>
/// The showcase's world under a perspective camera ten units back: two overlapping squares whose sorting
/// orders put the first made (green) over the second (red), a turned blue cube, a few magenta particles, and a
/// world canvas with a white patch near the lower right corner.
/// </summary>
internal static class ShowcaseWorld
{
    /// <param name="square">A white sprite one unit square, tinted by the renderers.</param>
    public static void Build(Sprite square)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = false;
        camera.FieldOfView = 60f;
        camera.BackgroundColor = Color.FromBytes(20, 20, 26);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        AddSquare("Green Square", square, new Vector3(-1.8f, 1.2f, 0f), new Color(0f, 1f, 0f), sortingOrder: 2);
        AddSquare("Red Square", square, new Vector3(-1.0f, 0.6f, 0f), new Color(1f, 0f, 0f), sortingOrder: 1);

        var cube = new SceneObject("Cube").AddComponent<MeshRenderer>();
        cube.Mesh = PrimitiveMesh.Cube;
        cube.SharedMaterial = new Material("Blue", new Color(0.1f, 0.3f, 1f));
        cube.Transform.Position = new Vector3(1.7f, 1.0f, 0f);
        cube.Transform.EulerAngles = new Vector3(25f, 40f, 0f);
        cube.Transform.LocalScale = new Vector3(1.6f);

        var sparks = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        sparks.Transform.Position = new Vector3(0f, -0.3f, 0f);
        sparks.StartColor = new Color(1f, 0f, 1f);
        sparks.StartSpeed = 0f;
        sparks.StartSize = 0.6f;
        sparks.StartLifetime = 600f;
        sparks.Bursts.Add(new ParticleBurst(0f, 3));
        sparks.Play();

        var patchHolder = new SceneObject("Patch Holder");
        patchHolder.Transform.Position = new Vector3(2.826f, -5.352f, 0f);
        var patch = SceneObject.CreateUI("World Canvas", patchHolder.Transform);
        patch.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        patch.RectTransform!.SizeDelta = new Vector2(60f, 40f);
        patch.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        var picture = SceneObject.CreateUI("Patch", patch.Transform);
        picture.RectTransform!.Stretch();
        picture.AddComponent<Image>().Color = Color.White;
    }

    private static void AddSquare(string name, Sprite sprite, Vector3 position, Color color, int sortingOrder)
    {
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = color;
        renderer.SortingOrder = sortingOrder;
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = new Vector3(1.5f);
    }
}
