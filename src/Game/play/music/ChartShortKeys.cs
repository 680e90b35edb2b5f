using System.Text.Json.Nodes;

namespace Quorvane.Play;

/// <summary>The two-character member names a chart may use in place of its long ones.</summary>
public static class ChartShortKeys
{
    public static readonly IReadOnlyDictionary<string, string> LongNames = new Dictionary<string, string>
    {
        ["a1"] = "singer",
        ["b1"] = "start_time",
        ["c1"] = "min_length",
        ["d1"] = "max_length",
        ["e1"] = "num_note",
        ["f1"] = "mustHitSection",
        ["g1"] = "track_1",
        ["h1"] = "note_id",
        ["i1"] = "sub_size_y",
        ["k1"] = "size_y",
        ["l1"] = "extra_notes",
        ["n1"] = "length",
        ["o1"] = "notes",
        ["p1"] = "num",
        ["q1"] = "note_tag",
    };

    /// <summary>
    /// Renames every object member written with a short name to its long name, through the whole tree.
    /// Values are never touched. An object that names one member in both forms is malformed.
    /// </summary>
    internal static void Expand(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject obj:
                var members = obj.ToList();
                obj.Clear();
                foreach (var (name, value) in members)
                {
                    Expand(value);
                    var longName = LongNames.GetValueOrDefault(name, name);
                    if (!obj.TryAdd(longName, value))
                        throw new ChartFormatException($"member {longName} is written twice");
                }
                break;
            case JsonArray array:
                foreach (var item in array)
                    Expand(item);
                break;
        }
    }
}
