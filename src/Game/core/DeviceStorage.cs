using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Where the game's stores find the device's key-value store and data folder in the running world.
/// The host connects its engine context once at start-up; tests connect fresh ones to temporary folders.
/// </summary>
public static class DeviceStorage
{
    private static readonly ContextValue<Func<KeyValueStore>?> prefs = new(static () => null);
    private static readonly ContextValue<Func<DataFolder>?> dataFolder = new(static () => null);

    public static KeyValueStore Prefs =>
        (prefs.Value ?? throw new InvalidOperationException("DeviceStorage is not connected to a key-value store."))();

    public static DataFolder DataFolder =>
        (dataFolder.Value ?? throw new InvalidOperationException("DeviceStorage is not connected to a data folder."))();

    public static void Connect(Func<KeyValueStore> prefsSource, Func<DataFolder> dataFolderSource)
    {
        prefs.Value = prefsSource;
        dataFolder.Value = dataFolderSource;
    }
}
