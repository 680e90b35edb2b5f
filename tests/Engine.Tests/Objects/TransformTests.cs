/*
 * Checks the arithmetic and the hierarchy of Transform: world against local values, reparenting,
 * sibling order, lookups by path and Euler angles. The expected positions are worked out by hand
 * from small round numbers and compared with a tolerance, because rotations leave rounding errors.
 * Creating a SceneObject under a parent's Transform is what links the two.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Objects;

using Quorvane.Engine;

public sealed class TransformTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// A local point is first scaled by 2, then turned 90 degrees around Z, then moved by 10 along
    /// X. For example (1, 0, 0) becomes (2, 0, 0), then (0, 2, 0), then (10, 2, 0).
    /// </summary>
    private static SceneObject TurnedParent()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        return parent;
    }

    [Fact]
    public void World_values_compose_the_parent_chain_and_points_round_trip()
    {
        var child = new SceneObject("child", TurnedParent().Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);

        VectorAssert.Near(new Vector3(10, 2, 0), child.Transform.Position);
        VectorAssert.Near(new Vector3(1, 1, 1), child.Transform.LossyScale);
        Assert.Equal(90f, child.Transform.EulerAngles.Z, 3);
        // The child halves the point to 0.5 and adds its own offset of 1. The parent doubles 1.5
        // to 3, turns it onto Y and adds 10 on X.
        VectorAssert.Near(new Vector3(10, 3, 0), child.Transform.TransformPoint(new Vector3(1, 0, 0)));
        VectorAssert.Near(new Vector3(1, 0, 0), child.Transform.InverseTransformPoint(new Vector3(10, 3, 0)));

        // Setting a world position runs the chain backwards: (10, 4, 0) less the parent's position
        // is (0, 4, 0), turned back it is (4, 0, 0), and halved it is (2, 0, 0).
        child.Transform.Position = new Vector3(10, 4, 0);
        VectorAssert.Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);
    }

    /// <summary>
    /// Keeping the world placement gives (3 - 2) / 2 = 0.5, (7 - 10) / 2 = -1.5 and a scale of 1 /
    /// 2. Otherwise the local values stay 3, 7 and 1, and the object moves in the world.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, -1.5f, 0.5f)]
    [InlineData(false, 3f, 7f, 1f)]
    public void Set_parent_keeps_the_world_placement_or_the_local_one(bool worldPositionStays, float localX, float localY, float localScale)
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(2, 10, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var obj = new SceneObject("obj");
        obj.Transform.Position = new Vector3(3, 7, 0);

        obj.Transform.SetParent(parent.Transform, worldPositionStays);

        VectorAssert.Near(new Vector3(localX, localY, 0), obj.Transform.LocalPosition);
        VectorAssert.Near(new Vector3(localScale, localScale, localScale), obj.Transform.LocalScale);
        if (worldPositionStays)
            VectorAssert.Near(new Vector3(3, 7, 0), obj.Transform.Position);
    }

    [Fact]
    public void Sibling_order_can_be_read_and_changed_for_children_and_roots()
    {
        var parent = new SceneObject("parent");
        var a = new SceneObject("a", parent.Transform).Transform;
        var b = new SceneObject("b", parent.Transform).Transform;
        var c = new SceneObject("c", parent.Transform).Transform;

        c.SetAsFirstSibling();
        Assert.Equal("c a b", Names(parent.Transform));
        a.SetAsLastSibling();
        Assert.Equal("c b a", Names(parent.Transform));
        b.SetSiblingIndex(0);
        Assert.Equal("b c a", Names(parent.Transform));
        Assert.Equal(2, a.GetSiblingIndex());

        // Roots have a sibling order of their own. The new root would come after "parent" and is
        // moved in front of it.
        var other = new SceneObject("other");
        other.Transform.SetAsFirstSibling();
        Assert.Equal(new[] { "other", "parent" }, host.Roots.Select(r => r.Name));
    }

    [Fact]
    public void Find_walks_names_and_paths_including_inactive_children()
    {
        var root = new SceneObject("root");
        var panel = new SceneObject("panel", root.Transform);
        // Unlike SceneObject.Find, this lookup goes by the parent's child list and ignores whether
        // a child is active.
        panel.SetActive(false);
        var label = new SceneObject("label", panel.Transform);

        Assert.Same(panel.Transform, root.Transform.Find("panel"));
        Assert.Same(label.Transform, root.Transform.Find("panel/label"));
        Assert.Null(root.Transform.Find("panel/missing"));
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_moving_out_enables_again()
    {
        var inactive = new SceneObject("inactive");
        inactive.SetActive(false);
        var obj = new SceneObject("obj");
        var recorder = obj.AddComponent<Recorder>();
        // Drops the Awake and OnEnable lines from AddComponent, so only the effects of the two
        // moves remain.
        recorder.Journal.Clear();

        obj.Transform.SetParent(inactive.Transform);
        Assert.False(obj.ActiveInHierarchy);
        obj.Transform.SetParent(null);

        Assert.True(obj.ActiveInHierarchy);
        Assert.Equal(new[] { "obj:OnDisable", "obj:OnEnable" }, recorder.Journal);
    }

    /// <summary>
    /// Such a move would close the parent chain into a ring, and a walk up to the root would never
    /// end.
    /// </summary>
    [Fact]
    public void A_transform_cannot_become_a_child_of_its_own_subtree()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);

        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Theory]
    [InlineData(0f, 0f, 90f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 45f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 0f, 270f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        // Angles come back in the same form they went in, so 270 must not return as -90. The
        // tolerance is 0.01 degrees, since the way through a rotation and back loses some
        // precision.
        var back = Rotations.ToEuler(Rotations.FromEuler(x, y, z));

        VectorAssert.Near(new Vector3(x, y, z), back, 1e-2f);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        // The order matters here: turning around Y first would leave +Y where it is, and X would
        // then take it to +Z instead of +X.
        var rotation = Rotations.FromEuler(90, 90, 0);

        // X first takes +Y to +Z, then Y takes +Z to +X.
        VectorAssert.Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitY, rotation));
    }

    /// <summary>
    /// Enumerating a Transform yields its direct children in sibling order.
    /// </summary>
    private static string Names(Transform parent) => string.Join(' ', parent.Select(child => child.Name));
}
