/*
 * Drives WebRequestTransport over a real loopback connection to a ScriptedBackend, apart from the
 * query tests, which call WithQueries directly. A test scripts the reply first, then passes the
 * transport's routine to Run, which steps the world's frames until the routine ends and returns
 * the last value it yielded. That value is the outcome: an HttpResponse on success, an
 * HttpConnectionError on failure. What went over the wire is then read from the requests the
 * backend recorded.
 */
using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Catalogue.Backend;

public sealed class HttpTransportTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one has its own world,
    /// server and list of received requests.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();
    private readonly WebRequestTransport transport = new();

    public void Dispose()
    {
        backend.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// The public field names become the JSON keys and their declaration order the order in the
    /// body, so renaming or moving a field changes the strings the POST and PUT tests expect.
    /// </summary>
    private sealed class Named : IJsonRecord
    {
        public string name = "";
        public int count;
    }

    /// <summary>
    /// The key "a b" keeps its space while the value "one two" becomes one%20two. In the last row é
    /// turns into its two UTF-8 bytes, %C3%A9, and the reserved &amp; and = become %26 and %3D, so
    /// they can't split the query.
    /// </summary>
    [Theory]
    [InlineData("a b", "x", "?a b=x")]
    [InlineData("gamePackageId", "one two", "?gamePackageId=one%20two")]
    [InlineData("k", "é&=", "?k=%C3%A9%26%3D")]
    public void Query_keys_go_out_as_they_are_and_values_escaped_as_uri_data(string key, string value, string expected)
    {
        Assert.Equal("/list" + expected, WebRequestTransport.WithQueries("/list", new Dictionary<string, string> { [key] = value }));
    }

    [Fact]
    public void Two_query_pairs_are_joined_by_an_ampersand_and_an_empty_map_still_adds_the_question_mark()
    {
        var pairs = new Dictionary<string, string> { ["gamePackageId"] = "com.x", ["os"] = "android" };

        Assert.Equal("/b?gamePackageId=com.x&os=android", WebRequestTransport.WithQueries("/b", pairs));
        Assert.Equal("/b?", WebRequestTransport.WithQueries("/b", new Dictionary<string, string>()));
        Assert.Equal("/b", WebRequestTransport.WithQueries("/b", null));
    }

    [Fact]
    public void A_get_sends_its_headers_and_hands_over_the_answer_with_its_text_and_bytes()
    {
        backend.Reply(200, "hello");

        var outcome = Run(transport.Get(backend.Root + "/hello", new Dictionary<string, string> { ["cloudToken"] = "t" }, null));

        var response = Assert.IsType<HttpResponse>(outcome);
        Assert.Equal("hello", response.text);
        Assert.Equal("hello"u8.ToArray(), response.data);
        // Single also proves that exactly one request was sent.
        Assert.Equal("t", backend.Received.Single().Headers["cloudToken"]);
        Assert.Contains(world.Log.Messages(LogLevel.Info), line => line.EndsWith("/hello", StringComparison.Ordinal));
    }

    [Fact]
    public void A_post_carries_the_record_as_utf8_json_with_its_charset_so_nothing_is_replaced_by_a_question_mark()
    {
        backend.Reply(200, "{}");

        Run(transport.Post(backend.Root + "/click", new Named { name = "Đêm trăng é", count = 2 }, null));

        var request = backend.Received.Single();
        Assert.Equal("POST", request.Method);
        Assert.Equal("application/json;charset=utf-8", request.Headers["Content-Type"]);
        // The body is decoded as UTF-8, so text sent in a narrower encoding would come back
        // changed and fail the comparison.
        Assert.Equal("{\"name\":\"Đêm trăng é\",\"count\":2}", ScriptedBackend.BodyOf(request));
    }

    [Fact]
    public void A_put_sends_the_record_as_utf8_with_the_put_method()
    {
        backend.Reply(200, "{}");

        Run(transport.Put(backend.Root + "/p", new Named { name = "é" }, null));

        Assert.Equal("PUT", backend.Received.Single().Method);
        // The count that was never set is still written, as 0.
        Assert.Equal("{\"name\":\"é\",\"count\":0}", ScriptedBackend.BodyOf(backend.Received.Single()));
    }

    /// <summary>
    /// The 302 row shows that a redirect status ends as a failure too, with its number in the
    /// message.
    /// </summary>
    [Theory]
    [InlineData(404, "HTTP status 404")]
    [InlineData(500, "HTTP status 500")]
    [InlineData(302, "HTTP status 302")]
    public void An_error_status_is_a_failure_even_with_a_body(int status, string message)
    {
        backend.Reply(status, "<html>error page</html>");

        var outcome = Run(transport.Get(backend.Root + "/x", null, null));

        Assert.Equal(message, Assert.IsType<HttpConnectionError>(outcome).message);
    }

    [Fact]
    public void No_server_is_a_connection_error()
    {
        var outcome = Run(transport.Get(ScriptedBackend.DownRoot() + "/x", null, null));

        Assert.Equal("Connection error!!!", Assert.IsType<HttpConnectionError>(outcome).message);
    }

    [Fact]
    public void A_server_that_never_answers_fails_at_the_time_out_while_the_frames_go_on()
    {
        // The default is checked before it is replaced; 300 ms then keeps the wait for the
        // time-out short.
        Assert.Equal(TimeSpan.FromSeconds(10), BackendLimits.Timeout);
        BackendLimits.Timeout = TimeSpan.FromMilliseconds(300);
        backend.Stall();
        // This probe sits on its own object, apart from the one hosting the request, so its count
        // of updates shows that frames ran while the answer was pending.
        var probe = new SceneObject("frames").AddComponent<Probe>();

        var outcome = Run(transport.Get(backend.Root + "/slow", null, null));

        Assert.IsType<HttpConnectionError>(outcome);
        Assert.True(probe.Updates > 1);
    }

    [Fact]
    public void An_answer_over_the_text_limit_is_a_failure()
    {
        // One byte over the limit is the smallest body that has to be refused.
        backend.Reply(_ => new ServerReply(200, new byte[WebAnswerLimits.TextBytes + 1], new Dictionary<string, string>()));

        var outcome = Run(transport.Get(backend.Root + "/big", null, null));

        Assert.StartsWith("Answer larger than", Assert.IsType<HttpConnectionError>(outcome).message);
    }

    /// <summary>Runs the routine on a host and gives the last value it yielded.</summary>
    private object? Run(IEnumerator routine)
    {
        object? last = null;
        var done = false;
        var host = new SceneObject("host").AddComponent<Probe>();
        // Forward overwrites last at each yield, so once done is set it holds the routine's final
        // value, or null if nothing was yielded.
        host.StartRoutine(Forward(routine, value => last = value, () => done = true));
        WallDeadline.StepUntil(world.Host, () => done, "the request never ended");
        return last;
    }

    /// <summary>
    /// Each value is reported and then yielded on, so the host can still wait on whatever the inner
    /// routine asks it to wait for. The done callback runs only after MoveNext returns false, when
    /// no later value can replace the last one seen.
    /// </summary>
    private static IEnumerator Forward(IEnumerator routine, Action<object?> seen, Action done)
    {
        while (routine.MoveNext())
        {
            seen(routine.Current);
            yield return routine.Current;
        }
        done();
    }
}
