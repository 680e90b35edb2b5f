using Rl = Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Decodes PNG and JPEG pictures with raylib's image loader and encodes them again as PNG; needs no window.
/// Bytes without a PNG or JPEG signature never reach the loader, which reads other formats too.
/// </summary>
public sealed class RaylibPictureCodec : IPictureCodec
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] JpegSignature = [0xFF, 0xD8, 0xFF];

    public byte[]? EncodePng(byte[] encoded)
    {
        if (FileTypeOf(encoded) is not { } fileType)
            return null;

        var image = Rl.LoadImageFromMemory(fileType, encoded);
        try
        {
            return Rl.IsImageValid(image) ? ExportPng(image) : null;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static string? FileTypeOf(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(PngSignature) ? ".png" : bytes.StartsWith(JpegSignature) ? ".jpg" : null;

    /// <summary>The image as PNG bytes, or null when raylib cannot write it.</summary>
    internal static unsafe byte[]? ExportPng(RlImage image)
    {
        var size = 0;
        byte* exported;
        fixed (byte* fileType = ".png\0"u8)
            exported = Rl.ExportImageToMemory(image, (sbyte*)fileType, &size);
        if (exported is null)
            return null;
        try
        {
            return size > 0 ? new ReadOnlySpan<byte>(exported, size).ToArray() : null;
        }
        finally
        {
            Rl.MemFree(exported);
        }
    }
}
