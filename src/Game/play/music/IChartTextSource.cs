namespace Quorvane.Play;

/// <summary>Where chart texts come from besides a map: the persistent data folder and the package.</summary>
public interface IChartTextSource
{
    /// <summary>Whether a file of that name exists in the persistent data folder.</summary>
    bool DataFileExists(string fileName);

    /// <summary>The text of that data file; the empty text when it cannot be read.</summary>
    string LoadDataText(string fileName);

    /// <summary>The package text resource at path, or null when there is none.</summary>
    string? LoadPackageText(string path);
}
