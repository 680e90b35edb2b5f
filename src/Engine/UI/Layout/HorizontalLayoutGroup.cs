namespace Quorvane.Engine;

/// <summary>Lines its children up left to right (see <see cref="LayoutGroup"/>).</summary>
public class HorizontalLayoutGroup : LayoutGroup
{
    protected override int MainAxis => 0;
}
