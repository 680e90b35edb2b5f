/*
 * Builds the duel's result panel by hand, feeds a DuelJudge with hits and steps the host through
 * the reveal. The judge has to settle the outcome before the panel is shown, and the panel then
 * reads its texts, colours and sounds from that result. Time is advanced by the panel's own
 * animTime, so the checks follow the reveal if its pace changes.
 */
using Quorvane.Engine;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Modes.TwoPlayer;

/// <summary>
/// The duel's result panel reveals the outcome, then each player, then the buttons, one step at a time, with a click
/// at each step and a cheer unless it is a draw.
/// </summary>
public class TwoJammerGameResultTests
{
    /// <summary>Sides of 10 notes; P is a Perfect hit of one unit.</summary>
    [Theory]
    [InlineData("P", "", "Win: Player 1", false, true, "Health: 0.74\nAcc: 10.00%\nPerfect: 10.00%", "Health: 0.26\nAcc: 0.00%\nPerfect: 0.00%")]
    [InlineData("", "", "Draw", false, false, "Health: 0.50\nAcc: 0.00%\nPerfect: 0.00%", "Health: 0.50\nAcc: 0.00%\nPerfect: 0.00%")]
    [InlineData("", "PP", "Win: Player 2", true, false, "Health: 0.08\nAcc: 0.00%\nPerfect: 0.00%", "Health: 0.92\nAcc: 20.00%\nPerfect: 20.00%")]
    public void The_panel_names_the_winner_greys_the_loser_and_shows_each_players_share(string firstHits, string secondHits,
        string outcome, bool firstGrey, bool secondGrey, string firstFigures, string secondFigures)
    {
        using var world = new TestWorld().WithStorage().WithContent();
        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = TwoJammerResultPanel.Build(canvas.Transform, new SceneObject("Play").AddComponent<TwoJammerGameController>());
        var judge = new DuelJudge(new DuelPlayerScore("Player 1", "P1", 10, 10, null), new DuelPlayerScore("Player 2", "P2", 10, 10, null));
        // Only the length of the string matters, as each character adds one Perfect hit. "PP" is
        // two hits out of 10 notes, hence 20.00% for both accuracy and perfects.
        foreach (var _ in firstHits)
            judge.AddFirstPlayerHit(1, BonusTextState.PERFECT);
        foreach (var _ in secondHits)
            judge.AddSecondPlayerHit(1, BonusTextState.PERFECT);
        judge.JudgeOutcome();

        panel.Show(judge);
        // One frame is enough for the outcome text, while the three containers are still hidden;
        // each following wait of animTime reveals one more.
        world.Host.Step();

        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal(outcome, panel.gameResult!.Value);
        Assert.Equal((false, false, false), Shown(panel));
        world.Host.StepSeconds(panel.animTime);
        Assert.Equal((true, false, false), Shown(panel));
        world.Host.StepSeconds(panel.animTime);
        Assert.Equal((true, true, false), Shown(panel));
        world.Host.StepSeconds(panel.animTime);
        Assert.Equal((true, true, true), Shown(panel));
        // The two health figures are shares of one whole, such as 0.74 and 0.26, and stay at 0.50
        // each when nobody hits.
        Assert.Equal(firstFigures, panel.firstPlayerGameInformation!.Value);
        Assert.Equal(secondFigures, panel.secondPlayerGameInformation!.Value);
        Assert.Equal(("P1", "P2"), (panel.txtFirstPlayerTag!.Value, panel.txtSecondPlayerTag!.Value));
        Assert.Equal(firstGrey ? Color.Gray : Color.White, panel.firstPlayerIcon!.Color);
        Assert.Equal(secondGrey ? Color.Gray : Color.White, panel.secondPlayerIcon!.Color);
        Assert.Equal((false, true), (panel.btnReplay!.ActiveSelf, panel.btnUnlockAndReplay!.ActiveSelf));
        Assert.Equal(outcome != "Draw", world.Host.Audio.Started.Contains("cheeringppl"));
        // One click for the outcome and one for each of the three containers makes four, in a draw
        // as well.
        Assert.Equal(4, world.Host.Audio.Started.Count(name => name == "clickText"));
    }

    /// <summary>
    /// The order is first player, second player, buttons, the same order in which the panel reveals
    /// them.
    /// </summary>
    private static (bool, bool, bool) Shown(TwoJammerGameResult panel) =>
        (panel.firstPlayerContainer!.ActiveSelf, panel.secondPlayerContainer!.ActiveSelf, panel.buttonContainer!.ActiveSelf);
}
