/*
 * Checks the overlays that cover a scene change and the short messages shown by ToastManager. Time
 * moves only when a test steps its host, so each test sets up the objects, advances frames or
 * seconds and then looks at text, size or visibility. The overlays are reached through their
 * Instance properties and need a host created first. Toasts also need a ToastHolder in the scene,
 * under which they are placed and reused.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>The scene loading overlay, the fading overlay and toasts.</summary>
public class LoadingOverlayTests
{
    /// <summary>
    /// Gives the shared overlay the text, background and content it drives, so no prepared scene is
    /// needed.
    /// </summary>
    private static (SceneLoading Loading, Text Text) MakeOverlay()
    {
        var loading = SceneLoading.Instance;
        var text = SceneObject.CreateUI("Percent", loading.Transform).AddComponent<Text>();
        loading.loadingText = text;
        loading.bg = new SceneObject("Bg", loading.Transform);
        loading.content = new SceneObject("Content", loading.Transform);
        return (loading, text);
    }

    [Fact]
    public void The_percent_climbs_but_never_passes_99_before_the_end()
    {
        var host = new HeadlessHost();
        var (loading, text) = MakeOverlay();
        loading.StartLoading();
        Assert.Equal("0%", text.Value);
        // Far more frames than the climb needs, so the text has settled at its ceiling of 99%;
        // 100% is left to EndLoading.
        host.Step(2000);
        Assert.Equal("99%", text.Value);
        loading.EndLoading();
        host.Step();
        Assert.Equal("100%", text.Value);
        // Background and content are hidden after the closing animation; the extra 0.05 seconds
        // steps past its end.
        host.StepSeconds(loading.animTime + 0.05);
        Assert.False(loading.bg!.ActiveSelf);
        Assert.False(loading.content!.ActiveSelf);
    }

    [Fact]
    public void A_custom_text_stays_until_the_next_start_which_shows_0_percent()
    {
        var host = new HeadlessHost();
        var (loading, text) = MakeOverlay();
        loading.ShowCustomLoadingText("Downloading 3/5");
        loading.EndLoading();
        // Neither EndLoading nor the following frames may overwrite the custom text with a
        // percentage.
        host.Step(5);
        Assert.Equal("Downloading 3/5", text.Value);
        loading.StartLoading();
        Assert.Equal("0%", text.Value);
        Assert.True(loading.bg!.ActiveSelf);
    }

    [Fact]
    public void The_fading_overlay_destroys_itself_after_its_end_and_the_next_one_is_fresh()
    {
        var host = new HeadlessHost();
        var first = AlphaLoading.Instance;
        first.StartLoading(0.5f);
        host.Step(3);
        first.EndLoading(0);
        host.Step(2);
        Assert.False(first.IsAlive);
        // Since the first overlay is gone, Instance has to build another, whose progress starts at
        // 0 again.
        var second = AlphaLoading.Instance;
        Assert.NotSame(first, second);
        Assert.Equal(0, second.progress);
    }

    [Fact]
    public void Without_a_toast_holder_nothing_is_shown_and_an_error_is_logged()
    {
        using var world = new TestWorld().WithStorage();
        var host = world.Host;
        var done = false;
        ToastManager.Instance!.showToast("hello", false, () => done = true);
        host.Step();
        Assert.Contains("Can not find toast holder. Please add one", world.Log.Messages(LogLevel.Error));
        // The completion callback belongs to a toast that was shown, so without a holder it does
        // not run.
        Assert.False(done);
    }

    [Fact]
    public void A_toast_rises_for_two_and_a_half_seconds_then_hides_and_is_reused()
    {
        using var world = new TestWorld().WithStorage();
        var host = world.Host;
        var holder = SceneObject.CreateUI("Holder").AddComponent<ToastHolder>();
        var done = 0;
        var manager = ToastManager.Instance!;
        manager.showToast("first", false, () => done++);
        var toast = holder.Transform.GetChild(0).SceneObject;
        // 2.4 seconds is just short of the toast's 2.5, and the further 0.2 takes it just past.
        host.StepSeconds(2.4);
        Assert.True(toast.ActiveSelf);
        host.StepSeconds(0.2);
        Assert.False(toast.ActiveSelf);
        Assert.Equal(1, done);
        manager.showToast("second", false, null);
        // Still one child: the hidden toast was taken up again instead of a second one being
        // created.
        Assert.Equal(1, holder.Transform.ChildCount);
        Assert.True(toast.ActiveSelf);
        Assert.Equal("second", toast.GetComponent<Toast>()!.infoText);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_toast_fits_itself_around_its_text_shortly_after_it_shows_whatever_the_time_scale(float timeScale)
    {
        using var world = new TestWorld().WithStorage();
        var holder = SceneObject.CreateUI("Holder").AddComponent<ToastHolder>();
        // With a scale of 0 game time stands still, so the fitting must be timed by something
        // else.
        Time.TimeScale = timeScale;

        ToastManager.Instance!.showToast("fits", false, null);
        var toast = holder.GetComponentInChildren<Toast>()!;
        var textSize = toast.text!.SceneObject.RectTransform!.Rect.Size;
        world.Host.Step();
        // One frame is too early for the fitting; after three more fixed steps the toast measures
        // its text plus 10 in both directions.
        Assert.NotEqual(textSize + new Vector2(10, 10), toast.rectTransform!.Rect.Size);
        world.Host.StepSeconds(3 * Time.FixedDeltaTime);

        Assert.Equal(textSize + new Vector2(10, 10), toast.rectTransform.Rect.Size);
    }

    [Fact]
    public void The_loading_spinner_turns_two_hundred_degrees_a_second()
    {
        using var world = new TestWorld();
        var spinner = SceneObject.CreateUI("Spinner").AddComponent<LoadingCircle>();

        // Half a second at 200 degrees a second gives 100 degrees, compared to one decimal.
        world.Host.StepSeconds(0.5);

        Assert.Equal(100f, spinner.Transform.LocalEulerAngles.Z, 1);
    }
}
