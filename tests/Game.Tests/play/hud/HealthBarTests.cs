/*
 * Checks the health bar's fill, slider, number and icons against changes of health. The slider
 * shows the player's share and the fill the remainder, so the two add up to one. One test reads
 * the bar of a real play scene; the others use BareBar, whose parts are wired by hand, and mostly
 * call Reset first to bring it to 15 of 30. The number changes at once, while the parts ease to a
 * new value and need stepped time.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

/// <summary>The health bar's two parts, its number and its icons, on a bar of its own and in the play scene.</summary>
public sealed class HealthBarTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_play_shows_half_of_each_part_and_both_faces_fitted_from_its_first_frame()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var bar = world.Game.healthBar!;

        Assert.Equal(0.5f, bar.fillImage!.FillAmount);
        Assert.Equal(0.5f, bar.iconSlider!.Value);
        foreach (var icon in new[] { bar.myIcon!, bar.opIcon! })
        {
            Assert.True(icon.Enabled);
            var sprite = icon.Sprite!.Rect;
            // The icon keeps its width and takes its height from the sprite's proportions: at
            // width 100, a 200 by 150 sprite gives a height of 75.
            Assert.Equal(icon.RectTransform!.SizeDelta.X * sprite.Height / sprite.Width, icon.RectTransform.SizeDelta.Y, 3);
        }
    }

    [Fact]
    public void The_parts_follow_a_change_of_health_over_half_a_second()
    {
        var bar = BareBar();
        bar.Reset(null);

        bar.RefillFull();
        world.Host.StepSeconds(0.25);
        // Halfway through the move the fill must lie strictly between its start of 0.5 and its end
        // of 0, and the slider must mirror it.
        Assert.InRange(bar.fillImage!.FillAmount, 0.01f, 0.49f);
        Assert.Equal(1f - bar.fillImage.FillAmount, bar.iconSlider!.Value, 5);

        world.Host.StepSeconds(0.3);
        Assert.Equal(0f, bar.fillImage.FillAmount);
        Assert.Equal(1f, bar.iconSlider.Value);
    }

    /// <summary>
    /// All rows start from 15. Decrease takes off twice its amount, so 0.25 gives 14.5 and 0.3
    /// gives 14.4; Increase adds its amount once; a set value is capped at 30.
    /// </summary>
    [Theory]
    [InlineData("decrease", 0.25f, "14.5")]
    [InlineData("decrease", 0.3f, "14.4")]
    [InlineData("increase", 1f, "16")]
    [InlineData("set", 12.75f, "12.75")]
    [InlineData("set", 99f, "30")]
    public void The_number_shows_the_health_as_it_is_not_cut_to_a_whole_number(string change, float amount, string shown)
    {
        var bar = BareBar();
        bar.Reset(null);

        switch (change)
        {
            case "decrease":
                bar.Decrease(amount);
                break;
            case "increase":
                bar.Increase((int)amount);
                // Increase takes a whole number, so a row for it needs an amount without a
                // fraction.
                break;
            default:
                bar.SetPlayerHealth(amount);
                break;
        }

        Assert.Equal(shown, bar.txtHealth!.Value);
    }

    [Fact]
    public void A_larger_full_health_with_the_same_health_redraws_the_bar_and_its_number()
    {
        // Before its reset the bar holds 30 of 30; a map of 60 starts at the same 30, which is now half.
        var bar = BareBar();
        bar.UpdateBar();

        bar.Reset(new MapData { maxHealth = 60 });

        // No time is stepped after the reset, so the parts have to jump to half instead of easing
        // there.
        Assert.Equal(0.5f, bar.fillImage!.FillAmount);
        Assert.Equal(0.5f, bar.iconSlider!.Value);
        Assert.Equal("30", bar.txtHealth!.Value);
    }

    [Fact]
    public void An_icon_with_no_face_yet_is_not_drawn()
    {
        var bar = BareBar();

        bar.Reset(null);

        Assert.False(bar.myIcon!.Enabled);
        Assert.False(bar.opIcon!.Enabled);
    }

    /// <summary>
    /// Builds a bar outside the play scene with no sprite on either icon, which the test of the
    /// undrawn icons relies on.
    /// </summary>
    private static HealthBar BareBar()
    {
        var root = SceneObject.CreateUI("HealthBar");
        var bar = root.AddComponent<HealthBar>();
        bar.fillImage = SceneObject.CreateUI("Fill", root.Transform).AddComponent<FilledImage>();
        bar.iconSlider = SceneObject.CreateUI("Slider", root.Transform).AddComponent<Slider>();
        bar.txtHealth = SceneObject.CreateUI("Number", root.Transform).AddComponent<Text>();
        bar.myIcon = SceneObject.CreateUI("Mine", root.Transform).AddComponent<Image>();
        bar.opIcon = SceneObject.CreateUI("Theirs", root.Transform).AddComponent<Image>();
        return bar;
    }
}
