using Quorvane.Engine;

namespace Quorvane.Scenes;

/// <summary>The pop-up and HUD images of the play scene.</summary>
internal static class GameSceneSprites
{
    public static Sprite? Play(string name) => Resources.Load<Sprite>("sprites/play/" + name);
}
