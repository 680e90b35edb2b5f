/*
 * Each request is matched against the FaultSwitch: without a rule it goes straight to the next
 * handler, otherwise it waits first and then gets the rule's status, its broken body or the real
 * answer.
 */
namespace Quorvane.Server.Http;

/// <summary>Applies the fault in force for a request's path before the real endpoint runs.</summary>
public sealed class FaultMiddleware(RequestDelegate next, FaultSwitch faults)
{
    public const string BadBodyText = "<html>not the answer";

    public async Task InvokeAsync(HttpContext context)
    {
        // Paths under "/test" skip the lookup, since a rule with prefix "" would otherwise also
        // catch the calls that change the faults.
        var rule = context.Request.Path.StartsWithSegments("/test") ? null : faults.For(context.Request.Path);
        if (rule is null)
        {
            await next(context);
            return;
        }
        if (rule.Delay > TimeSpan.Zero)
            await Task.Delay(rule.Delay, context.RequestAborted);
        if (rule.Status is { } status)
        {
            context.Response.StatusCode = status;
            await context.Response.WriteAsync("fault: status " + status, context.RequestAborted);
        }
        else if (rule.BadBody)
        {
            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(BadBodyText, context.RequestAborted);
        }
        else
            await next(context);
    }
}
