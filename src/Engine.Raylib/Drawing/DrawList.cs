namespace Quorvane.Engine.Raylib;

/// <summary>
/// What one frame draws, gathered in a depth-first walk of the scene (parents before children,
/// siblings in order): the sprite renderers in drawing order, the particle systems with live
/// particles, and the root canvases by sorting order: the world canvases apart, to be drawn among the sprites.
/// The lists are reused from frame to frame.
/// </summary>
internal sealed class DrawList
{
    private readonly List<(SpriteRenderer Renderer, int WalkIndex)> sprites = new();
    private readonly List<ParticleSystem> particleSystems = new();
    private readonly List<(Canvas Canvas, int WalkIndex)> canvases = new();
    private readonly List<(Canvas Canvas, int WalkIndex)> worldCanvases = new();
    private int walkIndex;

    public IReadOnlyList<(SpriteRenderer Renderer, int WalkIndex)> Sprites => sprites;

    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    public IReadOnlyList<(Canvas Canvas, int WalkIndex)> Canvases => canvases;

    public IReadOnlyList<(Canvas Canvas, int WalkIndex)> WorldCanvases => worldCanvases;

    public void Gather(IReadOnlyList<Transform> roots)
    {
        sprites.Clear();
        particleSystems.Clear();
        canvases.Clear();
        worldCanvases.Clear();
        walkIndex = 0;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], underCanvas: false);

        // Equal sorting orders keep the walk order, so both sorts are made stable by it.
        sprites.Sort((a, b) => a.Renderer.SortingOrder != b.Renderer.SortingOrder
            ? a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder)
            : a.WalkIndex.CompareTo(b.WalkIndex));
        canvases.Sort(ByOrder);
        worldCanvases.Sort(ByOrder);
    }

    private static int ByOrder((Canvas Canvas, int WalkIndex) a, (Canvas Canvas, int WalkIndex) b) =>
        a.Canvas.SortingOrder != b.Canvas.SortingOrder
            ? a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder)
            : a.WalkIndex.CompareTo(b.WalkIndex);

    private void Visit(Transform transform, bool underCanvas)
    {
        var sceneObject = transform.SceneObject;
        if (!sceneObject.ActiveInHierarchy)
            return;

        var components = sceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SpriteRenderer renderer when renderer.IsActiveAndEnabled:
                    sprites.Add((renderer, walkIndex++));
                    break;
                case ParticleSystem system when system.IsActiveAndEnabled && system.ParticleCount > 0:
                    particleSystems.Add(system);
                    break;
                case Canvas canvas when canvas.IsActiveAndEnabled && !underCanvas:
                    (canvas.RenderMode == CanvasRenderMode.WorldSpace ? worldCanvases : canvases).Add((canvas, walkIndex++));
                    underCanvas = true;
                    break;
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
            Visit(transform.GetChild(i), underCanvas);
    }
}
