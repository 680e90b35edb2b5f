using System.Text.Json.Nodes;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Endpoints;

/// <summary>The backend's banner list: an object whose "list" holds the promo banner records.</summary>
public static class PromoBannerJson
{
    /// <summary>The game id of a record meant for every app.</summary>
    public const string EveryGame = "Android";

    public static JsonObject List(IEnumerable<PromoBanner> banners, HttpRequest request) => new()
    {
        ["list"] = new JsonArray([.. banners.Select(banner => Record(banner, request))]),
    };

    private static JsonObject Record(PromoBanner banner, HttpRequest request) => new()
    {
        ["gameId"] = banner.GameId,
        ["adsId"] = banner.AdsId,
        ["url"] = banner.Url,
        ["imageUrl"] = Http.PictureUrl.For(request, banner.ImagePicture),
        ["bgUrl"] = Http.PictureUrl.For(request, banner.BackgroundPicture),
        ["text"] = banner.Text,
        ["week"] = banner.Week,
    };
}
