/*
 * Steps the difficulty picker forwards and back across the end of its list, and counts the advert
 * requests this causes.
 */
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public sealed class SelectModeTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithCanvas();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_difficulty_wraps_both_ways_shows_one_display_and_each_change_asks_for_an_interstitial()
    {
        var adverts = new CountingAdverts();
        AdsManager.ins = adverts;
        var picker = world.Canvas.SceneObject.AddComponent<SelectMode>();
        // One display for each difficulty in enum order, because the picker matches displays to
        // difficulties by position.
        picker.listDifficultMode = Enum.GetNames<Difficulty>().Select(name => world.Make(name, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One)).ToList();
        picker.currentDifficultMode = Difficulty.hard;

        // From hard, the last, the step wraps to easy; the step back wraps the other way.
        picker.NextMode();
        Assert.Equal(Difficulty.easy, picker.currentDifficultMode);
        picker.PreviousMode();

        Assert.Equal(Difficulty.hard, picker.currentDifficultMode);
        Assert.Equal([false, false, true], picker.listDifficultMode.Select(display => display.ActiveSelf));
        Assert.Equal(2, adverts.Asked);
    }

    private sealed class CountingAdverts : AdsManager
    {
        public int Asked { get; private set; }

        /// <summary>
        /// Neither callback is invoked, so the difficulty has to change without waiting for the
        /// advert's outcome.
        /// </summary>
        public override void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed) => Asked++;
    }
}
