namespace Quorvane.Play;

/// <summary>What the two-player play and its result see of the duel.</summary>
public interface IDuelJudge
{
    DuelPlayer FirstPlayer { get; set; }

    DuelPlayer SecondPlayer { get; }

    float GetFirstPlayerShare();

    DuelOutcome JudgeOutcome();

    DuelOutcome Outcome { get; set; }

    void AddFirstPlayerHit(int units, BonusTextState state);

    void AddFirstPlayerMiss();

    void AddSecondPlayerHit(int units, BonusTextState state);

    void AddSecondPlayerMiss();
}
