using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Shooting;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    public const string ShootingListStandIn = "ShootingListStandIn";

    /// <summary>Opens "ShottingGame" on a content song, with a stand-in for its song list to return to.</summary>
    public TestWorld OpenShooting(string songId, int listIndex = 0, Action<LevelController>? select = null)
    {
        ShottingGameScene.Register();
        SceneManager.Register(SceneController.SCENE_LEVEL_SELECT_SHOTTING_GAME, () => new SceneObject(ShootingListStandIn));
        return OpenPlay(songId, listIndex, select: select, scene: ShottingGameScene.Name);
    }

    public ShottingGameController Shooting => (ShottingGameController)Game;

    /// <summary>
    /// Holds the pointer down (pressed at the screen centre) and drags it so the sight sits on the lane of the
    /// lowest player box still above the tap line; the ids of the player boxes seen go into <paramref name="seen"/>.
    /// </summary>
    public void AimSightAtNextBox(HashSet<(float Start, int Lane)> seen)
    {
        var play = Shooting;
        if (play.gun is not { gunSightTrans: not null } gun)
            return;
        var centre = new Vector2(Host.Context.Screen.Width / 2f, Host.Context.Screen.Height / 2f);
        if (!Input.GetMouseButton(0))
        {
            Host.Press(centre);
            return;
        }
        Play.BoxBase? next = null;
        foreach (var box in play.LiveBoxes)
        {
            if (box.isOpponent || !box.isShowNote)
                continue;
            seen.Add((box.noteStartTime, box.lane));
            if (box.isTouched || box.WorldY + box.sizeY < GameConstants.SHOOTING_LINE_POSITION_Y)
                continue;
            if (next is null || box.WorldY < next.WorldY)
                next = box;
        }
        if (next is null)
            return;
        var span = (gun.maxSightX - gun.minSightX) * 2f;
        var x = centre.X + next.Transform.Position.X / span * Host.Context.Screen.Width;
        Host.MoveMouse(new Vector2(x, centre.Y));
    }
}
