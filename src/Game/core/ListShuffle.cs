using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Fisher-Yates shuffle on the running world's shared random source.</summary>
public static class ListShuffle
{
    private static readonly ContextValue<Random> source = new(static () => new Random());

    public static Random random
    {
        get => source.Value;
        set => source.Value = value;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
