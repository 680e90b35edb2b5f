using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The developer's test stage: while it holds a map, every play is staged on a copy of that map.</summary>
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
}
