using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The content of a delivered pack: files under its folder, read by paths that cannot leave it.</summary>
public sealed class AssetPack
{
    private readonly DataFolder folder;

    internal AssetPack(string name, string root)
    {
        Name = name;
        folder = new DataFolder(root);
    }

    public string Name { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>The file's text, or null when the pack has no such file or is unloaded.</summary>
    public string? ReadText(string relativePath) =>
        IsUnloaded || !folder.TryResolve(relativePath, out _) ? null : folder.ReadAllText(relativePath);

    /// <summary>The full path of a file of the pack, or null when it has none.</summary>
    public string? FilePath(string relativePath) =>
        !IsUnloaded && folder.TryResolve(relativePath, out var full) && File.Exists(full) ? full : null;

    public void Unload() => IsUnloaded = true;
}
