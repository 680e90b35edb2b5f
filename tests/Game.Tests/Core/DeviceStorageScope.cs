using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

/// <summary>
/// A fresh data folder and key-value store for one test, with the log captured: in a fresh world of its own, or
/// in the world of the host the test runs.
/// </summary>
internal sealed class DeviceStorageScope : IDisposable
{
    public DeviceStorageScope()
        : this(new EngineContext())
    {
    }

    public DeviceStorageScope(HeadlessHost host)
        : this(host.Context)
    {
    }

    private DeviceStorageScope(EngineContext world)
    {
        if (!ReferenceEquals(world, EngineContext.Current))
            throw new InvalidOperationException("The storage is connected in the running world");
        Root = Path.Combine(Path.GetTempPath(), "quorvane-core-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Folder = new DataFolder(Root);
        Prefs = new KeyValueStore(Folder);
        DeviceStorage.Connect(() => Prefs, () => Folder);
    }

    public string Root { get; }

    public DataFolder Folder { get; }

    public KeyValueStore Prefs { get; private set; }

    public LogScope Log { get; } = new();

    /// <summary>Stands for a restart: the store is read back from its file.</summary>
    public void Restart()
    {
        Prefs.Save();
        Prefs = new KeyValueStore(Folder);
    }

    public void Dispose()
    {
        Log.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
