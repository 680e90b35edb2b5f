namespace Quorvane.Engine;

/// <summary>
/// Draws a primitive mesh at its transform (position, rotation, lossy scale) in its material's colour.
/// <see cref="SharedMaterial"/> may be shared by many renderers; reading <see cref="Material"/> gives this
/// renderer a copy of its own first, so changing it changes only this renderer.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private Material sharedMaterial = new();

    [NonSerialized]
    private bool ownsMaterial;

    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Cube;

    /// <summary>With an orthographic camera, drawn after the sprites instead of before them (a model held in front of a 2D stage).</summary>
    public bool DrawOverSprites { get; set; }

    public Material SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material (copied from the shared one on first use).</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                sharedMaterial = new Material(sharedMaterial);
                ownsMaterial = true;
            }

            return sharedMaterial;
        }
        set
        {
            sharedMaterial = value;
            ownsMaterial = true;
        }
    }

    /// <summary>The enabled mesh renderers of the running world, in the order they were enabled.</summary>
    public static IReadOnlyList<MeshRenderer> EnabledRenderers => SceneRegistry<MeshRenderer>.All;

    protected override void OnEnable() => SceneRegistry<MeshRenderer>.Add(this);

    protected override void OnDisable() => SceneRegistry<MeshRenderer>.Remove(this);
}
