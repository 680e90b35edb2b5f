/*
 * Covers playing a player's own audio file in place of a catalogue song's. SelectCustomSong writes
 * a click track at a known tempo, has it analysed, and stores the analysis and clip on a
 * LevelController. The tests then load a SongStage and look at which tempo and clip it took. The
 * temporary folder holding the file lives as long as the test.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Play.Music;

public sealed class CustomSongTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_players_own_file_plays_at_its_detected_tempo_instead_of_the_charts()
    {
        // The chart's own tempo is 124, as the next test shows, so 150 can only have come from the
        // analysed file.
        var selection = SelectCustomSong(150);
        var song = new SongStage("kindling", withMap: false);

        song.Load();
        world.Host.Step(2);

        Assert.Equal(150, song.Music.bpm);
        Assert.Same(selection.customAudioClip, song.Player.MainSource!.Clip);
        Assert.Equal(1, song.Controller.Starts);
    }

    [Fact]
    public void The_next_song_after_a_custom_song_is_none_and_the_custom_song_is_cleared()
    {
        var selection = SelectCustomSong(100);

        var next = selection.NextSong();

        Assert.Null(next);
        Assert.Null(selection.customSongData);
        Assert.Null(selection.customAudioClip);
        // A second stage proves the clearing has effect: it plays at the chart's 124 and not at
        // the custom 100.
        var song = new SongStage("kindling", withMap: false);
        song.Load();
        Assert.Equal(124, song.Music.bpm);
    }

    private LevelController SelectCustomSong(double bpm)
    {
        var path = folder.File("mine.wav");
        ClickTrack.Write(path, bpm, 20, 0.4);
        var selection = new SceneObject("LevelController").AddComponent<LevelController>();
        selection.listSong = ContentFiles.ReadCatalogue().listSong;
        var analyzer = new SceneObject("Analyzer").AddComponent<RhythmAnalyzer>();
        var analysis = analyzer.Analyze(path, 5f);
        // Analysis finishes over host steps, so the world must be stepped until it is done before
        // the result is handed to the selection.
        world.Host.StepUntil(() => analysis.IsDone, 10);
        selection.customSongData = analysis;
        selection.customAudioClip = AudioClip.Load(path);
        return selection;
    }
}
