/*
 * Checks when trigger volumes report that they overlap or stop overlapping. Volume builds an
 * object with a box or circle collider, an optional KinematicBody2D and a TriggerLog that writes
 * down the callbacks. The tests move or switch such objects, let the host run for Settle seconds
 * after each change, and compare what both sides heard.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Physics;

using Quorvane.Engine;

public sealed class TriggerWorldTests
{
    /// <summary>
    /// Game time in seconds that runs after each change, so that the overlaps are worked out again
    /// before a test reads the logs.
    /// </summary>
    private const double Settle = 0.1;
    private readonly HeadlessHost host = new();

    public enum Shape { Box, Circle }

    [Theory]
    [InlineData(Shape.Box, Shape.Box)]
    [InlineData(Shape.Box, Shape.Circle)]
    [InlineData(Shape.Circle, Shape.Box)]
    [InlineData(Shape.Circle, Shape.Circle)]
    public void Both_sides_hear_one_enter_and_one_exit_per_overlap(Shape moverShape, Shape zoneShape)
    {
        var mover = Volume("mover", moverShape, new Vector2(-5, 0), withBody: true);
        var zone = Volume("zone", zoneShape, Vector2.Zero, withBody: false);

        host.StepSeconds(Settle);
        mover.Transform.Position = new Vector3(0.5f, 0, 0);
        host.StepSeconds(Settle);
        // The mover shifts but stays inside the zone, so this move must add neither an enter nor
        // an exit.
        mover.Transform.Position = new Vector3(0.2f, 0.1f, 0);
        host.StepSeconds(Settle);
        mover.Transform.Position = new Vector3(5, 0, 0);
        host.StepSeconds(Settle);

        Assert.Equal(["enter zone", "exit zone"], Heard(mover));
        Assert.Equal(["enter mover", "exit mover"], Heard(zone));
    }

    /// <summary>
    /// The bounding boxes overlap, but the shapes do not. With a half side and a radius of 0.5, the
    /// box corner at (0.5, 0.5) is about 0.57 away from the centre of the ball, which is more than
    /// the radius. Comparing bounds alone would report a false enter.
    /// </summary>
    [Fact]
    public void A_circle_beside_a_box_corner_does_not_touch_it()
    {
        var ball = Volume("ball", Shape.Circle, new Vector2(0.9f, 0.9f), withBody: true);
        var zone = Volume("zone", Shape.Box, Vector2.Zero, withBody: false);

        host.StepSeconds(Settle);

        Assert.True(ball.GetComponent<TriggerCollider2D>()!.Bounds.Intersects(zone.GetComponent<TriggerCollider2D>()!.Bounds));
        Assert.Empty(Heard(ball));
        Assert.Empty(Heard(zone));
    }

    /// <summary>
    /// The two boxes overlap, but a pair is reported only if at least one side has a body.
    /// </summary>
    [Fact]
    public void Volumes_without_a_body_never_report_each_other()
    {
        var first = Volume("first", Shape.Box, Vector2.Zero, withBody: false);
        Volume("second", Shape.Box, new Vector2(0.5f, 0), withBody: false);

        host.StepSeconds(Settle);

        Assert.Empty(Heard(first));
    }

    [Fact]
    public void Volumes_grow_with_the_scale_of_their_parents()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalScale = new Vector3(4, 4, 1);
        var zone = Volume("zone", Shape.Box, Vector2.Zero, withBody: false);
        // Keeping the local values lets the zone take on the parent's scale of 4. Keeping the
        // world placement would shrink its local scale to cancel that, and the mover at x = 2
        // would prove nothing.
        zone.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var mover = Volume("mover", Shape.Circle, new Vector2(2, 0), withBody: true);

        host.StepSeconds(Settle);

        Assert.Equal(["enter zone"], Heard(mover));
    }

    [Fact]
    public void Disabling_a_volume_ends_its_overlap_and_enabling_it_again_starts_a_new_one()
    {
        var mover = Volume("mover", Shape.Box, Vector2.Zero, withBody: true);
        var zone = Volume("zone", Shape.Box, Vector2.Zero, withBody: false);
        host.StepSeconds(Settle);

        zone.GetComponent<TriggerCollider2D>()!.Enabled = false;
        host.StepSeconds(Settle);
        // Heard returns the live list of the log, so a copy is needed. Without it the later enter
        // would appear in this list as well.
        var whileDisabled = Heard(mover).ToList();
        zone.GetComponent<TriggerCollider2D>()!.Enabled = true;
        host.StepSeconds(Settle);

        Assert.Equal(["enter zone", "exit zone"], whileDisabled);
        Assert.Equal(["enter zone", "exit zone", "enter zone"], Heard(mover));
        Assert.Equal(["enter mover", "exit mover", "enter mover"], Heard(zone));
    }

    [Fact]
    public void An_inactive_object_takes_no_part_and_hears_nothing()
    {
        var mover = Volume("mover", Shape.Box, Vector2.Zero, withBody: true);
        var zone = Volume("zone", Shape.Box, Vector2.Zero, withBody: false);
        // Switched off before the first step, so no overlap ever begins and there is none to end.
        zone.SetActive(false);

        host.StepSeconds(Settle);

        Assert.Empty(Heard(mover));
        Assert.Empty(Heard(zone));
    }

    [Fact]
    public void A_destroyed_object_hears_nothing_more_and_the_other_side_hears_it_leave_once()
    {
        var mover = Volume("mover", Shape.Box, Vector2.Zero, withBody: true);
        var zone = Volume("zone", Shape.Box, Vector2.Zero, withBody: false);
        host.StepSeconds(Settle);
        // Fetched while the mover is alive, so that its list can still be read after the object is
        // destroyed.
        var moverLog = mover.GetComponent<TriggerLog>()!;

        EngineObject.Destroy(mover);
        host.StepSeconds(Settle);

        Assert.Equal(["enter zone"], moverLog.Heard);
        Assert.Equal(["enter mover", "exit mover"], Heard(zone));
    }

    /// <summary>
    /// Neither volume has a body of its own. The one on the rig counts for the hand below it, and
    /// the zone hears the name of the volume's object, not that of the rig.
    /// </summary>
    [Fact]
    public void A_body_on_a_parent_carries_the_volumes_of_its_children()
    {
        var rig = new SceneObject("rig");
        rig.AddComponent<KinematicBody2D>();
        var hand = Volume("hand", Shape.Circle, Vector2.Zero, withBody: false);
        hand.Transform.SetParent(rig.Transform, worldPositionStays: false);
        var zone = Volume("zone", Shape.Box, Vector2.Zero, withBody: false);

        host.StepSeconds(Settle);

        Assert.Equal(["enter hand"], Heard(zone));
    }

    /// <summary>
    /// The mix covers both shapes, with and without bodies, and neighbours 0.3 apart, so there are
    /// many lasting overlaps.
    /// </summary>
    [Fact]
    public void Steady_overlaps_allocate_nothing_per_step()
    {
        for (var i = 0; i < 20; i++)
        {
            Volume("mover" + i, i % 2 == 0 ? Shape.Box : Shape.Circle, new Vector2(i * 0.3f, 0), withBody: i % 3 == 0);
            Volume("zone" + i, Shape.Box, new Vector2(i * 0.3f, 0.2f), withBody: false);
        }
        // The enters happen here, before the measurement. Each log entry builds a new string, so
        // an event repeated later would also show up as allocated bytes.
        host.StepSeconds(Settle);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The trigger world is stepped directly, which keeps the rest of the frame loop out of the
        // count.
        for (var i = 0; i < 100; i++)
            TriggerWorld.Step(host.Context);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The object is placed before its collider is added, so the volume never exists at the origin
    /// by accident.
    /// </summary>
    private static SceneObject Volume(string name, Shape shape, Vector2 position, bool withBody)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(position, 0);
        if (withBody)
            obj.AddComponent<KinematicBody2D>();
        if (shape == Shape.Box)
            obj.AddComponent<BoxTrigger2D>();
        else
            obj.AddComponent<CircleTrigger2D>();
        obj.AddComponent<TriggerLog>();
        return obj;
    }

    /// <summary>
    /// The list keeps growing as the host steps. An object without a TriggerLog makes this throw.
    /// </summary>
    private static List<string> Heard(SceneObject obj) => obj.GetComponent<TriggerLog>()!.Heard;
}
