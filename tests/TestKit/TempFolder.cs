namespace Quorvane.TestKit;

/// <summary>A fresh folder under the system's temp folder, deleted with everything in it on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvane-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files directly in the folder, in ordinal order.</summary>
    public string[] FileNames() => FileNamesIn(Path);

    /// <summary>The names of the files directly in any folder, in ordinal order; none when it does not exist.</summary>
    public static string[] FileNamesIn(string folder) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder).Select(System.IO.Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToArray()
            : [];

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
