using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>What the host attaches to an engine <see cref="Texture"/>: its GPU texture, or the fact that it failed to load.</summary>
internal sealed class LoadedTexture(Texture2D gpuTexture)
{
    public static LoadedTexture Failed { get; } = new(default);

    public Texture2D GpuTexture { get; } = gpuTexture;

    public bool IsUsable => GpuTexture.Id != 0;

    /// <summary>Its pixels' size on the GPU (compressed, for a compressed texture).</summary>
    public long Bytes => IsUsable ? Rl.GetPixelDataSize(GpuTexture.Width, GpuTexture.Height, GpuTexture.Format) : 0;

    /// <summary>The scene in which it was last drawn or made ready (<see cref="TextureCache.BeginScene"/>).</summary>
    public int UsedInScene { get; set; }

    /// <summary>The engine textures it is attached to, told to forget it when it is unloaded.</summary>
    public List<Texture> Owners { get; } = new();
}
