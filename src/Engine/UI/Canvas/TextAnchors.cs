namespace Quorvane.Engine;

public static class TextAnchors
{
    /// <summary>0, 1 or 2 for left, centre or right; 0, 1 or 2 for top, middle or bottom.</summary>
    public static (int Column, int Row) Placement(TextAnchor anchor)
    {
        var index = (int)anchor;
        return (index % 3, index / 3);
    }
}
