namespace Quorvane.Game.Tests.Core;

/// <summary>MPEG-1 layer III frames (128 kbit/s, 44.1 kHz) with empty bodies: a stream the audio loader accepts.</summary>
internal static class SilentMp3
{
    private const int FrameSize = 417;

    public static byte[] Bytes(int frames)
    {
        var bytes = new byte[frames * FrameSize];
        for (var frame = 0; frame < frames; frame++)
        {
            bytes[frame * FrameSize] = 0xFF;
            bytes[frame * FrameSize + 1] = 0xFB;
            bytes[frame * FrameSize + 2] = 0x90;
        }
        return bytes;
    }
}
