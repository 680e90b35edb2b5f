/*
 * Runs the content pipeline in steps that the caller chains. ComposeAll turns the song list into
 * scores; WriteData writes charts and maps from them, along with the data that needs no score;
 * RenderAll turns the scores into samples, and WriteAudio encodes those and records them in a
 * manifest. WriteData and RenderAll both rely on the scores but not on each other, while
 * WriteAudio needs the result of RenderAll.
 */
using Quorvane.AssetForge.Catalogue;
using Quorvane.AssetForge.Charts;
using Quorvane.AssetForge.Music;
using Quorvane.AssetForge.Stages;
using Quorvane.AssetForge.Synthesis;

namespace Quorvane.AssetForge;

/// <summary>Makes the songs, their charts and maps, the catalogue and the stage pictures.</summary>
public static class ContentForge
{
    /// <summary>Instrumentals carry the whole mix; the voice alone needs fewer bits.</summary>
    private const int InstrumentalKbps = 96;
    private const int VoiceKbps = 64;

    /// <summary>
    /// ToList composes the songs at once, so later steps share the same scores instead of composing
    /// again on each enumeration.
    /// </summary>
    public static IReadOnlyList<Score> ComposeAll() => SongList.All.Select(Composer.Compose).ToList();

    /// <summary>Everything but the audio: charts, maps, stage pictures and the catalogue.</summary>
    public static void WriteData(string assetsDir, IReadOnlyList<Score> scores)
    {
        foreach (var score in scores)
        {
            foreach (var difficulty in ChartNames.All)
            {
                var path = Path.Combine(assetsDir, SongFiles.ChartFolder, SongFiles.Chart(score.Plan.Id, difficulty));
                ContentJson.WriteText(path, ChartWriter.Write(score, difficulty));
            }
            // Song maps and stage maps share one folder and one naming scheme, so a stage named
            // like a song id would overwrite that song's map.
            ContentJson.Write(Path.Combine(assetsDir, SongFiles.MapFolder, SongFiles.Map(score.Plan.Id)), MapBuilder.Build(score.Plan));
            foreach (var stage in MapBuilder.StageMaps(score.Plan))
                ContentJson.Write(Path.Combine(assetsDir, SongFiles.MapFolder, SongFiles.Map(stage.name)), stage);
        }
        ContentJson.WriteText(Path.Combine(assetsDir, StoryEventShow.EventFilePath), StoryEventShow.EventFileText());
        ContentJson.WriteText(Path.Combine(assetsDir, StoryEventShow.StoryChartPath), StoryEventShow.StoryChartText());
        foreach (var look in StageLooks.ByWeek)
            StageArt.Write(assetsDir, look);
        // Both catalogues are built from the full song list, not from the scores passed in; a
        // shorter list of scores gives fewer charts but the same catalogues.
        ContentJson.Write(Path.Combine(assetsDir, SongFiles.CatalogueFile), SongDataBuilder.Build(SongList.All));
        ContentJson.Write(Path.Combine(assetsDir, EventSongDataBuilder.File), EventSongDataBuilder.Build(SongList.All));
        Achievements.AchievementContent.Write(assetsDir);
        Modes.MashupData.Write(assetsDir);
        Tutorial.DialogueForge.WriteTexts(assetsDir);
        StageShowForge.Write(assetsDir);
    }

    public static IReadOnlyList<RenderedSong> RenderAll(IReadOnlyList<Score> scores)
    {
        var rendered = new RenderedSong[scores.Count];
        // Each pass fills only its own slot, so no lock is needed and the result keeps the order
        // of the scores, whichever song finishes first. Render runs on several threads at once and
        // so must not change shared state.
        Parallel.For(0, scores.Count, i => rendered[i] = SongRenderer.Render(scores[i]));
        return rendered;
    }

    /// <summary>Encodes every track to mp3 and records the samples they were made from.</summary>
    public static void WriteAudio(string assetsDir, string manifestPath, IReadOnlyList<RenderedSong> songs)
    {
        var folder = Path.Combine(assetsDir, SongFiles.MusicFolder);
        Directory.CreateDirectory(folder);
        // Songs are encoded side by side, which relies on distinct file ids: two songs with the
        // same id would write to the same files at once.
        Parallel.ForEach(songs, song =>
        {
            Mp3Encoder.Encode(song.Instrumental, Path.Combine(folder, SongFiles.Instrumental(song.FileId)), InstrumentalKbps);
            Mp3Encoder.Encode(song.Voice, Path.Combine(folder, SongFiles.Voice(song.FileId)), VoiceKbps);
        });
        // Reached only when all encoding has succeeded, so a failed encode leaves the manifest as
        // it was. It is made from the samples, not from the mp3 files.
        ContentJson.Write(manifestPath, PcmManifest.Describe(songs));
    }
}
