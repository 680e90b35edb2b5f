namespace Quorvane.Play;

/// <summary>How the song clock walks a chart's groups with a cursor and their used marks.</summary>
internal static class ChartWalk
{
    /// <summary>The group at the cursor when its start has come and it is not used yet: marked, cursor moved past it.</summary>
    public static List<ChartEntry>? TakeDue(SongChartData? chart, ref ChartCursor cursor, float time, bool forTest)
    {
        if (Peek(chart, ref cursor) is not { } group || IsUsed(group, forTest) || time < StartTime(group))
            return null;
        Mark(group, forTest);
        cursor.Group++;
        return group;
    }

    /// <summary>Uses up every group starting at or before the time, moving on through later segments.</summary>
    public static void SkipTo(SongChartData? chart, ref ChartCursor cursor, float time)
    {
        while (Peek(chart, ref cursor) is { } group && StartTime(group) <= time)
        {
            Mark(group, forTest: false);
            cursor.Group++;
        }
    }

    public static IEnumerable<ChartEntry> AllEntries(SongChartData? chart)
    {
        if (chart is null)
            yield break;
        foreach (var segment in chart.segments)
            foreach (var group in segment.notes)
                foreach (var entry in group)
                    yield return entry;
    }

    /// <summary>Moves the cursor over ended segments to the next group; null past the last segment.</summary>
    private static List<ChartEntry>? Peek(SongChartData? chart, ref ChartCursor cursor)
    {
        if (chart is null)
            return null;
        while (cursor.Segment < chart.segments.Count)
        {
            var groups = chart.segments[cursor.Segment].notes;
            if (cursor.Group < groups.Count)
                return groups[cursor.Group];
            cursor = new ChartCursor(cursor.Segment + 1, 0);
        }
        return null;
    }

    private static float StartTime(List<ChartEntry> group) => group.Count > 0 ? group[0].start_time : 0f;

    private static NoteEvent? MarkRecord(List<ChartEntry> group) =>
        group.Count > 0 && group[0].notes.Count > 0 ? group[0].notes[0] : null;

    private static bool IsUsed(List<ChartEntry> group, bool forTest) =>
        MarkRecord(group) is { } mark && (forTest ? mark.isHandedOutForTest : mark.isHandedOut);

    private static void Mark(List<ChartEntry> group, bool forTest)
    {
        if (MarkRecord(group) is not { } mark)
            return;
        if (forTest)
            mark.isHandedOutForTest = true;
        else
            mark.isHandedOut = true;
    }
}
