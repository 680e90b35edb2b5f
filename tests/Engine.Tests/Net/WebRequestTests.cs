/*
 * Checks what a WebRequestOperation reports after a success, an error status, a redirect, an
 * oversized answer, a failed connection or a malformed request, using a local HTTP server. The
 * path of a request picks its reply in Route, so a test has to be read together with the arm it
 * names. SendAndWait blocks until the operation is done. The tests of bad addresses and bad
 * headers skip it, because those operations must already be finished when Send returns. The last
 * test drives a WebRequestPoller by hand, since Completed is raised from its Update.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Engine.Tests.Net;

using Quorvane.Engine;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// server, and Dispose stops it afterwards.
    /// </summary>
    private readonly LocalHttpServer server = new(Route);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The two prefix arms take a byte count from the rest of the path, so "/sized/10" answers with
    /// 10 bytes. "/unsized/" sends no Content-Length, and its body ends only when the connection
    /// closes. "/slow-body" promises 1000 bytes, sends 11 and keeps the connection open. "/echo"
    /// returns the request's method and two of its headers as response headers, with "" for a
    /// missing one, so a test can see what really arrived. Null leaves the request without an
    /// answer. Redirects that need the server's own port read it from the Host header.
    /// </summary>
    private static ServerReply? Route(ReceivedRequest request) => request.Path switch
    {
        var path when path.StartsWith("/sized/") => new ServerReply(200, new byte[int.Parse(path["/sized/".Length..])], new Dictionary<string, string>()),
        var path when path.StartsWith("/unsized/") => ServerReply.NotHttp("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n" + new string('x', int.Parse(path["/unsized/".Length..]))),
        "/slow-body" => ServerReply.NotHttp("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\nfirst bytes") with { KeepOpen = true },
        "/hello" => ServerReply.Text(200, "hello, world") with
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "text/plain", ["X-Served-By"] = "test" },
        },
        "/latin1" => new ServerReply(200, Encoding.Latin1.GetBytes("café"), new Dictionary<string, string> { ["Content-Type"] = "text/plain; charset=iso-8859-1" }),
        "/bom" => new ServerReply(200, [0xEF, 0xBB, 0xBF, (byte)'o', (byte)'k'], new Dictionary<string, string>()),
        "/echo" => new ServerReply(200, request.Body, new Dictionary<string, string>
        {
            ["Echo-Method"] = request.Method,
            ["Echo-Content-Type"] = request.Headers.GetValueOrDefault("Content-Type", ""),
            ["Echo-X-Token"] = request.Headers.GetValueOrDefault("X-Token", ""),
        }),
        "/broken" => ServerReply.Text(500, "{\"error\":\"database down\"}", "application/json"),
        "/moved" => Redirect(301, "/hello"),
        "/moved-absolute" => Redirect(302, "http://127.0.0.1:" + request.Headers["Host"].Split(':')[1] + "/hello"),
        "/see-other" => Redirect(303, "/echo"),
        "/kept-method" => Redirect(307, "/echo"),
        "/to-other-host" => Redirect(302, "http://localhost:" + request.Headers["Host"].Split(':')[1] + "/hello"),
        "/to-other-scheme" => Redirect(301, "https://" + request.Headers["Host"] + "/hello"),
        "/to-other-port" => Redirect(302, "http://127.0.0.1:1/hello"),
        "/no-location" => new ServerReply(302, [], new Dictionary<string, string>()),
        "/not-modified" => new ServerReply(304, [], new Dictionary<string, string>()),
        "/loop" => Redirect(302, "/loop"),
        "/garbage" => ServerReply.NotHttp("THIS IS NOT HTTP\r\n\r\n"),
        "/silent" => null,
        _ => ServerReply.Text(404, "no such page"),
    };

    /// <summary>
    /// The body is empty, so text seen after a followed redirect can only come from the target
    /// page.
    /// </summary>
    private static ServerReply Redirect(int status, string location) =>
        new(status, [], new Dictionary<string, string> { ["Location"] = location });

    /// <summary>
    /// The step passed to Until does nothing, because an operation reaches IsDone without a poller.
    /// The deadline turns a request that hangs into a failed test instead of a stuck run.
    /// </summary>
    private static WebRequestOperation SendAndWait(WebRequest request)
    {
        var operation = request.Send();
        WallDeadline.Until(() => operation.IsDone, () => { }, "the request never finished");
        return operation;
    }

    [Fact]
    public void A_successful_get_carries_its_body_and_headers()
    {
        var operation = SendAndWait(WebRequest.Get(server.Url("/hello")));

        Assert.Equal(WebRequestResult.Success, operation.Result);
        Assert.Equal(200, operation.ResponseCode);
        Assert.Equal("hello, world", operation.Text);
        Assert.Equal("hello, world"u8.ToArray(), operation.Bytes);
        Assert.Equal("", operation.Error);
        // The server sends "X-Served-By", so the lower-case name proves that the lookup ignores
        // case.
        Assert.Equal("test", operation.GetResponseHeader("x-served-by"));
        Assert.Equal("text/plain", operation.ResponseHeaders["Content-Type"]);
    }

    /// <summary>
    /// An error page is still an answer: the body stays readable, and the status appears both as a
    /// number and inside the error text.
    /// </summary>
    [Theory]
    [InlineData("/missing", 404, "no such page")]
    [InlineData("/broken", 500, "{\"error\":\"database down\"}")]
    public void An_error_status_is_a_protocol_error_that_keeps_its_body(string path, int status, string body)
    {
        var operation = SendAndWait(WebRequest.Get(server.Url(path)));

        Assert.Equal(WebRequestResult.ProtocolError, operation.Result);
        Assert.Equal(status, operation.ResponseCode);
        Assert.Equal(body, operation.Text);
        Assert.Contains(status.ToString(), operation.Error);
    }

    [Theory]
    [InlineData("/moved")]
    [InlineData("/moved-absolute")]
    public void A_redirect_to_the_same_scheme_and_host_is_followed(string path)
    {
        var operation = SendAndWait(WebRequest.Get(server.Url(path)));

        Assert.Equal(WebRequestResult.Success, operation.Result);
        Assert.Equal(200, operation.ResponseCode);
        Assert.Equal("hello, world", operation.Text);
    }

    /// <summary>
    /// Both cases post "score=1" and end at "/echo". After a 303 the client must switch to GET and
    /// drop the body, so the echo is empty. After a 307 it must repeat the POST with the same body.
    /// </summary>
    [Theory]
    [InlineData("/see-other", "GET", "")]
    [InlineData("/kept-method", "POST", "score=1")]
    public void A_followed_redirect_keeps_the_method_and_body_only_when_its_status_says_so(string path, string method, string body)
    {
        var operation = SendAndWait(WebRequest.Post(server.Url(path), "score=1"));

        Assert.Equal(WebRequestResult.Success, operation.Result);
        Assert.Equal(method, operation.GetResponseHeader("Echo-Method"));
        Assert.Equal(body, operation.Text);
    }

    /// <summary>
    /// The operation ends with the redirect's own status when the target differs in host, scheme or
    /// port, when Location is missing, or when the redirects never end. A 304 is in the 3xx range
    /// but names no target, so it ends the same way.
    /// </summary>
    [Theory]
    [InlineData("/to-other-host", 302)]
    [InlineData("/to-other-scheme", 301)]
    [InlineData("/to-other-port", 302)]
    [InlineData("/no-location", 302)]
    [InlineData("/not-modified", 304)]
    [InlineData("/loop", 302)]
    public void A_redirect_that_is_not_followed_is_a_protocol_error(string path, int status)
    {
        var operation = SendAndWait(WebRequest.Get(server.Url(path)));

        Assert.Equal(WebRequestResult.ProtocolError, operation.Result);
        Assert.Equal(status, operation.ResponseCode);
        Assert.Contains(status.ToString(), operation.Error);
    }

    /// <summary>
    /// The last value says whether the answer is accepted. A text of exactly TextBytes passes and
    /// one byte more fails. That same size passes as a picture, and PictureBytes + 1 passes as
    /// audio, so the limit has to come from the requested kind. The "unsized" rows cannot be
    /// refused from a declared length, so the limit must also hold while the body is being read.
    /// </summary>
    public static TheoryData<string, WebAnswerKind, int, bool> Sizes => new()
    {
        { "sized", WebAnswerKind.Text, WebAnswerLimits.TextBytes, true },
        { "sized", WebAnswerKind.Text, WebAnswerLimits.TextBytes + 1, false },
        { "unsized", WebAnswerKind.Text, WebAnswerLimits.TextBytes + 1, false },
        { "sized", WebAnswerKind.Picture, WebAnswerLimits.TextBytes + 1, true },
        { "sized", WebAnswerKind.Picture, WebAnswerLimits.PictureBytes + 1, false },
        { "unsized", WebAnswerKind.Picture, WebAnswerLimits.PictureBytes + 1, false },
        { "sized", WebAnswerKind.Audio, WebAnswerLimits.PictureBytes + 1, true },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void An_answer_larger_than_the_limit_of_its_kind_is_refused(string framing, WebAnswerKind kind, int size, bool accepted)
    {
        var operation = SendAndWait(WebRequest.Get(server.Url($"/{framing}/{size}"), kind));

        if (accepted)
        {
            Assert.Equal(WebRequestResult.Success, operation.Result);
            Assert.Equal(size, operation.Bytes.Length);
        }
        else
        {
            // A refused answer leaves no partial data behind, and the error names the limit that
            // was exceeded.
            Assert.Equal(WebRequestResult.DataProcessingError, operation.Result);
            Assert.Empty(operation.Bytes);
            Assert.Contains($"larger than {WebAnswerLimits.MaxBytes(kind)} bytes", operation.Error);
        }
    }

    /// <summary>
    /// In Latin-1 the "é" is the single byte 0xE9, which is not valid UTF-8 on its own, so the
    /// charset of the Content-Type has to be used. The second reply names no charset and starts
    /// with the three-byte UTF-8 mark, which must not show up in the text.
    /// </summary>
    [Theory]
    [InlineData("/latin1", "café")]
    [InlineData("/bom", "ok")]
    public void Text_is_decoded_with_the_response_charset(string path, string expected)
    {
        Assert.Equal(expected, SendAndWait(WebRequest.Get(server.Url(path))).Text);
    }

    [Fact]
    public void A_refused_connection_is_a_connection_error()
    {
        // Port 0 lets the system pick a free port. The number is read after Start, because before
        // it the endpoint still says 0. After Stop nobody listens there, so connecting is refused.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();

        var operation = SendAndWait(WebRequest.Get($"http://127.0.0.1:{port}/hello"));

        Assert.Equal(WebRequestResult.ConnectionError, operation.Result);
        // No status line was ever received, so the code stays 0 and the body is empty, not null.
        Assert.Equal(0, operation.ResponseCode);
        Assert.Empty(operation.Bytes);
        Assert.Equal("", operation.Text);
        Assert.NotEqual("", operation.Error);
    }

    [Theory]
    [InlineData("/silent")]
    [InlineData("/slow-body")]
    public void A_server_that_never_answers_or_stops_sending_the_body_times_out_as_a_connection_error(string path)
    {
        var request = WebRequest.Get(server.Url(path));
        // The short timeout keeps the test fast, because neither path ever completes. For
        // "/slow-body" the timeout must also cover reading the body: a 200 status and 11 bytes
        // have been sent by then, yet the operation ends with no bytes.
        request.Timeout = TimeSpan.FromMilliseconds(200);

        var operation = SendAndWait(request);

        Assert.Equal(WebRequestResult.ConnectionError, operation.Result);
        Assert.Contains("timeout", operation.Error);
        Assert.Empty(operation.Bytes);
    }

    [Fact]
    public void An_answer_that_is_not_http_is_a_data_processing_error()
    {
        // The connection works and bytes arrive, but they hold no status line. That makes it a
        // data error and not a connection error, with the code left at 0.
        var operation = SendAndWait(WebRequest.Get(server.Url("/garbage")));

        Assert.Equal(WebRequestResult.DataProcessingError, operation.Result);
        Assert.Equal(0, operation.ResponseCode);
    }

    [Theory]
    [InlineData("not a url")]
    [InlineData("")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("/relative/path")]
    public void An_invalid_address_fails_without_throwing(string url)
    {
        // There is no waiting here: the operation must be done by the time Send returns.
        var operation = WebRequest.Get(url).Send();

        Assert.True(operation.IsDone);
        Assert.Equal(WebRequestResult.ConnectionError, operation.Result);
        Assert.StartsWith("Invalid URL", operation.Error);
    }

    /// <summary>
    /// A space is not allowed in a header name, and a line break in a value would end the header
    /// early and let the rest be read as another one. SetHeader accepts both quietly, and the
    /// failure shows up on the operation that Send returns.
    /// </summary>
    [Theory]
    [InlineData("Bad Name", "x")]
    [InlineData("X-Token", "a\r\nX-Injected: 1")]
    [InlineData("X-Token", "a\nb")]
    public void An_invalid_header_fails_without_throwing(string name, string value)
    {
        var operation = WebRequest.Get(server.Url("/hello")).SetHeader(name, value).Send();

        Assert.True(operation.IsDone);
        Assert.Equal(WebRequestResult.ConnectionError, operation.Result);
        // The exact comparison also fixes that the message holds the header's name and not its
        // value.
        Assert.Equal($"Invalid request header: {name}", operation.Error);
    }

    /// <summary>
    /// Each row holds a label, a function that builds the request, the expected body and the
    /// expected content type. The request is built by a function because the server's address is
    /// known only inside the test. In the form row "ê" becomes its UTF-8 bytes C3 AA, the space
    /// becomes %20 and not "+", and "&amp;" and "=" inside a name or value are escaped so they
    /// cannot split the pairs. The last row shows that an explicit header wins over the default
    /// type.
    /// </summary>
    public static TheoryData<string, Func<string, WebRequest>, string, string> Posts => new()
    {
        { "text", url => WebRequest.Post(url, "{\"score\":1}", "application/json"), "{\"score\":1}", "application/json" },
        { "default text type", url => WebRequest.Post(url, "plain"), "plain", "text/plain; charset=utf-8" },
        { "bytes", url => WebRequest.Post(url, [1, 0, 255]), "\u0001\u0000\u00FF", "application/octet-stream" },
        {
            "form", url => WebRequest.Post(url, [new("name", "Lê Anh"), new("a&b", "1=2")]),
            "name=L%C3%AA%20Anh&a%26b=1%3D2", "application/x-www-form-urlencoded"
        },
        {
            "content type header", url => WebRequest.Post(url, "x").SetHeader("Content-Type", "text/csv"),
            "x", "text/csv"
        },
    };

    [Theory]
    [MemberData(nameof(Posts))]
    public void A_post_sends_its_body_content_type_and_headers(string kind, Func<string, WebRequest> post, string body, string contentType)
    {
        // The two names differ only in case, so the second call must replace the first value. If
        // both were sent, the echo would not be exactly "secret-1".
        var request = post(server.Url("/echo")).SetHeader("X-Token", "old").SetHeader("x-token", "secret-1");

        var operation = SendAndWait(request);

        Assert.True(operation.Result == WebRequestResult.Success, kind);
        Assert.Equal("POST", operation.GetResponseHeader("Echo-Method"));
        Assert.Equal(Encoding.Latin1.GetBytes(body), operation.Bytes);
        Assert.Equal(contentType, operation.GetResponseHeader("Echo-Content-Type"));
        Assert.Equal("secret-1", operation.GetResponseHeader("Echo-X-Token"));
    }

    [Fact]
    public void Completed_is_raised_once_by_the_poller_on_its_own_thread()
    {
        var poller = new WebRequestPoller();
        var operation = poller.Track(WebRequest.Get(server.Url("/hello")).Send());
        var raised = new List<(WebRequestOperation Operation, int Thread)>();
        // The request is already under way here and may even have finished. The handler still
        // misses nothing, because the event waits for the poller's Update.
        operation.Completed += done => raised.Add((done, Environment.CurrentManagedThreadId));

        WallDeadline.Until(() => poller.PendingCount == 0, () =>
        {
            // Checked before each Update while the operation is pending, so a call from a network
            // thread ahead of the poller would be caught.
            Assert.Empty(raised);
            poller.Update();
        }, "the request never finished");
        // One more Update after the operation has left the poller must not raise the event again.
        poller.Update();

        var (reported, thread) = Assert.Single(raised);
        Assert.Same(operation, reported);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        // Polling a finished operation by hand reports true and raises nothing further.
        Assert.True(operation.Poll());
        Assert.Single(raised);
    }
}
