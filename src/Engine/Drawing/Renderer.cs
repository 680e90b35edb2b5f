namespace Quorvane.Engine;

/// <summary>Something drawn in world space. Higher sorting orders draw on top.</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
}
