using System.Collections;
using System.Text;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>
/// The transport on the engine's web requests, with the limits of <see cref="BackendLimits"/>. Only a 2xx answer
/// is an <see cref="HttpResponse"/>; an error status fails like a lost connection, naming the status.
/// Bodies are JSON records in UTF-8.
/// </summary>
public sealed class WebRequestTransport : IHttpTransport
{
    public const string ConnectionErrorMessage = "Connection error!!!";
    public const string PutConnectionErrorMessage = "Connection error";
    public const string JsonContentType = "application/json;charset=utf-8";

    public IEnumerator Get(string url, IReadOnlyDictionary<string, string>? headers, IReadOnlyDictionary<string, string>? queries)
    {
        var address = WithQueries(url, queries);
        Log.Info(address);
        return Send(WithHeaders(BackendLimits.Get(address), headers), ConnectionErrorMessage);
    }

    public IEnumerator Put<T>(string url, T data, IReadOnlyDictionary<string, string>? headers) where T : IJsonRecord =>
        Send(WithHeaders(BackendLimits.Limit(WebRequest.Put(url, UiFormatUtils.ToJson(data))), headers), PutConnectionErrorMessage);

    public IEnumerator Post<T>(string url, T data, IReadOnlyDictionary<string, string>? headers) where T : IJsonRecord
    {
        Log.Info(url);
        var request = WithHeaders(BackendLimits.Limit(WebRequest.Post(url, UiFormatUtils.ToJson(data), JsonContentType)), headers);
        request.SetHeader("Content-Type", JsonContentType);
        return Send(request, ConnectionErrorMessage);
    }

    /// <summary>The address with "?" and the pairs in order, each value escaped as URI data and each key as it is.</summary>
    public static string WithQueries(string url, IReadOnlyDictionary<string, string>? queries)
    {
        if (queries is null)
            return url;
        var address = new StringBuilder(url).Append('?');
        var first = true;
        foreach (var (key, value) in queries)
        {
            if (!first)
                address.Append('&');
            first = false;
            address.Append(key).Append('=').Append(Uri.EscapeDataString(value));
        }
        return address.ToString();
    }

    /// <summary>What a finished request gives its caller.</summary>
    private static object Outcome(WebRequestOperation operation, string connectionMessage) => operation.Result switch
    {
        WebRequestResult.Success => new HttpResponse(operation.Text, operation.Bytes),
        WebRequestResult.ProtocolError => new HttpConnectionError("HTTP status " + operation.ResponseCode),
        WebRequestResult.DataProcessingError => new HttpConnectionError(operation.Error),
        _ => new HttpConnectionError(connectionMessage),
    };

    private static WebRequest WithHeaders(WebRequest request, IReadOnlyDictionary<string, string>? headers)
    {
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            request.SetHeader(name, value);
        return request;
    }

    private static IEnumerator Send(WebRequest request, string connectionMessage)
    {
        var operation = request.Send();
        yield return operation;
        yield return Outcome(operation, connectionMessage);
    }
}
