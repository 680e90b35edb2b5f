using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// Prepares a song's map ahead of play: from the asset pack for a song outside the package, else the package map
/// of the difficulty, falling back to the song id's map. One map is kept at a time, inactive.
/// </summary>
public class MapDataAssetPreloader : Singleton<MapDataAssetPreloader>
{
    private SceneObject? preloadedMap;

    public SceneObject? TMap => preloadedMap;

    /// <summary>A routine that ends with true once the map is held, false when no map could be found.</summary>
    public IEnumerator Load(Song song)
    {
        if (preloadedMap is { IsAlive: true } previous)
            Destroy(previous);
        preloadedMap = null;
        var id = song.id ?? "";
        var difficulty = LevelController.ins?.gameDifficultMode ?? Difficulty.normal;
        var mapName = id + DifficultySuffix.Of(difficulty);
        if (!song.isIncludeInBuild)
        {
            var packs = AssetDeliveryDownload.Instance;
            if (packs is not null && packs.HasLoadedMap() && packs.weekId == song.weekId)
                preloadedMap = packs.LoadMap(mapName) ?? packs.LoadMap(id);
        }
        else
        {
            yield return null;
            preloadedMap = (Templates.Get("maps/" + mapName) ?? Templates.Get("maps/" + id))?.Instantiate();
        }
        if (preloadedMap is null)
        {
            Log.Warning("No map to preload for " + id);
            yield return false;
            yield break;
        }
        preloadedMap.SetActive(false);
        yield return true;
    }
}
