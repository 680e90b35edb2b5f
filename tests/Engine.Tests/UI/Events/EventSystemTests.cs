/*
 * Checks which object a pointer press reaches and when it becomes a button click. MakeCanvas and
 * MakeButton build small scenes whose buttons all lie over Centre and leave Corner free, and each
 * button adds its name to clicks. Tests send taps, presses or touches through the host, step
 * frames so that the event system handles them, and compare clicks with the names expected. One
 * test asks EventSystem.Current directly what lies under a point.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Events;

using Quorvane.Engine;

public sealed class EventSystemTests
{
    private static readonly Vector2 Centre = new(540, 960);
    private static readonly Vector2 Corner = new(10, 10);

    private readonly HeadlessHost host = new(1080, 1920);
    private readonly List<string> clicks = new();

    private Canvas MakeCanvas(string name, int sortingOrder = 0)
    {
        var canvas = SceneObject.CreateUI(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    private Button MakeButton(string name, Transform parent)
    {
        var obj = SceneObject.CreateUI(name, parent);
        // With no position given the button sits in the middle of its parent, so two buttons made
        // on one canvas overlap completely.
        obj.RectTransform!.SizeDelta = new Vector2(300, 200);
        // The image gives the button an area that the pointer can hit.
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    private void TapAndSettle(Vector2 point)
    {
        host.Tap(point);
        // Two frames pass before the caller asserts, so that clicks is read after the tap has been
        // handled.
        host.Step(2);
    }

    [Fact]
    public void Of_two_overlapping_buttons_the_later_sibling_gets_the_click()
    {
        var canvas = MakeCanvas("canvas");
        MakeButton("back", canvas.Transform);
        MakeButton("front", canvas.Transform);

        TapAndSettle(Centre);

        Assert.Equal(new[] { "front" }, clicks);
    }

    [Fact]
    public void A_higher_sorting_order_canvas_is_on_top_whatever_the_hierarchy_order()
    {
        // The popup is made first, so creation order alone would put the page on top. Only the
        // sorting order, 10 against 0, can give the popup the click.
        MakeButton("popup", MakeCanvas("popup canvas", sortingOrder: 10).Transform);
        MakeButton("page", MakeCanvas("page canvas").Transform);

        TapAndSettle(Centre);

        Assert.Equal(new[] { "popup" }, clicks);
    }

    /// <summary>
    /// The overlay is a later sibling that fills the canvas, so it lies over the button. As a
    /// raycast target it takes the tap and, having no handler, nothing is clicked; otherwise the
    /// tap goes through to the button.
    /// </summary>
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "button" })]
    public void An_overlay_image_blocks_the_click_only_as_a_raycast_target(bool raycastTarget, string[] expected)
    {
        var canvas = MakeCanvas("canvas");
        MakeButton("button", canvas.Transform);
        var overlay = SceneObject.CreateUI("overlay", canvas.Transform);
        overlay.RectTransform!.Stretch();
        overlay.AddComponent<Image>().RaycastTarget = raycastTarget;

        TapAndSettle(Centre);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_label_inside_a_button_passes_the_click_to_the_button()
    {
        var button = MakeButton("button", MakeCanvas("canvas").Transform);
        var label = SceneObject.CreateUI("label", button.Transform);
        // The label covers the whole button, so a tap at the centre meets the text first and has
        // to be passed up to its parent.
        label.RectTransform!.Stretch();
        label.AddComponent<Text>().Value = "Play";

        TapAndSettle(Centre);

        Assert.Equal(new[] { "button" }, clicks);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("released elsewhere")]
    [InlineData("pressed outside")]
    [InlineData("button inactive")]
    public void No_click_without_a_press_and_release_on_a_usable_button(string situation)
    {
        var button = MakeButton("button", MakeCanvas("canvas").Transform);
        // Each InlineData string needs a case of its own here, spelled the same way.
        switch (situation)
        {
            case "not interactable":
                button.Interactable = false;
                TapAndSettle(Centre);
                break;
            case "released elsewhere":
                host.Press(Centre);
                // The frame between press and release makes the system handle the press at its own
                // position before the pointer appears at the other one.
                host.Step();
                host.Release(Corner);
                host.Step();
                break;
            case "pressed outside":
                // The reverse of the case above: the release is on the button, but the press that
                // would have chosen it was not.
                host.Press(Corner);
                host.Step();
                host.Release(Centre);
                host.Step();
                break;
            case "button inactive":
                button.SceneObject.SetActive(false);
                TapAndSettle(Centre);
                break;
        }

        Assert.Empty(clicks);
    }

    [Fact]
    public void The_pointer_reads_as_over_the_UI_only_above_a_raycast_target()
    {
        MakeButton("button", MakeCanvas("canvas").Transform);

        // With a point given, the answer needs no input and no frame.
        Assert.True(EventSystem.Current.IsPointerOverUI(Centre));
        Assert.False(EventSystem.Current.IsPointerOverUI(Corner));
        host.Press(Centre);
        host.Step();
        // Without a point the current pointer position is used, so the press at Centre and one
        // frame have to come first.
        Assert.True(EventSystem.Current.IsPointerOverUI());
    }

    [Fact]
    public void Touches_other_than_finger_zero_do_not_click()
    {
        MakeButton("button", MakeCanvas("canvas").Transform);

        // Finger 1 goes down and up on the spot where a tap does click in the other tests, so only
        // the finger number can be the reason for no click.
        host.TouchDown(1, Centre);
        host.TouchUp(1, Centre);
        host.Step(2);

        Assert.Empty(clicks);
    }
}
