namespace Quorvane.Engine;

/// <summary>Turns a received picture into PNG bytes.</summary>
public interface IPictureCodec
{
    /// <summary>The picture as PNG, or null when the bytes are not a picture this codec can decode.</summary>
    byte[]? EncodePng(byte[] encoded);
}
