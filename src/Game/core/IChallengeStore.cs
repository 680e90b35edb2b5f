namespace Quorvane.Core;

/// <summary>Which goals of which challenges were got over, and whether by a rewarded advert.</summary>
public interface IChallengeStore : IPrefsStore
{
    void SetGotOver(string challengeId, string goalId);

    bool IsGotOver(string challengeId, string goalId);

    void SetGotOverByAds(string challengeId, string goalId);

    bool IsGotOverByAds(string challengeId, string goalId);

    void ClearGotOverByAds(string challengeId, string goalId);
}
