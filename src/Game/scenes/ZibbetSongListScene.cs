/*
 * Hands the scene manager a build step under the ball mode's scene name; the step fills the shared
 * song list screen with ZibbetSongUI, then adds the mode's controller.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Zibbet;

namespace Quorvane.Scenes;

/// <summary>"LevelSelectZibbet": the ball mode's song list.</summary>
public static class ZibbetSongListScene
{
    public const string Name = SceneController.SCENE_LEVEL_SELECT_ZIBBET;

    /// <summary>
    /// Has to run before anything asks for the scene by this name.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        ModeSongListScene.Build<ZibbetSongUI>("Ball mode");
        new SceneObject("SceneController").AddComponent<ZibbetSceneController>();
    }
}
