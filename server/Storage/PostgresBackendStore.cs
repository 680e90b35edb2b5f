using System.Data.Common;
using Npgsql;

namespace Quorvane.Server.Storage;

/// <summary>
/// The store in PostgreSQL, which several server instances may share: an advisory lock keeps the tables'
/// set-up and the seeding to one instance at a time.
/// </summary>
public sealed class PostgresBackendStore(string connectionString) : SqlBackendStore, IDisposable
{
    private const long SetupLockKey = 0x51756f7276616e65;
    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    protected override string BinaryType => "BYTEA";
    protected override string IdentityKey => "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY";

    protected override async Task<DbConnection> Open(CancellationToken cancel) => await source.OpenConnectionAsync(cancel);

    protected override async Task<IAsyncDisposable?> LockSetup(DbConnection connection, CancellationToken cancel)
    {
        await using (var take = connection.CreateCommand())
        {
            take.CommandText = $"SELECT pg_advisory_lock({SetupLockKey})";
            await take.ExecuteNonQueryAsync(cancel);
        }
        return new SetupLock(connection, $"SELECT pg_advisory_unlock({SetupLockKey})");
    }

    public void Dispose() => source.Dispose();
}
