using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    private GameStatic? gameState;

    /// <summary>A fresh game state holding an empty catalogue asset, or none.</summary>
    public TestWorld WithGameState(bool withCatalogue = true, GameController? play = null) =>
        WithGameState(withCatalogue ? new SongData() : null, play);

    /// <summary>
    /// A fresh game state added as a scene adds it: the live selection holds <paramref name="catalogue"/>, and the state
    /// wakes with it and <paramref name="play"/>. With no live selection the state wakes with no catalogue, as a
    /// scene's would; it is then handed the catalogue and runs its song set-up again, which waits for the list.
    /// </summary>
    public TestWorld WithGameState(SongData? catalogue, GameController? play = null)
    {
        var live = LevelController.ins;
        if (live is not null)
            live.songData = catalogue;
        gameState = SceneGameState.Add(play);
        if (live is null && catalogue is not null)
        {
            gameState.songData = catalogue;
            gameState.PrepareSongList();
        }

        return this;
    }

    /// <summary>The game state this world made last.</summary>
    public GameStatic GameState => gameState ?? throw new InvalidOperationException("the world was built without a game state");
}
