using System.Text.Json;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// Reads a level file into a level, in file order: the song values, then every note of every group of every
/// segment. Member names are read in short or long form, values as they stand. A note group is an array of notes
/// or an object whose every member is a note. What is read before a malformed part stays in the level.
/// </summary>
internal static class LevelFileReader
{
    public static void Read(LevelFileSongData level, string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = new ChartFields();
        root.Read(ChartJson.Object(document.RootElement, ChartPlace.Root));
        SongChartReader.ReadSongValues(root, level);
        var segmentFields = new ChartFields();
        var noteFields = new ChartFields();
        var s = 0;
        foreach (var segment in ChartJson.Array(root, ChartKey.track_1, ChartPlace.Root))
        {
            var where = new ChartPlace(s++);
            segmentFields.Read(ChartJson.Object(segment, where));
            var g = 0;
            foreach (var group in ChartJson.Array(segmentFields, ChartKey.notes, where))
            {
                var groupWhere = where with { Group = g };
                var e = 0;
                foreach (var note in Notes(group, groupWhere))
                {
                    noteFields.Read(ChartJson.Object(note, groupWhere with { Entry = e++ }));
                    var id = ChartJson.Int(noteFields, ChartKey.note_id);
                    if (id < 0)
                        continue;
                    level.levelNotes.Add(new LevelNote(g, ChartJson.Float(noteFields, ChartKey.start_time), id, 1,
                        ChartJson.Flag(noteFields, ChartKey.mustHitSection), ChartJson.Float(noteFields, ChartKey.length),
                        ChartJson.CompactText(noteFields, ChartKey.note_tag)));
                }
                g++;
            }
        }
    }

    private static IEnumerable<JsonElement> Notes(JsonElement group, ChartPlace where)
    {
        if (group.ValueKind == JsonValueKind.Object)
            return group.EnumerateObject().Select(member => member.Value);
        return ChartJson.ArrayItem(group, where);
    }
}
