/*
 * Fills the end panel from a finished play: the goal's own check decides between win and lose, and
 * the goal's checkers supply the text. Show also keeps the node and goal for the advert reward,
 * which records the goal as got over and then reopens the road map if a controller is set.
 */
using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.Challenge;

/// <summary>
/// The panel after a finished challenge song: win or lose, a line per live checker, and its buttons. None of the
/// result panel's own start, line-by-line text or button rules run here.
/// </summary>
public class ChallengeGameResult : KovoGameResult
{
    public Text? txtGameResult;
    public ChallengeController? challengeController;

    public BaseChallenge? Node { get; private set; }

    public ChallengeAchievement? Goal { get; private set; }

    public void Show(BaseChallenge node, ChallengeAchievement goal, GameCompletedActivity activity)
    {
        Node = node;
        Goal = goal;
        // The goal remembers its answer by activity id, so asking again here neither changes the
        // result nor counts the same play twice.
        var win = goal.Check(activity);
        if (txtGameResult is not null)
            txtGameResult.Value = win ? "<color=#00FF00>WIN</color>" : "<color=#FF0000>LOSE</color>";
        if (txtResult is not null && activity.GetCondition() is Achievements.GameResultCondition condition)
            txtResult.Value = goal.EndUpdate(condition);
        btnHome?.SetActive(true);
        btnNext?.SetActive(win);
        btnReplay?.SetActive(!win);
        // This depends on the stored flag and not on this play: losing a replay of a goal got over
        // earlier offers replay but no unlock.
        btnUnlockAndNext?.SetActive(!goal.IsGotOver(node.id));
        SceneObject.SetActive(true);
    }

    protected override void Start()
    {
    }

    public override IEnumerator ShowResultRoutine()
    {
        yield return null;
    }

    public override void SetupButtons()
    {
    }

    public override void OnClickBtnNext()
    {
    }

    public override void OnClickBtnReplay() => ChallengeRewards.Replay();

    public override void OnClickBtnUnlockAndNext()
    {
        Log.Info("GET OVER GAME RESULT!!!");
        ChallengeRewards.ShowRewarded(OnRewardedGetOver);
    }

    public void OnRewardedGetOver()
    {
        if (Node is not null && Goal is not null)
            ChallengeRewards.GetOverByAdvert(Node, Goal, challengeController);
    }
}
