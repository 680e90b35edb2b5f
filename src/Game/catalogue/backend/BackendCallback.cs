using System.Collections;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>
/// One exchange with the backend's callback endpoint: the JSON body posted as UTF-8 to the callback address, or
/// with the backup switch on and a backup object named, a GET of that file on the backup store (a GET carries no body). Only a 2xx answer reaches
/// the success callback; anything else is logged (with the credentials hidden) and calls the failure callback.
/// </summary>
public static class BackendCallback
{
    public const string ContentType = "application/json;charset=utf-8";

    public static IEnumerator Exchange(string callbackUrl, string backupServerUrl, bool useBackupServer, string json,
        Action<string>? successCallback, Action? failCallback, string backupObject)
    {
        var request = useBackupServer && backupObject != ""
            ? BackendLimits.Get(backupServerUrl + "/" + backupObject)
            : BackendLimits.Limit(WebRequest.Post(callbackUrl, json, ContentType));
        var operation = request.Send();
        yield return operation;
        if (operation.Result != WebRequestResult.Success)
        {
            var reason = operation.Result == WebRequestResult.ProtocolError ? "HTTP status " + operation.ResponseCode : operation.Error;
            Log.Warning("Error While Sending: " + BackendSettings.Current.Redact(reason.Replace(callbackUrl, "<backend>", StringComparison.Ordinal)));
            failCallback?.Invoke();
            yield break;
        }
        successCallback?.Invoke(operation.Text);
    }

    /// <summary>An answer that names no backend function: empty, or holding "No have function".</summary>
    public static bool IsUnanswered(string answer) => answer == "" || answer.Contains("No have function", StringComparison.Ordinal);
}
