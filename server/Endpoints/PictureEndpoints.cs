/*
 * Looks up a banner picture in the store by the name in the path and sends its bytes as PNG, after
 * checking the name's form.
 */
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Endpoints;

/// <summary>The banners' pictures, "/pictures/&lt;name&gt;.png".</summary>
public static class PictureEndpoints
{
    public static void Map(IEndpointRouteBuilder routes) => routes.MapGet("/pictures/{file}", Picture);

    private static async Task<IResult> Picture(string file, IBackendStore store, CancellationToken cancel)
    {
        // The ending is case-sensitive: "icon.png" gives "icon", while "icon.PNG" gives an empty
        // name for the check below to judge.
        var name = file.EndsWith(".png", StringComparison.Ordinal) ? file[..^4] : "";
        if (!PlainName.IsValid(name))
            return Reason.Fail(StatusCodes.Status400BadRequest, "a picture is a plain name followed by .png");
        return await store.Picture(name, cancel) is { } png
            ? Results.Bytes(png, "image/png")
            : Reason.Fail(StatusCodes.Status404NotFound, "no picture has that name");
    }
}
