/*
 * Serves several functions behind a single POST route. Handle checks the three path segments, then
 * reads the body, then picks the function from the body's first member and passes the same body on
 * for its arguments. Each function validates its own arguments before it queries the store, and
 * answers with JSON text or a Reason failure. No state is kept here between requests; the data
 * comes from IBackendStore.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Endpoints;

/// <summary>
/// The game backend's one callback address. The body's first member, set to true, names the function:
/// "get_all_song_data", "get_song_data" or "get_banner_ads".
/// </summary>
public static class CallbackEndpoints
{
    public const string Route = "/callback/{apiKey}/{credential}/{secret}";

    public static void Map(IEndpointRouteBuilder routes) => routes.MapPost(Route, Handle);

    private static async Task<IResult> Handle(string apiKey, string credential, string secret, HttpRequest request,
        IBackendStore store, BackendSettings settings, CancellationToken cancel)
    {
        // Every part is compared, so the time taken does not tell which one was wrong.
        var known = SecretMatch.Equal(apiKey, settings.ApiKey) & SecretMatch.Equal(credential, settings.Credential)
            & SecretMatch.Equal(secret, settings.CredentialSecret);
        // Refusing here, before the body is read, means a caller with wrong credentials never has
        // its JSON parsed.
        if (!known)
            return Reason.Fail(StatusCodes.Status401Unauthorized, "unknown credentials");

        // Exactly one of the pair is expected to be set: a null body comes with the failure to
        // return.
        var (body, failure) = await JsonBody.ReadObject(request, settings.MaxBodyBytes);
        if (body is null)
            return failure!;
        // Member order matters, as JsonObject keeps the order of the text. {"get_song_data": true,
        // "song_id": "x"} is dispatched, while the same members with "song_id" first get a 400. An
        // empty object yields the default pair, whose null key is refused by the same test.
        var (function, flag) = body.Count > 0 ? body.First() : default;
        if (function is null || flag is not JsonValue value || value.GetValueKind() != JsonValueKind.True)
            return Reason.Fail(StatusCodes.Status400BadRequest, "the first member must name a function and be true");

        return function switch
        {
            "get_all_song_data" => await AllSongData(body, store, cancel),
            "get_song_data" => await SongData(body, store, cancel),
            "get_banner_ads" => await BannerAds(body, request, store, cancel),
            _ => Reason.Fail(StatusCodes.Status404NotFound, "No have function"),
        };
    }

    private static async Task<IResult> AllSongData(JsonObject body, IBackendStore store, CancellationToken cancel)
    {
        // The pattern refuses null as well as negatives, so version is a plain number from here
        // on.
        if (JsonBody.Integer(body, "version") is not { } version || version < 0)
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"version\" must be a whole number of at least 0");
        if (JsonBody.Integer(body, "id") is not { } id || id < 0)
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"id\" must be a whole number of at least 0");

        var newSongs = new JsonArray();
        foreach (var song in await store.SongsAfter(version, cancel))
        {
            // The id from the store's own field goes in first, and a "song_id" inside the stored
            // record is skipped so it cannot replace it.
            var record = new JsonObject { ["song_id"] = song.SongId };
            foreach (var (key, field) in JsonNode.Parse(song.Record)!.AsObject())
            {
                // A JsonNode can have only one parent, so assigning the parsed field directly
                // would throw; the clone has none. JSON nulls arrive as null and are kept.
                if (key != "song_id")
                    record[key] = field?.DeepClone();
            }
            newSongs.Add(record);
        }
        // The week lists cover songs regardless of the client's version: -1 lies below the lowest
        // version accepted above. Weeks ascend, and songs keep the store's order within a week.
        // Songs a (week 2), b (week 1) and c (week 2) give week 1 with [b], then week 2 with [a,
        // c].
        var lists = new JsonArray();
        foreach (var week in (await store.SongsAfter(-1, cancel)).GroupBy(song => song.Week).OrderBy(group => group.Key))
            lists.Add(new JsonObject { ["id"] = week.Key, ["list_id"] = new JsonArray([.. week.Select(song => JsonValue.Create(song.SongId))]) });

        var answer = new JsonObject
        {
            ["new_version"] = await store.SongListVersion(cancel),
            ["list_songs"] = newSongs,
            ["list_ids"] = lists,
        };
        return Results.Text(answer.ToJsonString(), "application/json");
    }

    private static async Task<IResult> SongData(JsonObject body, IBackendStore store, CancellationToken cancel)
    {
        var songId = JsonBody.Text(body, "song_id");
        if (!PlainName.IsValid(songId))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"song_id\" must be a plain name of letters, digits, '_' and '-'");
        // The chart is sent as the stored text without being parsed, so it has to be valid JSON in
        // the store.
        var chart = await store.SongChart(songId!, cancel);
        return chart is null
            ? Reason.Fail(StatusCodes.Status404NotFound, "no song has that id")
            : Results.Text(chart, "application/json");
    }

    private static async Task<IResult> BannerAds(JsonObject body, HttpRequest request, IBackendStore store, CancellationToken cancel)
    {
        var gameId = JsonBody.Text(body, "gameId");
        if (!PackageId.IsValid(gameId))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"gameId\" must be an application identifier");
        if (!PlainName.IsValid(JsonBody.Text(body, "adsId")))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"adsId\" must be a plain name of letters, digits, '_' and '-'");

        // A game receives its own records plus those marked for every game; the ids are compared
        // exactly, including case.
        var banners = (await store.PromoBanners(cancel)).Where(banner => banner.GameId == gameId || banner.GameId == PromoBannerJson.EveryGame);
        return Results.Text(PromoBannerJson.List(banners, request).ToJsonString(), "application/json");
    }
}
