using Quorvane.AssetForge.Charts;
using Quorvane.Engine;

namespace Quorvane.Desktop.Tests;

/// <summary>A player note of a package chart: its lane and the music times at which its key goes down and up.</summary>
internal sealed record PlayedNote(int Lane, double Down, double Up)
{
    /// <summary>
    /// The player's notes of a song's normal chart, pressed when their box meets the perfect line (a fresh data
    /// folder has no note delay of the player's own) and let go at their end. The offsets are those of a fresh
    /// world, as the game starts with them.
    /// </summary>
    public static List<PlayedNote> Of(string fileId)
    {
        _ = new EngineContext();
        return PlayerNote.Of(ContentFiles.ReadChart(fileId, ChartDifficulty.Normal))
            .Select(note => new PlayedNote(note.Lane, note.Due, note.Due + note.Length))
            .ToList();
    }
}
