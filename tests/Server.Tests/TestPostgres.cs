using Npgsql;

namespace Quorvane.Server.Tests;

/// <summary>
/// The PostgreSQL cluster that ./test.sh starts for the run, named by QUORVANE_TEST_POSTGRES (a connection string
/// to a database the tests may create databases from). Each test server gets a database of its own.
/// </summary>
public static class TestPostgres
{
    public const string Variable = "QUORVANE_TEST_POSTGRES";

    public static string? Cluster => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text ? text : null;

    public static string SkipReason => $"PostgreSQL tests need {Variable}; ./test.sh starts a cluster and sets it";

    /// <summary>Creates an empty database and gives its connection string.</summary>
    public static string NewDatabase()
    {
        var cluster = Cluster ?? throw new InvalidOperationException(SkipReason);
        var name = "quorvane_" + Guid.NewGuid().ToString("N");
        using (var connection = new NpgsqlConnection(cluster))
        {
            connection.Open();
            using var create = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
            create.ExecuteNonQuery();
        }
        return new NpgsqlConnectionStringBuilder(cluster) { Database = name }.ToString();
    }
}
