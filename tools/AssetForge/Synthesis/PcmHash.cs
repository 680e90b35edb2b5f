using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quorvane.AssetForge.Synthesis;

public static class PcmHash
{
    /// <summary>SHA-256 of the samples as little-endian 16-bit values, in lower-case hex.</summary>
    public static string Of(short[] samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        if (!BitConverter.IsLittleEndian)
            throw new PlatformNotSupportedException("PCM hashes are defined on little-endian samples.");
        return Convert.ToHexStringLower(SHA256.HashData(bytes));
    }
}
