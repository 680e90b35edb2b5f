/*
 * Shows and hides one panel and compares the clips the world recorded as started with the order in
 * which the components list them.
 */
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public sealed class ShowHideSoundTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_showing_plays_the_show_clips_in_order_and_each_hiding_the_hide_clips()
    {
        var panel = new SceneObject("panel");
        // Hidden before the sound components are added, so the first SetActive(true) is a real
        // showing and nothing plays earlier.
        panel.SetActive(false);
        panel.AddComponent<PlaySoundOnShow>().listAudioClip = [world.Clip("confirmMenu"), world.Clip("clickText")];
        panel.AddComponent<PlaySoundOnHide>().listAudioClip = [world.Clip("se_bt_cancel")];

        panel.SetActive(true);
        panel.SetActive(false);
        panel.SetActive(true);

        Assert.Equal(["confirmMenu", "clickText", "se_bt_cancel", "confirmMenu", "clickText"], world.Started);
    }
}
