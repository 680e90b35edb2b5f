namespace Quorvane.Menus;

/// <summary>The selection mode a song is started in.</summary>
public enum GameMode
{
    FreePlay = 0,
    StoryMode = 1,
    EventMode = 2,
    Challenge = 3,
    ZibbetFreePlay = 4,
    FreePlayShottingGame = 5,
}
