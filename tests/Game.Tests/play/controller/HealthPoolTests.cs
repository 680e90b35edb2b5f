/*
 * Checks the arithmetic of HealthPool and the rule that picks the faces on the health bar, on
 * plain objects without a running play.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

public class HealthPoolTests : FreshWorld
{
    /// <summary>
    /// A map maximum of 0 means the default of 30, any other replaces it, and the boost multiplies
    /// the result: 30 * 2 = 60, with 30 at the start.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 30f)]
    [InlineData(40, 1f, 40f)]
    [InlineData(0, 2f, 60f)]
    public void Reset_starts_at_half_of_the_full_health(int mapMax, float boost, float full)
    {
        var pool = new HealthPool();
        pool.Reset(mapMax, boost);
        Assert.Equal(full, pool.MAX_HEALTH);
        Assert.Equal(full / 2, pool.currentHealth);
    }

    [Fact]
    public void Losses_are_doubled_gains_are_not_and_both_stay_in_range()
    {
        var pool = new HealthPool();
        pool.Reset(0, 1f);
        // From 15, a loss of 1 takes 2 and leaves 13. The gain of 100 stops at 30, and the loss of
        // 20 takes 40, stops at 0 and reports death.
        Assert.False(pool.Decrease(1));
        Assert.Equal(13f, pool.currentHealth);
        pool.Increase(100);
        Assert.Equal(30f, pool.currentHealth);
        Assert.True(pool.Decrease(20));
        Assert.Equal(0f, pool.currentHealth);
    }

    /// <summary>
    /// The loss far exceeds the 15 in the pool, so the floor decides what is left. Decrease returns
    /// true only in the case that ends at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5f, false)]
    [InlineData(0, 0f, true)]
    public void A_floor_holds_the_health_and_only_zero_is_death(int floor, float left, bool died)
    {
        var pool = new HealthPool();
        pool.Reset(0, 1f);
        Assert.Equal(died, pool.Decrease(100, floor));
        Assert.Equal(left, pool.currentHealth);
    }

    /// <summary>
    /// Both limits are inclusive: a quarter of 30 is 7.5 and three quarters are 22.5.
    /// </summary>
    [Theory]
    [InlineData(7.5f, HealthFaces.PlayerLosing)]
    [InlineData(7.6f, HealthFaces.Even)]
    [InlineData(22.4f, HealthFaces.Even)]
    [InlineData(22.5f, HealthFaces.OpponentLosing)]
    public void A_side_shows_its_losing_face_from_a_quarter_of_the_health(float health, HealthFaces expected) =>
        Assert.Equal(expected, HealthFaceRule.Of(health, 30f));
}
