/*
 * Keeps one duel side's running counts, which DuelJudge turns into a share of the tug of war. The
 * constructor fixes the weights from the totals; AddHit and AddMiss then move only the counters,
 * and scores and percentages are recomputed on each read.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The counters of one duel side and the per-note weights fixed from its totals.</summary>
public sealed class DuelPlayerScore : DuelPlayer
{
    public DuelPlayerScore(string name, string shortName, int totalNotes, int noteCount, Sprite? icon)
    {
        Id = Guid.NewGuid().ToString();
        Name = name;
        ShortName = shortName;
        Icon = icon;
        TotalNotes = totalNotes;
        NoteCount = noteCount;
        // The float divisor keeps the fraction and lets a total of 0 pass without throwing;
        // DuelJudge returns 0.5 before using the weight then.
        NoteScore = GameConstants.DUEL_SCORE_BASE / (float)totalNotes;
        // Spread over boxes, not units: NoteCount Perfects at 3 points each bring 3 * 0.25 = 0.75
        // of the base.
        JudgementWeight = GameConstants.DUEL_SCORE_BASE / (float)noteCount * 0.25f;
    }

    public string Id { get; }

    public string Name { get; }

    public string ShortName { get; }

    public Sprite? Icon { get; }

    public int TotalNotes { get; }

    public int NoteCount { get; }

    public int MissCount { get; set; }

    public int HitCount { get; set; }

    public int PerfectCount { get; set; }

    public int GoodCount { get; set; }

    public int CoolCount { get; set; }

    public int BadCount { get; set; }

    public float NoteScore { get; }

    public float JudgementWeight { get; }

    /// <summary>The play's own hit scores: a BAD adds nothing.</summary>
    public float JudgementScore =>
        PerfectCount * ScoreRules.SCORE_TOUCHED_PERFECT + GoodCount * ScoreRules.SCORE_TOUCHED_GOOD
        + CoolCount * ScoreRules.SCORE_TOUCHED_COOL;

    /// <summary>
    /// Clamped because misses can push HitCount negative: -2 of 10 reads 0, not -20.
    /// </summary>
    public float HitPercent => TotalNotes == 0 ? 0 : Math.Clamp(HitCount / (float)TotalNotes, 0f, 1f) * 100;

    public float PerfectPercent =>
        TotalNotes == 0 || NoteCount == 0 ? 0 : Math.Clamp(PerfectCount / (float)NoteCount, 0f, 1f) * 100;

    public void AddHit(int units, BonusTextState state)
    {
        // A held box of 4 units adds 4 here, even when BAD, but just 1 to its judgement counter.
        HitCount += units;
        switch (state)
        {
            case BonusTextState.PERFECT:
                PerfectCount++;
                break;
            case BonusTextState.GOOD:
                GoodCount++;
                break;
            case BonusTextState.COOL:
                CoolCount++;
                break;
            case BonusTextState.BAD:
                BadCount++;
                break;
        }
    }

    public void AddMiss()
    {
        MissCount++;
        // Costs one unit whatever the box's length.
        HitCount--;
    }

    public override string ToString() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "miss: {0}, hit: {1}, perfect: {2}, total notes: {3}, note score: {4}",
            MissCount, HitCount, PerfectCount, TotalNotes, NoteScore);
}
