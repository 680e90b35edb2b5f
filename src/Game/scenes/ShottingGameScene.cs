using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Shooting;

namespace Quorvane.Scenes;

/// <summary>"ShottingGame": the falling-note scene with the shooting controller and a place for its gun.</summary>
public static class ShottingGameScene
{
    public const string Name = SceneController.SCENE_GAME_SHOTTING_GAME;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        GunTemplates.Register();
        var controller = GameScene.BuildPlay<ShottingGameController>();
        controller.gunContainerTrans = new SceneObject("GunContainer").Transform;
    }
}
