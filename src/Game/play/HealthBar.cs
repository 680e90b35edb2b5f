using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The player's health between the two singers' icons: gains and losses scaled by the game constants, the
/// death event at zero, and a fill that shows the health that is left.
/// </summary>
public class HealthBar : Component
{
    public FilledImage? fillImage;
    public Text? txtHealth;
    public Image? myHealthImage;
    public Image? opHealthImage;

    [NonSerialized] private readonly HealthPool health = new();
    private float shownHealth = -1f;

    /// <summary>Raised when a loss brings the health to 0 or below.</summary>
    public event Action? onDie;

    public float currentHealth => health.currentHealth;

    public float MAX_HEALTH => health.MAX_HEALTH;

    public void Reset(MapData? map)
    {
        health.Reset(map?.maxHealth ?? 0, LevelController.ins?.GetBoostHealthRate() ?? 1f);
        UpdateBar();
    }

    public virtual void Increase(int count)
    {
        health.Increase(count);
        UpdateBar();
    }

    public virtual void Decrease(float amount) => Decrease(amount, 0);

    public virtual void Decrease(float amount, int floor)
    {
        var died = health.Decrease(amount, floor);
        if (died)
            onDie?.Invoke();
        UpdateBar();
    }

    public void SetPlayerHealth(float value)
    {
        health.SetPlayerHealth(value);
        UpdateBar();
    }

    public void RefillFull() => SetPlayerHealth(health.MAX_HEALTH);

    /// <summary>Redraws only when the health changed, so a steady bar costs nothing.</summary>
    public virtual void UpdateBar()
    {
        if (health.currentHealth == shownHealth)
            return;
        shownHealth = health.currentHealth;
        if (fillImage is not null)
            fillImage.FillAmount = 1f - health.MissingShare;
        if (txtHealth is not null)
            txtHealth.Value = ComboText.Of((int)shownHealth);
    }
}
