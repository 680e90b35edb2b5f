namespace Quorvane.Platform;

/// <summary>
/// Remote configuration from the local backend's "/remote-settings"; without a backend every fetch gives the
/// defaults at once. The environment and the attributes choose nothing on the local server.
/// </summary>
public sealed class ServerRemoteConfigService(string? backendUrl) : IRemoteConfigService
{
    public ConfigFetch Fetch(string environmentId, IReadOnlyDictionary<string, object> userAttributes, IReadOnlyDictionary<string, object> appAttributes) =>
        new(backendUrl is null ? null : BackendLimits.Get(backendUrl.TrimEnd('/') + "/remote-settings").Send());
}
