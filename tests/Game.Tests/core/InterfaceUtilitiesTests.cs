using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public class InterfaceUtilitiesTests
{
    private readonly HeadlessHost host = new();

    private sealed class Marker : Component
    {
    }

    [Fact]
    public void Destroying_children_takes_all_of_them_in_the_same_frame()
    {
        var parent = new SceneObject("list");
        var children = Enumerable.Range(0, 3).Select(i => new SceneObject("item" + i, parent.Transform)).ToList();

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
        hidden.SetActive(false);

        UiFormatUtils.DestroyObjectsOfKind<Marker>(root);
        host.Step();
        Assert.Equal([false, true, true], new[] { active.IsAlive, hidden.IsAlive, root.IsAlive });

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
        var canvas = SceneObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var viewObject = SceneObject.CreateUI("view", canvas.Transform);
        var view = viewObject.AddComponent<ScrollRect>();
        view.Horizontal = false;
        var content = SceneObject.CreateUI("content", viewObject.Transform).RectTransform!;
        content.AnchoredPosition = new Vector2(30, 0);
        var child = SceneObject.CreateUI("row", content).RectTransform!;
        child.AnchoredPosition = new Vector2(0, -400);
        view.Content = content;

        ScrollViewUtils.ScrollToChild(view, child);

        Assert.Equal(new Vector2(30, 400), content.AnchoredPosition);
    }
}
