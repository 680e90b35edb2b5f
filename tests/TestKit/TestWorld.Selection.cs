using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    private LevelController? selection;

    /// <summary>A selection state whose song list holds plain songs of the given ids.</summary>
    public TestWorld WithSelection(params string[] songIds)
    {
        selection = new SceneObject("selection").AddComponent<LevelController>();
        selection.listSong = songIds.Select(Song).ToList();
        return this;
    }

    /// <summary>The selection this world made, or else the one the game made.</summary>
    public LevelController Selection => selection ?? LevelController.ins ?? throw new InvalidOperationException("no selection state");

    public static Song Song(string id) => new(id, id, "name " + id, "singer", unlock: false, isOnline: false, hasSongData: false, hasVocal: true);

    public void Unlock(params string[] ids)
    {
        foreach (var id in ids)
            Prefs.SetInt("unlock_song_" + id, 1);
    }

    public string[] UnlockedIds() =>
        Selection.listSong.Select(song => song.id!).Where(id => Prefs.GetInt("unlock_song_" + id) > 0).ToArray();
}
