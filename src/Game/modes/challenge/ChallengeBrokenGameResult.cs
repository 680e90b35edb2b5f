/*
 * Shows the goal's progress text for the record that broke it, and offers a replay or an advert
 * that gets the goal over. Show must come first, because the reward callback does nothing without
 * the stored node and goal.
 */
using Quorvane.Achievements;
using Quorvane.Engine;

namespace Quorvane.Modes.Challenge;

/// <summary>The panel over the paused game once the goal can no longer be met.</summary>
public class ChallengeBrokenGameResult : Component
{
    public Text? txtContent;
    public Button? btnUnlockWithAds;
    public ChallengeController? challengeController;

    public BaseChallenge? Node { get; private set; }

    public ChallengeAchievement? Goal { get; private set; }

    public void Show(BaseChallenge node, ChallengeAchievement goal, ChallengeResultCondition condition)
    {
        Node = node;
        Goal = goal;
        if (txtContent is not null)
            txtContent.Value = goal.LiveUpdate(condition.MatchRecord);
        // A goal already got over, by play or by advert, has nothing left to unlock.
        btnUnlockWithAds?.SceneObject.SetActive(!goal.IsGotOver(node.id));
        SceneObject.SetActive(true);
    }

    public void OnClickBtnReplay() => ChallengeRewards.Replay();

    public void OnUnlockByAdsButtonClicked() => ChallengeRewards.ShowRewarded(OnRewardedGetOver);

    public void OnRewardedGetOver()
    {
        if (Node is not null && Goal is not null)
            ChallengeRewards.GetOverByAdvert(Node, Goal, challengeController);
    }
}
