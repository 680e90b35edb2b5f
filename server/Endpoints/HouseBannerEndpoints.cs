/*
 * Serves the house banners to a game and records which ones were clicked or viewed. The three
 * handlers check the token first, before they read any query or body. Click and View differ only
 * in how they obtain the banner ids; both then go through Record, which checks the game and the
 * ids against the store before writing. GameRefusal applies the same game and system rules to the
 * collection's query and to the reports' bodies.
 */
using System.Text.Json.Nodes;
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Endpoints;

/// <summary>
/// The house-banner cloud function: the banner collection, and the click and view reports. Each request carries
/// the access token in its "cloudToken" header; the collection request names the game and its system in the query.
/// </summary>
public static class HouseBannerEndpoints
{
    public const string BaseRoute = "/adsBanners";
    public const int MaxViewedBanners = 16;

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(BaseRoute, Collection);
        routes.MapPost(BaseRoute + "/click", Click);
        routes.MapPost(BaseRoute + "/view", View);
    }

    private static async Task<IResult> Collection(HttpRequest request, IBackendStore store, BackendSettings settings, CancellationToken cancel)
    {
        if (CloudToken.Refusal(request, settings) is { } refusal)
            return refusal;
        // A missing query parameter becomes an empty string here, not null, and is left for
        // GameRefusal to judge.
        if (GameRefusal(request.Query["gamePackageId"].ToString(), request.Query["os"].ToString()) is { } invalid)
            return invalid;

        var banners = await store.HouseBanners(cancel);
        // "banners" holds every banner the store returned, while "bannerOrders" holds just the ids
        // of those with a preference, lowest first. With a at 2, b at none and c at 1, the order
        // is [c, a] and b still appears in "banners".
        var answer = new JsonObject
        {
            ["banners"] = new JsonArray([.. banners.Select(banner => Json(banner, request))]),
            ["bannerOrders"] = new JsonArray([.. banners.Where(banner => banner.Preference is not null)
                .OrderBy(banner => banner.Preference).Select(banner => JsonValue.Create(banner.Id))]),
        };
        return Results.Text(answer.ToJsonString(), "application/json");
    }

    private static async Task<IResult> Click(HttpRequest request, IBackendStore store, BackendSettings settings, CancellationToken cancel)
    {
        if (CloudToken.Refusal(request, settings) is { } refusal)
            return refusal;
        var (body, failure) = await JsonBody.ReadObject(request, settings.MaxBodyBytes);
        if (body is null)
            return failure!;
        var bannerId = JsonBody.Text(body, "bannerId");
        if (!PlainName.IsValid(bannerId))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"bannerId\" must be a plain name of letters, digits, '_' and '-'");
        // A click is recorded as a list of one, so that it shares the checks and the write with
        // views.
        return await Record(BannerEventKind.Click, [bannerId!], body, store, cancel);
    }

    private static async Task<IResult> View(HttpRequest request, IBackendStore store, BackendSettings settings, CancellationToken cancel)
    {
        if (CloudToken.Refusal(request, settings) is { } refusal)
            return refusal;
        var (body, failure) = await JsonBody.ReadObject(request, settings.MaxBodyBytes);
        if (body is null)
            return failure!;
        // Split returns at least one element, so only the upper bound needs a test. Nothing is
        // trimmed or dropped: "a,,b" gives three ids, the middle one empty, and a single invalid
        // id refuses the whole report.
        var ids = JsonBody.Text(body, "rawBannerIds")?.Split(',');
        if (ids is null || ids.Length > MaxViewedBanners || !ids.All(id => PlainName.IsValid(id)))
            return Reason.Fail(StatusCodes.Status400BadRequest,
                $"\"rawBannerIds\" must be 1 to {MaxViewedBanners} plain names joined by ','");
        return await Record(BannerEventKind.View, ids, body, store, cancel);
    }

    /// <summary>
    /// Callers must have checked the form of the ids already; this method checks only that they
    /// exist.
    /// </summary>
    private static async Task<IResult> Record(BannerEventKind kind, IReadOnlyList<string> bannerIds, JsonObject body, IBackendStore store, CancellationToken cancel)
    {
        var gamePackageId = JsonBody.Text(body, "gamePackageId");
        var os = JsonBody.Text(body, "os");
        if (GameRefusal(gamePackageId, os) is { } invalid)
            return invalid;
        // The ids are checked together before anything is written, so a report is never partly
        // recorded by this code. If only b1 exists, "b1,b9" gets a 404 naming b9, and b1 is not
        // recorded either. FirstOrDefault gives null when every id is known. Repeated ids are
        // passed to the store as they came.
        var known = (await store.HouseBanners(cancel)).Select(banner => banner.Id).ToHashSet(StringComparer.Ordinal);
        if (bannerIds.FirstOrDefault(id => !known.Contains(id)) is { } unknown)
            return Reason.Fail(StatusCodes.Status404NotFound, $"no banner has the id \"{unknown}\"");
        await store.RecordBannerEvents(kind, bannerIds, gamePackageId!, os!, cancel);
        return Results.Json(new { success = true });
    }

    /// <summary>
    /// Returns null when both values are acceptable, otherwise the answer to send. After a null,
    /// callers may treat both values as present, which the "!" marks in Record rely on.
    /// </summary>
    private static IResult? GameRefusal(string? gamePackageId, string? os)
    {
        if (!PackageId.IsValid(gamePackageId))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"gamePackageId\" must be an application identifier");
        return PlainName.IsValid(os, 16)
            ? null
            : Reason.Fail(StatusCodes.Status400BadRequest, "\"os\" must be a plain name such as android");
    }

    private static JsonObject Json(HouseBanner banner, HttpRequest request) => new()
    {
        ["id"] = banner.Id,
        ["adsId"] = banner.AdsId,
        ["text"] = banner.Text,
        ["url"] = banner.Url,
        ["bgUrl"] = PictureUrl.For(request, banner.BackgroundPicture),
        ["imageUrl"] = PictureUrl.For(request, banner.IconPicture),
        ["gamePackageIds"] = new JsonArray([.. banner.GamePackageIds.Select(id => JsonValue.Create(id))]),
    };
}
