namespace Quorvane.Play;

/// <summary>The boosters a play can start with.</summary>
public enum BoostType
{
    Health = 0,
    SpeedDown = 1,
    SpeedUp = 2,
    GhostTap = 3,
}
