namespace Quorvane.Engine;

/// <summary>
/// Int, float and string entries kept in one file of the data folder. Changes stay in memory until
/// <see cref="Save"/>. A key holds one entry; reading it as another type gives the caller's default.
/// Main thread only.
/// </summary>
/// <remarks>
/// Save writes a temp file, flushes it to disk and renames it over the store file, keeping the previous
/// file as "&lt;name&gt;.bak". On open a store file that cannot be read (an I/O error or damaged content) is renamed
/// to "&lt;name&gt;.corrupt-&lt;UTC time&gt;" with a warning, and the backup is used, or empty defaults when the backup
/// cannot be read either; such a file never replaces the backup. An entry that does not read is dropped alone, with a warning.
/// A temp file left by an interrupted save is never read.
/// </remarks>
public sealed class KeyValueStore
{
    public const string DefaultFileName = "prefs.json";

    private readonly Dictionary<string, KeyValueEntry> entries;
    private readonly string path;
    private readonly string backupPath;

    // Only a store file that read, or that this store wrote, may become the backup.
    private bool mainFileIsSound;

    public KeyValueStore(DataFolder folder, string fileName = DefaultFileName)
    {
        path = folder.ResolveFileName(fileName);
        backupPath = path + ".bak";
        var loaded = Load(path);
        mainFileIsSound = loaded is not null;
        entries = loaded ?? Load(backupPath) ?? new Dictionary<string, KeyValueEntry>(StringComparer.Ordinal);
    }

    /// <summary>Runs between writing the temp file and replacing the store file; tests throw from it to stand for a crash.</summary>
    internal Action? BeforeReplace { get; set; }

    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out var entry) && entry.Kind == KeyValueEntryKind.Int ? entry.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        entries.TryGetValue(key, out var entry) && entry.Kind == KeyValueEntryKind.Float ? entry.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        entries.TryGetValue(key, out var entry) && entry.Kind == KeyValueEntryKind.String ? entry.Text : defaultValue;

    public void SetInt(string key, int value) => entries[key] = KeyValueEntry.OfInt(value);

    public void SetFloat(string key, float value) => entries[key] = KeyValueEntry.OfFloat(value);

    public void SetString(string key, string value) => entries[key] = KeyValueEntry.OfString(value);

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key) => entries.Remove(key);

    public void DeleteAll() => entries.Clear();

    /// <summary>Writes every entry and returns once the data is on disk. False, with an error logged, when the write fails.</summary>
    public bool Save()
    {
        try
        {
            AtomicFile.Write(path, KeyValueFile.Serialize(entries), mainFileIsSound ? backupPath : null, BeforeReplace);
            mainFileIsSound = true;
            return true;
        }
        // The JSON writer refuses a key or value too large to write with an ArgumentException.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"KeyValueStore: saving {Path.GetFileName(path)} failed: {exception.Message}");
            return false;
        }
    }

    private static Dictionary<string, KeyValueEntry>? Load(string filePath)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(filePath))
                return null;
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SetAside(filePath, $"cannot read {Path.GetFileName(filePath)}: {exception.Message}");
            return null;
        }

        if (KeyValueFile.TryParse(bytes, out var loaded, out var dropped, out var reason))
        {
            foreach (var key in dropped)
                Log.Warning($"KeyValueStore: entry \"{key}\" of {Path.GetFileName(filePath)} does not read; dropped");
            return loaded;
        }

        SetAside(filePath, reason);
        return null;
    }

    /// <summary>Moves an unreadable file out of the way; if it cannot be moved, saves still never make it the backup.</summary>
    private static void SetAside(string filePath, string reason)
    {
        var asidePath = $"{filePath}.corrupt-{DateTime.UtcNow:yyyyMMdd'T'HHmmssfff'Z'}";
        try
        {
            File.Move(filePath, asidePath, overwrite: true);
            Log.Warning($"KeyValueStore: {Path.GetFileName(filePath)} is unreadable ({reason}); kept as {Path.GetFileName(asidePath)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"KeyValueStore: {Path.GetFileName(filePath)} is unreadable ({reason}) and could not be set aside: {exception.Message}");
        }
    }
}
