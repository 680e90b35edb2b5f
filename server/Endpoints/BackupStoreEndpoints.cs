using Quorvane.Server.Storage;

namespace Quorvane.Server.Endpoints;

/// <summary>The static file store that mirrors the backend's banner list as "ads_master.json".</summary>
public static class BackupStoreEndpoints
{
    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/ads_master.json", async (HttpRequest request, IBackendStore store, CancellationToken cancel) =>
            Results.Text(PromoBannerJson.List(await store.PromoBanners(cancel), request).ToJsonString(), "application/json"));
}
