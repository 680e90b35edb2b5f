using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Server.Http;

/// <summary>Compares a given secret with the expected one in time that does not depend on where they differ.</summary>
public static class SecretMatch
{
    public static bool Equal(string? given, string expected) =>
        given is not null && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
