namespace Quorvane.Menus;

/// <summary>Chart variant of a song.</summary>
public enum Difficulty
{
    easy = 0,
    normal = 1,
    hard = 2,
}
