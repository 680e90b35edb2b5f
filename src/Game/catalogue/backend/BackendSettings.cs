using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>
/// Where the game's web services are and the credentials they take. The credentials come from the environment
/// (or a host that sets them), with local development values as defaults; they and the addresses that carry
/// them are never written to the log (<see cref="Redact"/>). With a service root (the desktop's --backend) every
/// service is asked at that root; without one the hosted addresses are used, which name a domain that never
/// resolves, so a request fails at once and the game goes on from its package and caches.
/// </summary>
public sealed class BackendSettings
{
    public const string ApiKeyVariable = "QUORVANE_BACKEND_API_KEY";
    public const string CredentialVariable = "QUORVANE_BACKEND_CREDENTIAL";
    public const string CredentialSecretVariable = "QUORVANE_BACKEND_SECRET";
    public const string CloudTokenVariable = "QUORVANE_CLOUD_TOKEN";

    public const string DefaultApiKey = "QuorvaneDev1";
    public const string DefaultCredential = "SS";
    public const string DefaultCredentialSecret = "LocalDevelopmentSecret0000000000";
    public const string DefaultCloudToken = "6f1c2a5e-3b7d-4e90-8a41-0c5d9e7b2f36";

    /// <summary>The game's application identifier on the store; the backend's game id adds ".Android".</summary>
    public const string ApplicationIdentifier = "com.quorvane.game";

    public const string BackendDomain = "backend.quorvane.invalid";
    public const string HostedBackupServer = "https://files.quorvane.invalid";
    public const string HostedBannerService = "https://banners.quorvane.invalid";
    public const string HostedGeoService = "http://geo.quorvane.invalid";
    public const string HostedWorldTimeService = "https://time.quorvane.invalid";

    /// <summary>The world-time service's path, and the zone the network check asks about (the service refuses a request without one).</summary>
    public const string WorldTimePath = "/api/Time/current/zone";
    public const string CheckNetworkTimeZone = Ads.BannerAds.TimeZoneName;
    public const string HostedHitCounter = "https://hits.quorvane.invalid";

    private const string Hidden = "***";

    private static readonly ContextValue<BackendSettings> world =
        new(static () => FromEnvironment(Environment.GetEnvironmentVariable));

    public static BackendSettings Current
    {
        get => world.Value;
        set => world.Value = value;
    }

    /// <summary>Scheme and host (and port) of the one server that stands for every service; null for the hosted ones.</summary>
    public string? ServiceRoot { get; init; }

    public string ApiKey { get; init; } = DefaultApiKey;

    public string Credential { get; init; } = DefaultCredential;

    public string CredentialSecret { get; init; } = DefaultCredentialSecret;

    public string CloudToken { get; init; } = DefaultCloudToken;

    public static BackendSettings FromEnvironment(Func<string, string?> environment, string? serviceRoot = null) => new()
    {
        ServiceRoot = serviceRoot?.TrimEnd('/'),
        ApiKey = Setting(environment, ApiKeyVariable, DefaultApiKey),
        Credential = Setting(environment, CredentialVariable, DefaultCredential),
        CredentialSecret = Setting(environment, CredentialSecretVariable, DefaultCredentialSecret),
        CloudToken = Setting(environment, CloudTokenVariable, DefaultCloudToken),
    };

    /// <summary>The backend's callback address, which carries the credentials: never log it.</summary>
    public string CallbackUrl(BackendStage stage, string apiKey, string credential, string credentialSecret)
    {
        var host = ServiceRoot ?? "https://" + apiKey + "." + stage + "." + BackendDomain;
        return host + "/callback/" + apiKey + "/" + credential + "/" + credentialSecret;
    }

    public string BackupServerUrl => ServiceRoot ?? HostedBackupServer;

    public string BannerServiceUrl => (ServiceRoot ?? HostedBannerService) + "/adsBanners";

    public string GeoServiceUrl => (ServiceRoot ?? HostedGeoService) + "/json";

    /// <summary>What the network check fetches: the world time, which any reachable service root answers.</summary>
    public string CheckNetworkUrl => WorldTimeUrl + "?timeZone=" + CheckNetworkTimeZone;

    /// <summary>The world-time service; the zone asked about follows as "?timeZone=".</summary>
    public string WorldTimeUrl => (ServiceRoot ?? HostedWorldTimeService) + WorldTimePath;


    /// <summary>The hit counter's path; the dated event name follows it.</summary>
    public string HitCounterUrl => (ServiceRoot ?? HostedHitCounter) + "/hit/quorvane/";

    /// <summary>The text with every credential and token value replaced by "***".</summary>
    public string Redact(string text)
    {
        foreach (var secret in new[] { CredentialSecret, ApiKey, CloudToken })
        {
            if (secret.Length > 0)
                text = text.Replace(secret, Hidden, StringComparison.Ordinal);
        }
        return text;
    }

    private static string Setting(Func<string, string?> environment, string name, string fallback) =>
        environment(name) is { Length: > 0 } value ? value : fallback;
}
