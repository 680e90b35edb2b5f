namespace Quorvane.TestKit;

/// <summary>What the test server sends back: a status line, headers and a body, or raw bytes that are not HTTP.</summary>
public sealed record ServerReply(int Status, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public byte[]? Raw { get; init; }

    /// <summary>Leaves the connection open after the reply, so a reply cut short stalls instead of ending.</summary>
    public bool KeepOpen { get; init; }

    public static ServerReply Text(int status, string body, string contentType = "text/plain; charset=utf-8") =>
        new(status, System.Text.Encoding.UTF8.GetBytes(body), new Dictionary<string, string> { ["Content-Type"] = contentType });

    public static ServerReply NotHttp(string text) => new(0, [], new Dictionary<string, string>()) { Raw = System.Text.Encoding.ASCII.GetBytes(text) };
}
