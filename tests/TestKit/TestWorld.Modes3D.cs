using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Zibbet;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>The ball-mode song list stand-in that the ball mode returns to.</summary>
    public const string ZibbetListStandIn = "ZibbetListStandIn";

    /// <summary>Opens "ZibbetGame" on a content song, with a stand-in for its song list to return to.</summary>
    public TestWorld OpenZibbet(string songId, int listIndex = 0, Action<LevelController>? select = null)
    {
        ZibbetGameScene.Register();
        SceneManager.Register(SceneController.SCENE_LEVEL_SELECT_ZIBBET, () => new SceneObject(ZibbetListStandIn));
        return OpenPlay(songId, listIndex, select: select, scene: ZibbetGameScene.Name);
    }

    public ZibbetGameController Zibbet => (ZibbetGameController)Game;

    public Player Ball => Zibbet.player ?? throw new InvalidOperationException("no ball");

    /// <summary>
    /// Moves the pointer to where the ground ray steers the ball onto its target's x: with the drag started at
    /// ground x 0, the offset heads for the pointer's ground x times the sensitivity.
    /// </summary>
    public void SteerBallOntoTarget()
    {
        var ball = Ball;
        if (ball.toPlatform is not { } target || ball.mainCamera is not { } camera)
            return;
        var groundX = ball.dragStart.X + target.Transform.Position.X / ball.sensitivity;
        var ahead = new Vector3(groundX, -0.35f, ball.Transform.Position.Z + 6f);
        var screen = camera.WorldToScreenPoint(ahead);
        Host.MoveMouse(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Plays the ball mode until the song has ended or been lost, steering when asked; the state it ended in.</summary>
    public Play.GameState PlayZibbetToEnd(bool steer, int maxFrames = 20000)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (Play.GameController.THIS is not ZibbetGameController play)
                return Play.GameState.GAME_OVER;
            if (play.gameState is Play.GameState.PRE_GAME_OVER or Play.GameState.GAME_OVER)
                return play.gameState;
            if (steer)
                SteerBallOntoTarget();
            Host.Step();
        }
        Assert.Fail("the song never ended");
        return Play.GameState.PLAYING;
    }
}
