using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Loads engine textures onto the GPU the first time they are drawn, once per image file, and
/// attaches the result to <see cref="Texture.HostHandle"/>. PNG and JPEG, from files or bytes.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, LoadedTexture> byPath = new();
    private readonly List<LoadedTexture> fromBytes = new();

    public LoadedTexture Get(Texture texture)
    {
        if (texture.HostHandle is LoadedTexture attached)
            return attached;

        var loaded = texture.Path is { } path ? LoadFile(path) : LoadBytes(texture);
        texture.HostHandle = loaded;
        return loaded;
    }

    private LoadedTexture LoadFile(string path)
    {
        var key = Path.GetFullPath(path);
        if (byPath.TryGetValue(key, out var loaded))
            return loaded;

        loaded = Usable(Rl.LoadTexture(key), key);
        byPath[key] = loaded;
        return loaded;
    }

    private LoadedTexture LoadBytes(Texture texture)
    {
        if (texture.EncodedBytes is not { } bytes)
            return Usable(default, texture.Name);

        var image = Rl.LoadImageFromMemory(IsPng(bytes) ? ".png" : ".jpg", bytes);
        var loaded = Usable(Rl.LoadTextureFromImage(image), texture.Name);
        Rl.UnloadImage(image);
        if (loaded.IsUsable)
            fromBytes.Add(loaded);
        return loaded;
    }

    private static LoadedTexture Usable(Texture2D gpuTexture, string name)
    {
        if (gpuTexture.Id == 0)
        {
            Log.Error($"Texture \"{name}\" could not be loaded");
            return LoadedTexture.Failed;
        }
        Rl.SetTextureFilter(gpuTexture, TextureFilter.Bilinear);
        return new LoadedTexture(gpuTexture);
    }

    private static bool IsPng(byte[] bytes) => bytes.Length > 4 && bytes[0] == 0x89 && bytes[1] == (byte)'P';

    public void Dispose()
    {
        foreach (var loaded in byPath.Values.Concat(fromBytes))
            if (loaded.IsUsable)
                Rl.UnloadTexture(loaded.GpuTexture);
        byPath.Clear();
        fromBytes.Clear();
    }
}
