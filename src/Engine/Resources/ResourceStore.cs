namespace Quorvane.Engine;

/// <summary>
/// The package resources of one context: files under the assets folder found by a path without its
/// extension ("Audio/click", "data/guns"). Textures, sprites, clips and data assets are kept, so every
/// owner of a path shares one instance. Missing files give null; paths that would leave the folder are refused.
/// </summary>
internal sealed class ResourceStore(EngineContext context)
{
    private readonly Dictionary<(Type, string), object> cache = new();
    private DataFolder folder = new(DefaultRoot);

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    public string Root
    {
        get => folder.Root;
        set
        {
            folder = new DataFolder(value);
            cache.Clear();
        }
    }

    public T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), Normalise(path));
        if (cache.TryGetValue(key, out var kept))
            return (T)kept;
        if (Find(key.Item2, typeof(T)) is not { } file)
            return null;
        var asset = Read<T>(file);
        if (asset is not null && typeof(T) != typeof(TextAsset))
            cache[key] = asset;
        return asset;
    }

    /// <summary>Every asset of the type under a folder and its subfolders ("" for all), by path.</summary>
    public T[] LoadAll<T>(string folderPath) where T : class
    {
        var relative = Normalise(folderPath);
        string directory;
        if (relative.Length == 0)
            directory = folder.Root;
        else if (!TryResolve(relative, out directory) || !Directory.Exists(directory))
            return [];

        var found = new List<T>();
        foreach (var file in Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (!ResourceKind.Accepts(typeof(T), file))
                continue;
            var path = Path.GetRelativePath(folder.Root, file).Replace(Path.DirectorySeparatorChar, '/');
            var withoutExtension = path[..^Path.GetExtension(path).Length];
            if (Load<T>(withoutExtension) is { } asset)
                found.Add(asset);
        }
        return found.ToArray();
    }

    private T? Read<T>(string file) where T : class
    {
        var name = Path.GetFileNameWithoutExtension(file);
        object? asset = typeof(T) switch
        {
            var t when t == typeof(TextAsset) => new TextAsset(name, File.ReadAllBytes(file)),
            var t when t == typeof(Texture) => Texture.FromFile(file),
            var t when t == typeof(Sprite) => Texture.FromFile(file) is { } texture ? Sprite.FromTexture(texture) : null,
            var t when t == typeof(AudioClip) => EngineMedia.Audio(context).LoadClipFile(file) is { IsLoaded: true } clip ? clip : null,
            _ => DataAssets.Read<T>(file),
        };
        return (T?)asset;
    }

    private string? Find(string path, Type type)
    {
        if (path.Length == 0 || !TryResolve(path, out var full))
            return null;
        foreach (var extension in ResourceKind.ExtensionsFor(type))
            if (File.Exists(full + extension))
                return full + extension;
        return File.Exists(full) && ResourceKind.Accepts(type, full) ? full : null;
    }

    /// <summary>The full path of a file under the assets folder; false (logged) for a path that would leave it.</summary>
    public bool TryResolve(string path, out string full)
    {
        if (folder.TryResolve(path, out full))
            return true;
        Log.Warning($"Resources: refused path \"{path}\"");
        return false;
    }

    private static string Normalise(string path) => path.Replace('\\', '/').TrimEnd('/');
}
