using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A whole-number health that a map's animation events change during play; every change fires the triggers of
/// the ranges the health is in, and an empty health ends the play.
/// </summary>
public class PlayerHealth2 : Component
{
    public static PlayerHealth2? ins => HeldInstance<PlayerHealth2>.Current.Live;

    public int maxHealth = 20;
    public int currentHealth = 20;
    public PlayerHealthChange[] listHealthChangeTrigger = Array.Empty<PlayerHealthChange>();

    protected override void Start()
    {
        HeldInstance<PlayerHealth2>.Current.Hold(this);
        FireHealthTriggers();
    }

    public void Change(int delta)
    {
        if (GameController.THIS is not { isPlaying: true })
            return;
        Log.Info("ChangePlayerHealth2 " + delta);
        Apply(currentHealth + delta);
    }

    public void SetHP(int value)
    {
        if (GameController.THIS is { isPlaying: true })
            Apply(value);
    }

    public void RecoverFull()
    {
        currentHealth = maxHealth;
        FireHealthTriggers();
    }

    private void Apply(int health)
    {
        currentHealth = Math.Clamp(health, 0, maxHealth);
        FireHealthTriggers();
        if (currentHealth < 1)
            GameController.THIS?.PreGameOver();
    }

    private void FireHealthTriggers()
    {
        foreach (var change in listHealthChangeTrigger)
        {
            if (change.minHealth <= currentHealth && currentHealth <= change.maxHealth)
                change.animationTrigger?.Trigger();
        }
    }
}
