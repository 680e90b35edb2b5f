/*
 * Checks how a Slider turns pointer positions and assigned values into its value, its fill and its
 * change reports. The constructor builds a 1000 × 100 slider with the default range and adds each
 * reported value to values. Pointer tests convert canvas points with TestWorld.Screen and send
 * them through the host; the rounding test assigns Value directly.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Controls;

using Quorvane.Engine;

public class SliderTests
{
    // The slider spans canvas x 40..1040 and y 950..1050 (screen y 870..970).
    private readonly TestWorld world = new TestWorld().WithCanvas();
    private readonly Slider slider;
    private readonly RectTransform fill;
    private readonly List<float> values = new();

    public SliderTests()
    {
        var obj = world.Make("Slider", new Vector2(540, 1000), new Vector2(1000, 100));
        obj.AddComponent<Image>();
        fill = SceneObject.CreateUI("Fill", obj.Transform).RectTransform!;
        slider = obj.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.OnValueChanged.AddListener(values.Add);
    }

    [Fact]
    public void Pressing_and_dragging_sets_the_value_under_the_pointer_and_stretches_the_fill()
    {
        slider.MaxValue = 10f;

        world.Drag(TestWorld.Screen(290, 1000), TestWorld.Screen(790, 1000), steps: 5);

        // The slider starts at x 40, so x 790 is 750 / 1000 of the way: 0.75 of the maximum 10.
        Assert.Equal(7.5f, slider.Value, 3);
        // The first report belongs to the starting point, x 290, and not to a later one: (290 -
        // 40) / 1000 × 10 = 2.5.
        Assert.Equal(2.5f, values[0], 3);
        Assert.Equal(0.75f, fill.AnchorMax.X, 3);
        Assert.Equal(0f, fill.AnchorMin.X);
    }

    [Fact]
    public void Dragging_past_the_end_holds_the_value_at_the_maximum()
    {
        // The end point is 30 units beyond the right edge at 1040, and the default maximum is 1.
        world.Drag(TestWorld.Screen(540, 1000), TestWorld.Screen(1070, 1000), steps: 3);

        Assert.Equal(1f, slider.Value);
    }

    /// <summary>
    /// Both points lie a quarter along their axis: x 290 from the left, y 975 from the bottom ((975
    /// - 950) / 100). The reversed directions give 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 290f, 1000f, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 290f, 1000f, 0.75f)]
    [InlineData(SliderDirection.BottomToTop, 540f, 975f, 0.25f)]
    [InlineData(SliderDirection.TopToBottom, 540f, 975f, 0.75f)]
    public void The_direction_sets_which_end_is_the_minimum(SliderDirection direction, float canvasX, float canvasY, float expected)
    {
        slider.Direction = direction;

        world.Host.Tap(TestWorld.Screen(canvasX, canvasY));
        world.Host.Step(2);

        Assert.Equal(expected, slider.NormalizedValue, 3);
    }

    [Fact]
    public void Whole_numbers_round_the_value_and_report_only_real_changes()
    {
        // The maximum is raised first, as the default of 1 would hold back the values below.
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;

        // 7.3, 6.8 and 7.2 all round to 7, so only the first assignment changes the value and is
        // reported.
        slider.Value = 7.3f;
        slider.Value = 6.8f;
        slider.Value = 7.2f;

        Assert.Equal(7f, slider.Value);
        Assert.Equal(new[] { 7f }, values);
    }
}
