using Quorvane.Engine;
using Quorvane.Core;

namespace Quorvane.Modes.Challenge;

/// <summary>The panel after a finished challenge song: win or lose, a line per live checker, and its buttons.</summary>
public class ChallengeGameResult : Component
{
    public Text? txtGameResult;
    public Text? txtResult;
    public SceneObject? btnHome;
    public SceneObject? btnNext;
    public SceneObject? btnReplay;
    public SceneObject? btnUnlockAndNext;
    public ChallengeController? challengeController;

    public BaseChallenge? Node { get; private set; }

    public ChallengeAchievement? Goal { get; private set; }

    public void Show(BaseChallenge node, ChallengeAchievement goal, GameCompletedActivity activity)
    {
        Node = node;
        Goal = goal;
        var win = goal.Check(activity);
        if (txtGameResult is not null)
            txtGameResult.Value = win ? "<color=#00FF00>WIN</color>" : "<color=#FF0000>LOSE</color>";
        if (txtResult is not null && activity.GetCondition() is Achievements.GameResultCondition condition)
            txtResult.Value = goal.EndUpdate(condition);
        btnHome?.SetActive(true);
        btnNext?.SetActive(win);
        btnReplay?.SetActive(!win);
        btnUnlockAndNext?.SetActive(!goal.IsGotOver(node.id));
        SceneObject.SetActive(true);
    }

    public void OnClickBtnHome() => Play.GameController.THIS?.GoToHome();

    public void OnClickBtnNext()
    {
    }

    public void OnClickBtnReplay() => ChallengeRewards.Replay();

    public void OnClickBtnUnlockAndNext()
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
