using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Quorvane.Play;

/// <summary>
/// Finds the <see cref="ChartKey"/> a member name stands for, in its long or its short form, from the name's
/// UTF-8 bytes: no string is made for a member name.
/// </summary>
internal static class ChartKeyNames
{
    public const int Count = 26;

    private static readonly (byte[] Name, int Key)[][] ByLength = Build();

    /// <summary>The key of the member, or -1 for a member the reader does not read.</summary>
    public static int Find(JsonProperty member)
    {
        var raw = JsonMarshal.GetRawUtf8PropertyName(member);
        // An escaped name is rare; it is unescaped the slow way.
        if (raw.IndexOf((byte)'\\') >= 0)
            return Find(Encoding.UTF8.GetBytes(member.Name));
        return Find(raw);
    }

    private static int Find(ReadOnlySpan<byte> name)
    {
        if (name.Length >= ByLength.Length)
            return -1;
        foreach (var (candidate, key) in ByLength[name.Length])
        {
            if (name.SequenceEqual(candidate))
                return key;
        }
        return -1;
    }

    private static (byte[], int)[][] Build()
    {
        var names = new List<(byte[], int)>();
        var shortOf = ChartShortKeys.LongNames.ToDictionary(pair => pair.Value, pair => pair.Key);
        foreach (var key in Enum.GetValues<ChartKey>())
        {
            var longName = key.ToString();
            names.Add((Encoding.UTF8.GetBytes(longName), (int)key));
            if (shortOf.TryGetValue(longName, out var shortName))
                names.Add((Encoding.UTF8.GetBytes(shortName), (int)key));
        }
        var longest = names.Max(name => name.Item1.Length);
        return Enumerable.Range(0, longest + 1)
            .Select(length => names.Where(name => name.Item1.Length == length).ToArray())
            .ToArray();
    }
}
