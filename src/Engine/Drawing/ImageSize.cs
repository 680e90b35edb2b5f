/*
 * Gets an image's dimensions by reading forward from the stream's current position, which is not
 * restored. The first two bytes choose the path: a JPEG is walked segment by segment to its frame
 * header, while a PNG has its size at a fixed place. Truncated data, unknown formats and zero
 * sizes return false.
 */
namespace Quorvane.Engine;

/// <summary>Reads the pixel size of a PNG or JPEG image from its header, without decoding it.</summary>
public static class ImageSize
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool TryRead(Stream stream, out int width, out int height)
    {
        width = height = 0;
        // Covers the PNG signature (8 bytes), chunk length (4), chunk type (4), width (4) and
        // height (4).
        Span<byte> start = stackalloc byte[24];
        if (!ReadExactly(stream, start[..2]))
            return false;
        // Only two bytes are consumed so far, so the JPEG walk starts right at the next marker.
        if (start[0] == 0xFF && start[1] == 0xD8)
            return TryReadJpeg(stream, out width, out height);
        if (!ReadExactly(stream, start[2..]) || !start[..8].SequenceEqual(PngSignature) || !start[12..16].SequenceEqual("IHDR"u8))
            return false;
        width = ReadInt32BigEndian(start[16..]);
        height = ReadInt32BigEndian(start[20..]);
        // A value with its top bit set reads as negative and is refused here too.
        return width > 0 && height > 0;
    }

    public static bool TryRead(byte[] data, out int width, out int height)
    {
        using var stream = new MemoryStream(data, writable: false);
        return TryRead(stream, out width, out height);
    }

    private static bool TryReadJpeg(Stream stream, out int width, out int height)
    {
        width = height = 0;
        Span<byte> marker = stackalloc byte[2];
        Span<byte> frame = stackalloc byte[7];
        while (ReadExactly(stream, marker[..1]))
        {
            if (marker[0] != 0xFF)
                return false;
            if (!ReadExactly(stream, marker[1..]))
                return false;
            var code = marker[1];
            // Any number of 0xFF fill bytes may precede the marker code.
            while (code == 0xFF)
            {
                if (!ReadExactly(stream, marker[1..]))
                    return false;
                code = marker[1];
            }

            // Markers without a length: start of image, restarts, end of image, padding.
            if (code is 0xD8 or 0x01 or (>= 0xD0 and <= 0xD7))
                continue;
            // The image ended before a frame header, or the two length bytes are missing.
            if (code == 0xD9 || !ReadExactly(stream, marker))
                return false;
            var length = (marker[0] << 8) | marker[1];
            if (length < 2)
                return false;
            // Start-of-frame markers C0–CF, except C4 (Huffman tables), C8 (reserved) and CC (arithmetic tables).
            if (code is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (!ReadExactly(stream, frame[..5]))
                    return false;
                // Byte 0 is the sample precision; height comes before width. Bytes 01 40 give 320.
                height = (frame[1] << 8) | frame[2];
                width = (frame[3] << 8) | frame[4];
                return width > 0 && height > 0;
            }

            // The length includes its own two bytes, which are already read.
            if (!Skip(stream, length - 2))
                return false;
        }

        return false;
    }

    private static bool Skip(Stream stream, int count)
    {
        if (stream.CanSeek)
        {
            // Seeking past the end may succeed, so truncation must be checked first.
            if (stream.Position + count > stream.Length)
                return false;
            stream.Seek(count, SeekOrigin.Current);
            return true;
        }

        // A stream that cannot seek is read and discarded in pieces of up to 256 bytes.
        Span<byte> buffer = stackalloc byte[256];
        while (count > 0)
        {
            var chunk = System.Math.Min(count, buffer.Length);
            if (!ReadExactly(stream, buffer[..chunk]))
                return false;
            count -= chunk;
        }

        return true;
    }

    /// <summary>
    /// A single Read may return fewer bytes than asked; this keeps reading until the buffer is full
    /// or the stream ends.
    /// </summary>
    private static bool ReadExactly(Stream stream, Span<byte> buffer) => stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;

    private static int ReadInt32BigEndian(ReadOnlySpan<byte> bytes) => (bytes[0] << 24) | (bytes[1] << 16) | (bytes[2] << 8) | bytes[3];
}
