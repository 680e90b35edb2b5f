/*
 * Names the database a test server runs on, chosen per theory.
 */
namespace Quorvane.Server.Tests;

public enum StoreKind
{
    Sqlite,
    Postgres,
}
