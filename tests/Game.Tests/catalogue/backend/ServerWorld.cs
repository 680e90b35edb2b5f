using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Catalogue.Backend;

/// <summary>
/// A game world whose web clients talk to the real local server, started in process on SQLite, as the desktop's
/// --backend makes them: every service at the server's root, its remote settings through the remote-settings
/// service, and the credentials at their defaults.
/// </summary>
internal sealed class ServerWorld : IDisposable
{
    /// <param name="serverSettings">the server's "Backend" settings that differ from its defaults</param>
    /// <param name="environment">the game's environment, for its credentials (null: every one at its default)</param>
    public ServerWorld(IReadOnlyDictionary<string, string>? serverSettings = null, Func<string, string?>? environment = null)
    {
        World = new TestWorld().WithStorage().WithContent();
        Server = new BackendServer(serverSettings);
        World.WithBackend(Server.BaseUrl, environment);
    }

    public TestWorld World { get; }

    public BackendServer Server { get; }

    public HeadlessHost Host => World.Host;

    /// <summary>Points the clients at a root where nothing listens, as when the server is down.</summary>
    public void TakeServerDown() => World.WithBackend(ScriptedBackend.DownRoot());

    /// <summary>
    /// Asks the server for its remote settings as the desktop does and makes the remote-settings object; it reads
    /// the cached values at once and the server's once they arrive.
    /// </summary>
    public RemoteConfig StartRemoteSettings()
    {
        RemoteSettingsService.Current = new ServerRemoteSettings(BackendSettings.Current.ServiceRoot!);
        return new SceneObject(nameof(RemoteConfig)).AddComponent<RemoteConfig>();
    }

    /// <summary>Starts the remote settings and waits until the server's values are in the game's constants.</summary>
    public void LoadRemoteSettings()
    {
        var config = StartRemoteSettings();
        WallDeadline.StepUntil(Host, () => config.isLoad, "the server's remote settings never arrived");
    }

    /// <summary>Runs <paramref name="request"/> and steps frames until it calls back once.</summary>
    public T Answer<T>(Action<Action<T>> request)
    {
        var answered = 0;
        T result = default!;
        request(value =>
        {
            result = value;
            answered++;
        });
        WallDeadline.StepUntil(Host, () => answered > 0, "the request never called back");
        Host.Step(3);
        Assert.Equal(1, answered);
        return result;
    }

    public void Dispose()
    {
        Server.Dispose();
        World.Dispose();
    }
}
