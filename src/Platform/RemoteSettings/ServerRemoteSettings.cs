using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// Remote settings from the local backend: asks "&lt;backend&gt;/remote-settings" once and is ready when a JSON object
/// arrived. A failed request or an unreadable answer leaves it not ready, so the cached values stay in use.
/// </summary>
public sealed class ServerRemoteSettings : IRemoteSettings
{
    private readonly WebRequestOperation request;
    private IReadOnlyDictionary<string, string>? values;
    private bool answered;

    public ServerRemoteSettings(string backendUrl) =>
        request = BackendLimits.Get(backendUrl.TrimEnd('/') + "/remote-settings").Send();

    public bool IsReady
    {
        get
        {
            if (!answered && request.IsDone)
            {
                answered = true;
                values = request.Result == WebRequestResult.Success ? RemoteSettingsJson.Read(request.Text) : null;
                if (values is null)
                    Log.Warning("Remote settings are not available: " + (request.Error.Length > 0 ? request.Error : "unreadable answer"));
            }
            return values is not null;
        }
    }

    public string GetString(string key, string defaultValue) =>
        IsReady && values!.TryGetValue(key, out var text) ? text : defaultValue;
}
