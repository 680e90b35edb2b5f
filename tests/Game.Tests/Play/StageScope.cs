using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Game.Tests.Content;

namespace Quorvane.Game.Tests.Play;

/// <summary>
/// A headless engine over the committed package content with a fresh data folder and key-value store;
/// the game constants, which are process-wide, are put back afterwards.
/// </summary>
internal sealed class StageScope : IDisposable
{
    private readonly GameConstantsSnapshot constants = new();

    public StageScope(double frameSeconds = 1.0 / 60.0)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds);
        Resources.Root = ContentFiles.Assets;
        Root = Path.Combine(Path.GetTempPath(), "quorvane-stage-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Folder = new DataFolder(Root);
        Prefs = new KeyValueStore(Folder);
        DeviceStorage.Connect(() => Prefs, () => Folder);
    }

    public HeadlessHost Host { get; }

    public string Root { get; }

    public DataFolder Folder { get; }

    public KeyValueStore Prefs { get; private set; }

    /// <summary>Stands for a restart of the app: the store is read back from its file.</summary>
    public void Restart()
    {
        Prefs.Save();
        Prefs = new KeyValueStore(Folder);
    }

    /// <summary>Copies a package file into the data folder under the same relative path.</summary>
    public void CopyToDataFolder(string packagePath, string dataPath)
    {
        var target = Path.Combine(Root, dataPath);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(ContentFiles.Assets, packagePath), target);
    }

    public void Dispose()
    {
        constants.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
