/*
 * Writes a complete PNG in memory: White fills the raw rows, compresses them through Deflate, and
 * passes header, pixels and end marker to WriteChunk in the order PNG requires. Crc gives each
 * chunk its checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quorvane.Desktop.Showcase;

/// <summary>A white square PNG, for plain sprites that their renderers tint.</summary>
internal static class SolidPng
{
    private const uint CrcPolynomial = 0xEDB88320u;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] White(int side)
    {
        var stride = side * 4;
        // For side 2 the stride is 8, so this holds 2 rows of 9 bytes, with each filter byte left
        // at zero.
        var rows = new byte[(stride + 1) * side];
        // Each row is a filter byte (0: none) and the row's RGBA pixels.
        for (var y = 0; y < side; y++)
            rows.AsSpan(y * (stride + 1) + 1, stride).Fill(byte.MaxValue);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA

        using var png = new MemoryStream();
        png.Write(Signature);
        WriteChunk(png, "IHDR"u8, header);
        WriteChunk(png, "IDAT"u8, Deflate(rows));
        WriteChunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    private static byte[] Deflate(byte[] data)
    {
        using var output = new MemoryStream();
        // The inner using closes the compressor before ToArray, because the end of the data and
        // its checksum are written only then; ToArray still works on the closed MemoryStream.
        using (var zlib = new ZLibStream(output, CompressionLevel.Fastest))
            zlib.Write(data);
        return output.ToArray();
    }

    private static void WriteChunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        png.Write(word);
        png.Write(type);
        png.Write(body);
        // The checksum covers type and body but not length; the first call's result seeds the
        // second, as if both were one run, and the inversion comes once at the end.
        BinaryPrimitives.WriteUInt32BigEndian(word, ~Crc(Crc(uint.MaxValue, type), body));
        png.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? CrcPolynomial ^ (crc >> 1) : crc >> 1;
        }

        return crc;
    }
}
