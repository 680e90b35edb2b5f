using System.Text.RegularExpressions;
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Endpoints;

/// <summary>The hit counter: each GET of "/hit/quorvane/" + an event name and a date counts one hit of that name.</summary>
public static partial class HitCounterEndpoints
{
    public static void Map(IEndpointRouteBuilder routes) => routes.MapGet("/hit/quorvane/{name}", Hit);

    private static async Task<IResult> Hit(string name, IBackendStore store, CancellationToken cancel)
    {
        if (name.Length > 128 || !DatedName().IsMatch(name))
            return Reason.Fail(StatusCodes.Status400BadRequest, "the hit must be an event name of letters, digits, '_' and '-' followed by -year-month-day");
        return Results.Json(new { name, count = await store.AddHit(name, cancel) });
    }

    [GeneratedRegex(@"^[A-Za-z0-9_-]+-[0-9]{4}-(1[0-2]|[1-9])-(3[01]|[12][0-9]|[1-9])$")]
    private static partial Regex DatedName();
}
