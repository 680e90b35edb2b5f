namespace Quorvane.Server.Endpoints;

/// <summary>The IP-geolocation service's "/json": the country the server is set to report.</summary>
public static class GeolocationEndpoints
{
    public static void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/json", (HttpContext context, BackendSettings settings) => Results.Json(new
        {
            status = "success",
            countryCode = settings.CountryCode,
            query = context.Connection.RemoteIpAddress?.ToString() ?? "",
        }));
}
