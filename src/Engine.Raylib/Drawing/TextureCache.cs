using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Loads engine textures onto the GPU the first time they are drawn (or made ready), once per image file, and
/// attaches the result to <see cref="Texture.HostHandle"/>. PNG and JPEG, from files or bytes; large RGBA pictures go up
/// compressed (<see cref="TextureUpload"/>). A texture that a new
/// scene has neither drawn nor made ready is unloaded (<see cref="UnloadUnused"/>); drawn again, it loads again.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, LoadedTexture> byPath = new();
    private readonly List<LoadedTexture> fromBytes = new();
    private readonly List<string> unusedPaths = new();
    private readonly TextureUpload upload = new();
    private int scene;

    /// <summary>The size on the GPU of every texture loaded now (compressed, for a compressed one).</summary>
    public long LoadedBytes
    {
        get
        {
            long bytes = 0;
            foreach (var loaded in byPath.Values)
                bytes += loaded.Bytes;
            foreach (var loaded in fromBytes)
                bytes += loaded.Bytes;
            return bytes;
        }
    }

    public LoadedTexture Get(Texture texture)
    {
        if (texture.HostHandle is LoadedTexture attached)
        {
            attached.UsedInScene = scene;
            return attached;
        }

        var loaded = texture.Path is { } path ? LoadFile(path) : LoadBytes(texture);
        texture.HostHandle = loaded;
        if (loaded.IsUsable)
        {
            loaded.Owners.Add(texture);
            loaded.UsedInScene = scene;
        }
        return loaded;
    }

    /// <summary>A new scene is in: from now on, what it draws or makes ready counts as used.</summary>
    public void BeginScene() => scene++;

    /// <summary>Unloads every texture the current scene has not drawn or made ready; returns how many.</summary>
    public int UnloadUnused()
    {
        unusedPaths.Clear();
        foreach (var (path, loaded) in byPath)
        {
            if (loaded.IsUsable && loaded.UsedInScene != scene)
                unusedPaths.Add(path);
        }
        foreach (var path in unusedPaths)
        {
            Unload(byPath[path]);
            byPath.Remove(path);
        }
        var fromBytesUnloaded = fromBytes.RemoveAll(loaded =>
        {
            if (loaded.UsedInScene == scene)
                return false;
            Unload(loaded);
            return true;
        });
        return unusedPaths.Count + fromBytesUnloaded;
    }

    private static void Unload(LoadedTexture loaded)
    {
        Rl.UnloadTexture(loaded.GpuTexture);
        foreach (var owner in loaded.Owners)
        {
            if (ReferenceEquals(owner.HostHandle, loaded))
                owner.HostHandle = null;
        }
        loaded.Owners.Clear();
    }

    private LoadedTexture LoadFile(string path)
    {
        var key = Path.GetFullPath(path);
        if (byPath.TryGetValue(key, out var loaded))
            return loaded;

        loaded = Usable(upload.Upload(Rl.LoadImage(key)), key);
        byPath[key] = loaded;
        return loaded;
    }

    private LoadedTexture LoadBytes(Texture texture)
    {
        if (texture.EncodedBytes is not { } bytes)
            return Usable(default, texture.Name);

        var loaded = Usable(upload.Upload(Rl.LoadImageFromMemory(IsPng(bytes) ? ".png" : ".jpg", bytes)), texture.Name);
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
