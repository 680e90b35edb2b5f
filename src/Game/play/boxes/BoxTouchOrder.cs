namespace Quorvane.Play;

/// <summary>Candidates of one touch, best first: lower touch priority, then the box nearer the line.</summary>
public sealed class BoxTouchOrder : IComparer<BoxBase>
{
    public static readonly BoxTouchOrder Instance = new();

    public int Compare(BoxBase? x, BoxBase? y)
    {
        if (x is null || y is null)
            return 0;
        var byPriority = x.priorityCheckTouch.CompareTo(y.priorityCheckTouch);
        return byPriority != 0 ? byPriority : x.Transform.LocalPosition.Y.CompareTo(y.Transform.LocalPosition.Y);
    }
}
