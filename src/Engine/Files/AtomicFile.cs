namespace Quorvane.Engine;

/// <summary>
/// Replaces a file so that a reader sees either the old or the new content, never a mix:
/// the bytes go to "&lt;path&gt;.tmp", are flushed to disk, and the temp file is renamed over the target.
/// </summary>
internal static class AtomicFile
{
    public static string TempPathOf(string path) => path + ".tmp";

    /// <param name="backupPath">When given, the previous file is kept under it as the new one takes its place.</param>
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

        // Replace links the previous file as the backup, then renames the temp file over it,
        // so the target is never missing: a crash at any point leaves a whole file in place.
        if (backupPath is not null && File.Exists(path))
            File.Replace(tempPath, path, backupPath);
        else
            File.Move(tempPath, path, overwrite: true);
    }
}
