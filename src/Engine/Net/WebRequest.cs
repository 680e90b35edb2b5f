using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// An HTTP request to send with <see cref="Send"/>. All requests share one <see cref="HttpClient"/>.
/// Sending never throws: every failure is reported by the returned operation. The time-out covers the whole
/// exchange, body included, and the body may not exceed the limit of the request's <see cref="Answer"/> kind.
/// </summary>
public sealed class WebRequest
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    // Timeouts are per request, so the shared client's own is off; redirects are followed by the operation,
    // which checks where they lead.
    private static readonly HttpClient SharedClient = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        AllowAutoRedirect = false,
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private readonly List<KeyValuePair<string, string>> headers = new();
    private readonly byte[]? body;
    private readonly string? contentType;
    private TimeSpan timeout = DefaultTimeout;

    private WebRequest(HttpMethod method, string url, byte[]? body, string? contentType, WebAnswerKind answer = WebAnswerKind.Text)
    {
        Method = method;
        Url = url;
        this.body = body;
        this.contentType = contentType;
        Answer = answer;
    }

    public HttpMethod Method { get; }

    public string Url { get; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers => headers;

    /// <summary>What the answer should hold; a body larger than its kind's limit fails the request.</summary>
    public WebAnswerKind Answer { get; }

    /// <summary>Time allowed for the whole exchange, body included; <see cref="System.Threading.Timeout.InfiniteTimeSpan"/> for none.</summary>
    public TimeSpan Timeout
    {
        get => timeout;
        set => timeout = value > TimeSpan.Zero || value == System.Threading.Timeout.InfiniteTimeSpan
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A timeout must be positive or infinite.");
    }

    public static WebRequest Get(string url, WebAnswerKind answer = WebAnswerKind.Text) => new(HttpMethod.Get, url, null, null, answer);

    public static WebRequest Post(string url, string body, string contentType = "text/plain; charset=utf-8") =>
        new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(body), contentType);

    public static WebRequest Post(string url, byte[] body, string contentType = "application/octet-stream") =>
        new(HttpMethod.Post, url, body, contentType);

    /// <summary>A PUT of the text as UTF-8; no content type unless one is given.</summary>
    public static WebRequest Put(string url, string body, string? contentType = null) =>
        new(HttpMethod.Put, url, Encoding.UTF8.GetBytes(body), contentType);

    /// <summary>A form post: the fields URL-encoded as application/x-www-form-urlencoded.</summary>
    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> formFields)
    {
        var encoded = string.Join('&', formFields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));
        return new(HttpMethod.Post, url, Encoding.ASCII.GetBytes(encoded), "application/x-www-form-urlencoded");
    }

    /// <summary>Sets a request header, replacing an earlier value of the same name.</summary>
    public WebRequest SetHeader(string name, string value)
    {
        headers.RemoveAll(header => string.Equals(header.Key, name, StringComparison.OrdinalIgnoreCase));
        headers.Add(new(name, value));
        return this;
    }

    /// <summary>Starts the exchange on the client's own tasks; poll or yield the operation until it is done.</summary>
    public WebRequestOperation Send()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return WebRequestOperation.Failed($"Invalid URL: {Url}");

        var message = MessageFor(uri, asGet: false, out var refusedHeader);
        if (refusedHeader is null)
            return WebRequestOperation.Start(SharedClient, this, message, timeout);
        message.Dispose();
        return WebRequestOperation.Failed($"Invalid request header: {refusedHeader}");
    }

    /// <summary>
    /// The message for one hop of the exchange: this request's method, body and headers, or a bodiless GET
    /// (without content headers) after a redirect that asks for one. Names the first header that cannot be sent.
    /// </summary>
    internal HttpRequestMessage MessageFor(Uri uri, bool asGet, out string? refusedHeader)
    {
        var content = body is null || asGet ? null : new ByteArrayContent(body);
        var message = new HttpRequestMessage(asGet ? HttpMethod.Get : Method, uri) { Content = content };
        refusedHeader = null;
        foreach (var (name, value) in headers)
        {
            // Line breaks would let a value smuggle extra headers into the request.
            var safe = value.AsSpan().IndexOfAny('\r', '\n') < 0;
            if (safe && (message.Headers.TryAddWithoutValidation(name, value) || content?.Headers.TryAddWithoutValidation(name, value) == true))
                continue;
            refusedHeader ??= name;
        }

        if (content is not null && contentType is not null && !content.Headers.Contains("Content-Type"))
            content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return message;
    }
}
