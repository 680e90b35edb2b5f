using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>The player's health between 0 and its maximum; losses report when they empty it.</summary>
public sealed class HealthPool
{
    public float currentHealth = 30f;
    public float MAX_HEALTH = GameConstants.MAX_HEALTH;

    /// <summary>Full health is the map's, or the game's default when the map gives less than 1, times the booster; a play starts at half.</summary>
    public void Reset(int mapMaxHealth, float boostHealthRate)
    {
        var baseHealth = mapMaxHealth < 1 ? GameConstants.MAX_HEALTH : mapMaxHealth;
        MAX_HEALTH = boostHealthRate * baseHealth;
        currentHealth = MAX_HEALTH * 0.5f;
    }

    public void Increase(int count) =>
        currentHealth = Math.Clamp(currentHealth + count * GameConstants.HEALTH_INCREASE_FACTOR, 0f, MAX_HEALTH);

    /// <summary>Returns true when the loss brought the health to 0 or below.</summary>
    public bool Decrease(float amount) => Decrease(amount, 0);

    /// <summary>As <see cref="Decrease(float)"/>, never below <paramref name="floor"/>.</summary>
    public bool Decrease(float amount, int floor)
    {
        var lowered = currentHealth - GameConstants.HEALTH_DECREASE_FACTOR * amount;
        currentHealth = MathF.Min(MathF.Max(lowered, floor), MAX_HEALTH);
        return currentHealth <= 0f;
    }

    public void SetPlayerHealth(float health) => currentHealth = Math.Clamp(health, 0f, MAX_HEALTH);

    /// <summary>Share of the health that is gone, 0 to 1.</summary>
    public float MissingShare => (MAX_HEALTH - currentHealth) / MAX_HEALTH;
}
