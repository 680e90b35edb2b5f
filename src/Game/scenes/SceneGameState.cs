using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Scenes;

/// <summary>Gives a scene its global game state, woken only once it holds the catalogue and the scene's play.</summary>
public static class SceneGameState
{
    public static GameStatic Add(GameController? play = null)
    {
        var holder = new SceneObject("GameStatic");
        holder.SetActive(false);
        var state = holder.AddComponent<GameStatic>();
        state.songData = LevelController.ins?.songData;
        state.gameController = play;
        state.currentScreen = play is null ? ScreenKind.MAIN_MENU_SCREEN : ScreenKind.GAME_SCREEN;
        holder.SetActive(true);
        return state;
    }
}
