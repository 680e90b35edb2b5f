/*
 * Makes the map template throw during loading, then follows the failure through its visible
 * results: a log line with the cause, a toast for the player and a return to the song list.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>A play scene whose loading throws ends as a failed load, not as a half-built scene.</summary>
public class PlaySceneLoadFailureTests
{
    [Fact]
    public void A_throw_while_loading_tells_the_player_and_goes_back_to_the_song_list()
    {
        using var world = new TestWorld().WithStorage();
        // The factory throws when the map is built, not here at registration, so the error arises
        // inside the scene's own loading.
        Templates.Register("maps/overclock", () => throw new InvalidDataException("map data damaged"));
        // A flag replaces the real song list scene, so the return can be seen without building
        // that scene.
        var listOpened = false;
        SceneManager.Register(SceneController.SCENE_LEVEL_SELECT, () => listOpened = true);

        world.OpenPlay("overclock");

        Assert.True(world.Host.StepUntil(() => world.Log.All().Any(line =>
            line.StartsWith("The song could not be loaded: ", StringComparison.Ordinal) && line.Contains("map data damaged", StringComparison.Ordinal)), 600));
        Assert.Contains("Load asset fail, please try again!",
            Component.FindObjectsOfType<Toast>().Select(toast => toast.infoText));
        Assert.True(world.Host.StepUntil(() => listOpened, 600), "the play scene did not go back to the song list");
    }
}
