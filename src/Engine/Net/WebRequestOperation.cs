using System.Net;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// A web request in flight. The exchange runs on the HTTP client's tasks; <see cref="IsDone"/> turns true
/// when it has finished, and only then do the result members hold the answer. Read them on the main thread.
/// Only a 2xx answer is a success; redirects are followed, at most five, only to the same scheme, host and port.
/// <see cref="Completed"/> is raised on the thread that calls <see cref="Poll"/> (the frame loop, through
/// <see cref="WebRequestPoller"/>), never on the client's threads.
/// </summary>
public sealed class WebRequestOperation : AsyncOperation
{
    private const int MaxRedirects = 5;

    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    private volatile bool isDone;
    private bool completedRaised;
    private string? text;
    private string? charset;

    private WebRequestOperation()
    {
    }

    /// <summary>Raised once, by the first <see cref="Poll"/> that finds the request done.</summary>
    public event Action<WebRequestOperation>? Completed;

    public override bool IsDone => isDone;

    public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;

    /// <summary>The HTTP status code, or 0 when no response arrived.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>A description of the failure; empty on success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The response body (also for error statuses); empty when no response arrived.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The response body decoded with the charset the response names, UTF-8 when it names none.</summary>
    public string Text => isDone ? text ??= Decode(Bytes, charset) : "";

    /// <summary>Response headers by case-insensitive name; repeated headers are joined with ", ".</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = NoHeaders;

    public string? GetResponseHeader(string name) => ResponseHeaders.TryGetValue(name, out var value) ? value : null;

    /// <summary>True once done; the first call that sees it done raises <see cref="Completed"/>.</summary>
    public bool Poll()
    {
        if (!isDone)
            return false;
        if (!completedRaised)
        {
            completedRaised = true;
            Completed?.Invoke(this);
        }
        return true;
    }

    internal static WebRequestOperation Failed(string error)
    {
        var operation = new WebRequestOperation();
        operation.Finish(WebRequestResult.ConnectionError, error);
        return operation;
    }

    internal static WebRequestOperation Start(HttpClient client, WebRequest request, HttpRequestMessage firstMessage, TimeSpan timeout)
    {
        var operation = new WebRequestOperation();
        _ = Task.Run(() => operation.RunAsync(client, request, firstMessage, timeout));
        return operation;
    }

    private async Task RunAsync(HttpClient client, WebRequest request, HttpRequestMessage firstMessage, TimeSpan timeout)
    {
        using var cancellation = new CancellationTokenSource(timeout);
        var message = firstMessage;
        try
        {
            for (var hop = 0; ; hop++)
            {
                using var sent = message;
                using var response = await client.SendAsync(sent, HttpCompletionOption.ResponseHeadersRead, cancellation.Token).ConfigureAwait(false);
                if (hop < MaxRedirects && RedirectTarget(sent.RequestUri!, response) is { } next)
                {
                    message = request.MessageFor(next, asGet: RedirectAsksForGet(response.StatusCode, sent.Method), out _);
                    continue;
                }

                ResponseCode = (int)response.StatusCode;
                ResponseHeaders = HeadersOf(response);
                charset = response.Content.Headers.ContentType?.CharSet;
                var limit = WebAnswerLimits.MaxBytes(request.Answer);
                if (await ReadBodyAsync(response.Content, limit, cancellation.Token).ConfigureAwait(false) is not { } body)
                {
                    Finish(WebRequestResult.DataProcessingError, $"Answer larger than {limit} bytes");
                    return;
                }
                Bytes = body;
                if (response.IsSuccessStatusCode)
                    Finish(WebRequestResult.Success, "");
                else
                    Finish(WebRequestResult.ProtocolError, $"HTTP/{response.Version} {ResponseCode} {response.ReasonPhrase}{NotFollowedNote(response)}");
                return;
            }
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            Finish(WebRequestResult.ConnectionError, $"Request timeout after {timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError == HttpRequestError.InvalidResponse)
        {
            Finish(WebRequestResult.DataProcessingError, MessageOf(exception));
        }
        catch (Exception exception)
        {
            // Whatever went wrong must end the operation, or a waiting routine would hang.
            Finish(WebRequestResult.ConnectionError, MessageOf(exception));
        }
    }

    /// <summary>The whole body, or null as soon as it proves longer than the limit (by its declared length or by what arrives).</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpContent content, int limit, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > limit)
            return null;

        await using var body = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        using var received = new MemoryStream();
        var chunk = new byte[81920];
        int count;
        while ((count = await body.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0)
        {
            if (received.Length + count > limit)
                return null;
            received.Write(chunk, 0, count);
        }
        return received.ToArray();
    }

    /// <summary>Where a redirect leads, when it is one to follow: same scheme, host and port as the address it answers.</summary>
    private static Uri? RedirectTarget(Uri from, HttpResponseMessage response)
    {
        if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
            return null;
        var target = location.IsAbsoluteUri ? location : new Uri(from, location);
        return Uri.Compare(from, target, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0
            ? target
            : null;
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    // 303 always, and 301/302 after a POST, continue as a GET; 307 and 308 keep the method and body.
    private static bool RedirectAsksForGet(HttpStatusCode status, HttpMethod method) =>
        status == HttpStatusCode.SeeOther
        || (status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && method == HttpMethod.Post);

    private static string NotFollowedNote(HttpResponseMessage response) =>
        IsRedirect(response.StatusCode) ? $" (redirect to {response.Headers.Location?.ToString() ?? "nowhere"} not followed)" : "";

    private void Finish(WebRequestResult result, string error)
    {
        Result = result;
        Error = error;
        isDone = true;
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var collected = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            collected[name] = string.Join(", ", values);
        return collected;
    }

    private static string MessageOf(Exception exception) =>
        exception.InnerException is null ? exception.Message : $"{exception.Message} ({exception.InnerException.Message})";

    private static string Decode(byte[] bytes, string? charset)
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"'));
            }
            catch (ArgumentException)
            {
                // An unknown charset falls back to UTF-8.
            }
        }

        var preamble = encoding.Preamble;
        var skip = bytes.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return encoding.GetString(bytes, skip, bytes.Length - skip);
    }
}
