using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>A developer scene's starter: it plays the map it holds in free play, at once.</summary>
public class TestMap : Component
{
    public MapObject? mapData;

    protected override void Start()
    {
        if (mapData is null || LevelController.ins is not { } selection)
            return;
        selection.StartGame(GameMode.FreePlay, mapData.Name, false);
        SceneManager.LoadScene(LevelController.GetSceneGameName());
    }
}
