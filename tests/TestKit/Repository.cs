using System.Runtime.CompilerServices;
using Quorvane.AssetForge;

namespace Quorvane.TestKit;

/// <summary>The repository this kit was built from, found from this source file's place in it.</summary>
public static class Repository
{
    public static readonly string Root = RepositoryRoot.Find(SourceFolder());

    public static string Path(params string[] parts) => System.IO.Path.Combine([Root, .. parts]);

    private static string SourceFolder([CallerFilePath] string path = "") => System.IO.Path.GetDirectoryName(path)!;
}
