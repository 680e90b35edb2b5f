using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Where the game's stores find the device's key-value store and data folder.
/// The host points it at the running engine context once at start-up; tests point it at temporary ones.
/// </summary>
public static class DeviceStorage
{
    private static Func<KeyValueStore>? prefs;
    private static Func<DataFolder>? dataFolder;

    public static KeyValueStore Prefs =>
        (prefs ?? throw new InvalidOperationException("DeviceStorage is not connected to a key-value store."))();

    public static DataFolder DataFolder =>
        (dataFolder ?? throw new InvalidOperationException("DeviceStorage is not connected to a data folder."))();

    public static void Connect(Func<KeyValueStore> prefsSource, Func<DataFolder> dataFolderSource)
    {
        prefs = prefsSource;
        dataFolder = dataFolderSource;
    }
}
