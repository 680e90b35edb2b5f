using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>Opens a mode's song list (registered by <paramref name="register"/>) over the content catalogue.</summary>
    public TestWorld OpenModeSongList(string scene, Action register)
    {
        WithContent();
        register();
        var selection = new SceneObject("LevelController").AddComponent<LevelController>();
        selection.listSong = ContentFiles.ReadCatalogue().listSong;
        SceneManager.LoadScene(scene);
        Host.Step(2);
        return this;
    }

    /// <summary>The list's cell bound to a song.</summary>
    public T SongCell<T>(string songId) where T : ModeSongUI =>
        Engine.EngineObject.FindObjectsOfType<T>().Single(cell => cell.songID == songId);
}
