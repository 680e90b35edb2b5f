/*
 * Answers with the current time in a requested zone, split into separate fields and also as
 * formatted text. The clock is the injected TimeProvider, so the time can be controlled by
 * registering another one.
 */
using Quorvane.Server.Http;

namespace Quorvane.Server.Endpoints;

/// <summary>The world-time service: the current date and time in the time zone the query names.</summary>
public static class WorldTimeEndpoints
{
    public static void Map(IEndpointRouteBuilder routes) => routes.MapGet("/api/Time/current/zone", Now);

    private static IResult Now(string? timeZone, TimeProvider clock)
    {
        if (string.IsNullOrEmpty(timeZone) || timeZone.Length > 64 || !TimeZoneInfo.TryFindSystemTimeZoneById(timeZone, out var zone))
            return Reason.Fail(StatusCodes.Status400BadRequest, "\"timeZone\" must name a known time zone, such as Europe/Amsterdam");
        // Each field below derives from this single reading, so they cannot disagree across a
        // tick. For Europe/Amsterdam, 12:00 UTC in July gives hour 14 and dstActive true.
        var now = TimeZoneInfo.ConvertTime(clock.GetUtcNow(), zone);
        return Results.Json(new
        {
            year = now.Year,
            month = now.Month,
            day = now.Day,
            hour = now.Hour,
            minute = now.Minute,
            seconds = now.Second,
            milliSeconds = now.Millisecond,
            dateTime = now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff"),
            date = now.ToString("MM/dd/yyyy"),
            time = now.ToString("HH:mm"),
            timeZone = zone.Id,
            dayOfWeek = now.DayOfWeek.ToString(),
            dstActive = zone.IsDaylightSavingTime(now),
        });
    }
}
