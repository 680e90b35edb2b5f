namespace Quorvane.Play;

/// <summary>How a two-player duel ended.</summary>
public enum DuelOutcome
{
    Draw = 0,
    FirstPlayerWin = 1,
    SecondPlayerWin = 2,
}
