/*
 * Keeps two independent flags for each pair of challenge and goal, stored as 1 when set; a missing
 * key reads as 0 and so as not set. Each setter shares its key helper with its getter, so the two
 * cannot drift apart.
 */
namespace Quorvane.Core;

public class ChallengeStore : PrefsStoreBase, IChallengeStore
{
    public virtual void SetGotOver(string challengeId, string goalId) => Set(GotOverKey(challengeId, goalId), 1);

    public virtual bool IsGotOver(string challengeId, string goalId) => Get(GotOverKey(challengeId, goalId), 0) == 1;

    public virtual void SetGotOverByAds(string challengeId, string goalId) => Set(GotOverByAdsKey(challengeId, goalId), 1);

    public virtual bool IsGotOverByAds(string challengeId, string goalId) => Get(GotOverByAdsKey(challengeId, goalId), 0) == 1;

    /// <summary>
    /// Writes 0 instead of removing the key, and leaves the plain got-over flag untouched.
    /// </summary>
    public virtual void ClearGotOverByAds(string challengeId, string goalId) => Set(GotOverByAdsKey(challengeId, goalId), 0);

    /// <summary>
    /// Challenge "c1" with goal "g2" gives "ChallengeStorage_GetOver_c1_g2"; changing the text
    /// would orphan flags already saved.
    /// </summary>
    private static string GotOverKey(string challengeId, string goalId) =>
        "ChallengeStorage_GetOver_" + challengeId + "_" + goalId;

    private static string GotOverByAdsKey(string challengeId, string goalId) =>
        "ChallengeStorage_GetOverByAds_" + challengeId + "_" + goalId;
}
