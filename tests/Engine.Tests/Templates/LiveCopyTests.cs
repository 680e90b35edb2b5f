/*
 * Checks what Instantiate produces when it copies a live object tree. Holder carries one field for
 * each kind of value that matters and records what it sees in Awake, and MakeSource builds a
 * filled tree around it. The tests compare source and copy: references within the tree must move
 * to the copies, while outside objects and shared assets stay the same. Others cover active state,
 * button listeners, and placement under a parent.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Templates;

using Quorvane.Engine;

public sealed class LiveCopyTests
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Belongs to no copied tree, so references to it must come through a copy unchanged.
    /// </summary>
    private readonly SceneObject outside = new("outside");

    /// <summary>
    /// A plain serializable class rather than an engine object, so a copy must get its own instance
    /// with equal values.
    /// </summary>
    [Serializable]
    public sealed class Tuning
    {
        public float Speed;
    }

    public sealed class Holder : Component
    {
        public int Count;
        public SceneObject? Child;
        public Probe? ChildProbe;
        public Transform? Self;
        public SceneObject? Outside;
        public List<SceneObject> Items = new();
        public SceneObject[] Pair = new SceneObject[2];
        public Tuning Tuning = new();
        public Sprite? Shared;

        [NonSerialized]
        public int Scratch;

        /// <summary>
        /// Holds -1 until Awake runs, then the Count seen at that moment, which shows whether the
        /// fields were filled in before Awake.
        /// </summary>
        public int CountSeenInAwake = -1;
        public Transform? ParentSeenInAwake;

        protected override void Awake()
        {
            CountSeenInAwake = Count;
            ParentSeenInAwake = Transform.Parent;
        }
    }

    private Holder MakeSource()
    {
        var root = new SceneObject("popup") { Tag = "Popup", Layer = 5 };
        root.Transform.LocalPosition = new Vector3(1, 2, 3);
        var child = new SceneObject("child", root.Transform);
        child.Transform.LocalScale = new Vector3(2, 2, 2);
        var holder = root.AddComponent<Holder>();
        holder.Count = 7;
        holder.Child = child;
        holder.ChildProbe = child.AddComponent<Probe>();
        holder.Self = root.Transform;
        holder.Outside = outside;
        holder.Items.Add(child);
        holder.Pair[0] = child;
        holder.Pair[1] = outside;
        holder.Tuning.Speed = 3;
        holder.Shared = Sprite.FromTexture(new Texture("t", 4, 4));
        holder.Scratch = 99;
        // This field is copied like the others, so a value recorded by the source's own Awake
        // would carry over. Resetting it means that anything but -1 in a copy came from the copy's
        // Awake.
        holder.CountSeenInAwake = -1;
        return holder;
    }

    [Fact]
    public void Field_values_are_copied_and_references_inside_the_tree_point_at_the_copies()
    {
        var source = MakeSource();

        var copy = EngineObject.Instantiate(source);
        var copyChild = copy.Transform.GetChild(0).SceneObject;

        Assert.NotSame(source, copy);
        // The second 7 shows that the fields were copied before Awake ran; otherwise it would have
        // seen Count as 0.
        Assert.Equal((7, 7), (copy.Count, copy.CountSeenInAwake));
        Assert.Same(copyChild, copy.Child);
        Assert.Same(copyChild.GetComponent<Probe>(), copy.ChildProbe);
        Assert.Same(copy.Transform, copy.Self);
        Assert.Same(outside, copy.Outside);
        // The list is a new object and its item is remapped to the copied child. The array below
        // mixes both cases: its first element is remapped and its second still points outside.
        Assert.Equal(new[] { copyChild }, copy.Items);
        Assert.NotSame(source.Items, copy.Items);
        Assert.Equal(new[] { copyChild, outside }, copy.Pair);
        Assert.NotSame(source.Tuning, copy.Tuning);
        Assert.Equal(3, copy.Tuning.Speed);
        Assert.Same(source.Shared, copy.Shared);
        // Scratch is NonSerialized, so the copy has the default 0 and not the source's 99.
        Assert.Equal(0, copy.Scratch);
        Assert.Equal(("popup", "Popup", 5), (copy.Name, copy.Tag, copy.SceneObject.Layer));
        VectorAssert.Near(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        VectorAssert.Near(new Vector3(2, 2, 2), copyChild.Transform.LocalScale);
    }

    [Fact]
    public void An_inactive_source_gives_an_inactive_copy_that_wakes_when_activated()
    {
        var source = MakeSource();
        source.SceneObject.SetActive(false);

        var copy = EngineObject.Instantiate(source);

        Assert.False(copy.SceneObject.ActiveSelf);
        // Awake has not run on the inactive copy, so the marker is still -1; activating the copy
        // runs it with Count already 7.
        Assert.Equal(-1, copy.CountSeenInAwake);
        copy.SceneObject.SetActive(true);
        Assert.Equal(7, copy.CountSeenInAwake);
    }

    [Fact]
    public void Inactive_children_and_disabled_components_stay_so_in_the_copy()
    {
        var source = MakeSource();
        source.Child!.SetActive(false);
        source.Enabled = false;

        var copy = EngineObject.Instantiate(source);

        Assert.False(copy.Child!.ActiveSelf);
        Assert.False(copy.Enabled);
        Assert.True(copy.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_copied_buttons_listener_acts_on_the_copy_not_the_source()
    {
        var panel = SceneObject.CreateUI("panel");
        var label = SceneObject.CreateUI("label", panel.Transform).AddComponent<Text>();
        var button = panel.AddComponent<Button>();
        // The lambda captures label, so copying the delegate as it is would change the source's
        // text. The copy's listener has to be bound to the copied label instead.
        button.OnClick.AddListener(() => label.Value = "clicked");

        var copy = EngineObject.Instantiate(panel);
        copy.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal("", label.Value);
        Assert.Equal("clicked", copy.Transform.Find("label")!.SceneObject.GetComponent<Text>()!.Value);
        Assert.Equal(1, button.OnClick.ListenerCount);
    }

    [Fact]
    public void A_copy_is_placed_under_the_given_parent_and_runs_like_any_object()
    {
        var source = MakeSource();
        var parent = new SceneObject("parent");

        // The given position is in world space and replaces the source's own (1, 2, 3). The parent
        // is already set when Awake runs, as ParentSeenInAwake shows.
        var copy = EngineObject.Instantiate(source.SceneObject, parent.Transform, new Vector3(0, 10, 0));
        host.Step();

        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Same(parent.Transform, copy.GetComponent<Holder>()!.ParentSeenInAwake);
        VectorAssert.Near(new Vector3(0, 10, 0), copy.Transform.Position);
        // The single host step must update the copied Probe exactly once.
        Assert.Equal(1, copy.Transform.GetChild(0).SceneObject.GetComponent<Probe>()!.Updates);
    }
}
