using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>
/// Runs transport requests on a host component and turns an answer into a record for a callback. Nothing is sent
/// while the remote setting "ISCLLAPI" is 0 or less. An answer that does not read as the record, like any failed
/// request, goes to the failure callback.
/// </summary>
public abstract class ApiClientBase
{
    public readonly Component host;
    public readonly IHttpTransport transport;

    protected ApiClientBase(Component host, IHttpTransport? transport = null)
    {
        this.host = host;
        this.transport = transport ?? new WebRequestTransport();
    }

    public void SendRequest<T>(IEnumerator request, Action<T>? onSuccess, Action? onFailed) where T : new()
    {
        if (GameConstants.IS_CALL_API <= 0)
            return;
        host.StartRoutine(Run(request, onSuccess, onFailed));
    }

    private static IEnumerator Run<T>(IEnumerator request, Action<T>? onSuccess, Action? onFailed) where T : new()
    {
        while (request.MoveNext())
        {
            switch (request.Current)
            {
                case HttpResponse response:
                    Answer(response.text, onSuccess, onFailed);
                    break;
                case HttpConnectionError error:
                    Log.Error(error.message);
                    onFailed?.Invoke();
                    break;
                default:
                    yield return request.Current;
                    break;
            }
        }
    }

    /// <summary>Reads the answer even when nobody takes it (a report), so that one that does not read is logged.</summary>
    private static void Answer<T>(string text, Action<T>? onSuccess, Action? onFailed) where T : new()
    {
        T record;
        try
        {
            record = JsonRecord.FromJson<T>(text);
        }
        catch (JsonRecordException exception)
        {
            Log.Error("Unreadable answer: " + exception.Message);
            onFailed?.Invoke();
            return;
        }
        onSuccess?.Invoke(record);
    }
}
