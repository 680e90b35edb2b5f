using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.NoteUp;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    public const string TwoJammerListStandIn = "TwoJammerListStandIn";

    /// <summary>Opens "GameDownToUp" on a content song, its rising direction chosen.</summary>
    public TestWorld OpenNoteUp(string songId, int listIndex = 0, Action<LevelController>? select = null)
    {
        NoteUpGameScene.Register();
        return OpenPlay(songId, listIndex, select: selection =>
        {
            selection.gameNoteDirection = NoteDirection.DOWN_TO_UP;
            select?.Invoke(selection);
        }, scene: NoteUpGameScene.Name);
    }

    /// <summary>Opens "GameTwoJammer" on a content song, with a stand-in for its song list to return to.</summary>
    public TestWorld OpenTwoPlayer(string songId, Action<LevelController>? select = null)
    {
        TwoJammerGameScene.Register();
        SceneManager.Register(SceneController.SCENE_LEVEL_SELECT_TWO_JAMMER, () => new SceneObject(TwoJammerListStandIn));
        return OpenPlay(songId, select: selection =>
        {
            selection.isModeTwoJammer = true;
            select?.Invoke(selection);
        }, scene: TwoJammerGameScene.Name);
    }

    public TwoJammerGameController TwoPlayer => (TwoJammerGameController)Game;

    /// <summary>The key of a two-player box: its half's key set, by where its lane lies on the screen from the left.</summary>
    public KeyCode TwoPlayerKey(BoxBase box)
    {
        var play = TwoPlayer;
        var lanes = play.GetDefaultBoxPos(box.isNoteDownToUp);
        var laneX = lanes[box.lane]!.Position.X;
        var fromLeft = lanes.Count(lane => lane!.Position.X < laneX);
        return (box.isNoteDownToUp ? TwoJammerGameController.TopKeys : TwoJammerGameController.BottomKeys)[fromLeft];
    }

    /// <summary>The duel record of the player of a half.</summary>
    public DuelPlayer RecordOfHalf(bool top) =>
        TwoJammerGameController.IsFirstPlayerHalf(top) ? TwoPlayer.duelJudge!.FirstPlayer : TwoPlayer.duelJudge!.SecondPlayer;
}
