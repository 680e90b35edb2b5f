/*
 * Checks how ChallengeStore keeps its flags in the preferences, using the store's methods on one
 * side and the raw keys in world.Prefs on the other. Keys end in the challenge id and then the
 * goal id, so c1 with g2 and c2 with g1 stay separate from c1 with g1.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public sealed class ChallengeStoreTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ChallengeStore store = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Flags_belong_to_their_own_challenge_and_goal()
    {
        Assert.False(store.IsGotOver("c1", "g1"));
        Assert.False(store.IsGotOverByAds("c1", "g1"));

        store.SetGotOver("c1", "g1");

        Assert.True(store.IsGotOver("c1", "g1"));
        Assert.False(store.IsGotOver("c1", "g2"));
        Assert.False(store.IsGotOver("c2", "g1"));
        Assert.Equal(1, world.Prefs.GetInt("ChallengeStorage_GetOver_c1_g1"));
    }

    [Fact]
    public void Clearing_the_advert_flag_keeps_its_entry_at_zero()
    {
        store.SetGotOverByAds("c1", "g1");
        Assert.True(store.IsGotOverByAds("c1", "g1"));

        store.ClearGotOverByAds("c1", "g1");

        Assert.False(store.IsGotOverByAds("c1", "g1"));
        Assert.True(world.Prefs.HasKey("ChallengeStorage_GetOverByAds_c1_g1"));
        // The default of -1 tells a stored 0 from a missing entry, which would return -1.
        Assert.Equal(0, world.Prefs.GetInt("ChallengeStorage_GetOverByAds_c1_g1", -1));
    }

    [Fact]
    public void Only_the_value_one_counts_as_got_over()
    {
        world.Prefs.SetInt("ChallengeStorage_GetOver_c1_g1", 2);

        Assert.False(store.IsGotOver("c1", "g1"));
    }
}
