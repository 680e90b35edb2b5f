using System.Reflection;
using Xunit.Sdk;

namespace Quorvane.Server.Tests;

/// <summary>Runs a theory once on PostgreSQL, or skips it with the reason when no test cluster is running.</summary>
public sealed class PostgresStoreAttribute : DataAttribute
{
    public PostgresStoreAttribute()
    {
        if (TestPostgres.Cluster is null)
            Skip = TestPostgres.SkipReason;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[StoreKind.Postgres]];
}
