using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>Turns chart text into a <see cref="SongChartData"/> tree, all or nothing.</summary>
internal static class SongChartReader
{
    public static ChartLoadResult Read(string songId, string text)
    {
        try
        {
            var root = JsonNode.Parse(text);
            ChartShortKeys.Expand(root);
            return ChartLoadResult.Success(Build(songId, ChartJson.Object(root, "chart")));
        }
        // The node tree parses lazily: a member name written twice surfaces as an ArgumentException, a string
        // holding a lone surrogate as an InvalidOperationException once its value is read.
        catch (Exception e) when (e is JsonException or ChartFormatException or ArgumentException or InvalidOperationException)
        {
            return ChartLoadResult.Failure(e.Message);
        }
    }

    private static SongChartData Build(string songId, JsonObject root)
    {
        var chart = new SongChartData
        {
            songId = songId,
            minLength = ChartJson.Int(root, "min_length"),
            maxLength = ChartJson.Int(root, "max_length"),
            songName = ChartJson.Text(root, "songName"),
            singer = ChartJson.Text(root, "singer"),
            numNote = ChartJson.Int(root, "num_note"),
            bpm = ChartJson.Int(root, "bpm"),
            speedOffset = ChartJson.Float(root, "speed_offset"),
        };
        ReadStarScores(root, chart);

        var track = ChartJson.Array(root, "track_1", "chart");
        for (var i = 0; i < track.Count; i++)
            chart.segments.Add(ReadSegment(ChartJson.Object(track[i], $"track_1[{i}]"), $"track_1[{i}]"));
        return chart;
    }

    // The defaults apply as a group: once "score_star_1" is given, a missing second or third reads as 0.
    private static void ReadStarScores(JsonObject root, SongChartData chart)
    {
        if (!ChartJson.Has(root, "score_star_1"))
        {
            chart.scoreStar1 = GameConstants.DEFAULT_SCORE_STAR_1;
            chart.scoreStar2 = GameConstants.DEFAULT_SCORE_STAR_2;
            chart.scoreStar3 = GameConstants.DEFAULT_SCORE_STAR_3;
            return;
        }
        chart.scoreStar1 = ChartJson.Int(root, "score_star_1");
        chart.scoreStar2 = ChartJson.Int(root, "score_star_2");
        chart.scoreStar3 = ChartJson.Int(root, "score_star_3");
    }

    private static ChartSegment ReadSegment(JsonObject obj, string where)
    {
        var segment = new ChartSegment
        {
            start_time = ChartJson.Int(obj, "start_time"),
            end_time = ChartJson.Int(obj, "end_time"),
            speed = ChartJson.Float(obj, "speed"),
            offset_time = ChartJson.Int(obj, "offset_time"),
            segment_name = obj["segment_name"]?.DeepClone(),
        };
        var groups = ChartJson.Array(obj, "notes", where);
        for (var g = 0; g < groups.Count; g++)
        {
            var groupWhere = $"{where}.notes[{g}]";
            var items = ChartJson.ArrayItem(groups[g], groupWhere);
            var group = new List<ChartEntry>(items.Count);
            for (var e = 0; e < items.Count; e++)
            {
                var entryWhere = $"{groupWhere}[{e}]";
                group.Add(ReadEntry(ChartJson.Object(items[e], entryWhere), segment.speed, entryWhere));
            }
            segment.notes.Add(group);
        }
        return segment;
    }

    private static ChartEntry ReadEntry(JsonObject obj, float segmentSpeed, string where)
    {
        var notes = ReadNotes(obj, "notes", withOffset: false, where);
        var extraNotes = ReadNotes(obj, "extra_notes", withOffset: true, where);
        return new ChartEntry
        {
            num = ChartJson.Int(obj, "num"),
            note_id = ChartJson.Int(obj, "note_id"),
            mustHitSection = ChartJson.Flag(obj, "mustHitSection"),
            note_tag = ChartJson.CompactText(obj, "note_tag"),
            length = ChartJson.Float(obj, "length"),
            size_y = ChartJson.Float(obj, "size_y"),
            start_time = ChartJson.Float(obj, "start_time"),
            speed = segmentSpeed,
            notes = notes,
            extra_notes = extraNotes,
            bpm = ChartJson.Int(obj, "bpm"),
        };
    }

    private static List<NoteEvent> ReadNotes(JsonObject entry, string key, bool withOffset, string where)
    {
        var items = ChartJson.Array(entry, key, where);
        var notes = new List<NoteEvent>(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var obj = ChartJson.Object(items[i], $"{where}.{key}[{i}]");
            notes.Add(new NoteEvent(
                ChartJson.Int(obj, "note_id"),
                ChartJson.Float(obj, "vol"),
                ChartJson.Float(obj, "start_time"),
                ChartJson.Float(obj, "length"),
                withOffset ? ChartJson.Int(obj, "offset_time") : 0,
                ChartJson.Float(obj, "sub_size_y")));
        }
        return notes;
    }
}
