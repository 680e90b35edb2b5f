namespace Quorvane.Engine;

/// <summary>
/// Replaces a file so that a reader sees either the old or the new content, never a mix:
/// the bytes go to "&lt;path&gt;.tmp", are flushed to disk, and the temp file is renamed over the target.
/// </summary>
internal static class AtomicFile
{
    public static string TempPathOf(string path) => path + ".tmp";

    /// <param name="backupPath">When given, the previous file is renamed to it before the new one takes its place.</param>
    /// <param name="beforeReplace">Runs after the temp file is on disk and before any rename; tests throw from it to stand for a crash.</param>
    public static void Write(string path, ReadOnlySpan<byte> data, string? backupPath = null, Action? beforeReplace = null)
    {
        var directory = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(directory))
            Directory.CreateDirectory(directory);

        var tempPath = TempPathOf(path);
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }

        beforeReplace?.Invoke();

        // Each rename is atomic. Between the two the target is briefly missing and the backup
        // holds the previous version; readers fall back to the backup for exactly that case.
        if (backupPath is not null && File.Exists(path))
            File.Move(path, backupPath, overwrite: true);
        File.Move(tempPath, path, overwrite: true);
    }
}
