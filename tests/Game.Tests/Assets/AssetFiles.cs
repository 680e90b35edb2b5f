using System.Runtime.CompilerServices;
using Quorvane.AssetForge;

namespace Quorvane.Game.Tests.Assets;

/// <summary>The committed package files, found from this source file's place in the repository.</summary>
internal static class AssetFiles
{
    public static readonly string Assets = Path.Combine(RepositoryRoot.Find(SourceFolder()), "assets");

    /// <summary>The folders that the image and sound generators write.</summary>
    public static readonly string[] GeneratedFolders = ["chars", "notes", Path.Combine("sprites", "play"), Path.Combine("sprites", "ui"), "Audio"];

    public static string PathOf(string relative) => Path.Combine(Assets, relative);

    private static string SourceFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
