using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// A development check: when its object first runs, logs every listed map without its instrumental clip, and every
/// clip whose name, up to its first "_", does not occur in the map's name (letter case aside).
/// </summary>
public class MapDataUnitTest : Component
{
    public List<MapObject> listMap = new();

    protected override void Start() => CheckMusicFiles();

    public void CheckMusicFiles() => CheckMusicFiles(listMap);

    public static void CheckMusicFiles(IEnumerable<MapObject> maps)
    {
        Log.Info("TestAllMusicFileInMapData");
        foreach (var map in maps)
        {
            var name = map.SceneObject.Name;
            var data = map.mapData;
            if (data.musicInst is null)
            {
                Log.Error("Chua gan file nhac cho map " + name);
                continue;
            }
            if (!FitsMapName(data.musicInst, name))
                Log.Error("File nhac inst gan vao map bi sai ten " + name);
            if (data.musicVoice is not null && !FitsMapName(data.musicVoice, name))
                Log.Error("File nhac voice gan vao map bi sai ten " + name);
        }
    }

    /// <summary>The console's check of the maps of the running catalogue's songs in the package.</summary>
    public static void CheckPackageMaps()
    {
        var songs = (GameStatic.ins?.songData ?? LevelController.ins?.songData)?.listSong ?? [];
        var maps = songs.Select(song => Templates.Get("maps/" + song.id)).OfType<Template>().Select(template =>
        {
            var map = template.Instantiate();
            map.SetActive(false);
            return map;
        }).ToList();
        CheckMusicFiles(maps.Select(map => map.GetComponent<MapObject>()).OfType<MapObject>());
        foreach (var map in maps)
            Destroy(map);
    }

    private static bool FitsMapName(AudioClip clip, string mapName)
    {
        var underscore = clip.Name.IndexOf('_');
        var stem = (underscore < 0 ? clip.Name : clip.Name[..underscore]).ToLowerInvariant();
        return mapName.ToLowerInvariant().Contains(stem, StringComparison.Ordinal);
    }
}
