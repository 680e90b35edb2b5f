namespace Quorvane.Play;

/// <summary>Candidates of one touch, best first: lower touch priority, then the box furthest along its travel.</summary>
public sealed class BoxTouchOrder : IComparer<BoxBase>
{
    public static readonly BoxTouchOrder Instance = new();

    /// <summary>Sorts a touch's few candidates in place, by insertion: no comparison delegate is made.</summary>
    public static void Sort(List<BoxBase> boxes)
    {
        for (var i = 1; i < boxes.Count; i++)
        {
            var box = boxes[i];
            var j = i - 1;
            for (; j >= 0 && Instance.Compare(boxes[j], box) > 0; j--)
                boxes[j + 1] = boxes[j];
            boxes[j + 1] = box;
        }
    }

    public int Compare(BoxBase? x, BoxBase? y)
    {
        if (x is null || y is null)
            return 0;
        var byPriority = x.priorityCheckTouch.CompareTo(y.priorityCheckTouch);
        if (byPriority != 0)
            return byPriority;
        var byHeight = x.Transform.LocalPosition.Y.CompareTo(y.Transform.LocalPosition.Y);
        return x.isNoteDownToUp ? -byHeight : byHeight;
    }
}
