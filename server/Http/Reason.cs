namespace Quorvane.Server.Http;

/// <summary>A refusal: the status and a JSON object whose "error" says why.</summary>
public static class Reason
{
    public static IResult Fail(int status, string reason) => Results.Json(new { error = reason }, statusCode: status);
}
