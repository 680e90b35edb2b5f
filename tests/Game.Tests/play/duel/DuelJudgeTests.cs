/*
 * Feeds hits and wrong presses to a DuelJudge and checks the first player's share of the duel and
 * the outcome that follows. Strings of letters keep the cases short: Play turns each letter into a
 * call on the judge, and Side builds the two DuelPlayerScore objects it compares. The last test
 * uses a single side without a judge, to pin its own counts and percentages.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Duel;

public class DuelJudgeTests : FreshWorld
{
    /// <summary>
    /// Each letter is one event of a side: P, G, C, B a hit of one unit with that judgement, M a wrong press.
    /// Sides of 10 notes weigh 20 a unit against the even base of 50 each.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "", "", 0.5f, DuelOutcome.Draw)]
    [InlineData(10, 10, "PPP", "PPP", 0.5f, DuelOutcome.Draw)]
    [InlineData(0, 10, "PPPP", "", 0.5f, DuelOutcome.Draw)]
    [InlineData(10, 10, "M", "", 0.3f, DuelOutcome.SecondPlayerWin)]
    [InlineData(10, 10, "MM", "", 0.1f, DuelOutcome.SecondPlayerWin)]
    [InlineData(10, 10, "B", "", 0.7f, DuelOutcome.FirstPlayerWin)]
    [InlineData(10, 10, "P", "", 0.74f, DuelOutcome.FirstPlayerWin)]
    [InlineData(10, 10, "PPPPP", "", 1f, DuelOutcome.FirstPlayerWin)]
    [InlineData(16, 16, "", "BBB", 0.12f, DuelOutcome.SecondPlayerWin)]
    [InlineData(10, 10, "PC", "PG", 0.48f, DuelOutcome.SecondPlayerWin)]
    public void The_share_weighs_hit_units_against_each_other_plus_a_judgement_bonus(int firstNotes, int secondNotes,
        string firstEvents, string secondEvents, float share, DuelOutcome outcome)
    {
        // With 16 notes a unit weighs 200 / 16 = 12.5, so three Bad hits by the second side leave
        // 50 - 37.5 = 12.5 of 100, reported as 0.12. Five units of 20 would pass 100 and stop at a
        // share of 1. A side with 0 notes leaves the share even.
        var judge = new DuelJudge(Side("Player 1", firstNotes), Side("Player 2", secondNotes));
        Play(firstEvents, judge.AddFirstPlayerHit, judge.AddFirstPlayerMiss);
        Play(secondEvents, judge.AddSecondPlayerHit, judge.AddSecondPlayerMiss);

        Assert.Equal(share, judge.GetFirstPlayerShare());
        // Reading the share decides nothing: Outcome stays Draw until JudgeOutcome computes and
        // stores the result.
        Assert.Equal(DuelOutcome.Draw, judge.Outcome);
        Assert.Equal(outcome, judge.JudgeOutcome());
        Assert.Equal(outcome, judge.Outcome);
    }

    [Fact]
    public void A_bad_hit_counts_its_units_but_no_judgement_and_misses_take_hits_below_zero()
    {
        var side = Side("Player 2", 8);
        side.AddMiss();
        side.AddMiss();
        Assert.Equal((2, -2), (side.MissCount, side.HitCount));
        // The hit count may go negative, but the percentage stops at 0.
        Assert.Equal(0f, side.HitPercent);

        side.AddHit(4, BonusTextState.BAD);
        side.AddHit(2, BonusTextState.PERFECT);

        // The two earlier misses still weigh: -2 + 4 + 2 = 4 of 8 notes, or 50%. Judgements are
        // counted per hit, not per unit, so the two-unit Perfect is one Perfect, 12.5%.
        Assert.Equal(4, side.HitCount);
        Assert.Equal((1, 1), (side.BadCount, side.PerfectCount));
        Assert.Equal(3f, side.JudgementScore);
        Assert.Equal(50f, side.HitPercent);
        Assert.Equal(12.5f, side.PerfectPercent);
        Assert.Equal("miss: 2, hit: 4, perfect: 1, total notes: 8, note score: 25", side.ToString());
    }

    private static DuelPlayerScore Side(string name, int notes) => new(name, "P" + name[^1], notes, notes, null);

    private static void Play(string events, Action<int, BonusTextState> hit, Action miss)
    {
        foreach (var e in events)
        {
            // A miss carries neither units nor a judgement, so it has its own callback; letters
            // other than P, G and C become a Bad hit.
            if (e == 'M')
                miss();
            else
                hit(1, e switch { 'P' => BonusTextState.PERFECT, 'G' => BonusTextState.GOOD, 'C' => BonusTextState.COOL, _ => BonusTextState.BAD });
        }
    }
}
