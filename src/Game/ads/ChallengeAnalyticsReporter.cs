namespace Quorvane.Ads;

/// <summary>Sends the challenge events as design events.</summary>
public sealed class ChallengeAnalyticsReporter : IChallengeEvent
{
    private const string Prefix = "IChallengeEvent:";

    public void OnStartedChallenge(string challengeId, string goalId) => Send("OnStartedChallenge", challengeId, goalId);

    public void OnChallengeCollected(string challengeId, string goalId) => Send("OnChallengeCollected", challengeId, goalId);

    public void OnWatchAdsToGetOver(string challengeId, string goalId) => Send("OnWatchAdsToGetOver", challengeId, goalId);

    public void OnWatchAdsToPlay(string challengeId, string goalId) => Send("OnWatchAdsToPlay", challengeId, goalId);

    public void OnChallengeFailed(string challengeId, string goalId) => Send("OnChallengeFailed", challengeId, goalId);

    public void OnBrokeChallengeWhilePlaying(string challengeId, string goalId) =>
        DesignEventReporter.Current.Send(Prefix + "OnBrokeChallenge:" + challengeId + ":" + goalId + ":playing");

    public void OnBrokeChallengeAtEndGame(string challengeId, string goalId) =>
        DesignEventReporter.Current.Send(Prefix + "OnBrokeChallenge:" + challengeId + ":" + goalId + ":endGame");

    private static void Send(string name, string challengeId, string goalId) =>
        DesignEventReporter.Current.Send(Prefix + name + ":" + challengeId + ":" + goalId);
}
