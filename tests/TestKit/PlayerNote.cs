using Quorvane.Core;
using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>The player's notes of a chart, with the music time at which each is due at the perfect line.</summary>
public sealed record PlayerNote(int Lane, float Start, float Length, float Due)
{
    /// <summary>The notes of one side: the player's (the chart's must-hit notes), or with <paramref name="mustHit"/> false the opponent's.</summary>
    public static List<PlayerNote> Of(SongChartData chart, bool mustHit = true) =>
        chart.segments.SelectMany(segment => segment.notes).SelectMany(group => group)
            .Where(entry => entry.mustHitSection == mustHit)
            .Select(entry => new PlayerNote(BoxTravel.Lane(entry.note_id), entry.start_time, entry.length,
                entry.start_time + GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET))
            .OrderBy(note => note.Due)
            .ToList();

    public bool IsLong(float boxSpeed) => ScoreRules.IsLongNote(Length * boxSpeed);
}
