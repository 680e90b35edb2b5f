using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The developer's test stage: while it holds a map, every play is staged on a copy of that map; in its own scene it
/// starts a free play of that map at once.
/// </summary>
public class TestMap : SceneSingleton<TestMap>
{
    public MapObject? mapData;

    /// <summary>A deactivated copy of the held map; null when there is no holder or it holds none.</summary>
    public static SceneObject? CopyOfHeldMap()
    {
        if (HeldInstance<TestMap>.Current.Live?.mapData is not { IsAlive: true } held)
            return null;
        var copy = Instantiate(held.SceneObject);
        copy.SetActive(false);
        return copy;
    }

    protected override void Start()
    {
        if (mapData is null || LevelController.ins is not { } selection)
            return;
        selection.StartGame(GameMode.FreePlay, mapData.Name, false);
        SceneManager.LoadScene(LevelController.GetSceneGameName());
    }
}
