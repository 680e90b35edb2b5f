/*
 * Turns a parsed chart back into JSON text with extra groups placed between its own. Text first
 * flattens the groups of all segments into one list, which Copies uses for the note total and
 * WriteSegment uses to find each group's successor. WriteSegment then writes every source group
 * followed by its shifted copies, and WriteGroup writes the entries of both kinds. The source
 * chart is only read.
 */
using System.Text;
using System.Text.Json;
using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>
/// A chart made denser than its source: between one group and the next, <c>factor − 1</c> more groups at even
/// steps, copies of the first as taps moved one lane on per step, so that no two player notes of a lane crowd.
/// Written with long keys; the note count covers every entry.
/// </summary>
public static class DenseChart
{
    public static string Text(SongChartData source, int factor)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            // Flattening across segments lets the last group of one segment find its successor in
            // the next, so the gap between segments is filled too.
            var groups = source.segments.SelectMany(segment => segment.notes.Select(group => (segment, group))).ToList();
            json.WriteStartObject();
            json.WriteString("songName", source.songName);
            json.WriteString("singer", source.singer);
            json.WriteNumber("bpm", source.bpm);
            json.WriteNumber("speed_offset", source.speedOffset);
            json.WriteNumber("min_length", source.minLength);
            json.WriteNumber("max_length", source.maxLength);
            json.WriteNumber("num_note", groups.Sum(g => g.group.Count) + Copies(groups, factor));
            json.WriteNumber("score_star_1", source.scoreStar1);
            json.WriteNumber("score_star_2", source.scoreStar2);
            json.WriteNumber("score_star_3", source.scoreStar3);
            json.WriteStartArray("track_1");
            for (var s = 0; s < source.segments.Count; s++)
                WriteSegment(json, source.segments[s], groups, factor);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        // Read only after the using block has closed: disposing the writer flushes its last bytes
        // into the buffer.
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// The last group has no successor and so adds no copies. With factor 3, groups of 1, 2 and 1
    /// entries add 2 + 4 = 6. For a chart without groups, Take(-1) yields nothing and the sum is 0.
    /// </summary>
    private static int Copies(List<(ChartSegment segment, List<ChartEntry> group)> groups, int factor) =>
        groups.Take(groups.Count - 1).Sum(g => g.group.Count > 0 ? (factor - 1) * g.group.Count : 0);

    private static void WriteSegment(Utf8JsonWriter json, ChartSegment segment,
        List<(ChartSegment segment, List<ChartEntry> group)> groups, int factor)
    {
        json.WriteStartObject();
        json.WriteNumber("start_time", segment.start_time);
        json.WriteNumber("end_time", segment.end_time);
        json.WriteNumber("speed", segment.speed);
        json.WriteNumber("offset_time", segment.offset_time);
        json.WriteStartArray("notes");
        foreach (var group in segment.notes)
        {
            WriteGroup(json, group, 0, 0);
            // Matched by reference, so two groups with equal contents keep their own positions in
            // the list.
            var index = groups.FindIndex(g => ReferenceEquals(g.group, group));
            if (index + 1 >= groups.Count || group.Count == 0 || groups[index + 1].group.Count == 0)
                continue;
            // The gap runs between the first entries of the two groups. With factor 3 and groups
            // at 1.0 and 1.6 the step is 0.2, so copies land at 1.2 and 1.4, shifted by one and
            // two lanes.
            var step = (groups[index + 1].group[0].start_time - group[0].start_time) / factor;
            for (var k = 1; k < factor; k++)
                WriteGroup(json, group, k, step * k);
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>
    /// A laneShift of 0 marks the source group, which keeps its length, num and bpm. It is passed
    /// unreduced, so a shift of 4 returns to the same lane yet still counts as a copy.
    /// </summary>
    private static void WriteGroup(Utf8JsonWriter json, List<ChartEntry> group, int laneShift, float delay)
    {
        json.WriteStartArray();
        foreach (var entry in group)
        {
            // The lane turns within its own block of four: note_id 6 shifted by 3 gives 4 + (2 +
            // 3) % 4 = 5, never an id of the neighbouring block.
            var id = entry.note_id / 4 * 4 + (entry.note_id % 4 + laneShift) % 4;
            var length = laneShift == 0 ? entry.length : 0;
            var start = entry.start_time + delay;
            json.WriteStartObject();
            json.WriteNumber("num", laneShift == 0 ? entry.num : 1);
            json.WriteNumber("note_id", id);
            json.WriteBoolean("mustHitSection", entry.mustHitSection);
            json.WriteNumber("length", length);
            json.WriteNumber("start_time", start);
            json.WriteNumber("bpm", laneShift == 0 ? entry.bpm : 0);
            json.WriteStartArray("notes");
            json.WriteStartObject();
            json.WriteNumber("note_id", id);
            json.WriteNumber("start_time", start);
            json.WriteNumber("vol", 1);
            json.WriteNumber("length", length);
            json.WriteEndObject();
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
