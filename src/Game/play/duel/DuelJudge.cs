using Quorvane.Core;

namespace Quorvane.Play;

/// <summary>
/// Holds both duel records and turns them into the first player's share of the tug of war, from 0 to 1 in
/// hundredths, recomputed from the counters on every call.
/// </summary>
public sealed class DuelJudge : IDuelJudge
{
    public DuelJudge(DuelPlayer first, DuelPlayer second)
    {
        FirstPlayer = first;
        SecondPlayer = second;
    }

    public DuelPlayer FirstPlayer { get; set; }

    public DuelPlayer SecondPlayer { get; }

    public DuelOutcome Outcome { get; set; } = DuelOutcome.Draw;

    /// <summary>Each side's hit units, weighted by its note score, pull against the other's; judgement quality adds a smaller bonus.</summary>
    public float GetFirstPlayerShare()
    {
        var first = FirstPlayer;
        var second = SecondPlayer;
        if (first.TotalNotes == 0 || second.TotalNotes == 0)
            return 0.5f;
        float shareBase = GameConstants.DUEL_SHARE_BASE;
        var a = first.NoteScore * first.HitCount + shareBase - second.NoteScore * second.HitCount;
        var b = second.NoteScore * second.HitCount + shareBase - first.NoteScore * first.HitCount;
        var firstBonus = first.JudgementWeight * first.JudgementScore;
        var secondBonus = second.JudgementWeight * second.JudgementScore;
        var share = (a + firstBonus) / (a + b + firstBonus + secondBonus);
        return MathF.Round(Math.Clamp(share, 0f, 1f), 2, MidpointRounding.ToEven);
    }

    public DuelOutcome JudgeOutcome()
    {
        var share = GetFirstPlayerShare();
        Outcome = share == 0.5f ? DuelOutcome.Draw : share < 0.5f ? DuelOutcome.SecondPlayerWin : DuelOutcome.FirstPlayerWin;
        return Outcome;
    }

    public void AddFirstPlayerHit(int units, BonusTextState state) => FirstPlayer.AddHit(units, state);

    public void AddFirstPlayerMiss() => FirstPlayer.AddMiss();

    public void AddSecondPlayerHit(int units, BonusTextState state) => SecondPlayer.AddHit(units, state);

    public void AddSecondPlayerMiss() => SecondPlayer.AddMiss();
}
