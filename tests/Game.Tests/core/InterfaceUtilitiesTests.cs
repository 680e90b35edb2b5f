/*
 * Tests the interface helpers: destroying and re-parenting objects, fitting sprites, setting rect
 * insets, scrolling to a child, and shuffling or picking from lists. Scene tests build small
 * object trees and step the headless host wherever a destruction or a layout needs a frame to take
 * effect. List tests replace the random generator with FixedDraw, which makes each result exact.
 * VerticalView and ScrolledToLastRow supply the scroll tests with their scene.
 */
using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public class InterfaceUtilitiesTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// An empty component that nothing else attaches, so a search by kind finds only what a test
    /// has placed.
    /// </summary>
    private sealed class Marker : Component
    {
    }

    [Fact]
    public void Destroying_children_takes_all_of_them_in_the_same_frame()
    {
        var parent = new SceneObject("list");
        var children = Enumerable.Range(0, 3).Select(i => new SceneObject("item" + i, parent.Transform)).ToList();

        // A loop that removed children while walking forward could skip some, so three are used
        // and all must be gone after one frame.
        UiFormatUtils.DestroyChildren(parent);
        host.Step();

        Assert.All(children, child => Assert.False(child.IsAlive));
        Assert.True(parent.IsAlive);
    }

    [Fact]
    public void Destroying_a_kind_takes_the_active_carriers_and_the_object_itself_with_its_subtree()
    {
        var root = new SceneObject("root");
        var active = new SceneObject("active", root.Transform);
        active.AddComponent<Marker>();
        var hidden = new SceneObject("hidden", root.Transform);
        hidden.AddComponent<Marker>();
        // Being inactive keeps this object out of the search even though it carries the marker.
        hidden.SetActive(false);

        UiFormatUtils.DestroyObjectsOfKind<Marker>(root);
        host.Step();
        Assert.Equal([false, true, true], new[] { active.IsAlive, hidden.IsAlive, root.IsAlive });

        // Once the root carries the marker it is destroyed too, and the hidden child goes with it
        // as part of its subtree, not because it was found.
        root.AddComponent<Marker>();
        UiFormatUtils.DestroyObjectsOfKind<Marker>(root);
        host.Step();
        Assert.False(hidden.IsAlive);
        Assert.False(root.IsAlive);
    }

    [Fact]
    public void Re_parenting_keeps_the_world_position_at_unit_scale()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var first = new SceneObject("first", parent.Transform);
        var item = new SceneObject("item");
        item.Transform.Position = new Vector3(1, 2, 0);

        // The local position follows from keeping the world position: (1, 2, 0) less the parent's
        // (5, 0, 0) is (-4, 2, 0), and dividing by the parent's scale (2, 2, 1) gives (-2, 1, 0).
        // The local scale is set to one, so the item still takes on the parent's scale in the
        // world.
        UiFormatUtils.SetParentFirstUnitScale(item.Transform, parent.Transform);

        Assert.Equal(Vector3.One, item.Transform.LocalScale);
        Assert.Equal(0, item.Transform.GetSiblingIndex());
        Assert.Equal(1, first.Transform.GetSiblingIndex());
        Assert.Equal(new Vector3(-2, 1, 0), item.Transform.LocalPosition);
    }

    [Fact]
    public void A_sprite_is_fitted_by_its_tighter_side()
    {
        var renderer = new SceneObject("icon").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromTexture(new Texture("icon", 200, 100));

        // The sprite is twice as wide as it is high, so in a square box the width is the limit.
        // Fitting by height would give twice this scale and overflow the sides.
        var scale = UiFormatUtils.FitSpriteScale(renderer, 4, 4, 1);

        Assert.Equal(2f, scale);
        Assert.Equal(new Vector3(2, 2, 1), renderer.Transform.LocalScale);
    }

    [Fact]
    public void Clearing_a_button_removes_every_click_handler()
    {
        var button = SceneObject.CreateUI("button").AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        UiFormatUtils.ClearButtonListeners(button);
        button.OnClick.Invoke();

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// A 100 by 100 panel around its anchor has edges at -50 and 50. The value replaces the edge's
    /// offset and is not added to it: left 10 puts the minimum x at 10. Right and top are negated,
    /// so right 20 puts the maximum x at -20 and top 30 the maximum y at -30.
    /// </summary>
    [Theory]
    [InlineData("left", 10f, 10f, -50f, 50f, 50f)]
    [InlineData("right", 20f, -50f, -50f, -20f, 50f)]
    [InlineData("top", 30f, -50f, -50f, 50f, -30f)]
    [InlineData("bottom", 5f, -50f, 5f, 50f, 50f)]
    public void An_inset_moves_one_edge_and_keeps_the_others(string edge, float value, float minX, float minY, float maxX, float maxY)
    {
        var rect = SceneObject.CreateUI("panel").RectTransform!;
        rect.SizeDelta = new Vector2(100, 100);
        Action<RectTransform, float> set = edge switch
        {
            "left" => RectInsetUtils.SetLeft,
            "right" => RectInsetUtils.SetRight,
            "top" => RectInsetUtils.SetTop,
            _ => RectInsetUtils.SetBottom,
        };

        set(rect, value);

        Assert.Equal(new Vector2(minX, minY), RectInsetUtils.OffsetMin(rect));
        Assert.Equal(new Vector2(maxX, maxY), RectInsetUtils.OffsetMax(rect));
    }

    [Fact]
    public void Scrolling_to_a_child_moves_only_the_axes_the_view_scrolls()
    {
        var (_, view, content) = VerticalView();
        // The x of 30 must survive because the view does not scroll sideways, while the child's y
        // of -400 is cancelled by moving the content up to 400.
        content.AnchoredPosition = new Vector2(30, 0);
        var child = SceneObject.CreateUI("row", content).RectTransform!;
        child.AnchoredPosition = new Vector2(0, -400);

        ScrollViewUtils.ScrollToChild(view, child);

        Assert.Equal(new Vector2(30, 400), content.AnchoredPosition);
    }

    [Fact]
    public void Scrolling_to_a_child_lays_the_content_out_first()
    {
        // One run steps a frame before scrolling and the other does not. They agree only if
        // ScrollToChild places the rows itself before it reads the child's position.
        Assert.Equal(ScrolledToLastRow(layOutFirst: true), ScrolledToLastRow(layOutFirst: false));
    }

    // A column of 100-high rows that a layout group places; the frame that would place them runs only when asked.
    private Vector2 ScrolledToLastRow(bool layOutFirst)
    {
        var (canvas, view, content) = VerticalView();
        content.SizeDelta = new Vector2(200, 500);
        content.SceneObject.AddComponent<VerticalLayoutGroup>();
        var rows = Enumerable.Range(0, 4).Select(i => SceneObject.CreateUI("row" + i, content).RectTransform!).ToList();
        rows.ForEach(row => row.SizeDelta = new Vector2(200, 100));
        if (layOutFirst)
            host.Step();

        ScrollViewUtils.ScrollToChild(view, rows[3]);
        // The position is copied before the canvas is destroyed, and the extra frame clears this
        // scene away so that the two runs do not mix.
        var scrolled = content.AnchoredPosition;
        EngineObject.Destroy(canvas);
        host.Step();
        return scrolled;
    }

    private static (SceneObject Canvas, ScrollRect View, RectTransform Content) VerticalView()
    {
        var canvas = SceneObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var viewObject = SceneObject.CreateUI("view", canvas.Transform);
        var view = viewObject.AddComponent<ScrollRect>();
        // Only sideways scrolling is switched off; the vertical setting keeps its default.
        view.Horizontal = false;
        view.Content = SceneObject.CreateUI("content", viewObject.Transform).RectTransform!;
        return (canvas, view, view.Content);
    }

    /// <summary>
    /// Returns the same number whatever the limit, so a test must choose one below the limits it
    /// will meet. Only this overload is replaced; code calling another one would get real random
    /// numbers.
    /// </summary>
    private sealed class FixedDraw(int value) : Random
    {
        public override int Next(int maxValue) => value;
    }

    /// <summary>
    /// With two items a single draw decides: 0 swaps them, and 1 leaves the last item where it is.
    /// </summary>
    [Theory]
    [InlineData(0, "ba")]
    [InlineData(1, "ab")]
    public void A_shuffle_draws_from_the_given_generator(int draw, string expected)
    {
        var list = new List<char> { 'a', 'b' };

        ListShuffle.Shuffle(list, new FixedDraw(draw));

        Assert.Equal(expected, new string(list.ToArray()));
    }

    [Fact]
    public void A_shuffle_without_a_generator_draws_from_the_shared_one()
    {
        var list = new List<char> { 'a', 'b', 'c' };
        // The shared generator is static and keeps this value after the test, so a test that
        // depends on it must assign its own first.
        ListShuffle.sharedRandom = new FixedDraw(0);

        ListShuffle.Shuffle(list);

        // Swapping from the last place down with a draw of 0 turns abc into cba, then into bca.
        Assert.Equal("bca", new string(list.ToArray()));
    }

    [Fact]
    public void A_random_pick_takes_the_drawn_index_and_an_empty_sequence_has_none()
    {
        Assert.Equal('c', ListShuffle.PickRandom("abc", new FixedDraw(2)));
        ListShuffle.sharedRandom = new FixedDraw(1);
        Assert.Equal(20, ListShuffle.PickRandom(new[] { 10, 20, 30 }));
        // An empty sequence raises an exception and does not return a default value, so callers
        // must check for it.
        Assert.Throws<IndexOutOfRangeException>(() => ListShuffle.PickRandom(Array.Empty<int>()));
    }

    /// <summary>
    /// A null list is an accepted input and counts as not single.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 7 }, true)]
    [InlineData(new[] { 7, 8 }, false)]
    public void Only_a_present_list_of_one_is_single(int[]? list, bool expected)
    {
        Assert.Equal(expected, ListShuffle.IsSingle(list));
    }

    [Fact]
    public void Removing_a_component_takes_the_first_of_its_kind_at_once()
    {
        var obj = new SceneObject("holder");
        var first = obj.AddComponent<Marker>();
        var second = obj.AddComponent<Marker>();

        // No frame is stepped before the checks, because this removal is immediate, unlike the
        // destroying helpers tested above.
        UiFormatUtils.RemoveComponent<Marker>(obj);

        Assert.False(first.IsAlive);
        Assert.True(second.IsAlive);
        Assert.Same(second, obj.GetComponent<Marker>());
    }
}
