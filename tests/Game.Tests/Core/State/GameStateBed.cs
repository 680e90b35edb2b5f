using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Core.State;

/// <summary>A headless host with fresh storage and a selection whose song list the test chooses.</summary>
internal sealed class GameStateBed : IDisposable
{
    public GameStateBed(params string[] songIds)
    {
        Host = new HeadlessHost();
        Storage = new DeviceStorageScope(Host);
        Selection = new SceneObject("selection").AddComponent<LevelController>();
        Selection.listSong = songIds.Select(Song).ToList();
    }

    public HeadlessHost Host { get; }

    public DeviceStorageScope Storage { get; }

    public LevelController Selection { get; }

    public KeyValueStore Prefs => Storage.Prefs;

    /// <summary>What the data folder's file holds, read without saving the store first.</summary>
    public KeyValueStore OnDisk => new(Storage.Folder);

    public static Song Song(string id) => new(id, id, "name " + id, "singer", unlock: false, isOnline: false, hasSongData: false, hasVocal: true);

    /// <summary>The scene's global game state, woken once its catalogue asset is set.</summary>
    public GameStatic NewGameState(bool withCatalogue = true)
    {
        var obj = new SceneObject("game-static");
        obj.SetActive(false);
        var state = obj.AddComponent<GameStatic>();
        state.songData = withCatalogue ? new SongData() : null;
        obj.SetActive(true);
        return state;
    }

    public void Unlock(params string[] ids)
    {
        foreach (var id in ids)
            Prefs.SetInt("unlock_song_" + id, 1);
    }

    public string[] UnlockedIds() =>
        Selection.listSong.Select(song => song.id!).Where(id => Prefs.GetInt("unlock_song_" + id) > 0).ToArray();

    public void Dispose() => Storage.Dispose();
}
