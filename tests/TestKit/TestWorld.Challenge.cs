using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Challenge;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>
    /// The content package with <paramref name="roadMap"/> in place of the package's road map, and a selection
    /// whose list holds the content songs of <paramref name="songIds"/> in that order.
    /// </summary>
    public TestWorld WithRoadMap(ChallengeRoadMap roadMap, params string[] songIds)
    {
        WithContent();
        EngineContext.Current.Services.Set(roadMap);
        ChallengeScene.Register();
        GameChallengeScene.Register();
        var catalogue = ContentFiles.ReadCatalogue().listSong;
        var chosen = new SceneObject("LevelController").AddComponent<LevelController>();
        chosen.listSong = songIds.Select(id => catalogue.Single(song => song.id == id)).ToList();
        return this;
    }

    /// <summary>Opens the "Challenge" scene and steps until the road map is drawn.</summary>
    public ChallengeController OpenRoadMap()
    {
        SceneManager.LoadScene(ChallengeScene.Name);
        Host.Step(2);
        return EngineObject.FindObjectOfType<ChallengeController>() ?? throw new InvalidOperationException("no road map");
    }

    /// <summary>Starts the goal of the node as its play button does, with no advert between, and steps into "GameChallenge".</summary>
    public ChallengeGameController OpenChallengePlay(BaseChallenge node, ChallengeAchievement goal)
    {
        var selection = LevelController.ins ?? throw new InvalidOperationException("no selection");
        selection.gameDifficultMode = goal.DifficultMode;
        selection.StartGame(GameMode.Challenge, goal.SongId, false);
        node.SetPlaying(goal);
        SceneManager.LoadScene(GameChallengeScene.Name);
        Host.Step();
        return ChallengeGame;
    }

    public ChallengeGameController ChallengeGame =>
        Play.GameController.THIS as ChallengeGameController ?? throw new InvalidOperationException("no challenge play controller");
}
