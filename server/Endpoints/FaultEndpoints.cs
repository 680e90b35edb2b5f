/*
 * Lets a test add fault rules to the shared FaultSwitch singleton and clear them again. BackendApp
 * maps these routes only in test mode. Add checks every member before it stores the rule, so a
 * refused request leaves the existing faults as they were.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Server.Http;

namespace Quorvane.Server.Endpoints;

/// <summary>
/// Test mode only: POST "/test/faults" adds a fault ({"path", "delayMs", "status", "badBody"}, all optional),
/// DELETE clears them.
/// </summary>
public static class FaultEndpoints
{
    public const int MaxDelayMs = 60_000;

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/test/faults", Add);
        routes.MapDelete("/test/faults", (FaultSwitch faults) =>
        {
            faults.Clear();
            return Results.NoContent();
        });
    }

    private static async Task<IResult> Add(HttpRequest request, FaultSwitch faults, BackendSettings settings)
    {
        var (body, failure) = await JsonBody.ReadObject(request, settings.MaxBodyBytes);
        if (body is null)
            return failure!;
        // An absent path becomes the empty string and is accepted; null can only come from a
        // "path" that is present but unusable, and is refused.
        var path = body.ContainsKey("path") ? JsonBody.Text(body, "path") : "";
        if (path is null || (path.Length > 0 && !path.StartsWith('/')))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"path\" must be a path starting with '/'");
        var delay = body.ContainsKey("delayMs") ? JsonBody.Integer(body, "delayMs") : 0;
        // Null fails this pattern too, which is why delay.Value below cannot throw.
        if (delay is not (>= 0 and <= MaxDelayMs))
            return Reason.Fail(StatusCodes.Status400BadRequest, $"\"delayMs\" must be 0 to {MaxDelayMs}");
        // Null means that no status was asked for, so the range is enforced only when the member
        // is present.
        var status = body.ContainsKey("status") ? JsonBody.Integer(body, "status") : null;
        if (body.ContainsKey("status") && status is not (>= 100 and <= 599))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"status\" must be an HTTP status");
        // Only a literal true counts; any other value is read as false rather than refused.
        var badBody = body["badBody"] is JsonValue flag && flag.GetValueKind() == JsonValueKind.True;

        faults.Add(new FaultRule(path, TimeSpan.FromMilliseconds(delay.Value), status, badBody));
        return Results.NoContent();
    }
}
