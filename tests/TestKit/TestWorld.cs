using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>
/// A fresh headless world for one test, built from the parts the test asks for: device storage in a temp folder
/// (with the log captured), a package folder, silent audio clips, a selection of songs, the play scene, or the
/// game started as the desktop starts it.
/// </summary>
public sealed partial class TestWorld : IDisposable
{
    private TempFolder? storage;
    private DataFolder? folder;
    private KeyValueStore? prefs;
    private LogScope? log;

    public TestWorld(double frameSeconds = 1.0 / 60.0)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds);
    }

    public HeadlessHost Host { get; }

    public double FrameSeconds => Host.FrameSeconds;

    /// <summary>A fresh data folder and key-value store that the game's device storage serves; the log is captured.</summary>
    public TestWorld WithStorage()
    {
        storage = new TempFolder();
        folder = new DataFolder(storage.Path);
        prefs = new KeyValueStore(folder);
        DeviceStorage.Connect(() => Prefs, () => Folder);
        log = new LogScope();
        return this;
    }

    /// <summary>The data folder's path.</summary>
    public string Root => Storage.Path;

    public DataFolder Folder => folder ?? throw NoStorage();

    public KeyValueStore Prefs => prefs ?? throw NoStorage();

    public LogScope Log => log ?? throw NoStorage();

    /// <summary>What the data folder's file holds, read without saving the store first.</summary>
    public KeyValueStore OnDisk => new(Folder);

    private TempFolder Storage => storage ?? throw NoStorage();

    /// <summary>Stands for a restart of the app: the store is read back from its file.</summary>
    public void Restart()
    {
        Prefs.Save();
        prefs = new KeyValueStore(Folder);
    }

    public void Dispose()
    {
        log?.Dispose();
        storage?.Dispose();
    }

    private static InvalidOperationException NoStorage() => new("the world was built without storage");
}
