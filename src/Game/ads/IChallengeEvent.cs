namespace Quorvane.Ads;

/// <summary>Analytics events of the challenge mode, each for a challenge and one of its goals.</summary>
public interface IChallengeEvent : IAnalyticsEvent
{
    void OnStartedChallenge(string? challengeId, string? goalId);

    void OnChallengeCollected(string? challengeId, string? goalId);

    void OnWatchAdsToGetOver(string? challengeId, string? goalId);

    void OnWatchAdsToPlay(string? challengeId, string? goalId);

    void OnChallengeFailed(string? challengeId, string? goalId);

    void OnBrokeChallengeWhilePlaying(string? challengeId, string? goalId);

    void OnBrokeChallengeAtEndGame(string? challengeId, string? goalId);
}
