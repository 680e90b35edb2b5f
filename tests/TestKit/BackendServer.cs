using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Quorvane.Server;
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.TestKit;

/// <summary>
/// The real local backend, started in process on 127.0.0.1 with a free port and a fresh SQLite file (or the
/// PostgreSQL database a connection string names), for tests that run the game's clients against it.
/// <see cref="Faults"/> makes it slow, failing or garbled; <see cref="Store"/> reads back what it was sent and
/// changes what it offers.
/// </summary>
public sealed class BackendServer : IAsyncDisposable, IDisposable
{
    private readonly WebApplication app;
    private readonly TempFolder folder = new();

    public BackendServer(IReadOnlyDictionary<string, string>? settings = null)
    {
        var args = new List<string>
        {
            "--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", "--Backend:SqlitePath=" + folder.File("backend.db"),
        };
        args.AddRange((settings ?? new Dictionary<string, string>()).Select(pair => $"--Backend:{pair.Key}={pair.Value}"));
        app = BackendApp.Build([.. args]);
        app.StartAsync().GetAwaiter().GetResult();
        // Once started, the server's addresses name the port it was given.
        BaseUrl = app.Urls.First();
    }

    /// <summary>The address to give the game as its backend, without a trailing slash.</summary>
    public string BaseUrl { get; }

    public BackendSettings Settings => app.Services.GetRequiredService<BackendSettings>();

    public FaultSwitch Faults => app.Services.GetRequiredService<FaultSwitch>();

    public IBackendStore Store => app.Services.GetRequiredService<IBackendStore>();

    /// <summary>The callback address with the server's own credentials.</summary>
    public string CallbackUrl => $"{BaseUrl}/callback/{Settings.ApiKey}/{Settings.Credential}/{Settings.CredentialSecret}";

    /// <summary>Makes every request whose path starts with <paramref name="pathPrefix"/> ("" for all) answer <paramref name="status"/>.</summary>
    public void FailWith(int status, string pathPrefix = "") => Faults.Add(new FaultRule(pathPrefix, TimeSpan.Zero, Status: status));

    /// <summary>Makes every request whose path starts with <paramref name="pathPrefix"/> wait <paramref name="delay"/> first.</summary>
    public void SlowDown(TimeSpan delay, string pathPrefix = "") => Faults.Add(new FaultRule(pathPrefix, delay));

    /// <summary>Makes every request whose path starts with <paramref name="pathPrefix"/> answer a body that is not JSON.</summary>
    public void SendBadBody(string pathPrefix = "") => Faults.Add(new FaultRule(pathPrefix, TimeSpan.Zero, BadBody: true));

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
