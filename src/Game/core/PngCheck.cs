/*
 * Walks the chunks of a byte array once, collecting the image data, and compares its inflated
 * length with the length computed from the header. IsIntact drives the walk, ImageBytes turns the
 * header into the expected length, and InflatedLength measures the real one at the end chunk.
 * Chunk types other than IHDR, IDAT and IEND only have their bounds and CRC checked, and bytes
 * after the end chunk are not looked at.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Quorvane.Core;

/// <summary>
/// Tells whether bytes are a whole PNG picture: signature, intact chunks (CRC), a valid header first, an end chunk,
/// and image data that inflates to exactly the rows the header promises.
/// </summary>
internal static class PngCheck
{
    /// <summary>
    /// Equals 268,435,456; a header whose computed row total is larger counts as invalid, which
    /// limits how much is inflated.
    /// </summary>
    private const long MaxImageBytes = 1L << 28;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly (int X, int Y, int StepX, int StepY)[] Adam7Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    public static bool IsIntact(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Signature))
            return false;

        // Null means that no header has been read yet, so it also marks the first chunk.
        long? expected = null;
        using var imageData = new MemoryStream();
        var position = Signature.Length;
        while (true)
        {
            // The smallest chunk takes 12 bytes: length, type and CRC of 4 each, with no data.
            if (bytes.Length - position < 12)
                return false;
            var length = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(position));
            // Must come before the casts to int below: it keeps the declared length within the
            // array.
            if (length > bytes.Length - position - 12)
                return false;
            var typeAndData = bytes.AsSpan(position + 4, 4 + (int)length);
            // The CRC covers type and data but not the length field.
            if (Crc32.HashToUInt32(typeAndData) != BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(position + 8 + (int)length)))
                return false;
            var type = typeAndData[..4];
            var data = typeAndData[4..];
            position += 12 + (int)length;

            if (expected is null)
            {
                if (!type.SequenceEqual("IHDR"u8) || (expected = ImageBytes(data)) is null)
                    return false;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                imageData.Write(data);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                imageData.Position = 0;
                return InflatedLength(imageData, expected.Value) == expected.Value;
            }
        }
    }

    /// <summary>The length of the filtered rows the header describes, or null for a header that is not valid.</summary>
    private static long? ImageBytes(ReadOnlySpan<byte> header)
    {
        if (header.Length != 13)
            return null;
        var width = BinaryPrimitives.ReadUInt32BigEndian(header);
        var height = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        int bitDepth = header[8], colourType = header[9];
        if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue || header[10] != 0 || header[11] != 0 || header[12] > 1)
            return null;
        if (Channels(colourType, bitDepth) is not { } channels)
            return null;

        // Each row is one filter byte plus its pixels rounded up to whole bytes: 10 pixels of 1
        // bit give 1 + (10 + 7) / 8 = 3. An interlace pass without pixels has no rows, hence no
        // filter bytes either.
        long RowsBytes(long w, long h) => w == 0 || h == 0 ? 0 : h * (1 + (w * channels * bitDepth + 7) / 8);

        var total = header[12] == 0
            ? RowsBytes(width, height)
            : Adam7Passes.Sum(pass => RowsBytes(PassSize(width, pass.X, pass.StepX), PassSize(height, pass.Y, pass.StepY)));
        return total <= MaxImageBytes ? total : null;
    }

    /// <summary>
    /// Counts the pixels a pass takes along one axis, rounding up: size 10, start 4, step 8 gives
    /// (10 - 4 + 7) / 8 = 1, and size 3 gives 0.
    /// </summary>
    private static long PassSize(long size, int start, int step) => size > start ? (size - start + step - 1) / step : 0;

    private static int? Channels(int colourType, int bitDepth) => (colourType, bitDepth) switch
    {
        (0, 1 or 2 or 4 or 8 or 16) => 1,
        (2, 8 or 16) => 3,
        (3, 1 or 2 or 4 or 8) => 1,
        (4, 8 or 16) => 2,
        (6, 8 or 16) => 4,
        _ => null,
    };

    /// <summary>How many bytes the data inflates to, reading at most one past the limit; -1 when it does not inflate.</summary>
    private static long InflatedLength(Stream compressed, long limit)
    {
        try
        {
            using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
            var buffer = new byte[64 * 1024];
            long total = 0;
            int read;
            // Stops after the first read that passes the limit, so total can end up to 65,536
            // above it; the caller only needs it to differ.
            while (total <= limit && (read = inflater.Read(buffer)) > 0)
                total += read;
            return total;
        }
        catch (InvalidDataException)
        {
            return -1;
        }
    }
}
