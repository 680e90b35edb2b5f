using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Catalogue;

/// <summary>A development check: when its object first runs, logs every catalogue song whose map or level file is missing from the package.</summary>
public class SongDataUnitTest : Component
{
    public SongData? songData;

    protected override void Start() => Check(songData);

    /// <summary>The console's check of the running catalogue.</summary>
    public static void CheckCatalogue() => Check(GameStatic.ins?.songData ?? LevelController.ins?.songData);

    public static void Check(SongData? catalogue)
    {
        foreach (var song in catalogue?.listSong ?? [])
        {
            if (song.isIncludeInBuild && !Templates.Contains("maps/" + song.id))
                Log.Error("Thieu map trong build " + song.id);
            if (Resources.Load<TextAsset>("Level/" + song.GetFileId()) is not { Text.Length: > 0 })
                Log.Error("Thieu level trong build " + song.id);
        }
        Log.Info("Hoan thanh unit test songData");
    }
}
