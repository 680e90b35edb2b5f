/*
 * Turns each challenge callback into one design event name, sent without a value through the
 * reporter current at that moment; nothing is stored between calls.
 */
namespace Quorvane.Ads;

/// <summary>The challenge events as design events "IChallengeEvent:" + what happened + ":" + challenge + ":" + goal.</summary>
public sealed class ChallengeAnalyticsReporter : IChallengeEvent
{
    public void OnStartedChallenge(string? challengeId, string? goalId) => Send("OnStartedChallenge", challengeId, goalId);

    public void OnChallengeCollected(string? challengeId, string? goalId) => Send("OnChallengeCollected", challengeId, goalId);

    public void OnWatchAdsToGetOver(string? challengeId, string? goalId) => Send("OnWatchAdsToGetOver", challengeId, goalId);

    public void OnWatchAdsToPlay(string? challengeId, string? goalId) => Send("OnWatchAdsToPlay", challengeId, goalId);

    public void OnChallengeFailed(string? challengeId, string? goalId) => Send("OnChallengeFailed", challengeId, goalId);

    /// <summary>
    /// Shares the name "OnBrokeChallenge" with the end-of-game case, so only the suffix on the goal
    /// tells them apart: "c1" and "g1" give "IChallengeEvent:OnBrokeChallenge:c1:g1:playing".
    /// </summary>
    public void OnBrokeChallengeWhilePlaying(string? challengeId, string? goalId) => Send("OnBrokeChallenge", challengeId, goalId + ":playing");

    public void OnBrokeChallengeAtEndGame(string? challengeId, string? goalId) => Send("OnBrokeChallenge", challengeId, goalId + ":endGame");

    /// <summary>
    /// A null id joins as empty text and its colon stays, so a null challenge with goal "g1" ends
    /// in "::g1".
    /// </summary>
    private static void Send(string what, string? challengeId, string? goalId) =>
        DesignEventReporter.Current.Send("IChallengeEvent:" + what + ":" + challengeId + ":" + goalId);
}
