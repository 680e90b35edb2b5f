using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// The persistent data folder. Every file under it goes through <see cref="Resolve"/> or
/// <see cref="ResolveFileName"/>, which refuse any path that could leave the folder.
/// </summary>
/// <remarks>
/// Accepted: relative paths of plain names joined by '/', such as "prefs.json" or "MusicData/song.mp3".
/// Refused: empty text, "." and ".." segments, empty segments ("a//b", "a/"), a leading '/', '\\', ':'
/// (drive prefixes), control characters, and — for single file names — any '/'.
/// The resolving methods throw <see cref="UnsafePathException"/>; the Try forms return false.
/// The file helpers report failures by value (null or false) and log them; a refused path is such a failure.
/// Symbolic links inside the folder are not checked.
/// </remarks>
public sealed class DataFolder
{
    private const string AppFolderName = "quorvane";

    public DataFolder(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    public string Root { get; }

    /// <summary>$QUORVANE_DATA_DIR, else $XDG_DATA_HOME/quorvane, else ~/.local/share/quorvane.</summary>
    public static string DefaultRoot() =>
        DefaultRoot(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string DefaultRoot(Func<string, string?> environment, string home)
    {
        var explicitRoot = environment("QUORVANE_DATA_DIR");
        if (!string.IsNullOrEmpty(explicitRoot))
            return Path.GetFullPath(explicitRoot);

        // Relative XDG values are invalid by the XDG rules and are ignored.
        var xdgDataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, AppFolderName);

        return Path.Combine(home, ".local", "share", AppFolderName);
    }

    public string Resolve(string relativePath) =>
        TryResolve(relativePath, allowSubfolders: true, out var fullPath, out var reason)
            ? fullPath
            : throw new UnsafePathException(relativePath, reason);

    public bool TryResolve(string relativePath, out string fullPath) =>
        TryResolve(relativePath, allowSubfolders: true, out fullPath, out _);

    public string ResolveFileName(string name) =>
        TryResolve(name, allowSubfolders: false, out var fullPath, out var reason)
            ? fullPath
            : throw new UnsafePathException(name, reason);

    public bool TryResolveFileName(string name, out string fullPath) =>
        TryResolve(name, allowSubfolders: false, out fullPath, out _);

    public bool Exists(string relativePath) =>
        TryResolve(relativePath, out var fullPath) && (File.Exists(fullPath) || Directory.Exists(fullPath));

    /// <summary>The file's bytes, or null when it is missing, unreadable or refused.</summary>
    public byte[]? ReadAllBytes(string relativePath) =>
        Attempt(relativePath, "read", fullPath => File.Exists(fullPath) ? File.ReadAllBytes(fullPath) : null);

    /// <summary>The file's UTF-8 text, or null when it is missing, unreadable or refused.</summary>
    public string? ReadAllText(string relativePath) =>
        Attempt(relativePath, "read", fullPath => File.Exists(fullPath) ? File.ReadAllText(fullPath, Encoding.UTF8) : null);

    /// <summary>Writes atomically (temp file, flush to disk, rename), creating parent folders. False on failure.</summary>
    public bool WriteAllBytes(string relativePath, ReadOnlySpan<byte> data)
    {
        var bytes = data.ToArray();
        return Attempt(relativePath, "write", fullPath =>
        {
            AtomicFile.Write(fullPath, bytes);
            return true;
        });
    }

    public bool WriteAllText(string relativePath, string text) =>
        WriteAllBytes(relativePath, Encoding.UTF8.GetBytes(text));

    /// <summary>Deletes a file or a whole folder. True when nothing is left at the path.</summary>
    public bool Delete(string relativePath) =>
        Attempt(relativePath, "delete", fullPath =>
        {
            if (Directory.Exists(fullPath))
                Directory.Delete(fullPath, recursive: true);
            else
                File.Delete(fullPath);
            return true;
        });

    public bool CreateDirectory(string relativePath) =>
        Attempt(relativePath, "create folder", fullPath =>
        {
            Directory.CreateDirectory(fullPath);
            return true;
        });

    private T? Attempt<T>(string relativePath, string action, Func<string, T?> work)
    {
        if (!TryResolve(relativePath, allowSubfolders: true, out var fullPath, out var reason))
        {
            Log.Warning($"DataFolder: cannot {action} \"{relativePath}\": {reason}");
            return default;
        }

        try
        {
            return work(fullPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"DataFolder: cannot {action} \"{relativePath}\": {exception.Message}");
            return default;
        }
    }

    private bool TryResolve(string path, bool allowSubfolders, out string fullPath, out string reason)
    {
        fullPath = "";
        reason = RefusalReason(path, allowSubfolders) ?? "";
        if (reason.Length > 0)
            return false;

        var combined = Path.GetFullPath(Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar)));
        if (!combined.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            reason = "it leaves the data folder";
            return false;
        }

        fullPath = combined;
        return true;
    }

    private static string? RefusalReason(string path, bool allowSubfolders)
    {
        if (string.IsNullOrEmpty(path))
            return "it is empty";
        if (path.Contains('\\') || path.Contains(':'))
            return "'\\' and ':' are not allowed";
        if (path.Any(char.IsControl))
            return "control characters are not allowed";
        if (path.StartsWith('/'))
            return "it is absolute";
        if (!allowSubfolders && path.Contains('/'))
            return "a file name cannot hold '/'";

        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0)
                return "it has an empty segment";
            if (segment is "." or "..")
                return "'.' and '..' are not allowed";
        }

        return null;
    }
}
