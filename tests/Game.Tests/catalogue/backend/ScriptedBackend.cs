using System.Collections.Concurrent;
using System.Text;
using Quorvane.Catalogue;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Catalogue.Backend;

/// <summary>
/// A loopback server standing for every web service of the game, with a scripted reply, and the requests it got.
/// <see cref="Use"/> points the world's backend settings at it and opens the "ISCLLAPI" gate.
/// </summary>
internal sealed class ScriptedBackend : IDisposable
{
    public const string Secret = "TestSecret0123456789abcdefABCDEF";
    public const string ApiKey = "TestKey12345";
    public const string Token = "0f8fad5b-d9cb-469f-a165-70867728950e";

    private readonly ConcurrentQueue<ReceivedRequest> received = new();
    private readonly LocalHttpServer server;
    private volatile Func<ReceivedRequest, ServerReply?> reply = _ => ServerReply.Text(200, "{}");

    public ScriptedBackend()
    {
        server = new LocalHttpServer(request =>
        {
            received.Enqueue(request);
            return reply(request);
        });
    }

    public string Root => server.Url("");

    public IReadOnlyList<ReceivedRequest> Received => received.ToList();

    public string CallbackPath => "/callback/" + ApiKey + "/SS/" + Secret;

    /// <summary>A root where nothing listens: every request there fails to connect.</summary>
    public static string DownRoot()
    {
        var closed = new LocalHttpServer(_ => null);
        var root = closed.Url("");
        closed.Dispose();
        return root;
    }

    public static void UseRoot(TestWorld world, string root) =>
        world.WithBackend(root, name => name switch
        {
            BackendSettings.ApiKeyVariable => ApiKey,
            BackendSettings.CredentialSecretVariable => Secret,
            BackendSettings.CloudTokenVariable => Token,
            _ => null,
        });

    public ScriptedBackend Use(TestWorld world)
    {
        UseRoot(world, Root);
        GameConstants.IS_CALL_API = 1;
        return this;
    }

    public void Reply(Func<ReceivedRequest, ServerReply?> answer) => reply = answer;

    public void Reply(int status, string body, string contentType = "application/json; charset=utf-8") =>
        reply = _ => ServerReply.Text(status, body, contentType);

    /// <summary>Never answers: the connection stays open until the client gives up.</summary>
    public void Stall() => reply = _ => null;

    public static string BodyOf(ReceivedRequest request) => Encoding.UTF8.GetString(request.Body);

    public void Dispose() => server.Dispose();
}
