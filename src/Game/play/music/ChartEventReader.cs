/*
 * Turns JSON text into ChartEventRecord entries appended to the list the caller passes in, so the
 * caller owns that list and one list can collect from both readers. Each reader runs its loop
 * inside Guarded, walks the tree from Song, and takes values through small helpers that answer
 * null, false or an empty array instead of throwing on a missing or mistyped node. Records keep
 * file order; nothing here sorts them by time.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Reads the timed events of a story song: the story chart ({"song": {"notes": [sections]}}, each note array
/// [ms, id, name, value, value]) and the event file ({"song": {"events": [[ms, [[name, value, value]…]]…]}}).
/// An entry that does not read is skipped with a warning; a file that does not parse keeps the records read before.
/// </summary>
public static class ChartEventReader
{
    public static void ReadStoryChart(string text, bool convertToV2Tags, List<ChartEventRecord> records) =>
        Guarded("story chart", () =>
        {
            foreach (var section in Array(Song(text)?["notes"]))
            {
                var notes = Array((section as JsonObject)?["sectionNotes"]);
                // Read once per section and copied to each record made from its notes.
                var mustHit = Flag((section as JsonObject)?["mustHitSection"]);
                foreach (var note in notes)
                {
                    if (note is not JsonArray values || Number(At(values, 0)) is not { } ms || Integer(At(values, 1)) is not { } id)
                    {
                        Log.Warning("Story chart note skipped: " + note?.ToJsonString());
                        continue;
                    }
                    var (name, value1, value2) = (Text(At(values, 2)), Text(At(values, 3)), Text(At(values, 4)));
                    // With conversion, ["Flash", "1"] from index 2 on gives "Flash-1-": a missing
                    // part is empty but its dash stays. Without it, the tag comes from the third
                    // value alone.
                    var tag = convertToV2Tags
                        ? name + "-" + value1 + "-" + value2
                        : (At(values, 2)?.ToJsonString() ?? "").Replace("\"", "");
                    // The values shift by one place: the record's value1 holds the name, value2
                    // and value3 the two values. Milliseconds become seconds, 1500 to 1.5.
                    records.Add(new ChartEventRecord(id, tag, name, value1, value2, (float)(ms / 1000), mustHit));
                }
            }
        });

    public static void ReadEventFile(string text, List<ChartEventRecord> records) =>
        Guarded("event file", () =>
        {
            foreach (var group in Array(Song(text)?["events"]))
            {
                if (group is not JsonArray pair || Number(At(pair, 0)) is not { } ms)
                {
                    Log.Warning("Event group skipped: " + group?.ToJsonString());
                    continue;
                }
                foreach (var item in Array(At(pair, 1)))
                {
                    if (item is not JsonArray values)
                    {
                        Log.Warning("Event skipped: " + item?.ToJsonString());
                        continue;
                    }
                    var (name, value1, value2) = (Text(At(values, 0)), Text(At(values, 1)), Text(At(values, 2)));
                    // An event has no id or side of its own, so it gets -1 and true; all events of
                    // a group share its time.
                    records.Add(new ChartEventRecord(-1, name + "-" + value1 + "-" + value2, name, value1, value2,
                        (float)(ms / 1000), true));
                }
            }
        });

    private static void Guarded(string what, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error("The " + what + " could not be read: " + exception.Message);
        }
    }

    /// <summary>
    /// A missing level gives null, which the callers' loops treat as no entries, without an error.
    /// </summary>
    private static JsonObject? Song(string text) => (JsonNode.Parse(text) as JsonObject)?["song"] as JsonObject;

    private static JsonArray Array(JsonNode? node) => node as JsonArray ?? [];

    private static JsonNode? At(JsonArray values, int index) => index < values.Count ? values[index] : null;

    /// <summary>A string as it stands, any other value as its JSON text, nothing as null.</summary>
    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : node?.ToJsonString();

    /// <summary>
    /// A quoted number such as "1500" does not count, nor does one that overflows to infinity.
    /// </summary>
    private static double? Number(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out double number) && double.IsFinite(number) ? number : null;

    /// <summary>
    /// 3.0 reads as 3 and 3.5 as null; the range test comes before the cast, which could not hold a
    /// larger value.
    /// </summary>
    private static int? Integer(JsonNode? node) =>
        Number(node) is { } number && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number : null;

    private static bool Flag(JsonNode? node) => node is JsonValue value && value.TryGetValue(out bool flag) && flag;
}
