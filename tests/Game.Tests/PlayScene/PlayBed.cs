using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Game.Tests.Content;
using Quorvane.Game.Tests.Core;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.PlayScene;

/// <summary>A headless host playing one content song in the "Game" scene at a chosen frame rate.</summary>
internal sealed class PlayBed : IDisposable
{
    private PlayBed(double framesPerSecond)
    {
        Host = new HeadlessHost(frameSeconds: 1.0 / framesPerSecond);
        Storage = new DeviceStorageScope(Host);
        Resources.Root = ContentFiles.Assets;
        GameScene.Register();
        SceneManager.Register(SceneController.SCENE_HOME, () => new SceneObject("HomeStandIn"));
    }

    public HeadlessHost Host { get; }

    public DeviceStorageScope Storage { get; }

    public GameController Game => GameController.THIS ?? throw new InvalidOperationException("no play controller");

    public double FrameSeconds => Host.FrameSeconds;

    public float MusicTime => Game.musicController!.GetCurrentTimePlay();

    public float PerfectY => Game.PerfectY(false);

    /// <summary>
    /// Opens the play scene on the song; <paramref name="listIndex"/> places it in the selection's list, since the
    /// first song of a list cannot be lost.
    /// </summary>
    public static PlayBed Start(string songId, double framesPerSecond = 60, int listIndex = 0, bool failAudio = false)
    {
        var bed = new PlayBed(framesPerSecond);
        if (failAudio)
            bed.Host.Audio.FailLoad(songId + "_Inst");
        var catalogue = ContentFiles.ReadCatalogue().listSong;
        var selection = new SceneObject("LevelController").AddComponent<LevelController>();
        var song = catalogue.Single(s => s.id == songId);
        selection.listSong = catalogue.Where(s => s.id != songId).Take(listIndex).Append(song).ToList();
        selection.StartGame(GameMode.FreePlay, songId, false);
        selection.gameDifficultMode = Difficulty.normal;
        SceneManager.LoadScene(GameScene.Name);
        bed.Host.Step();
        return bed;
    }

    public SongChartData Chart => Game.musicController!.levelData!;

    /// <summary>Steps until the play runs (the countdown is over and the music has been asked to start).</summary>
    public void StepUntilPlaying() =>
        Assert.True(Host.StepUntil(() => GameController.THIS is { isPlaying: true }, 2000), "the play never started");

    public bool IsInPlayScene => SceneManager.ActiveSceneName == GameScene.Name && GameController.THIS is not null;

    public void Dispose() => Storage.Dispose();
}
