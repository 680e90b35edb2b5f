/*
 * Walks a chart from segments down through groups and entries to notes, in list order, and writes
 * one labelled line per object into a shared StringBuilder. Because position and label are part of
 * the text, a moved, missing or changed item makes two dumps differ, and string equality can stand
 * for chart equality. The walk hands notes to Note, and values end up in Line.
 */
using System.Globalization;
using System.Text;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

/// <summary>Every value of a chart as one text, so two charts can be compared whole.</summary>
internal static class ChartDump
{
    public static string Of(SongChartData chart)
    {
        var text = new StringBuilder();
        Line(text, "chart", chart.songId, chart.songName, chart.singer, chart.minLength, chart.maxLength, chart.numNote,
            chart.bpm, chart.speedOffset, chart.scoreStar1, chart.scoreStar2, chart.scoreStar3);
        foreach (var segment in chart.segments)
        {
            // segment_name holds JSON rather than plain text, so its serialised form is written,
            // quotes included.
            Line(text, " segment", segment.start_time, segment.end_time, segment.speed, segment.offset_time,
                segment.segment_name?.ToJsonString());
            foreach (var group in segment.notes)
            {
                // The bare group line marks the boundary, so the same entries split into different
                // groups give different text.
                text.AppendLine("  group");
                foreach (var entry in group)
                {
                    Line(text, "   entry", entry.num, entry.note_id, entry.mustHitSection, entry.note_tag, entry.length,
                        entry.size_y, entry.start_time, entry.speed, entry.bpm);
                    foreach (var note in entry.notes)
                        Note(text, "    note", note);
                    foreach (var note in entry.extra_notes)
                        Note(text, "    extra", note);
                }
            }
        }
        return text.ToString();
    }

    private static void Note(StringBuilder text, string label, NoteEvent note) =>
        Line(text, label, note.noteId, note.vol, note.startTime, note.length, note.offset, note.subSizeY);

    private static void Line(StringBuilder text, string label, params object?[] values)
    {
        text.Append(label);
        // The invariant culture keeps numbers such as 1.5 written alike on machines with other
        // decimal signs.
        foreach (var value in values)
            text.Append(' ').Append(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null");
        text.AppendLine();
    }
}
