using System.Data.Common;

namespace Quorvane.Server.Storage;

/// <summary>Ends the set-up lock of a store by running its closing statement on the same connection.</summary>
internal sealed class SetupLock(DbConnection connection, string release) : IAsyncDisposable
{
    public async ValueTask DisposeAsync()
    {
        await using var command = connection.CreateCommand();
        command.CommandText = release;
        await command.ExecuteNonQueryAsync();
    }
}
