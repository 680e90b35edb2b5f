namespace Quorvane.Server.Http;

/// <summary>
/// Logs each request by its route's pattern, never by its address: the callback's address carries the
/// credentials, and no query (tokens, ids) reaches the log.
/// </summary>
public sealed class RequestLog(RequestDelegate next, ILogger<RequestLog> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        await next(context);
        var route = (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? "(no route)";
        log.LogInformation("{Method} {Route} {Status}", context.Request.Method, route, context.Response.StatusCode);
    }
}
