using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>The picture codec the game uses; a host with a fuller decoder (JPEG and the rest) replaces it at start-up.</summary>
public static class PictureCodec
{
    public static IPictureCodec Current { get; set; } = new PngPictureCodec();
}
