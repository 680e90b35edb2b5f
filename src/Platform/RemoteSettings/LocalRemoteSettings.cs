namespace Quorvane.Platform;

/// <summary>
/// Desktop remote settings: not ready until a set of values is delivered (by the local server client,
/// or by a test); from then on every key reads the delivered text or the caller's default.
/// </summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private IReadOnlyDictionary<string, string>? values;

    public bool IsReady => values is not null;

    public void Deliver(IReadOnlyDictionary<string, string> remoteValues) =>
        values = new Dictionary<string, string>(remoteValues, StringComparer.Ordinal);

    public string GetString(string key, string defaultValue) =>
        values is not null && values.TryGetValue(key, out var text) ? text : defaultValue;
}
