/*
 * Clicks the mode screen's Mashup button in a test world and checks where it leads. One test
 * compares the opened scene and the current selection with the package's first excerpt, then goes
 * home from the play and expects the mode screen again with no error logged.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Excerpt;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Modes.Excerpt;

/// <summary>The mode screen's Mashup button leads into the package medley, and the medley's way home leads back to it.</summary>
public class MashupMenuTests
{
    [Fact]
    public void The_mashup_button_opens_the_first_excerpt_once_and_home_from_the_play_returns_to_the_mode_screen()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        world.OpenModeSelect();
        var first = MashupCollection.Package.ExcerptSongs[0];

        // This click is not settled, so the second follows on the same button straight after it;
        // the load count of 1 below shows that the pair opens the scene once.
        world.Click("Canvas/Mashup");
        world.ClickAndSettle("Canvas/Mashup");

        Assert.Equal(GameExcerptScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(1, world.LoadedScenes.Count(scene => scene == GameExcerptScene.Name));
        Assert.Equal((first.songId, first.Difficult, GameMode.FreePlay), (world.Selection.GetCurrentSong()?.id, world.Selection.gameDifficultMode, world.Selection.gameMode));
        Assert.Equal(0, MashupCollection.playedSongIndex);
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.Design("INavigationMenu:click:Mashup"), StringComparison.Ordinal));

        world.Game.GoToHome();
        world.Settle(3);
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }
}
