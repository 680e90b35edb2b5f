/*
 * Opens the play scene in different modes and list positions and checks whether the tutorial skip
 * button is active.
 */
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>The play scene's screen layer as built.</summary>
public class GameSceneHudTests
{
    /// <summary>
    /// Against the first case, each of the others changes one condition, so both mode and position
    /// are shown to matter.
    /// </summary>
    [Theory]
    [InlineData(GameMode.StoryMode, 0, true)]
    [InlineData(GameMode.StoryMode, 1, false)]
    [InlineData(GameMode.FreePlay, 0, false)]
    public void The_tutorial_skip_button_shows_only_in_the_first_song_of_the_story(GameMode mode, int listIndex, bool shown)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock", listIndex, select: chosen => chosen.gameMode = mode);
        world.Host.Step();

        var button = world.Host.FindObject("Canvas/SkipTutorial")!;
        Assert.Same(button, world.Game.gameUI!.gButtonSkipTutorial);
        Assert.Equal(shown, button.ActiveSelf);
    }
}
