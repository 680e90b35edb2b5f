/*
 * Tests how canvases adapt to the screen: which side the scaling follows, and how the safe area
 * and resize notices are handled. Screen sizes are set on the headless host, and components are
 * added afterwards or the host is stepped so that they react.
 */
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public sealed class CanvasFittingTests
{
    /// <summary>
    /// The border is width / height = 0.5625: 1080 by 1920 lies exactly on it and still matches the
    /// width (0), while 1536 by 2048 is 0.75 and matches the height (1).
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1080, 1920, 0f)]
    [InlineData(720, 1280, 0f)]
    [InlineData(1920, 1080, 1f)]
    public void A_canvas_matches_the_screen_width_unless_the_screen_is_wider_than_nine_by_sixteen(int width, int height, float match)
    {
        using var world = new TestWorld().WithStorage();
        world.Host.SetScreenSize(width, height);
        var canvas = SceneObject.CreateUI("Canvas").AddComponent<Canvas>();
        // Starts at a value that is neither expected result, so the modifier must have set the
        // match itself.
        canvas.MatchWidthOrHeight = 0.5f;

        canvas.SceneObject.AddComponent<CanvasScaleMatchModifier>();

        Assert.Equal(match, canvas.MatchWidthOrHeight);
    }

    [Fact]
    public void The_safe_area_size_comes_from_the_first_canvas_with_a_safe_area_and_a_resize_is_told_once()
    {
        using var world = new TestWorld().WithStorage();
        var plain = SceneObject.CreateUI("Plain");
        plain.AddComponent<Canvas>();
        var fitted = SceneObject.CreateUI("Fitted");
        fitted.AddComponent<Canvas>();
        var safe = SceneObject.CreateUI(CanvasHelper.SafeAreaName, fitted.Transform);
        safe.RectTransform!.Stretch();
        // Anchors that are clearly off, so the later 0 to 1 shows that the helper has fitted the
        // area to the whole screen.
        safe.RectTransform.AnchorMin = new(0.2f, 0.2f);
        safe.RectTransform.AnchorMax = new(0.4f, 0.4f);
        // The canvas without a safe area gets its helper first, so taking the size from simply the
        // first helper would fail.
        plain.AddComponent<CanvasHelper>();
        fitted.AddComponent<CanvasHelper>();
        var resized = 0;
        CanvasHelper.onResolutionChange += () => resized++;
        world.Host.Step();

        Assert.Equal((new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(1, 1)), (safe.RectTransform.AnchorMin, safe.RectTransform.AnchorMax));
        Assert.Equal(CanvasHelper.GetCanvasSize(), CanvasHelper.GetSafeAreaSize());
        Assert.Null(plain.GetComponent<CanvasHelper>()!.safeAreaTransform);

        world.Host.SetScreenSize(1920, 1080);
        // Runs several frames after one resize; the count must stop at 1 and not rise with each
        // frame.
        world.Host.Step(3);

        Assert.Equal((1, true), (resized, CanvasHelper.isLandscape));
    }
}
