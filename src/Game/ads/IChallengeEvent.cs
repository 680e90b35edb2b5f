namespace Quorvane.Ads;

/// <summary>The challenge mode's analytics events, each with the node id and the goal id.</summary>
public interface IChallengeEvent
{
    void OnStartedChallenge(string challengeId, string goalId);

    void OnChallengeCollected(string challengeId, string goalId);

    void OnWatchAdsToGetOver(string challengeId, string goalId);

    void OnWatchAdsToPlay(string challengeId, string goalId);

    void OnChallengeFailed(string challengeId, string goalId);

    void OnBrokeChallengeWhilePlaying(string challengeId, string goalId);

    void OnBrokeChallengeAtEndGame(string challengeId, string goalId);
}
