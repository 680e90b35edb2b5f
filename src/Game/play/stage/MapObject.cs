using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The component of a stage map's root: the map's data.</summary>
public class MapObject : Component
{
    public MapData mapData = new();
}
