/*
 * Checks the second health value: its limits of 0 and 20, the triggers fired by range, and which
 * changes count outside play. Make builds the component with two counting triggers, one for
 * exactly 0 and one for 1 to 20. Change is ignored until a play scene is running, while
 * RecoverFull works without one.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

public sealed class PlayerHealth2Tests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Out-of-range values are clamped before the range is chosen: 25 becomes 20 and fires alive,
    /// -3 becomes 0 and fires empty. Setting 20 on full health still fires.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(20, 0, 1)]
    [InlineData(25, 0, 1)]
    [InlineData(-3, 1, 0)]
    public void Ranges_0_to_0_and_1_to_20_fire_exactly_one_for_every_health(int set, int emptyFired, int aliveFired)
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var (health, empty, alive) = Make();
        world.Host.Step();
        // Counts are taken after the first frame, so a trigger fired during start-up does not
        // enter the difference.
        var before = (empty.Fired, alive.Fired);

        health.SetHP(set);

        Assert.Equal((emptyFired, aliveFired), (empty.Fired - before.Item1, alive.Fired - before.Item2));
        Assert.Equal(Math.Clamp(set, 0, 20), health.currentHealth);
    }

    [Fact]
    public void Changes_outside_play_are_ignored_and_a_full_recovery_is_not()
    {
        // No play scene is open here, which is what makes the change below count as outside play.
        var (health, _, alive) = Make();
        world.Host.Step();
        Assert.Same(health, PlayerHealth2.ins);

        health.Change(-5);
        Assert.Equal(20, health.currentHealth);
        Assert.False(world.Host.Log.Contains("ChangePlayerHealth2"));

        health.currentHealth = 3;
        health.RecoverFull();
        Assert.Equal(20, health.currentHealth);
        // Counted from creation, so the two include whatever fired before the recovery.
        Assert.Equal(2, alive.Fired);
    }

    [Fact]
    public void A_change_in_play_is_logged_and_kept_within_the_health()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var (health, _, _) = Make();

        // No frame has run since Make, so the health must already be 20 for 20 - 7 to give 13.
        health.Change(-7);

        Assert.Equal(13, health.currentHealth);
        Assert.True(world.Host.Log.Contains("ChangePlayerHealth2 -7"));
    }

    private static (PlayerHealth2 Health, CountingTrigger Empty, CountingTrigger Alive) Make()
    {
        var root = new SceneObject("Health2");
        var empty = new SceneObject("Empty", root.Transform).AddComponent<CountingTrigger>();
        var alive = new SceneObject("Alive", root.Transform).AddComponent<CountingTrigger>();
        var health = root.AddComponent<PlayerHealth2>();
        health.listHealthChangeTrigger =
        [
            new PlayerHealthChange { minHealth = 0, maxHealth = 0, animationTrigger = empty },
            new PlayerHealthChange { minHealth = 1, maxHealth = 20, animationTrigger = alive },
        ];
        return (health, empty, alive);
    }
}
