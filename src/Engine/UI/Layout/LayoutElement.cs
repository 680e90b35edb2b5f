namespace Quorvane.Engine;

/// <summary>Tells a layout group the size a child wants, or that it takes no part in the layout.</summary>
public class LayoutElement : Component
{
    /// <summary>The wanted width; below 0 when the child's own width is wanted.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>The wanted height; below 0 when the child's own height is wanted.</summary>
    public float PreferredHeight { get; set; } = -1f;

    public bool IgnoreLayout { get; set; }
}
