namespace Quorvane.Play;

/// <summary>Which singer's icon shows its losing face, by quarter of the health.</summary>
public enum HealthFaces
{
    Even,
    PlayerLosing,
    OpponentLosing,
}
