using System.Diagnostics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Engine.Raylib;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Scenes;
using Quorvane.TestKit;

namespace Quorvane.Bench;

/// <summary>
/// The real game in a window (a display is needed): from start-up to its first frame, then songs in a row, each
/// played hard for some seconds of music (no input; the player cannot lose), then jumped to its last seconds, so that it
/// ends with its result screen, whose home button leads to the song list, where the next song starts. For each song:
/// the scene load, the frames after the countdown (update, drawing, the longest
/// frame), resident memory and the decoded textures and fonts at the end of the play, then resident and live managed
/// memory on the result screen, and resident and live managed memory back on the song list once the play's textures are
/// released.
/// </summary>
public sealed class WindowBench(IReadOnlyList<string> songIds, double playSeconds)
{
    /// <summary>Where the first song starts from, and where the result screen's home button leads in free play.</summary>
    private static readonly string[] RestScenes = [SceneController.SCENE_MODE_SELECT, SceneController.SCENE_LEVEL_SELECT];

    /// <summary>Seconds of the song still to play after the jump to its end.</summary>
    private const float SecondsLeftAtSkip = 3f;

    /// <summary>Frames the result screen shows before its home button is pressed.</summary>
    private const int ResultFrames = 120;

    /// <summary>Frames on the song list before the next song: more than the host waits to release textures.</summary>
    private const int RestFrames = 180;

    /// <summary>Frames between two clicks on a dialogue before play.</summary>
    private const int DialogueClickFrames = 60;

    private readonly List<SongRun> runs = new();

    /// <summary>The frames of the song being played, summed up when it ends, so the bench keeps no frames of its own across songs.</summary>
    private readonly List<HostFrame> frames = new(60 * 60);
    private readonly Stopwatch clock = new();
    private double startupSeconds = -1;
    private int restFrames;
    private int waitingFrames;
    private int resultFrames;
    private SongRun? current;
    private RaylibHost? host;

    /// <summary>The catalogue's songs in its order from the densest one on, as many as asked, wrapping round.</summary>
    public static IReadOnlyList<string> SongsInOrder(int count)
    {
        var songs = ContentFiles.ReadCatalogue().listSong.Select(song => song.id).OfType<string>().ToList();
        var first = Math.Max(0, songs.IndexOf(PlayBench.DensestSong));
        return Enumerable.Range(first, count).Select(i => songs[i % songs.Count]).ToList();
    }

    public int Run()
    {
        if (DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return DisplayCheck.ExitCode;
        }
        var catalogue = ContentFiles.ReadCatalogue().listSong.Select(song => song.id).ToHashSet();
        if (songIds.FirstOrDefault(id => !catalogue.Contains(id)) is { } unknown)
        {
            Console.Error.WriteLine("no song " + unknown + " in the catalogue");
            return 2;
        }
        using var data = new TempFolder();
        host = new RaylibHost(new DesktopHostOptions(), null, ContentFiles.PathOf(Path.Combine("fonts", "DejaVuSans.ttf")));
        Resources.Root = ContentFiles.Assets;
        var dataFolder = new DataFolder(data.Path);
        var prefs = new KeyValueStore(dataFolder);
        host.Context.Services.Set(dataFolder);
        host.Context.Services.Set(prefs);
        DeviceStorage.Connect(() => prefs, () => dataFolder);
        PictureCodec.Current = new RaylibPictureCodec();
        host.Context.Logger.AddSink(new ConsoleLogSink());
        host.FrameEnded = OnFrame;
        var firstScene = GameBoot.Start();
        // The first launch would otherwise go from the home screen straight into the first song.
        GameConstants.FIRST_GAME_STRAIGHT_TO_SONG = 0;
        host.Run(firstScene);
        Report();
        return 0;
    }

    private void OnFrame(HostFrame frame)
    {
        if (startupSeconds < 0)
            startupSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (current is null)
        {
            OnRest();
            return;
        }
        if (GameController.THIS is not { } game)
            return;
        if (current.PlayResident == 0)
            OnPlay(game, frame);
        else
            OnEnd(game);
    }

    /// <summary>From the load to the seconds of music asked for: then the song jumps to its last seconds.</summary>
    private void OnPlay(GameController game, HostFrame frame)
    {
        if (!game.isPlaying)
        {
            ClickThroughDialogue();
            return;
        }
        if (current!.LoadMilliseconds < 0)
        {
            current.LoadMilliseconds = clock.Elapsed.TotalMilliseconds;
            return;
        }
        frames.Add(frame);
        var music = game.musicController!;
        if (music.GetCurrentTimePlay() < playSeconds)
            return;
        current.PlayResident = ProcessMemory.ResidentBytes();
        current.PlayTextureBytes = frame.TextureBytes;
        current.PlayFontBytes = frame.FontBytes;
        current.PlayMemoryKinds = ProcessMemory.ResidentByKind();
        current.SumUp(frames);
        frames.Clear();
        game.SkipTime(Math.Max(0f, music.songLength - SecondsLeftAtSkip - music.GetCurrentTimePlay()));
        resultFrames = 0;
    }

