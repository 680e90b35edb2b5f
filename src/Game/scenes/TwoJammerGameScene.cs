using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// "GameTwoJammer": the screen cut at the middle; boxes fall to the lower line and rise to the upper one, the top
/// half's lanes mirrored for the player facing it, and a mask keeps each side's boxes in its own half.
/// </summary>
public static class TwoJammerGameScene
{
    public const string Name = SceneController.SCENE_GAME_TWO_JAMMER;

    /// <summary>The mask's square, scaled to cover the upper half.</summary>
    private const float MaskUnits = 20f;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var controller = GameScene.BuildPlay<TwoJammerGameController, GameUI, TwoJammerHealthBar>();
        controller.isTwoJammerMode = true;
        var lanes = new Transform?[GameScene.LaneXs.Length];
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            var marker = new SceneObject("UpperLane" + lane);
            marker.Transform.LocalPosition = new Vector3(-GameScene.LaneXs[lane], -GameScene.SpawnRowY, 0);
            lanes[lane] = marker.Transform;
        }
        controller.defaulBoxPos2 = lanes;
        controller.boxsContainer2 = new SceneObject("Boxes2");
        var exit = new SceneObject("BottomLine2");
        exit.Transform.LocalPosition = new Vector3(0, -GameScene.BottomLineY, 0);
        controller.bottom2Transform = exit.Transform;
        controller.spriteMask = UpperHalfMask();
        var canvas = controller.gameUI!.Transform;
        controller.twoJammerGameResult = TwoJammerResultPanel.Build(canvas, controller);
        KeyHints(controller.gameUI.gStartGameCountDown!.Transform);
    }

    private static SpriteMask UpperHalfMask()
    {
        var holder = new SceneObject("UpperHalfMask");
        holder.Transform.LocalPosition = new Vector3(0, MaskUnits / 2, 0);
        holder.Transform.LocalScale = new Vector3(MaskUnits, MaskUnits, 1);
        var mask = holder.AddComponent<SpriteMask>();
        mask.Sprite = Sprite.FromTexture(new Texture("upper-half", 100, 100));
        return mask;
    }

    /// <summary>During the countdown each player sees their keys, left to right as the lanes lie on the screen; the top one upside down.</summary>
    private static void KeyHints(Transform countdown)
    {
        Hint(countdown, "BottomKeys", TwoJammerGameController.BottomKeys, -820, 0);
        Hint(countdown, "TopKeys", TwoJammerGameController.TopKeys, 620, 180);
    }

    private static void Hint(Transform countdown, string name, KeyCode[] keys, float y, float degrees)
    {
        var text = UiBuilder.Text(countdown, name, new Vector2(0, y), new Vector2(1000, 120), 72,
            string.Join("   ", keys.Select(key => key.ToString())));
        text.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }
}
