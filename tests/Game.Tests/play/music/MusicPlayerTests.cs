/*
 * Follows a song's audio and chart from file lookup to playback, using a SongStage and the test
 * host's log. Tracks come from the data folder if present there and otherwise from the package,
 * and the game may start only once loading has succeeded. Failures at either stage, a refused
 * path, a failed audio load or a missing chart, must surface through callbacks or loadError.
 * Loading finishes over host steps, so tests that need clips step the world before checking them.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public sealed class MusicPlayerTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Without_map_clips_both_tracks_load_from_the_package_copy_and_complete_once()
    {
        var song = new SongStage("kindling", withMap: false);
        var completions = 0;
        // Subscribed before Load so that no completion is missed. Two tracks load, yet the event
        // must be raised once for the pair.
        song.Player.onLoadMusicCompleted += () => completions++;
        song.Load();
        world.Host.Step(5);

        Assert.Equal(1, completions);
        Assert.Equal("kindling_Inst", song.Player.MainSource!.Clip?.Name);
        Assert.Equal("kindling_Voices", song.Player.VocalSource!.Clip?.Name);
        // The clip name is the same for either folder, so the logged address is what shows that
        // the package copy was used.
        Assert.True(world.Host.Log.Contains("load from directory :: path :: " + new Uri(Path.Combine(Resources.Root, "MusicData/kindling_Inst.mp3")).AbsoluteUri));
    }

    [Fact]
    public void A_track_in_the_data_folder_is_taken_before_the_package_copy()
    {
        // Only the vocals are copied, so the lookup has to be made per track: vocals from the data
        // folder, instrumental from the package.
        world.CopyToDataFolder("MusicData/kindling_Voices.mp3", "MusicData/kindling_Voices.mp3");
        var song = new SongStage("kindling", withMap: false);
        song.Load();
        world.Host.Step(5);

        Assert.True(world.Host.Log.Contains("load from directory :: path :: " + new Uri(Path.Combine(world.Root, "MusicData/kindling_Voices.mp3")).AbsoluteUri));
        Assert.True(world.Host.Log.Contains("load from directory :: path :: " + new Uri(Path.Combine(Resources.Root, "MusicData/kindling_Inst.mp3")).AbsoluteUri));
        Assert.True(song.Music.CanStartGame());
    }

    [Theory]
    [InlineData("../MusicData/kindling")]
    [InlineData("../../../outside")]
    public void A_file_id_that_leaves_the_data_and_package_folders_is_refused(string fileId)
    {
        var song = new SongStage("kindling", withMap: false);
        song.Song.fileId = fileId;
        var failures = new List<string>();
        song.Player.onLoadMusicError += failures.Add;

        // A null map leaves the file id as the source of the audio, which sends the altered id
        // through the path check.
        song.Player.LoadSongAudio(song.Song, map: null);
        world.Host.Step(5);

        Assert.NotEmpty(failures);
        Assert.All(failures, failure => Assert.StartsWith("refused path", failure));
        Assert.Null(song.Player.MainSource!.Clip);
        // No load is logged, so the refusal comes before the file is opened and not as a result of
        // a failed read.
        Assert.False(world.Host.Log.Contains("load from directory"));
    }

    [Fact]
    public void Playing_seeking_and_pausing_move_both_tracks_together()
    {
        var song = new SongStage("kindling", withMap: false);
        song.Load();
        world.Host.Step(5);
        // The half second played here is overwritten by the seek to 12. The next 30 steps add 0.5,
        // and the 30 after the pause add nothing, hence 12.5.
        world.Host.Step(30);
        song.Music.SetTimePlayMusic(12f);
        world.Host.Step(30);
        song.Music.PauseMusic();
        world.Host.Step(30);

        Assert.Equal(12.5, song.Player.MainSource!.TimeAsDouble, 2);
        Assert.Equal(song.Player.MainSource.TimeAsDouble, song.Player.VocalSource!.TimeAsDouble, 6);
    }

    [Fact]
    public void An_audio_load_failure_is_reported_and_the_game_never_starts()
    {
        // Only the vocals are made to fail, which shows that one lost track is enough to keep the
        // game from starting.
        world.Host.Audio.FailLoad("kindling_Voices");
        var song = new SongStage("kindling", withMap: false);
        var failures = new List<string>();
        song.Music.onSongLoadFailed += failures.Add;

        song.Load();
        world.Host.Step(5);

        Assert.Equal(["injected load failure"], failures);
        Assert.Equal("injected load failure", song.Music.loadError);
        Assert.False(song.Music.CanStartGame());
        Assert.Equal(0, song.Controller.Starts);
        Assert.True(world.Host.Log.Contains(LogLevel.Error, "SongAudioLoadError"));
    }

    [Fact]
    public void A_chart_that_cannot_be_found_is_reported_as_a_load_failure()
    {
        var song = new SongStage("kindling", withMap: false);
        song.Song.fileId = "no-such-chart";

        song.Music.Init(song.Song, song.Controller);

        Assert.NotNull(song.Music.loadError);
        // The error comes with an empty chart instead of null, so code that walks the segments
        // finds nothing to play.
        Assert.Empty(song.Music.levelData!.segments);
    }

    [Theory]
    [InlineData(Quorvane.Menus.Difficulty.hard, "kindling-hard")]
    [InlineData(Quorvane.Menus.Difficulty.easy, "kindling-easy")]
    [InlineData(Quorvane.Menus.Difficulty.normal, "kindling")]
    public void The_chart_is_named_by_the_file_name_and_the_difficulty(Quorvane.Menus.Difficulty difficulty, string chart)
    {
        // The difficulty must be in place before Init, which picks the chart name from it. Hard
        // and easy add a suffix, while normal uses the plain name.
        new SceneObject("Levels").AddComponent<Quorvane.Menus.LevelController>().gameDifficultMode = difficulty;
        var song = new SongStage("kindling", withMap: false);
        // An empty id makes the lookup fall back to the song's file name.
        song.Song.fileId = "";

        song.Music.Init(song.Song, song.Controller);

        Assert.True(world.Host.Log.Contains(LogLevel.Info, "Load file name " + chart));
        Assert.Null(song.Music.loadError);
        // A chart with notes shows that the named file was found and parsed, not just logged.
        Assert.True(song.Music.levelData!.numNote > 0);
    }
}