    /// <summary>The song ends, its result shows for a while, and the player goes home (the song list).</summary>
    private void OnEnd(GameController game)
    {
        if (Component.FindObjectOfType<KovoGameResult>() is not { } result || ++resultFrames < ResultFrames)
            return;
        current!.ResultResident = ProcessMemory.ResidentBytes();
        runs.Add(current);
        current = null;
        restFrames = 0;
        result.OnClickBtnHome();
    }

    /// <summary>A song that opens with a dialogue is read on as a player would, a line a second.</summary>
    private void ClickThroughDialogue()
    {
        if (++waitingFrames % DialogueClickFrames == 0 && Component.FindObjectOfType<Dialog>() is { } dialog)
            dialog.OnSkip();
    }

    /// <summary>
    /// The home screen is left by its start button once it has loaded what comes next; once the mode select or the song list has
    /// settled: the last song's figures there, then the next song.
    /// </summary>
    private void OnRest()
    {
        if (SceneManager.ActiveSceneName == SceneController.SCENE_HOME
            && Component.FindObjectOfType<HomeController>() is { isPreloadDone: true } home)
        {
            home.EnterGame();
            return;
        }
        if (!RestScenes.Contains(SceneManager.ActiveSceneName) || ++restFrames < RestFrames)
            return;
        if (runs.Count > 0 && runs[^1].RestResident == 0)
        {
            runs[^1].ManagedLive = GC.GetTotalMemory(forceFullCollection: true);
            runs[^1].RestResident = ProcessMemory.ResidentBytes();
        }
        if (runs.Count == songIds.Count)
        {
            Application.Quit();
            return;
        }
        current = new SongRun(songIds[runs.Count]);
        Console.WriteLine($"bench: song {runs.Count + 1} of {songIds.Count}, {current.SongId}");
        GameController.notDie = true;
        var selection = LevelController.ins ?? throw new InvalidOperationException("no selection state");
        var catalogue = selection.songData!.listSong;
        selection.listSong = catalogue.Where(song => song.id == current.SongId).ToList();
        selection.StartGame(GameMode.FreePlay, current.SongId, false);
        selection.gameDifficultMode = Difficulty.hard;
        clock.Restart();
        SceneManager.LoadScene(LevelController.GetSceneGameName());
    }

    private void Report()
    {
        Console.WriteLine($"start-up to the first frame: {startupSeconds:0.00} s");
        Console.WriteLine($"songs played hard for {playSeconds:0} s of music each, then their end, the result for {ResultFrames} frames and the song list for {RestFrames} frames");
        Console.WriteLine("song        load ms  update med/p99 ms  draw med/p99 ms  longest frame ms (work)  play MB  textures MB  fonts MB  result MB  rest MB  managed live MB");
        foreach (var run in runs)
            Console.WriteLine($"{run.SongId,-11} {run.LoadMilliseconds,7:0} {run.FrameFigures} {Mb(run.PlayResident),11:0} {Mb(run.PlayTextureBytes),10:0.0} {Mb(run.PlayFontBytes),9:0.0} {Mb(run.ResultResident),10:0} {Mb(run.RestResident),8:0} {Mb(run.ManagedLive),12:0.0}");
        foreach (var run in runs)
            Console.WriteLine($"{run.SongId}: the frame of most work: {run.WorstFrame}");
        if (runs.Count == 0)
            return;
        Console.WriteLine("resident memory at the end of the last play, by kind of mapping:");
        foreach (var (kind, megabytes) in runs[^1].PlayMemoryKinds)
            Console.WriteLine($"  {megabytes,7:0.0} MB  {kind}");
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine($"managed heap committed at the end: {Mb(gc.TotalCommittedBytes):0.0} MB; collections gen0/1/2: {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}");
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);

    private sealed class SongRun(string songId)
    {
        public string SongId { get; } = songId;

        public double LoadMilliseconds { get; set; } = -1;

        public string FrameFigures { get; private set; } = "";

        public string WorstFrame { get; private set; } = "";

        public long PlayResident { get; set; }

        public long PlayTextureBytes { get; set; }

        public long PlayFontBytes { get; set; }

        public IReadOnlyList<(string Kind, double Megabytes)> PlayMemoryKinds { get; set; } = [];

        public long ResultResident { get; set; }

        public long RestResident { get; set; }

        public long ManagedLive { get; set; }

        public void SumUp(IReadOnlyList<HostFrame> frames)
        {
            var update = frames.Select(f => f.Update * 1000).ToList();
            var draw = frames.Select(f => (f.MakeReady + f.Draw) * 1000).ToList();
            var longest = frames.Max(f => f.Interval) * 1000;
            var worst = frames.MaxBy(f => f.Update + f.MakeReady + f.Draw);
            var work = (worst.Update + worst.MakeReady + worst.Draw) * 1000;
            FrameFigures = $"{FrameStats.Median(update),8:0.000}/{FrameStats.Percentile(update, 99):0.000} {FrameStats.Median(draw),9:0.000}/{FrameStats.Percentile(draw, 99):0.000} {longest,13:0.0} ({work:0.0})";
            WorstFrame = $"update {worst.Update * 1000:0.0} ms, textures and fonts made ready {worst.MakeReady * 1000:0.0} ms, drawing {worst.Draw * 1000:0.0} ms";
        }
    }
}
