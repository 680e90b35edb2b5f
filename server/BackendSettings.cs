using Quorvane.Server.Http;

namespace Quorvane.Server;

/// <summary>
/// The server's settings, section "Backend" of its configuration (appsettings, environment variables such as
/// "Backend__CloudToken", or "--Backend:CloudToken=…" on the command line). The credentials and the token are
/// what the game is given by default; a deployment sets its own. They are compared, never logged.
/// </summary>
public sealed class BackendSettings
{
    public const string Section = "Backend";

    /// <summary>The game backend's API key: the first and second segment of the callback path.</summary>
    public string ApiKey { get; set; } = "QuorvaneDev1";

    /// <summary>The backend credential's name.</summary>
    public string Credential { get; set; } = "SS";

    /// <summary>The backend credential's secret: the callback path's last segment.</summary>
    public string CredentialSecret { get; set; } = "LocalDevelopmentSecret0000000000";

    /// <summary>The access token the house-banner requests carry in their "cloudToken" header.</summary>
    public string CloudToken { get; set; } = "6f1c2a5e-3b7d-4e90-8a41-0c5d9e7b2f36";

    /// <summary>The PostgreSQL connection string; when set, the data lives there instead of in SQLite.</summary>
    public string PostgresConnection { get; set; } = "";

    /// <summary>The SQLite database file used when no PostgreSQL connection string is given.</summary>
    public string SqlitePath { get; set; } = DefaultSqlitePath();

    /// <summary>The country the geolocation answer names.</summary>
    public string CountryCode { get; set; } = "NL";

    /// <summary>The largest request body accepted, in bytes.</summary>
    public int MaxBodyBytes { get; set; } = 64 * 1024;

    /// <summary>Maps "/test/faults", through which a test makes the server slow, failing or garbled.</summary>
    public bool TestMode { get; set; }

    private static string DefaultSqlitePath() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "quorvane-server", "backend.db");

    /// <summary>Why these settings cannot serve, or null when they can.</summary>
    public string? Problem()
    {
        if (ApiKey.Length == 0 || Credential.Length == 0 || CredentialSecret.Length == 0 || CloudToken.Length == 0)
            return "the credentials and the cloud token must not be empty";
        if (!new[] { ApiKey, Credential, CredentialSecret }.All(segment => PlainName.IsValid(segment)))
            return "the API key, the credential and its secret must be plain names: they are segments of the callback address";
        if (CountryCode.Length != 2 || !CountryCode.All(char.IsAsciiLetterUpper))
            return "the country code must be two capital letters";
        return MaxBodyBytes is < 1024 or > 16 * 1024 * 1024 ? "the body size limit must be 1 KiB to 16 MiB" : null;
    }
}
