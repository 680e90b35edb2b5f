namespace Quorvane.Server.Http;

/// <summary>Checks the "cloudToken" header of a house-banner request; a token anywhere else does not count.</summary>
public static class CloudToken
{
    public const string Header = "cloudToken";

    /// <summary>Null when the header holds the expected token, else the refusal.</summary>
    public static IResult? Refusal(HttpRequest request, BackendSettings settings)
    {
        var given = request.Headers[Header];
        if (given.Count == 0)
            return Reason.Fail(StatusCodes.Status401Unauthorized, "the cloudToken header is missing");
        return given.Count == 1 && SecretMatch.Equal(given[0], settings.CloudToken)
            ? null
            : Reason.Fail(StatusCodes.Status401Unauthorized, "the cloudToken is not valid");
    }
}
