namespace Quorvane.Platform;

/// <summary>The analytics service's remote settings: ready once the remote values have arrived.</summary>
public interface IRemoteSettings
{
    bool IsReady { get; }

    /// <summary>The remote text of a key, or the default when the service did not send it.</summary>
    string GetString(string key, string defaultValue);
}
