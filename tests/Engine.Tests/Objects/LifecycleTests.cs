/*
 * Checks the order in which components receive their lifecycle callbacks, from Awake to OnDestroy.
 * Recorder components write lines such as "a:Update" into the shared journal, and the tests
 * compare it after stepping the host. Several tests clear the journal after a first frame, so that
 * only the callbacks under test remain in it.
 */
namespace Quorvane.Engine.Tests.Objects;

using Quorvane.Engine;

public sealed class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    /// <summary>
    /// On an active object Awake and OnEnable have already run when the journal is swapped, so the
    /// shared journal begins with what comes later. On an inactive object they are still to come
    /// and do land in it.
    /// </summary>
    private Recorder Add(SceneObject obj)
    {
        var recorder = obj.AddComponent<Recorder>();
        recorder.Journal = journal;
        return recorder;
    }

    [Fact]
    public void Awake_and_OnEnable_run_inside_AddComponent_then_Start_precedes_the_first_Update_only()
    {
        // Awake writes to the recorder's own journal before the test can hand it the shared one.
        var recorder = new SceneObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "a:Awake", "a:OnEnable" }, recorder.Journal);

        recorder.Journal = journal;
        host.Step(2);

        Assert.Equal(new[] { "a:Start", "a:Update", "a:LateUpdate", "a:Update", "a:LateUpdate" }, journal);
    }

    [Fact]
    public void Updates_run_in_the_order_components_were_added_and_all_Updates_precede_all_LateUpdates()
    {
        Add(new SceneObject("first"));
        Add(new SceneObject("second"));
        // The first frame uses up the Start calls, so the second one shows only updates.
        host.Step();
        journal.Clear();

        host.Step();

        Assert.Equal(new[] { "first:Update", "second:Update", "first:LateUpdate", "second:LateUpdate" }, journal);
    }

    [Fact]
    public void On_an_inactive_object_Awake_waits_for_activation()
    {
        var obj = new SceneObject("a");
        obj.SetActive(false);
        Add(obj);
        host.Step();
        Assert.Empty(journal);

        obj.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate" }, journal);
    }

    [Fact]
    public void Reactivating_a_parent_sends_OnEnable_again_without_a_second_Awake_or_Start()
    {
        var parent = new SceneObject("parent");
        Add(new SceneObject("child", parent.Transform));
        host.Step();
        journal.Clear();

        parent.SetActive(false);
        // This frame adds no lines, which shows that a child under an inactive parent is not
        // updated.
        host.Step();
        parent.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "child:OnDisable", "child:OnEnable", "child:Update", "child:LateUpdate" }, journal);
    }

    /// <summary>
    /// The leaver moves to the root while the parent is still passing the deactivation on to its
    /// children. If that walk followed the changing child list by index, the stayer would slide
    /// into the leaver's place and be skipped.
    /// </summary>
    [Fact]
    public void A_child_leaving_its_parent_from_OnDisable_does_not_make_its_sibling_miss_the_deactivation()
    {
        var parent = new SceneObject("parent");
        new SceneObject("leaver", parent.Transform).AddComponent<LeavesOnDisable>();
        var stayer = new SceneObject("stayer", parent.Transform);

        parent.SetActive(false);

        Assert.False(stayer.ActiveInHierarchy);
        Assert.Equal(1, parent.Transform.ChildCount);
    }

    [Fact]
    public void A_disabled_component_gets_no_updates_and_its_Start_waits_until_it_is_enabled()
    {
        var recorder = Add(new SceneObject("a"));
        // Disabling before the first frame records OnDisable, and the next frame records nothing.
        // Start comes only in the frame after enabling.
        recorder.Enabled = false;
        host.Step();
        recorder.Enabled = true;
        host.Step();

        Assert.Equal(new[] { "a:OnDisable", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate" }, journal);
    }

    /// <summary>
    /// There are two passes. Everyone hears about the quit while all objects still exist, and only
    /// then is each object disabled and destroyed, the parent completely before its child.
    /// </summary>
    [Fact]
    public void Quit_sends_OnApplicationQuit_to_all_before_destroying_each_parent_first()
    {
        var parent = new SceneObject("parent");
        Add(parent);
        Add(new SceneObject("child", parent.Transform));
        host.Step();
        journal.Clear();

        host.Quit();

        Assert.Equal(
            new[]
            {
                "parent:OnApplicationQuit", "child:OnApplicationQuit",
                "parent:OnDisable", "parent:OnDestroy", "child:OnDisable", "child:OnDestroy",
            },
            journal);
        Assert.False(parent.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pause_reaches_every_component(bool paused)
    {
        Add(new SceneObject("a"));
        journal.Clear();

        host.Pause(paused);

        // A bool is formatted as "True" or "False", so the expected line has a capital letter.
        Assert.Equal(new[] { $"a:OnApplicationPause({paused})" }, journal);
    }

    /// <summary>
    /// The counts fit a fixed step of 0.02 s with the remainder carried over. A frame of 0.05 s
    /// gives 2 steps and leaves 0.01 s, so two frames reach 0.10 s and 5 steps. At half speed 0.025
    /// s gives 1, and 0.05 s gives 2. A time scale of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(0.05, 1.0, 2, 5)]
    [InlineData(0.01, 1.0, 0, 1)]
    [InlineData(0.05, 0.5, 1, 2)]
    [InlineData(0.05, 0.0, 0, 0)]
    public void Fixed_update_runs_once_per_whole_fixed_step_of_scaled_time(double frameSeconds, float timeScale, int afterOneFrame, int afterTwoFrames)
    {
        host.FrameSeconds = frameSeconds;
        Time.TimeScale = timeScale;
        // Fixed updates are recorded only on request, which keeps them out of the journals that
        // other tests compare line by line.
        Add(new SceneObject("a")).RecordsFixedUpdate = true;

        host.Step();
        var first = journal.Count(line => line == "a:FixedUpdate");
        host.Step();
        // The journal is not cleared in between, so this is the total over both frames.
        var second = journal.Count(line => line == "a:FixedUpdate");

        Assert.Equal((afterOneFrame, afterTwoFrames), (first, second));
    }

    [Fact]
    public void An_exception_in_Update_is_logged_and_the_other_components_still_run()
    {
        // The failing component is added first, so its exception comes before the good one's turn
        // to update.
        new SceneObject("bad").AddComponent<Probe>().OnUpdate = _ => throw new InvalidOperationException("boom");
        var good = new SceneObject("good").AddComponent<Probe>();

        host.Step();

        Assert.Equal(1, good.Updates);
        Assert.True(host.Log.Contains(LogLevel.Error, "boom"));
    }

    private sealed class LeavesOnDisable : Component
    {
        protected override void OnDisable() => Transform.SetParent(null);
    }
}
