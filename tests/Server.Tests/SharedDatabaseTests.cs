/*
 * Runs two servers against one database to check that starting the second keeps existing data and
 * that concurrent writes add up.
 */
namespace Quorvane.Server.Tests;

public sealed class SharedDatabaseTests
{
    [Theory]
    [SqliteStore]
    [PostgresStore]
    public async Task Two_servers_on_one_database_seed_it_once_and_see_each_others_writes(StoreKind kind)
    {
        using var first = new BackendFactory(kind);
        using var firstClient = first.CreateClient();
        // Changed between the two starts on purpose: a fresh database holds "1", so seeding again
        // would undo this "0".
        await first.Store.SaveRemoteSetting("ISCLLAPI", "0", default);
        using var second = new BackendFactory(kind, shareWith: first);
        using var secondClient = second.CreateClient();

        // Even numbers go to the first server and odd ones to the second, ten each at once; a lost
        // update would leave fewer than 20.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(i => (i % 2 == 0 ? firstClient : secondClient).GetAsync("/hit/quorvane/shared-2026-1-1")));
        var settings = await (await secondClient.GetAsync("/remote-settings")).ReadJson();

        Assert.Equal(20, await first.Store.CountHits("shared-2026-1-1", default));
        Assert.Equal(20, await second.Store.CountHits("shared-2026-1-1", default));
        Assert.Equal("0", settings["ISCLLAPI"]!.GetValue<string>());
    }
}
