using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

/// <summary>The scene's global game state, made in a test world.</summary>
internal static class GameStateWorld
{
    /// <summary>A fresh game state, woken once its catalogue asset is set.</summary>
    public static GameStatic NewGameState(this TestWorld world, bool withCatalogue = true)
    {
        var obj = new SceneObject("game-static");
        obj.SetActive(false);
        var state = obj.AddComponent<GameStatic>();
        state.songData = withCatalogue ? new SongData() : null;
        obj.SetActive(true);
        return state;
    }
}
