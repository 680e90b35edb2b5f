using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Keeps one value per named file in the data folder ("&lt;name&gt;.dat", "gamedata.dat" without a name) as an
/// MS-NRBF record: lists of texts and numbers and untyped lists (see <see cref="SaveFileEncoder"/>).
/// A save replaces the file through a temporary one; a load of anything unusable gives the default.
/// </summary>
public sealed class BinarySaveFile
{
    public static readonly BinarySaveFile Instance = new();

    private const string DefaultFileName = "gamedata.dat";

    private BinarySaveFile()
    {
    }

    /// <summary>Raises when the value's shape cannot be kept, the name would leave the data folder or the write fails.</summary>
    public void Save<T>(T value, string? saveName)
    {
        var fileName = FileNameOf(saveName);
        var folder = DeviceStorage.DataFolder;
        folder.ResolveFileName(fileName);
        if (!folder.WriteAllBytes(fileName, SaveFileEncoder.Encode(value)))
            throw new IOException("Could not write the save file " + fileName);
    }

    public T? Load<T>(string? saveName)
    {
        var fileName = FileNameOf(saveName);
        var folder = DeviceStorage.DataFolder;
        if (!folder.TryResolveFileName(fileName, out _))
            return default;
        var bytes = folder.ReadAllBytes(fileName);
        if (bytes is null)
            return default;
        try
        {
            using var payload = new MemoryStream(bytes, writable: false);
            return SaveFileDecoder.Decode<T>(payload);
        }
        catch (Exception)
        {
            return default;
        }
    }

    private static string FileNameOf(string? saveName) => saveName is null ? DefaultFileName : saveName + ".dat";
}
