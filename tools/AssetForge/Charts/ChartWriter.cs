/*
 * Turns a score into the JSON text of one chart at one difficulty. Write picks the notes, derives
 * the star scores from that same selection and goes through it section by section; WriteSegment
 * gathers notes that start together, and WriteEntry writes a single note. A tempo change is
 * detected in Write, handed down, and used up by the segment's first entry. Grouping keeps
 * first-seen order, so the chart follows the order of the score's lead.
 */
using System.Text;
using System.Text.Json;
using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Charts;

/// <summary>
/// Writes a chart in the game's compact form: short keys, one segment per sung section, one group per
/// moment (a tune note and its harmony share a group), times in seconds and segment bounds in milliseconds.
/// The first entry after a change of tempo carries the new tempo.
/// </summary>
public static class ChartWriter
{
    public static string Write(Score score, ChartDifficulty difficulty)
    {
        var notes = DifficultyFilter.Select(score.Lead, difficulty);
        // Star scores come from the filtered notes, not the full lead, so an easy chart is
        // measured against the notes it really contains.
        var stars = StarThresholds.For(notes, difficulty, NoteSpeed.Multiple(difficulty));
        using var buffer = new MemoryStream();
        // The writer is disposed before the buffer is read, because disposal flushes its pending
        // output; reading inside the block could give cut-off JSON.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("songName", score.Plan.SongName);
            json.WriteString("a1", score.Plan.Singer);
            json.WriteNumber("bpm", score.Plan.Bpm);
            json.WriteNumber("speed_offset", 0);
            json.WriteNumber("c1", 0);
            json.WriteNumber("d1", (int)Math.Ceiling(score.Length));
            // Counts the notes of both sides, whereas the star scores add up the player's notes
            // alone.
            json.WriteNumber("e1", notes.Count);
            json.WriteNumber("score_star_1", stars.One);
            json.WriteNumber("score_star_2", stars.Two);
            json.WriteNumber("score_star_3", stars.Three);
            json.WriteStartArray("g1");
            var bpm = score.Plan.Bpm;
            foreach (var section in notes.GroupBy(n => n.Section))
            {
                var span = score.Sections[section.Key];
                // Zero means no change. With a plan at 152 and a later section at 164, that
                // section passes 164 down. Sections left without notes are not visited, so a
                // change there shows up at the next section that has some.
                var tempoChange = span.Bpm != bpm ? span.Bpm : 0;
                bpm = span.Bpm;
                WriteSegment(json, span, section, tempoChange);
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteSegment(Utf8JsonWriter json, SectionSpan span, IEnumerable<SungNote> notes, int tempoChange)
    {
        json.WriteStartObject();
        // Seconds become whole milliseconds, so 12.3456 is written as 12346.
        json.WriteNumber("b1", (int)Math.Round(span.Start * 1000));
        json.WriteNumber("end_time", (int)Math.Round(span.End * 1000));
        json.WriteNumber("speed", 1);
        json.WriteNumber("offset_time", 0);
        json.WriteString("segment_name", span.Name);
        json.WriteStartArray("o1");
        // Groups form on exactly equal start times; a harmony even slightly off its tune note
        // would get a group of its own.
        foreach (var group in notes.GroupBy(n => n.Start))
        {
            json.WriteStartArray();
            foreach (var note in group)
            {
                WriteEntry(json, note, tempoChange);
                // Cleared after the first entry, so that neither the rest of its group nor later
                // groups repeat the tempo.
                tempoChange = 0;
            }
            json.WriteEndArray();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteEntry(Utf8JsonWriter json, SungNote note, int tempoChange)
    {
        // A note shorter than the hold limit is written with length 0, whatever its real duration.
        // StarThresholds uses the same test, so both agree on what counts as a hold.
        var length = DifficultyFilter.IsHold(note) ? note.Duration : 0;
        json.WriteStartObject();
        json.WriteNumber("p1", 1);
        json.WriteNumber("h1", note.Lane);
        json.WriteBoolean("f1", note.Side == Side.Player);
        if (note.Tag.Length > 0)
            json.WriteString("q1", note.Tag);
        json.WriteNumber("n1", length);
        json.WriteNumber("b1", note.Start);
        json.WriteNumber("bpm", tempoChange);
        json.WriteStartArray("o1");
        json.WriteStartObject();
        json.WriteNumber("h1", note.Lane);
        json.WriteNumber("b1", note.Start);
        json.WriteNumber("vol", 1);
        json.WriteNumber("n1", length);
        json.WriteEndObject();
        json.WriteEndArray();
        json.WriteStartArray("l1");
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
