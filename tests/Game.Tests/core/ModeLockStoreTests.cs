/*
 * Checks ModeLockStore against the preferences of a TestWorld with storage, built anew for each
 * test and torn down by Dispose. The values are reached from two sides, through the store's
 * methods and through raw keys in world.Prefs, so a renamed key fails here even when the store
 * still agrees with itself.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public sealed class ModeLockStoreTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ModeLockStore store = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fresh_store_gives_the_defaults()
    {
        Assert.Equal(
            new[] { "default-map", "default-note", "default-hero", "default-op", "default-partner" },
            new[] { store.GetMapCharacter(), store.GetNoteCharacter(), store.GetPlayerCharacter(), store.GetOpponentCharacter(), store.GetPartnerCharacter() });
        Assert.Equal(0, store.GetCurrentWeekUnlock());
    }

    [Fact]
    public void The_unlocked_week_is_kept_under_its_shared_key()
    {
        store.SetCurrentWeekUnlock(3);

        Assert.Equal(3, store.GetCurrentWeekUnlock());
        Assert.Equal(3, world.Prefs.GetInt("current-week-unlock"));
    }

    [Fact]
    public void Clearing_the_map_brings_the_default_back()
    {
        world.Prefs.SetString("MAP-InUseCharacter", "week-3-map");
        Assert.Equal("week-3-map", store.GetMapCharacter());

        store.ClearMapCharacter();

        Assert.Equal("default-map", store.GetMapCharacter());
    }

    [Fact]
    public void A_stored_empty_id_is_not_replaced_by_the_default()
    {
        // Present but empty differs from absent: only a missing key gives "default-hero", so a
        // getter that tested for empty text would break this.
        world.Prefs.SetString("InUseCharacter", "");

        Assert.Equal("", store.GetPlayerCharacter());
    }
}
