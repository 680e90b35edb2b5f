/*
 * Serves chart texts by passing data-file requests to the device's data folder and package
 * requests to the engine's resources.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Chart texts from the device's data folder and the package's resources.</summary>
public sealed class DeviceChartTextSource : IChartTextSource
{
    public bool DataFileExists(string fileName) => DeviceStorage.DataFolder.Exists(fileName);

    public string LoadDataText(string fileName)
    {
        var text = DeviceStorage.DataFolder.ReadAllText(fileName);
        // A failed read is logged and becomes the empty text, so the caller gets no null.
        if (text is null)
            Log.Error("Chart file " + fileName + " could not be read");
        return text ?? "";
    }

    public string? LoadPackageText(string path) => Resources.LoadText(path);
}
