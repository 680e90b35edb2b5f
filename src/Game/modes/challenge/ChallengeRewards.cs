using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Modes.Challenge;

/// <summary>What the two end panels share: the advert that gets a goal over, and the replay.</summary>
public static class ChallengeRewards
{
    public const string NoAdvertsLog = "No ads avaiable now";
    public const string NoAdvertsToast = "No ads! Please try again later!";

    /// <summary>A rewarded advert; with no advert the log line and toast, and nothing else.</summary>
    public static void ShowRewarded(Action onRewarded) =>
        AdsManager.ins.ShowRewardedAd(onRewarded, NoAdverts, null, true);

    public static void NoAdverts()
    {
        Log.Info(NoAdvertsLog);
        ToastManager.Instance?.showToast(NoAdvertsToast, false, null);
    }

    /// <summary>Both got-over flags, then the road map over the play scene, then the report.</summary>
    public static void GetOverByAdvert(BaseChallenge node, ChallengeAchievement goal, ChallengeController? roadMap)
    {
        goal.MarkGotOverByAds(node.id);
        roadMap?.Show();
        AnalyticsReporters.Instance.Challenge.OnWatchAdsToGetOver(node.id, goal.id);
    }

    public static void Replay()
    {
        if (Play.GameController.THIS is ChallengeGameController controller)
            controller.StartRoutine(controller.ReplayRoutine());
    }
}
