using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>Finds the video player of a stage map: the map's own, else the first one in the tree of the map object that holds the data.</summary>
public static class MapVideo
{
    public static VideoPlayer? Find(MapData? map)
    {
        if (map is null)
            return null;
        if (map.videoPlayer is { IsAlive: true } own)
            return own;
        foreach (var mapObject in EngineObject.FindObjectsOfType<MapObject>(includeInactive: true))
        {
            if (mapObject.mapData == map)
                return mapObject.GetComponentInChildren<VideoPlayer>(includeInactive: true);
        }
        return null;
    }
}
