namespace Quorvane.Engine;

/// <summary>Stacks its children top to bottom (see <see cref="LayoutGroup"/>).</summary>
public class VerticalLayoutGroup : LayoutGroup
{
    protected override int MainAxis => 1;
}
