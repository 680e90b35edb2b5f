/*
 * Walks chart JSON from the outside in: Read parses the text and calls Build, which takes the
 * song-wide values and then each segment, with one method per level for segments, entries and
 * notes. These share field tables held by the instance and refilled for the next object of the
 * same level, so values must be taken before the table is filled again. A ChartPlace is passed
 * down and narrowed on the way to say where in the chart an object sits. Malformed input travels
 * up as an exception, which Read turns into a failed result.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>
/// Turns chart text into a <see cref="SongChartData"/> tree, all or nothing. The text is parsed once into a
/// read-only document and read member by member, short or long names alike, without rebuilding it.
/// </summary>
internal sealed class SongChartReader
{
    /// <summary>
    /// One table per nesting level, because a segment is still being walked while its entries are
    /// read: with a single table the first entry would overwrite the segment's members. Each Read
    /// call makes a new reader, so calls share no tables.
    /// </summary>
    private readonly ChartFields root = new();
    private readonly ChartFields segmentFields = new();
    private readonly ChartFields entryFields = new();
    private readonly ChartFields noteFields = new();

    public static ChartLoadResult Read(string songId, string text)
    {
        try
        {
            // The elements handed to Build are views into this document and become unusable once
            // it is disposed on leaving the block, so whatever the chart keeps must be copied out
            // before then.
            using var document = JsonDocument.Parse(text);
            return ChartLoadResult.Success(new SongChartReader().Build(songId, ChartJson.Object(document.RootElement, ChartPlace.Root)));
        }
        // A string holding a lone surrogate surfaces as an InvalidOperationException once its value is read.
        catch (Exception e) when (e is JsonException or ChartFormatException or InvalidOperationException)
        {
            return ChartLoadResult.Failure(e.Message);
        }
    }

    private SongChartData Build(string songId, JsonElement obj)
    {
        root.Read(obj);
        var chart = new SongChartData { songId = songId };
        ReadSongValues(root, chart);

        var index = 0;
        foreach (var segment in ChartJson.Array(root, ChartKey.track_1, ChartPlace.Root))
        {
            // Places count from 0: the second entry of the first group in the third segment is
            // segment 2, group 0, entry 1.
            var where = new ChartPlace(index++);
            chart.segments.Add(ReadSegment(ChartJson.Object(segment, where), where));
        }
        return chart;
    }

    /// <summary>
    /// The song-wide values of a chart's root object: lengths, name, singer, note count and its milestones, tempo, speed
    /// and star scores.
    /// </summary>
    public static void ReadSongValues(ChartFields root, SongChartData chart)
    {
        chart.minLength = ChartJson.Int(root, ChartKey.min_length);
        chart.maxLength = ChartJson.Int(root, ChartKey.max_length);
        chart.songName = ChartJson.Text(root, ChartKey.songName);
        chart.singer = ChartJson.Text(root, ChartKey.singer);
        chart.numNote = ChartJson.Int(root, ChartKey.num_note);
        // Needs numNote from the read above, which is the count the chart states and not a tally
        // of the notes read later.
        chart.noteMilestone1 = (int)MathF.Floor(chart.numNote * GameConstants.NOTE_MILESTONE_1_RATIO);
        chart.noteMilestone2 = (int)MathF.Floor(chart.numNote * GameConstants.NOTE_MILESTONE_2_RATIO);
        chart.noteMilestone3 = (int)MathF.Floor(chart.numNote * GameConstants.NOTE_MILESTONE_3_RATIO);
        chart.bpm = ChartJson.Int(root, ChartKey.bpm);
        chart.speedOffset = ChartJson.Float(root, ChartKey.speed_offset);
        ReadStarScores(root, chart);
    }

    // The defaults apply as a group: once "score_star_1" is given, a missing second or third reads as 0.
    private static void ReadStarScores(ChartFields root, SongChartData chart)
    {
        if (!ChartJson.Has(root, ChartKey.score_star_1))
        {
            chart.scoreStar1 = GameConstants.DEFAULT_SCORE_STAR_1;
            chart.scoreStar2 = GameConstants.DEFAULT_SCORE_STAR_2;
            chart.scoreStar3 = GameConstants.DEFAULT_SCORE_STAR_3;
            return;
        }
        chart.scoreStar1 = ChartJson.Int(root, ChartKey.score_star_1);
        chart.scoreStar2 = ChartJson.Int(root, ChartKey.score_star_2);
        chart.scoreStar3 = ChartJson.Int(root, ChartKey.score_star_3);
    }

    private ChartSegment ReadSegment(JsonElement obj, ChartPlace where)
    {
        segmentFields.Read(obj);
        // The segment name is kept as a JSON node, so it need not be a string. Parsing its raw
        // text again gives a node with its own storage, which outlives the document; a missing
        // name gives null.
        var segment = new ChartSegment
        {
            start_time = ChartJson.Int(segmentFields, ChartKey.start_time),
            end_time = ChartJson.Int(segmentFields, ChartKey.end_time),
            speed = ChartJson.Float(segmentFields, ChartKey.speed),
            offset_time = ChartJson.Int(segmentFields, ChartKey.offset_time),
            segment_name = segmentFields.TryGet(ChartKey.segment_name, out var name) ? JsonNode.Parse(name.GetRawText()) : null,
        };
        var g = 0;
        foreach (var items in ChartJson.Array(segmentFields, ChartKey.notes, where))
        {
            var groupWhere = where with { Group = g++ };
            var group = new List<ChartEntry>();
            var e = 0;
            foreach (var item in ChartJson.ArrayItem(items, groupWhere))
            {
                var entryWhere = groupWhere with { Entry = e++ };
                group.Add(ReadEntry(ChartJson.Object(item, entryWhere), segment.speed, entryWhere));
            }
            segment.notes.Add(group);
        }
        return segment;
    }

    /// <summary>
    /// Speed comes from the enclosing segment and not from the entry's own members, so ReadSegment
    /// must have read it before it walks the groups.
    /// </summary>
    private ChartEntry ReadEntry(JsonElement obj, float segmentSpeed, ChartPlace where)
    {
        entryFields.Read(obj);
        var entry = new ChartEntry
        {
            num = ChartJson.Int(entryFields, ChartKey.num),
            note_id = ChartJson.Int(entryFields, ChartKey.note_id),
            mustHitSection = ChartJson.Flag(entryFields, ChartKey.mustHitSection),
            note_tag = ChartJson.CompactText(entryFields, ChartKey.note_tag),
            length = ChartJson.Float(entryFields, ChartKey.length),
            size_y = ChartJson.Float(entryFields, ChartKey.size_y),
            start_time = ChartJson.Float(entryFields, ChartKey.start_time),
            speed = segmentSpeed,
            bpm = ChartJson.Int(entryFields, ChartKey.bpm),
        };
        // Both lists are read from the entry's own members before the note objects reuse the field table.
        var notes = ChartJson.Array(entryFields, ChartKey.notes, where);
        var extraNotes = ChartJson.Array(entryFields, ChartKey.extra_notes, where);
        ReadNotes(notes, entry.notes, withOffset: false, where with { List = "notes" });
        ReadNotes(extraNotes, entry.extra_notes, withOffset: true, where with { List = "extra_notes" });
        return entry;
    }

    /// <summary>
    /// The two lists differ in the offset alone: a plain note gets 0 and its offset_time is
    /// ignored, while an extra note takes its own. With offset_time 40 in both, the plain note
    /// holds 0 and the extra note 40.
    /// </summary>
    private void ReadNotes(JsonElement.ArrayEnumerator items, List<NoteEvent> notes, bool withOffset, ChartPlace where)
    {
        var i = 0;
        foreach (var item in items)
        {
            noteFields.Read(ChartJson.Object(item, where with { Item = i++ }));
            // Arguments go by position, and volume, start time and length are neighbouring floats:
            // swapping two of them would still compile.
            notes.Add(new NoteEvent(
                ChartJson.Int(noteFields, ChartKey.note_id),
                ChartJson.Float(noteFields, ChartKey.vol),
                ChartJson.Float(noteFields, ChartKey.start_time),
                ChartJson.Float(noteFields, ChartKey.length),
                withOffset ? ChartJson.Int(noteFields, ChartKey.offset_time) : 0,
                ChartJson.Float(noteFields, ChartKey.sub_size_y)));
        }
    }
}
