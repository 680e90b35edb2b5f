/*
 * Builds the ordinary play scene with the DTUGameController, then mirrors its lanes and its two
 * lines about y 0. BuildPlay must come first, because the positions are changed on the objects it
 * made.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.NoteUp;

namespace Quorvane.Scenes;

/// <summary>"GameDownToUp": the play scene turned over, boxes rising from below the screen to the upper line.</summary>
public static class NoteUpGameScene
{
    public const string Name = SceneController.SCENE_GAME_NOTE_UP;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var controller = GameScene.BuildPlay<DTUGameController>();
        controller.isNoteDownToUp = true;
        // Only Y is replaced; each lane keeps its own X and Z.
        foreach (var lane in controller.defaulBoxPos)
            lane!.LocalPosition = lane.LocalPosition with { Y = -GameScene.SpawnRowY };
        controller.bottom1Transform!.LocalPosition = new Vector3(0, -GameScene.BottomLineY, 0);
        controller.topTransform!.LocalPosition = new Vector3(0, -GameScene.TopLineY, 0);
    }
}
