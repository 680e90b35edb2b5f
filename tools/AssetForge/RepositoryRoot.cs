namespace Quorvane.AssetForge;

public static class RepositoryRoot
{
    private const string Marker = "Quorvane.slnx";

    /// <summary>The nearest folder at or above <paramref name="start"/> that holds the solution file.</summary>
    public static string Find(string start)
    {
        for (var folder = new DirectoryInfo(Path.GetFullPath(start)); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"no {Marker} at or above {start}");
    }
}
