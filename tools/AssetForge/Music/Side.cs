namespace Quorvane.AssetForge.Music;

/// <summary>Who sings a section: nobody (intro, outro), the opponent or the player.</summary>
public enum Side
{
    Nobody,
    Opponent,
    Player,
}
