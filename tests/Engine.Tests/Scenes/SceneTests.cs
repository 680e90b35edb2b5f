/*
 * Checks scene switching: what survives, when the swap happens and how asynchronous loads report
 * progress. The constructor registers two scenes whose builders create one ticking object each and
 * records every loaded scene's name. Loading only requests a switch, which takes effect at the end
 * of a stepped frame, so tests call Step after each load before looking at the new scene.
 * Lifecycle events go to a shared journal as object name and event, and tick counts show whether
 * routines still run.
 */
using System.Collections;

namespace Quorvane.Engine.Tests.Scenes;

using Quorvane.Engine;

public sealed class SceneTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();
    private readonly List<string> loaded = new();

    public SceneTests()
    {
        SceneManager.Register("Home", () => BuildTicker("home object"));
        SceneManager.Register("Game", () => BuildTicker("game object"));
        SceneManager.SceneLoaded += loaded.Add;
    }

    [Fact]
    public void A_switch_keeps_objects_marked_to_survive_and_destroys_the_rest_with_their_routines()
    {
        SceneManager.LoadScene("Home");
        host.Step();
        var survivor = BuildTicker("survivor");
        // Created after Home was loaded, the object would go with that scene if it weren't marked
        // here.
        EngineObject.DontDestroyOnLoad(survivor);
        var homeObject = host.FindObject("home object")!;
        var homeTicker = homeObject.GetComponent<Ticker>()!;
        host.Step(3);

        SceneManager.LoadScene("Game");
        host.Step();
        // Counts are read after the switch because the old scene still runs for that last frame.
        // From here the destroyed ticker must stand still while the survivor gains exactly 3.
        var homeTicksAtSwitch = homeTicker.Ticks;
        var survivorTicksAtSwitch = survivor.GetComponent<Ticker>()!.Ticks;
        host.Step(3);

        Assert.False(homeObject.IsAlive);
        Assert.Contains("home object:OnDestroy", journal);
        Assert.Equal(homeTicksAtSwitch, homeTicker.Ticks);
        Assert.True(survivor.IsAlive);
        Assert.Equal(survivorTicksAtSwitch + 3, survivor.GetComponent<Ticker>()!.Ticks);
        Assert.Equal("Game", SceneManager.ActiveSceneName);
        Assert.Equal(new[] { "Home", "Game" }, loaded);
        Assert.Equal(new[] { "survivor", "game object" }, host.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Load_scene_swaps_at_the_end_of_the_frame_and_the_new_scene_starts_on_the_next()
    {
        SceneManager.LoadScene("Home");
        host.Step();
        SceneManager.LoadScene("Game");

        // Nothing has changed yet: the old scene stays active and its objects alive until the
        // frame is stepped.
        Assert.Equal("Home", SceneManager.ActiveSceneName);
        Assert.True(host.FindObject("home object")!.IsAlive);

        host.Step();
        Assert.Equal("Game", SceneManager.ActiveSceneName);
        Assert.DoesNotContain("game object:Start", journal);

        host.Step();
        Assert.Contains("game object:Start", journal);
        // Level time starts at the switch, so after one frame of the new scene it is a single
        // sixtieth of a second.
        Assert.Equal(1f / 60f, Time.TimeSinceLevelLoad, 5);
    }

    [Fact]
    public void An_async_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        SceneManager.LoadScene("Home");
        host.Step();
        var operation = SceneManager.LoadSceneAsync("Game");
        operation.AllowSceneActivation = false;
        Assert.Equal(0f, operation.Progress);

        host.Step(5);

        // While activation is held back, progress stops at 0.9 however many frames pass; the last
        // tenth comes with the switch itself.
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        Assert.Equal("Home", SceneManager.ActiveSceneName);

        operation.AllowSceneActivation = true;
        host.Step();

        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal("Game", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void A_surviving_routine_waiting_on_an_async_load_resumes_after_the_switch()
    {
        SceneManager.LoadScene("Home");
        host.Step();
        var loader = new SceneObject("loader").AddComponent<Probe>();
        // Without this the loader would be destroyed with Home and its routine could never report.
        EngineObject.DontDestroyOnLoad(loader);
        string? sceneSeen = null;
        loader.StartRoutine(LoadAndReport("Game", name => sceneSeen = name));

        host.Step(3);

        Assert.Equal("Game", sceneSeen);
    }

    [Fact]
    public void A_duplicate_single_instance_destroyed_in_Awake_during_a_scene_build_never_starts()
    {
        SceneManager.Register("Shop", () => new SceneObject("manager").AddComponent<SingleInstance>());
        new SceneObject("manager").AddComponent<SingleInstance>();
        host.Step();
        // The first manager has already started by now, so resetting the count leaves only starts
        // caused by the scene load.
        SingleInstance.Starts = 0;

        SceneManager.LoadScene("Shop");
        host.Step(2);

        Assert.Equal(0, SingleInstance.Starts);
        // The one left is the first manager, which marked itself to survive the switch.
        Assert.Single(EngineObject.FindObjectsOfType<SingleInstance>());
    }

    [Fact]
    public void Loading_a_scene_never_registered_throws()
    {
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
        // The asynchronous form also throws at the call and doesn't hand back a failed operation.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Nowhere"));
    }

    private static IEnumerator LoadAndReport(string scene, Action<string> report)
    {
        yield return SceneManager.LoadSceneAsync(scene);
        report(SceneManager.ActiveSceneName);
    }

    private SceneObject BuildTicker(string name)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<Recorder>().Journal = journal;
        obj.AddComponent<Ticker>();
        return obj;
    }

    private sealed class SingleInstance : Component
    {
        private static readonly ContextValue<SingleInstance?> HeldInWorld = new(static () => null);

        public static SingleInstance? Current
        {
            get => HeldInWorld.Value;
            set => HeldInWorld.Value = value;
        }

        public static int Starts { get; set; }

        protected override void Awake()
        {
            // Tests for both null and a destroyed instance, so a new object can take the place
            // once the former holder is gone.
            if (Current is { IsAlive: true })
            {
                Destroy(SceneObject);
                // Returning here keeps the duplicate from replacing Current or marking itself to
                // survive.
                return;
            }

            Current = this;
            DontDestroyOnLoad(this);
        }

        protected override void Start() => Starts++;
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        /// <summary>
        /// The routine begins in Start, so an object built at the end of a frame has no ticks until
        /// it has started and a further frame has passed.
        /// </summary>
        protected override void Start() => StartRoutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                yield return null;
                Ticks++;
            }
        }
    }
}
