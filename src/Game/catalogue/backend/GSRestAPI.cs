/*
 * Posts JSON to the backend callback through an engine routine, which reports through the two
 * callbacks. GSHelper adds this component when Instance is null and fails that first request.
 * Awake registers it for later requests and keeps it across scene loads.
 */
using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>The game backend's client: every request is a JSON object posted to the one callback endpoint.</summary>
public class GSRestAPI : Component
{
    public BackendStage stage = BackendStage.LIVE;
    /// <summary>
    /// Copied at construction, so replacing BackendSettings.Current later changes only the service
    /// root that SendRequest uses, not these values.
    /// </summary>
    public string api_key = BackendSettings.Current.ApiKey;
    public string credential = BackendSettings.Current.Credential;
    public string credential_secret = BackendSettings.Current.CredentialSecret;
    public string backupServerUrl = BackendSettings.Current.BackupServerUrl;
    /// <summary>
    /// Read when a request starts, so set it before GetRequest; the value stays for the requests
    /// that follow.
    /// </summary>
    public bool isUseBackupServer;

    public static GSRestAPI? Instance => HeldInstance<GSRestAPI>.Current.Live;

    /// <summary>Starts one request on this object and returns at once.</summary>
    public void GetRequest(string json, Action<string>? successCallback, Action? failCallback, string backupObject) =>
        StartRoutine(SendRequest(json, successCallback, failCallback, backupObject));

    public IEnumerator SendRequest(string json, Action<string>? successCallback, Action? failCallback, string backupObject) =>
        BackendCallback.Exchange(BackendSettings.Current.CallbackUrl(stage, api_key, credential, credential_secret),
            backupServerUrl, isUseBackupServer, json, successCallback, failCallback, backupObject);

    protected override void Awake()
    {
        HeldInstance<GSRestAPI>.Current.Hold(this);
        DontDestroyOnLoad(SceneObject);
    }

    protected override void OnDestroy() => HeldInstance<GSRestAPI>.Current.Forget(this);
}
