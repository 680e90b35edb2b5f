using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Accepts complete, intact PNG pictures as they are; anything else does not decode.</summary>
public sealed class PngPictureCodec : IPictureCodec
{
    public byte[]? EncodePng(byte[] encoded) => PngCheck.IsIntact(encoded) ? encoded : null;
}
