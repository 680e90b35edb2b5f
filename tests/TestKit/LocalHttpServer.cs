/*
 * Answers HTTP requests with whatever the test's handler returns. The constructor starts listening
 * and launches AcceptLoop, which hands each connection to its own Serve task. Serve reads one
 * request with ReadRequest, calls the handler and writes the reply, built by Encode unless raw
 * bytes are given. Tasks overlap, so the handler can be called concurrently. Dispose cancels the
 * shared token and closes the connections collected in the client list.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.TestKit;

/// <summary>
/// A minimal HTTP/1.1 server on 127.0.0.1 with a free port, one request per connection. The handler
/// returns null to keep the connection open without answering.
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose; the real number is known once the listener has started, and
    /// Url reads it from there.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<ReceivedRequest, ServerReply?> handler;
    private readonly CancellationTokenSource stopping = new();
    /// <summary>
    /// Guarded by locking the list itself, since the accept loop adds to it while Dispose may be
    /// walking it.
    /// </summary>
    private readonly List<TcpClient> clients = new();

    public LocalHttpServer(Func<ReceivedRequest, ServerReply?> handler)
    {
        this.handler = handler;
        listener.Start();
        _ = AcceptLoop();
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        // Cancelling first ends pending accepts, reads and writes; the sockets are closed
        // afterwards, including those left unanswered.
        stopping.Cancel();
        listener.Stop();
        lock (clients)
            clients.ForEach(client => client.Dispose());
    }

    private async Task AcceptLoop()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            lock (clients)
                clients.Add(client);
            // Not awaited, so a connection that is kept waiting doesn't hold up the next one.
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var request = await ReadRequest(stream);
            var reply = handler(request);
            // Returning without disposing leaves the client waiting on an open socket until the
            // server is disposed.
            if (reply is null)
                return;
            // Raw bytes go out exactly as given, without the status line or headers that Encode
            // would add, so a test can send a malformed reply.
            await stream.WriteAsync(reply.Raw ?? Encode(reply), stopping.Token);
            if (!reply.KeepOpen)
                client.Dispose();
        }
        catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException or OperationCanceledException)
        {
            client.Dispose();
        }
    }

    /// <summary>
    /// TCP may split a request anywhere, so bytes are gathered until the blank line appears, then
    /// until the body has its announced length.
    /// </summary>
    private async Task<ReceivedRequest> ReadRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var chunk = new byte[4096];
        int headerEnd;
        while ((headerEnd = IndexOfBlankLine(received)) < 0)
        {
            var count = await stream.ReadAsync(chunk, stopping.Token);
            if (count == 0)
                throw new IOException("Connection closed before the request ended");
            received.AddRange(chunk.AsSpan(0, count));
        }

        var lines = Encoding.ASCII.GetString(received.GetRange(0, headerEnd).ToArray()).Split("\r\n");
        var requestLine = lines[0].Split(' ');
        var headers = lines.Skip(1)
            .Select(line => line.Split(':', 2))
            .ToDictionary(parts => parts[0].Trim(), parts => parts[1].Trim(), StringComparer.OrdinalIgnoreCase);

        var length = headers.TryGetValue("Content-Length", out var text) ? int.Parse(text) : 0;
        // The read that completed the headers may already hold part of the body, which starts
        // after the four bytes of the blank line. With a Content-Length of 10 and 6 bytes here,
        // the loop waits for 4 more.
        var body = received.Skip(headerEnd + 4).ToList();
        while (body.Count < length)
        {
            var count = await stream.ReadAsync(chunk, stopping.Token);
            if (count == 0)
                throw new IOException("Connection closed inside the body");
            body.AddRange(chunk.AsSpan(0, count));
        }
        return new ReceivedRequest(requestLine[0], requestLine[1], headers, body.ToArray());
    }

    /// <summary>
    /// Gives the index of the first of the four bytes, or -1. The search restarts from the
    /// beginning on each call, so a blank line split across two reads is still found.
    /// </summary>
    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }
        return -1;
    }

    private static byte[] Encode(ServerReply reply)
    {
        var head = new StringBuilder($"HTTP/1.1 {reply.Status} {ReasonOf(reply.Status)}\r\n");
        foreach (var (name, value) in reply.Headers)
            head.Append($"{name}: {value}\r\n");
        // The length counts body bytes, not characters, so it stays right for non-ASCII text.
        head.Append($"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n");
        return [.. Encoding.ASCII.GetBytes(head.ToString()), .. reply.Body];
    }

    private static string ReasonOf(int status) => status switch
    {
        200 => "OK",
        404 => "Not Found",
        500 => "Internal Server Error",
        _ => "Status",
    };
}
