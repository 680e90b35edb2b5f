/*
 * Checks when destroyed objects and components really go away: at the end of a frame, not inside
 * the call to Destroy. The tests build objects, step a HeadlessHost frame by frame and then look
 * at IsAlive and at the update counts of Probe components. Objects join the host's scene without
 * being handed to it.
 */
namespace Quorvane.Engine.Tests.Objects;

using Quorvane.Engine;

public sealed class DestroyTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_takes_the_whole_subtree()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var childProbe = child.AddComponent<Probe>();
        var aliveDuringFrame = new List<bool>();
        var killer = new SceneObject("killer").AddComponent<Probe>();
        // The callback runs in the middle of the frame and samples IsAlive straight after Destroy,
        // which must still be true for parent and child.
        killer.OnUpdate = _ =>
        {
            EngineObject.Destroy(parent);
            aliveDuringFrame.Add(parent.IsAlive && child.IsAlive);
        };

        host.Step();

        Assert.Equal(new[] { true }, aliveDuringFrame);
        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(childProbe.IsAlive);
        Assert.Equal(1, childProbe.Updates);
        Assert.DoesNotContain(host.Roots, root => root == parent);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object_alive()
    {
        var obj = new SceneObject("a");
        var probe = obj.AddComponent<Probe>();

        EngineObject.Destroy(probe);
        // The probe still updates in the first frame and is removed at its end. The second frame
        // proves that no further update follows, so the count stays 1.
        host.Step(2);

        Assert.True(obj.IsAlive);
        Assert.False(probe.IsAlive);
        Assert.Null(obj.GetComponent<Probe>());
        Assert.Equal(1, probe.Updates);
    }

    [Fact]
    public void A_delayed_destroy_happens_at_the_end_of_the_first_frame_past_the_scaled_delay()
    {
        var obj = new SceneObject("a");
        EngineObject.Destroy(obj, 0.5f);

        // The object outlives 29 frames and goes with the 30th, which fits frames of 1/60 s: 30 /
        // 60 = 0.5.
        host.Step(29);
        Assert.True(obj.IsAlive);
        host.Step();
        Assert.False(obj.IsAlive);
    }

    [Fact]
    public void A_child_destroyed_with_its_parent_is_found_by_nobody_afterwards()
    {
        var parent = new SceneObject("parent");
        new SceneObject("child", parent.Transform).AddComponent<Probe>();

        EngineObject.Destroy(parent);
        host.Step();

        // Including inactive objects rules out that the child was merely hidden.
        Assert.Null(EngineObject.FindObjectOfType<Probe>(includeInactive: true));
        Assert.Null(SceneObject.Find("child"));
    }

    [Fact]
    public void Objects_added_and_destroyed_during_Update_never_disturb_the_frame()
    {
        var spawned = new List<Probe>();
        var spawner = new SceneObject("spawner").AddComponent<Probe>();
        spawner.OnUpdate = _ =>
        {
            // The list is never trimmed, so from the third frame on Destroy is also called for
            // objects that are already gone. The empty log shows that this is tolerated.
            foreach (var old in spawned)
                EngineObject.Destroy(old.SceneObject);
            for (var i = 0; i < 3; i++)
                spawned.Add(new SceneObject($"spawn{i}").AddComponent<Probe>());
        };

        host.Step(5);

        Assert.Empty(host.Log.Entries);
        // Five frames with three objects each give 15. The first 12 were destroyed by the
        // following frame's callback, and the last three were made in the fifth frame.
        Assert.Equal(15, spawned.Count);
        Assert.All(spawned.Take(12), probe => Assert.False(probe.IsAlive));
        // Each batch joins the loop the frame after it was made, then lives for one frame.
        Assert.All(spawned.Take(12), probe => Assert.Equal(1, probe.Updates));
        Assert.All(spawned.Skip(12), probe => Assert.True(probe.IsAlive && probe.Updates == 0));
    }

    /// <summary>
    /// The second Destroy is called while the end-of-frame destruction is already running. A single
    /// Step must handle it too, instead of leaving it for the next frame.
    /// </summary>
    [Fact]
    public void A_component_destroyed_from_its_own_OnDestroy_chain_is_also_gone_by_the_end_of_the_frame()
    {
        var other = new SceneObject("other");
        var first = new SceneObject("first").AddComponent<DestroysOnDestroy>();
        first.Other = other;

        EngineObject.Destroy(first.SceneObject);
        host.Step();

        Assert.False(other.IsAlive);
    }

    private sealed class DestroysOnDestroy : Component
    {
        public SceneObject? Other { get; set; }

        protected override void OnDestroy() => Destroy(Other);
    }
}
