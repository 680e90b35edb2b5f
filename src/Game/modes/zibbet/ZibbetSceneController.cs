using Quorvane.Menus;

namespace Quorvane.Modes.Zibbet;

/// <summary>The scene controller of the ball mode's song list.</summary>
public class ZibbetSceneController : SceneController
{
}
