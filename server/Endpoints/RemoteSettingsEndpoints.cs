using Quorvane.Server.Storage;

namespace Quorvane.Server.Endpoints;

/// <summary>The remote settings: one JSON object of key and text.</summary>
public static class RemoteSettingsEndpoints
{
    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/remote-settings", async (IBackendStore store, CancellationToken cancel) => Results.Json(await store.RemoteSettings(cancel)));
}
