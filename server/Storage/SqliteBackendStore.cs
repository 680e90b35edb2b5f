using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Quorvane.Server.Storage;

/// <summary>The store in a SQLite file that the server owns; write-ahead logging lets readers run beside a writer.</summary>
public sealed class SqliteBackendStore : SqlBackendStore
{
    private readonly string connectionString;

    public SqliteBackendStore(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A busy database is retried until the command time-out, so writers from several requests queue up.
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true, DefaultTimeout = 30 }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var wal = connection.CreateCommand();
        wal.CommandText = "PRAGMA journal_mode = WAL";
        wal.ExecuteNonQuery();
    }

    private readonly SemaphoreSlim writer = new(1, 1);

    protected override string BinaryType => "BLOB";

    protected override async Task<IDisposable?> EnterWrite(CancellationToken cancel)
    {
        await writer.WaitAsync(cancel);
        return new WriterTurn(writer);
    }
    protected override string IdentityKey => "INTEGER PRIMARY KEY AUTOINCREMENT";

    protected override async Task<DbConnection> Open(CancellationToken cancel)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(cancel);
        return connection;
    }

    // The set-up statements are idempotent and the seed claim is one atomic insert; a transaction held here
    // would lock out the seeding's own connections.
    protected override Task<IAsyncDisposable?> LockSetup(DbConnection connection, CancellationToken cancel) =>
        Task.FromResult<IAsyncDisposable?>(null);
}
