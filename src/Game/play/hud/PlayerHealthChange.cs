namespace Quorvane.Play;

/// <summary>A range of <see cref="PlayerHealth2"/>'s health, both ends included, and the trigger fired while it is in it.</summary>
[Serializable]
public struct PlayerHealthChange
{
    public int minHealth;
    public int maxHealth;
    public DoTrigger? animationTrigger;
}
