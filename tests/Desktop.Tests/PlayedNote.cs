using Quorvane.Core;
using Quorvane.Play;

namespace Quorvane.Desktop.Tests;

/// <summary>A player note of a package chart: its lane and the music times at which its key goes down and up.</summary>
internal sealed record PlayedNote(int Lane, double Down, double Up)
{
    /// <summary>
    /// The player's notes of a song's normal chart, pressed when their box meets the perfect line: the note's start
    /// plus the music and chart offsets (a fresh data folder has no note delay of the player's own).
    /// </summary>
    public static List<PlayedNote> Of(string assetsFolder, string fileId)
    {
        var chartText = File.ReadAllText(Path.Combine(assetsFolder, "Level", fileId + ".json"));
        var chart = SongChartData.Parse(fileId, chartText).Chart
            ?? throw new InvalidDataException("the chart of " + fileId + " cannot be read");
        return chart.segments.SelectMany(segment => segment.notes).SelectMany(group => group)
            .Where(entry => entry.mustHitSection)
            .Select(entry =>
            {
                var due = entry.start_time + GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET;
                return new PlayedNote(BoxTravel.Lane(entry.note_id), due, due + entry.length);
            })
            .OrderBy(note => note.Down)
            .ToList();
    }
}
