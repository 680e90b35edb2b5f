namespace Quorvane.Play;

/// <summary>At a quarter of the health or less the player looks beaten; at three quarters or more the opponent does.</summary>
public static class HealthFaceRule
{
    public static HealthFaces Of(float health, float maxHealth) =>
        health <= maxHealth * 0.25f ? HealthFaces.PlayerLosing
        : health >= maxHealth * 0.75f ? HealthFaces.OpponentLosing
        : HealthFaces.Even;
}
