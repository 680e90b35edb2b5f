using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>The stage's "all, or a random few" rule: a count below 1 fires every item, otherwise that many, drawn at random.</summary>
public static class AllOrRandomFew
{
    /// <summary>Fires the items and gives back the count, capped at the number of items when a few were drawn.</summary>
    public static int Fire<T>(IReadOnlyList<T?> items, int randomCount, Action<T> fire)
        where T : class
    {
        if (randomCount < 1)
        {
            All(items, fire);
            return randomCount;
        }

        var shuffled = new List<T?>(items);
        ListShuffle.Shuffle(shuffled);
        var count = Math.Min(randomCount, shuffled.Count);
        All(shuffled.Take(count), fire);
        return count;
    }

    /// <summary>Fires every item that is set, in order.</summary>
    public static void All<T>(IEnumerable<T?> items, Action<T> fire)
        where T : class
    {
        foreach (var item in items)
        {
            if (item is not null)
                fire(item);
        }
    }
}
