namespace Quorvane.Play;

/// <summary>What a touched box asks its singers to sing.</summary>
public enum SingPart
{
    Tap,
    HoldStart,
    HoldEnd,
}
