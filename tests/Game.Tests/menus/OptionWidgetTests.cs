/*
 * Tests three small menu helpers that share no state: the stepper that shows one option object at
 * a time, the lookup of a disc picture by song id, and the ImageUtils routines that fit and load
 * pictures. The TestWorld supplies a canvas on which the widgets are made, and the helpers Stepper
 * and Picture build them with known sizes and counts. Results are read after a call or after
 * stepping the host.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>The option stepper, the disc pictures and the image fitting of the menus.</summary>
public sealed class OptionWidgetTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithCanvas();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At an end the plain stepper stays put and makes no call, while the circular one wraps and
    /// calls once. The last column is checked only for the plain stepper, whose next button
    /// disappears on the last option.
    /// </summary>
    [Theory]
    [InlineData(false, 2, "next", 2, 0, false)]
    [InlineData(true, 2, "next", 0, 1, true)]
    [InlineData(false, 0, "previous", 0, 0, true)]
    [InlineData(true, 0, "previous", 2, 1, false)]
    [InlineData(false, 1, "next", 2, 1, false)]
    public void The_stepper_wraps_only_when_circular_and_calls_back_only_when_it_moves(
        bool circular, int from, string press, int expected, int calls, bool nextShown)
    {
        var stepper = Stepper(circular);
        world.Host.Step();
        stepper.SetCurrentSelection(from);
        var called = new List<int>();
        // Both callbacks fill the same list, so a call to the wrong one or a double call shows up
        // in the count.
        stepper.onNextAction = called.Add;
        stepper.onPreviousAction = called.Add;

        if (press == "next")
            stepper.Select();
        else
            stepper.Previous();

        Assert.Equal(expected, stepper.GetCurrentSelection());
        Assert.Equal(calls, called.Count);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == expected), stepper.optionObjs.Select(o => o!.ActiveSelf));
        if (!circular)
            Assert.Equal(nextShown, stepper.btnNext!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// With options 0 to 2, the rows are the current option, one below the range and one above it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(3)]
    public void Setting_the_current_option_or_one_out_of_range_changes_nothing(int index)
    {
        var stepper = Stepper(false);
        world.Host.Step();
        stepper.SetCurrentSelection(1);

        stepper.SetCurrentSelection(index);

        Assert.Equal(1, stepper.GetCurrentSelection());
    }

    /// <summary>
    /// List order decides, not the position in the id: "p-and-q" contains both texts and takes the
    /// picture of "p". "song-q-remix" has no "p" and so reaches the second.
    /// </summary>
    [Theory]
    [InlineData("song-q-remix", 1)]
    [InlineData("plain", 0)]
    [InlineData("p-and-q", 0)]
    public void The_disc_picture_is_the_first_listed_text_found_in_the_id_else_the_first(string id, int picture)
    {
        var discs = new SceneObject("discs").AddComponent<SongDiscAvatar>();
        discs.listId = ["p", "q"];
        discs.listAvatar = [Picture("first", 10, 10), Picture("second", 10, 10)];

        Assert.Same(discs.listAvatar[picture], SongDiscAvatar.ins!.getAvatar(id));
    }

    /// <summary>
    /// A width of 300 for a 200 by 100 sprite gives 300 × 100 / 200 = 150. A sprite of zero width
    /// has no proportions to use, so the height stays at 80.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 150)]
    [InlineData(0, 100, 80)]
    public void An_image_keeps_its_width_and_takes_its_sprite_s_proportions(int width, int height, float expected)
    {
        var image = world.Make("image", new Vector2(500, 500), new Vector2(300, 80)).AddComponent<Image>();
        image.Sprite = Picture("sprite", width, height);

        ImageUtils.FitHeightToSprite(image);

        Assert.Equal(new Vector2(300, expected), image.RectTransform.SizeDelta);
    }

    [Fact]
    public void A_picture_that_cannot_be_read_calls_only_the_failure_callback_and_hides_the_overlay()
    {
        var raw = world.Make("raw", new Vector2(500, 500), new Vector2(300, 80)).AddComponent<RawImage>();
        var (completed, failed) = (0, 0);
        // Fetched before loading starts, so the check at the end concerns the very overlay the
        // routine had to close after failing.
        var overlay = AlphaLoading.Instance;
        world.Canvas.StartRoutine(ImageUtils.LoadImageRoutine(raw, "missing.png", () => completed++, () => failed++, true));
        world.Host.StepSeconds(1);

        Assert.Equal((0, 1), (completed, failed));
        Assert.Null(raw.Texture);
        Assert.False(overlay.IsAlive);
    }

    private CustomSelectOptionUI Stepper(bool circular)
    {
        var root = world.Make("stepper", new Vector2(500, 500), new Vector2(600, 100));
        var stepper = root.AddComponent<CustomSelectOptionUI>();
        stepper.isCircleLoop = circular;
        stepper.optionObjs = Enumerable.Range(0, 3).Select(i => (SceneObject?)world.Make("option" + i, Vector2.Zero, Vector2.One, root.Transform)).ToArray();
        stepper.btnNext = world.Make("next", Vector2.Zero, Vector2.One, root.Transform).AddComponent<Button>();
        stepper.btnPrevious = world.Make("previous", Vector2.Zero, Vector2.One, root.Transform).AddComponent<Button>();
        return stepper;
    }

    /// <summary>
    /// The texture is at least one pixel wide, but the sprite's rectangle keeps the requested
    /// width, so a zero width reaches the fitting code.
    /// </summary>
    private static Sprite Picture(string name, int width, int height) =>
        new(new Texture(name, Math.Max(width, 1), height), new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f), name: name);
}
