/*
 * Checks how Singleton finds, creates, keeps and forgets its held object. PlainHeld leaves the
 * base Awake in place, which registers each object as it is created; SelfSetUpHeld replaces that
 * step, so its objects are found only when Instance is read. The scenes "A" and "B" are empty, and
 * loading one removes whatever was not made persistent.
 */
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public class SingletonTests
{
    private readonly HeadlessHost host = new();

    public SingletonTests()
    {
        SceneManager.Register("A", () => { });
        SceneManager.Register("B", () => { });
    }

    private void LoadScene(string name)
    {
        SceneManager.LoadScene(name);
        host.Step();
    }

    [Fact]
    public void Instance_creates_one_persistent_object_when_none_exists()
    {
        var created = PlainHeld.Instance!;

        Assert.Equal("(singleton) " + typeof(PlainHeld).FullName, created.SceneObject.Name);
        Assert.Contains("[Singleton] An instance of " + typeof(PlainHeld).FullName + " is needed in the scene, so 'SceneObject \"(singleton) " + typeof(PlainHeld).FullName + "\"' was created to survive scene loads.",
            host.Log.Entries.Select(entry => entry.Message));
        Assert.Same(created, PlainHeld.Instance);

        LoadScene("A");

        Assert.True(created.IsAlive);
        Assert.Same(created, PlainHeld.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<PlainHeld>());
    }

    [Fact]
    public void The_creation_hook_runs_on_objects_the_holder_makes()
    {
        var created = SelfSetUpHeld.Instance!;

        // The holder itself calls this hook on an object it makes, so it runs even though
        // SelfSetUpHeld's Awake does not call the base.
        Assert.True(created.CreatedHookRan);
        Assert.Equal(1, created.SetUps);
    }

    [Fact]
    public void A_scene_object_found_on_first_use_is_adopted_and_kept()
    {
        var placed = new SceneObject("placed").AddComponent<SelfSetUpHeld>();

        // Reading Instance is what adopts the object and makes it persistent; that is why it
        // survives the scene load below.
        Assert.Same(placed, SelfSetUpHeld.Instance);
        Assert.Contains(host.Log.Entries, entry => entry.Message == "[Singleton] Using instance already created: placed");

        LoadScene("A");

        Assert.True(placed.IsAlive);
    }

    [Fact]
    public void Without_access_the_last_created_object_is_held()
    {
        new SceneObject("first").AddComponent<PlainHeld>();
        // Each creation replaces the held reference, so the later object wins without a search or
        // an error.
        var second = new SceneObject("second").AddComponent<PlainHeld>();

        Assert.Same(second, PlainHeld.Instance);
    }

    [Fact]
    public void Two_unheld_objects_are_reported_and_one_of_them_returned()
    {
        var first = new SceneObject("first").AddComponent<SelfSetUpHeld>();
        new SceneObject("second").AddComponent<SelfSetUpHeld>();

        // Nothing is held yet, so Instance searches the scene and meets both objects. It logs an
        // error and still returns one, without throwing.
        Assert.Same(first, SelfSetUpHeld.Instance);
        Assert.Contains(host.Log.Entries, entry => entry.Level == LogLevel.Error
            && entry.Message == "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
    }

    [Fact]
    public void A_held_object_destroyed_with_its_scene_is_forgotten_and_replaced()
    {
        SceneManager.Register("WithPlaced", () => new SceneObject("placed").AddComponent<PlainHeld>());
        LoadScene("WithPlaced");
        // Found by a search and not through Instance, so that the test does not touch the holder
        // before the scene is replaced.
        var placed = EngineObject.FindObjectOfType<PlainHeld>()!;

        LoadScene("B");
        var next = PlainHeld.Instance;

        Assert.False(placed.IsAlive);
        Assert.NotNull(next);
        Assert.True(next!.IsAlive);
        // The warning belongs to the application quitting. An object lost with its scene is
        // replaced quietly.
        Assert.DoesNotContain(host.Log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void After_quit_the_holder_answers_nothing()
    {
        var held = PlainHeld.Instance!;

        // Quitting destroys the held object and also bars a new one. The final search includes
        // inactive objects, to show that reading Instance created nothing.
        host.Quit();

        Assert.False(held.IsAlive);
        Assert.Null(PlainHeld.Instance);
        Assert.Contains(host.Log.Entries, entry => entry.Level == LogLevel.Warning
            && entry.Message == "[Singleton] Instance '" + typeof(PlainHeld).FullName + "' already destroyed on application quit. Won't create again - returning null.");
        Assert.Empty(EngineObject.FindObjectsOfType<PlainHeld>(includeInactive: true));
    }
}
