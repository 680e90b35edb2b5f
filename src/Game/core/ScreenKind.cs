namespace Quorvane.Core;

/// <summary>Which kind of scene holds the global game state.</summary>
public enum ScreenKind
{
    MAIN_MENU_SCREEN = 0,
    GAME_SCREEN = 1,
}
