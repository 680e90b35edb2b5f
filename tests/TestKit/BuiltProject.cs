namespace Quorvane.TestKit;

/// <summary>Where a project of the solution that a suite builds before it (and does not reference) has its output.</summary>
public static class BuiltProject
{
    /// <summary>
    /// The file of <paramref name="project"/>'s output: artifacts output puts each project under
    /// bin/&lt;project&gt;/&lt;pivot&gt;/, beside the running suite.
    /// </summary>
    public static string PathOf(string project, string fileName)
    {
        var suiteFolder = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var binFolder = suiteFolder.Parent?.Parent ?? throw new InvalidOperationException($"unexpected output folder {suiteFolder}");
        var path = Path.Combine(binFolder.FullName, project, suiteFolder.Name, fileName);
        return File.Exists(path) ? path : throw new FileNotFoundException($"{project} is not built", path);
    }
}
