/*
 * Names each folder with a new GUID, so tests that run at once do not share files.
 */
namespace Quorvane.Engine.Tests.Files;

/// <summary>A fresh folder under the system temp folder, deleted on dispose.</summary>
public sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quorvane-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>
    /// Sorted, because the order of Directory.GetFiles is not guaranteed.
    /// </summary>
    public string[] FileNames() =>
        Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Throws if the test has already removed the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(Path, recursive: true);
}
