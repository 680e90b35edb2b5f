using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>A developer console word that opens the play of a package song by its id, from anywhere.</summary>
public static class PlayConsoleCommands
{
    public static void Register() =>
        DeveloperConsole.RegisterCommand("playsong", "Play a package song in free play", nameof(PlaySong), typeof(PlayConsoleCommands));

    private static void PlaySong(string id)
    {
        if (LevelController.ins is not { } selection || selection.songData?.listSong.Find(song => song.id == id) is not { } song)
        {
            Log.Warning("playsong: no song " + id);
            return;
        }
        if (!selection.listSong.Contains(song))
            selection.listSong.Add(song);
        selection.StartGame(GameMode.FreePlay, id, false);
        SceneManager.LoadScene(LevelController.GetSceneGameName());
    }
}
