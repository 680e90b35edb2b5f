namespace Quorvane.Platform;

/// <summary>The remote-configuration service apart from the analytics one: fetches for an environment with user and app attributes.</summary>
public interface IRemoteConfigService
{
    ConfigFetch Fetch(string environmentId, IReadOnlyDictionary<string, object> userAttributes, IReadOnlyDictionary<string, object> appAttributes);
}
