/*
 * Checks how a vertical ScrollRect moves its content by dragging, by wheel and by normalized
 * position, and how it shares the pointer with a button inside it. The constructor puts a
 * clickable button at the top of the content, and its clicks are collected in clicks. Tests give
 * pointer positions in canvas coordinates through TestWorld.Screen, step the host and read the
 * result from ContentY, which grows as the content moves up. Where motion may go on after a
 * release, Settle runs first.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Controls;

using Quorvane.Engine;

public class ScrollRectTests
{
    // A 1000 × 1000 view centred on the screen (canvas y 460..1460) over content 3000 tall,
    // anchored along its top: content y 0 shows its top, 2000 its bottom.
    private readonly TestWorld world = new TestWorld().WithCanvas();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    private readonly List<string> clicks = new();
    private readonly RectTransform button;

    public ScrollRectTests()
    {
        var view = world.Make("View", new Vector2(540, 960), new Vector2(1000, 1000));
        view.AddComponent<Image>();
        content = SceneObject.CreateUI("Content", view.Transform).RectTransform!;
        content.Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 3000));
        var buttonObject = SceneObject.CreateUI("Button", content.Transform);
        button = buttonObject.RectTransform!;
        // The button covers the top 400 units of the content, canvas y 1060 to 1460 before any
        // scrolling, and moves with it.
        button.Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 400));
        buttonObject.AddComponent<Image>();
        buttonObject.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("button"));
        scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
    }

    private float ContentY => content.AnchoredPosition.Y;

    /// <summary>
    /// Waits for both conditions, since the velocity alone could be zero while a drag is still
    /// held. The number limits the wait.
    /// </summary>
    private void Settle() => world.Host.StepUntil(() => scroll.Velocity == Vector2.Zero && !scroll.IsDragging, 600);

    [Fact]
    public void Clamped_content_stops_at_its_end_however_far_it_is_dragged()
    {
        scroll.MovementType = MovementType.Clamped;

        // A pull of 3500 units against a range of 2000.
        world.Drag(TestWorld.Screen(540, 500), TestWorld.Screen(540, 4000), steps: 10);
        Settle();

        Assert.Equal(2000f, ContentY, 2);
    }

    [Fact]
    public void Elastic_content_pulled_past_its_start_gives_less_than_the_pull_and_springs_back()
    {
        scroll.MovementType = MovementType.Elastic;
        // Press, move and release are sent separately here, because the stretched position has to
        // be read while the pointer is still down.
        world.Host.Press(TestWorld.Screen(540, 1400));
        world.Host.Step();
        world.Host.MoveMouse(TestWorld.Screen(540, 1000));
        world.Host.Step();

        var pulled = ContentY;
        world.Host.Release(TestWorld.Screen(540, 1000));
        Settle();

        // The pointer went 400 down, which makes ContentY negative. The content must have
        // followed, but by less than the pointer; after the release it is back at 0.
        Assert.InRange(pulled, -390f + 1f, -1f);
        Assert.Equal(0f, ContentY, 2);
    }

    /// <summary>
    /// One notch is worth 40 units and a negative one scrolls towards the bottom. Two notches up
    /// from the start stay at 0, and 100 down would make 4000 but stop at 2000.
    /// </summary>
    [Theory]
    [InlineData(-1f, 40f)]
    [InlineData(-3f, 120f)]
    [InlineData(2f, 0f)]
    [InlineData(-100f, 2000f)]
    public void The_wheel_over_the_view_scrolls_by_the_sensitivity_within_the_ends(float notches, float expectedY)
    {
        world.Host.MoveMouse(TestWorld.Screen(540, 960));
        world.Host.Scroll(new Vector2(0, notches));
        world.Host.Step();

        Assert.Equal(expectedY, ContentY, 2);
    }

    [Fact]
    public void The_wheel_elsewhere_on_the_screen_leaves_the_view_alone()
    {
        // Canvas y 1700 is above the view's top edge at 1460.
        world.Host.MoveMouse(TestWorld.Screen(540, 1700));
        world.Host.Scroll(new Vector2(0, -1));
        world.Host.Step();

        Assert.Equal(0f, ContentY);
    }

    [Fact]
    public void The_vertical_normalized_position_runs_from_1_at_the_top_to_0_at_the_bottom()
    {
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        scroll.VerticalNormalizedPosition = 0.25f;

        // The position counts from the bottom, so 0.25 means (1 - 0.25) × 2000 = 1500.
        Assert.Equal(1500f, ContentY, 2);
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_without_clicking_it_but_a_tap_clicks()
    {
        // The drag starts at canvas y 1300, inside the button, so button and view both have a
        // claim on this press.
        world.Drag(TestWorld.Screen(540, 1300), TestWorld.Screen(540, 1500), steps: 4);
        Settle();
        Assert.Empty(clicks);

        // The button has moved with the content, so its place is asked for again. GetScreenRect
        // already answers in screen pixels and needs no conversion.
        world.Host.Tap(button.GetScreenRect().Center);
        world.Host.Step(2);
        Assert.Equal(new[] { "button" }, clicks);
    }
}
