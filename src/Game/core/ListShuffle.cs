namespace Quorvane.Core;

/// <summary>Fisher-Yates shuffle on one shared random source.</summary>
public static class ListShuffle
{
    public static Random random = new();

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
