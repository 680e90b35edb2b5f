using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public class SceneControllerTests
{
    [Fact]
    public void A_scene_change_shows_the_loading_screen_waits_and_ignores_a_second_request()
    {
        using var world = new TestWorld().WithStorage();
        var host = world.Host;
        var opened = new List<string>();
        SceneManager.Register("A", () => opened.Add("A"));
        SceneManager.Register("B", () => opened.Add("B"));
        var controller = new SceneObject("Controller").AddComponent<SceneController>();
        var loading = SceneLoading.Instance;
        loading.bg = new SceneObject("Bg", loading.Transform);
        loading.bg.SetActive(false);

        controller.LoadScene("A");
        controller.LoadScene("B");
        host.Step();
        Assert.True(loading.bg.ActiveSelf);
        Assert.Empty(opened);
        host.StepSeconds(controller.delayLoadingTime + 0.1);

        Assert.Equal(new[] { "A" }, opened);
        Assert.Equal("A", SceneManager.ActiveSceneName);
    }
}
