/*
 * Calls DecreaseHP under one condition at a time and measures the health lost and the stars asked
 * for. A lucky item manager defined at the end supplies the shield and counts the stars.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>When a loss of health is taken, and the lucky star a loss may bring.</summary>
public class HealthLossTests
{
    /// <summary>
    /// An unshielded loss of 4 costs 8, as losses are doubled, and brings one star. A loss of zero
    /// brings none, and any one of the three shields is enough to stop both the loss and the star.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 4f, 8f, 1)]
    [InlineData(false, false, false, 0f, 0f, 0)]
    [InlineData(true, false, false, 4f, 0f, 0)]
    [InlineData(false, true, false, 4f, 0f, 0)]
    [InlineData(false, false, true, 4f, 0f, 0)]
    public void A_loss_is_shielded_by_the_switch_the_revival_s_protection_or_a_lucky_item_and_otherwise_may_bring_a_star(
        bool notDie, bool protectedTime, bool shielded, float amount, float lost, int stars)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        var lucky = new SceneObject("Lucky").AddComponent<ShieldingLuckyItems>();
        lucky.shields = shielded;
        world.StepUntilPlaying();
        var game = world.Game;
        GameController.notDie = notDie;
        // The protection is a point in music time, set here three seconds ahead of now.
        if (protectedTime)
            game.undyingUntil = world.MusicTime + 3;
        var before = game.healthBar!.currentHealth;

        game.DecreaseHP(amount);

        Assert.Equal(lost, before - game.healthBar.currentHealth);
        Assert.Equal(stars, lucky.Stars);
    }

    /// <summary>
    /// Stars are only counted and no item is created, so the test sees the request itself.
    /// </summary>
    private sealed class ShieldingLuckyItems : LuckyItemManager
    {
        public bool shields;

        public int Stars { get; private set; }

        public override bool IsNotLoseHpWhenMissNote() => shields;

        public override void GenerateLuckyItem(LuckyItemType type) => Stars++;
    }
}
