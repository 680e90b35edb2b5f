using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>One entry of a timed stage schedule: from <see cref="time"/> on, the map "maps/" + <see cref="mapId"/> is the stage.</summary>
[Serializable]
public class TimingMap
{
    public float time;
    public string mapId = "";
    public SceneObject? map;

    public SceneObject? GetMap() => map;

    public void SetMap(SceneObject? loaded) => map = loaded;
}
