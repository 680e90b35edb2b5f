using Quorvane.Server.Seed;
using Quorvane.Server.Storage;

namespace Quorvane.Server;

/// <summary>Makes the tables and seeds a new database before the server takes requests.</summary>
internal sealed class StoreSetup(IBackendStore store) : IHostedService
{
    public Task StartAsync(CancellationToken cancel) => store.Prepare(SeedData.Run, cancel);

    public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
}
