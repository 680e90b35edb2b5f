using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Fisher-Yates shuffle and a random pick, on the caller's generator or the running world's shared one.</summary>
public static class ListShuffle
{
    private static readonly ContextValue<Random> source = new(static () => new Random());

    /// <summary>The world's shared generator, used whenever a caller passes none.</summary>
    public static Random sharedRandom
    {
        get => source.Value;
        set => source.Value = value;
    }

    public static void Shuffle<T>(IList<T> list, Random? generator = null)
    {
        var draw = generator ?? sharedRandom;
        var n = list.Count;
        while (n > 1)
        {
            var k = draw.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>The element at an index drawn from [0, count); an empty sequence fails with an index error.</summary>
    public static T PickRandom<T>(IEnumerable<T> sequence, Random? generator = null)
    {
        var items = sequence as IList<T> ?? sequence.ToList();
        var index = (generator ?? sharedRandom).Next(items.Count);
        return index < items.Count ? items[index] : throw new IndexOutOfRangeException("The sequence holds no element");
    }

    public static bool IsSingle<T>(IList<T>? list) => list is { Count: 1 };
}
