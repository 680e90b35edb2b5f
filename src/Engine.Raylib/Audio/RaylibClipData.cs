using System.Runtime.InteropServices;
using Quorvane.Engine;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// An encoded clip kept in unmanaged memory: the device's decoders read streamed music from it
/// for as long as a voice plays, so it must neither move nor go away before the voices do.
/// </summary>
internal sealed unsafe class RaylibClipData : IAudioClipData
{
    private readonly byte* data;
    private readonly int size;
    private readonly byte[] fileType;
    private Sound? sound;
    private bool disposed;

    public RaylibClipData(byte[] bytes, AudioFormat format)
    {
        size = bytes.Length;
        data = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, size));
        bytes.CopyTo(new Span<byte>(data, size));
        fileType = System.Text.Encoding.ASCII.GetBytes(AudioFormats.Extension(format) + "\0");
    }

    public double Length { get; set; }

    public Music OpenStream()
    {
        fixed (byte* type = fileType)
            return Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, size);
    }

    /// <summary>A sound sharing the clip's decoded samples; decoded on the first call.</summary>
    public Sound OpenSound()
    {
        if (sound is null)
        {
            Wave wave;
            fixed (byte* type = fileType)
                wave = Raylib_cs.Raylib.LoadWaveFromMemory((sbyte*)type, data, size);
            sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            Raylib_cs.Raylib.UnloadWave(wave);
        }
        return Raylib_cs.Raylib.LoadSoundAlias(sound.Value);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (sound is { } loaded)
            Raylib_cs.Raylib.UnloadSound(loaded);
        sound = null;
        NativeMemory.Free(data);
    }
}
