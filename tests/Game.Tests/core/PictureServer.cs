using System.Collections.Concurrent;

namespace Quorvane.Game.Tests.Core;

/// <summary>A local server that answers a fixed set of paths (404 for the rest) and keeps the paths it was asked for.</summary>
internal sealed class PictureServer : IDisposable
{
    private readonly Dictionary<string, ServerReply> replies = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> asked = new();
    private readonly LocalHttpServer server;

    public PictureServer()
    {
        server = new LocalHttpServer(request =>
        {
            asked.Enqueue(request.Path);
            return replies.TryGetValue(request.Path, out var reply) ? reply : ServerReply.Text(404, "not here");
        });
    }

    public IReadOnlyCollection<string> Asked => asked;

    public string Url(string path) => server.Url(path);

    public void Serve(string path, int status, byte[] body) =>
        replies[path] = new ServerReply(status, body, new Dictionary<string, string> { ["Content-Type"] = "application/octet-stream" });

    public void Dispose() => server.Dispose();
}
