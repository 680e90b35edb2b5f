/*
 * Checks how SceneSingleton creates, keeps and replaces its held object, using SceneHeld and
 * EagerSceneHeld. The registered scene "WithHeld" builds a new SceneHeld at each load, and "Empty"
 * builds nothing. LoadScene steps the host once so that the load has happened before a test looks.
 */
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public class SceneSingletonTests
{
    private readonly HeadlessHost host = new();

    public SceneSingletonTests()
    {
        // The counter is static and would otherwise carry over from earlier tests, spoiling the
        // expected count of 2.
        SceneHeld.SetUps = 0;
        SceneManager.Register("WithHeld", () => new SceneObject("scene-copy").AddComponent<SceneHeld>());
        SceneManager.Register("Empty", () => { });
    }

    private void LoadScene(string name)
    {
        SceneManager.LoadScene(name);
        host.Step();
    }

    [Fact]
    public void Instance_creates_a_persistent_object_named_after_the_class()
    {
        var created = SceneHeld.Instance;

        Assert.Equal(typeof(SceneHeld).FullName, created.SceneObject.Name);
        LoadScene("Empty");
        Assert.True(created.IsAlive);
        Assert.Same(created, SceneHeld.Instance);
    }

    [Fact]
    public void Reloading_a_scene_keeps_the_first_object_after_the_newcomer_set_itself_up()
    {
        LoadScene("WithHeld");
        var first = SceneHeld.Instance;

        // The second load makes a rival to the surviving object. Its Awake still runs to the end,
        // so SetUps reaches 2, and the extra step lets its removal finish before the objects are
        // counted.
        LoadScene("WithHeld");
        host.Step();

        Assert.True(first.IsAlive);
        Assert.Same(first, SceneHeld.Instance);
        Assert.Equal(2, SceneHeld.SetUps);
        Assert.Single(EngineObject.FindObjectsOfType<SceneHeld>());
        Assert.NotNull(host.FindObject("scene-copy"));
    }

    [Fact]
    public void A_destroyed_held_object_is_replaced_on_the_next_use()
    {
        var first = SceneHeld.Instance;
        EngineObject.Destroy(first.SceneObject);
        host.Step();

        var second = SceneHeld.Instance;

        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
    }

    [Fact]
    public void Instance_read_during_the_first_creation_step_adopts_that_object()
    {
        // EagerSceneHeld reads Instance in Awake before calling the base step. The holder must
        // find this very object there and not create another.
        var first = new SceneObject("eager").AddComponent<EagerSceneHeld>();
        host.Step();

        Assert.Same(first, first.SeenDuringCreation);
        Assert.True(first.IsAlive);
        Assert.Same(first, EagerSceneHeld.Instance);
    }
}
