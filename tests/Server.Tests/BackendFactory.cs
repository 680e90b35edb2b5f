/*
 * Hosts the server in process for the tests and gives them its services, captured log and
 * database. Constructing the factory only settles which database to use; the host is built on the
 * first client or the first use of Services, and ConfigureWebHost then applies the settings. A
 * factory made with shareWith works on the other's database and leaves its files alone, so the
 * owner should be disposed last.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Logging;
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.Server.Tests;

/// <summary>
/// The server in process on a fresh database of the given kind (or on the database of <paramref name="shareWith"/>),
/// with its default settings unless <paramref name="settings"/> says otherwise; its log is captured.
/// </summary>
public sealed class BackendFactory(StoreKind kind, IReadOnlyDictionary<string, string>? settings = null, BackendFactory? shareWith = null)
    : WebApplicationFactory<Program>
{
    private readonly string sqlitePath = shareWith?.sqlitePath ?? Path.Combine(Path.GetTempPath(), "quorvane-server-tests", Guid.NewGuid().ToString("N") + ".db");

    public LogCapture Log { get; } = new();

    /// <summary>
    /// A new Postgres database is made only when the kind asks for one and shareWith has none to
    /// offer.
    /// </summary>
    public string? PostgresConnection { get; } = kind == StoreKind.Postgres ? shareWith?.PostgresConnection ?? TestPostgres.NewDatabase() : null;

    public TimeProvider? Clock { get; init; }

    public IBackendStore Store => Services.GetRequiredService<IBackendStore>();

    public FaultSwitch Faults => Services.GetRequiredService<FaultSwitch>();

    public BackendSettings Settings => Services.GetRequiredService<BackendSettings>();

    protected override void ConfigureWebHost(IWebHostBuilder builder)
    {
        builder.UseSetting("Backend:SqlitePath", sqlitePath);
        builder.UseSetting("Backend:PostgresConnection", PostgresConnection ?? "");
        // Applied after the two database settings, so a caller's entry with the same key wins.
        foreach (var (key, value) in settings ?? new Dictionary<string, string>())
            builder.UseSetting("Backend:" + key, value);
        builder.ConfigureLogging(logging => logging.AddProvider(Log));
        // Registered as TimeProvider, the declared type of Clock, in place of the server's own
        // registration.
        if (Clock is { } clock)
            builder.ConfigureServices(services => services.Replace(ServiceDescriptor.Singleton(clock)));
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (shareWith is not null)
            return;
        // Runs after the host has stopped. Pooled connections keep the file open, which would
        // block deletion on Windows; a missing -wal or -shm file is no error.
        SqliteConnection.ClearAllPools();
        foreach (var file in new[] { sqlitePath, sqlitePath + "-wal", sqlitePath + "-shm" })
            File.Delete(file);
    }
}
