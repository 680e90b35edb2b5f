using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>
    /// Opens the "Game" scene on a content song, with stand-ins for Home and the song list to return to; <paramref name="listIndex"/>
    /// places the song in the selection's list, since the first song of a list cannot be lost; <paramref name="select"/>
    /// changes the selection (or its song) before the scene opens; <paramref name="scene"/> names the play scene (registered by the caller).
    /// </summary>
    public TestWorld OpenPlay(string songId, int listIndex = 0, bool failAudio = false, Action<LevelController>? select = null,
        string scene = GameScene.Name)
    {
        WithContent();
        GameScene.Register();
        SceneManager.Register(SceneController.SCENE_HOME, () => new SceneObject("HomeStandIn"));
        if (!SceneManager.HasScene(SceneController.SCENE_LEVEL_SELECT))
            SceneManager.Register(SceneController.SCENE_LEVEL_SELECT, () => new SceneObject("SongListStandIn"));
        if (failAudio)
            Host.Audio.FailLoad(songId + "_Inst");
        var catalogue = ContentFiles.ReadCatalogue().listSong;
        var chosen = new SceneObject("LevelController").AddComponent<LevelController>();
        var song = catalogue.Single(s => s.id == songId);
        chosen.listSong = catalogue.Where(s => s.id != songId).Take(listIndex).Append(song).ToList();
        chosen.StartGame(GameMode.FreePlay, songId, false);
        chosen.gameDifficultMode = Difficulty.normal;
        select?.Invoke(chosen);
        SceneManager.LoadScene(scene);
        Host.Step();
        return this;
    }

    public GameController Game => GameController.THIS ?? throw new InvalidOperationException("no play controller");

    public float MusicTime => Game.musicController!.GetCurrentTimePlay();

    public float PerfectY => Game.PerfectY(false);

    public SongChartData Chart => Game.musicController!.levelData!;

    public bool IsInPlayScene => SceneManager.ActiveSceneName == GameScene.Name && GameController.THIS is not null;

    /// <summary>Steps until the play runs (the countdown is over and the music has been asked to start), reading any dialogue before it through.</summary>
    public void StepUntilPlaying() =>
        Assert.True(Host.StepUntil(() =>
        {
            ShownDialog?.Skip();
            return GameController.THIS is { isPlaying: true };
        }, 2000), "the play never started");
}
