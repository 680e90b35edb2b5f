namespace Quorvane.Server.Tests;

public sealed class SharedDatabaseTests
{
    [Theory]
    [PostgresStore]
    public async Task Two_servers_on_one_database_seed_it_once_and_see_each_others_writes(StoreKind kind)
    {
        using var first = new BackendFactory(kind);
        using var second = new BackendFactory(kind, postgresConnection: first.PostgresConnection);
        using var firstClient = first.CreateClient();
        using var secondClient = second.CreateClient();

        await Task.WhenAll(Enumerable.Range(0, 20).Select(i => (i % 2 == 0 ? firstClient : secondClient).GetAsync("/hit/quorvane/shared-2026-1-1")));
        var banners = (await (await secondClient.Banners()).ReadJson())["banners"]!.AsArray();

        Assert.Equal(20, await first.Store.CountHits("shared-2026-1-1", default));
        Assert.Equal(3, banners.Count);
    }
}
