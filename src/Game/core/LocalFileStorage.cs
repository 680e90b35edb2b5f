using System.Text;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Whole files inside the data folder. A path is relative to the data folder, or absolute inside it;
/// anything that would leave the folder is refused (readers raise, <see cref="Save(string, string)"/> gives "").
/// Saves go to a temporary file that then replaces the target, so a failed save keeps the previous file.
/// </summary>
public sealed class LocalFileStorage : IFileStorage
{
    public bool Exists(string? path) => TryResolve(path, out var fullPath) && File.Exists(fullPath);

    public void Delete(string path) => File.Delete(Resolve(path));

    public string Load(string path) => File.ReadAllText(Resolve(path), Encoding.UTF8);

    public byte[] LoadBytes(string path) => File.ReadAllBytes(Resolve(path));

    public string Save(string? path, string? content) =>
        Save(path, content is null ? null : new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(content));

    public string Save(string? path, byte[]? content)
    {
        Log.Info(path ?? string.Empty);
        try
        {
            ArgumentNullException.ThrowIfNull(path);
            ArgumentNullException.ThrowIfNull(content);
            var fullPath = Resolve(path);
            if (Directory.Exists(fullPath))
                throw new IOException("A folder stands at " + fullPath);
            if (!Directory.Exists(Path.GetDirectoryName(fullPath)))
                Log.Info("Create directory: " + fullPath);
            var folder = DeviceStorage.DataFolder;
            if (!folder.WriteAllBytes(Path.GetRelativePath(folder.Root, fullPath).Replace(Path.DirectorySeparatorChar, '/'), content))
                throw new IOException("Could not write " + fullPath);
            return path;
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
            return string.Empty;
        }
    }

    private static string Resolve(string? path) =>
        TryResolve(path, out var fullPath) ? fullPath : throw new UnsafePathException(path ?? string.Empty, "it is outside the data folder");

    private static bool TryResolve(string? path, out string fullPath)
    {
        fullPath = string.Empty;
        if (string.IsNullOrEmpty(path))
            return false;
        var folder = DeviceStorage.DataFolder;
        var relative = Path.IsPathRooted(path) ? Path.GetRelativePath(folder.Root, path) : path;
        return folder.TryResolve(relative.Replace(Path.DirectorySeparatorChar, '/'), out fullPath);
    }
}
