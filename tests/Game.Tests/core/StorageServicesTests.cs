/*
 * Checks that StorageServices hands out shared stores, so that two callers work on the same object
 * and see each other's writes. The test world with storage is set up before each test body runs
 * and disposed after it.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public sealed class StorageServicesTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_getter_hands_out_one_shared_store_of_its_kind()
    {
        var services = StorageServices.Instance;

        Assert.Same(services.GetFileStorage(), services.GetFileStorage());
        Assert.Same(services.GetModeLockStore(), services.GetModeLockStore());
        Assert.Same(services.GetChallengeStore(), services.GetChallengeStore());
        Assert.Same(services.GetAdsBannerStore(), services.GetAdsBannerStore());
        Assert.IsType<StoryModeProgressStore>(services.GetAchievementStore());
        Assert.IsType<AdsBannerCacheStore>(services.GetAdsBannerStore());
        Assert.IsType<LocalFileStorage>(services.GetFileStorage());
    }

    [Fact]
    public void State_written_through_one_call_is_seen_through_a_later_one()
    {
        StorageServices.Instance.GetAchievementStore().IncreaseAchievementCounter("a1");

        // The getter is called again on purpose instead of keeping the first result, so the count
        // of 1 has to survive between two separate lookups.
        Assert.Equal(1, StorageServices.Instance.GetAchievementStore().GetAchievementCounter("a1"));
    }
}
