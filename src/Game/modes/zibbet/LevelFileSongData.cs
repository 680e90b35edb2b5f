using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// A ball-mode level read from a level file of the chart format: the chart's values and every note with a lane in
/// file order, long notes cut into steps one long-note step apart, numbered and linked. Start time is always 0.
/// </summary>
public class LevelFileSongData : SongChartData
{
    public readonly List<LevelNote> levelNotes = new();
    public float startTime;

    public LevelFileSongData()
    {
    }

    /// <summary>
    /// Reads the level file <paramref name="levelName"/> + ".json" from the data folder, else the package's
    /// "Level/" + name. What fails is logged; the values and notes read before the failure stay.
    /// </summary>
    public LevelFileSongData(string songId, string levelName)
    {
        Log.Info("Load file name " + levelName);
        this.songId = songId;
        if (LevelText(levelName) is { } text)
            Read(text);
        else
            Log.Error("Level file " + levelName + " could not be found");
        SplitLongNotes();
        LinkNotes();
    }

    /// <summary>A level from file text in hand, read, cut and linked as a level file is.</summary>
    internal static LevelFileSongData FromText(string songId, string text)
    {
        var level = new LevelFileSongData { songId = songId };
        level.Read(text);
        level.SplitLongNotes();
        level.LinkNotes();
        return level;
    }

    /// <summary>Flips the side of every note (the player plays the other singer).</summary>
    public void SwapSides()
    {
        foreach (var note in levelNotes)
            note.mustHitSection = !note.mustHitSection;
    }

    private void Read(string text)
    {
        try
        {
            LevelFileReader.Read(this, text);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or ChartFormatException or InvalidOperationException)
        {
            Log.Error("Level file of " + songId + " failed: " + e.Message);
        }
    }

    private static string? LevelText(string levelName)
    {
        if (!ChartFileName.IsSafe(levelName))
            return null;
        var fileName = levelName + ".json";
        return DeviceStorage.DataFolder.Exists(fileName)
            ? DeviceStorage.DataFolder.ReadAllText(fileName)
            : Resources.LoadText("Level/" + levelName);
    }

    /// <summary>A note of two steps or more becomes one note a step for as many whole steps as it lasts.</summary>
    private void SplitLongNotes()
    {
        const float step = ZibbetLevelSettings.LONG_NOTE_STEP;
        var read = levelNotes.ToList();
        levelNotes.Clear();
        foreach (var note in read)
        {
            if (note.length < 2 * step)
            {
                levelNotes.Add(note);
                continue;
            }
            var pieces = (int)MathF.Floor(note.length / step);
            for (var i = 0; i < pieces; i++)
            {
                var piece = note.StepAt(note.time + i * step);
                piece.isContinuation = i > 0;
                piece.isLastPart = i == pieces - 1;
                levelNotes.Add(piece);
            }
        }
    }

    private void LinkNotes()
    {
        for (var i = 0; i < levelNotes.Count; i++)
        {
            levelNotes[i].index = i;
            levelNotes[i].previous = i > 0 ? levelNotes[i - 1] : null;
            levelNotes[i].next = i + 1 < levelNotes.Count ? levelNotes[i + 1] : null;
        }
    }
}
