using Quorvane.Engine;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    private string? packageRoot;

    /// <summary>Package resources are read from <paramref name="root"/>.</summary>
    public TestWorld WithPackage(string root)
    {
        Resources.Root = root;
        return this;
    }

    /// <summary>Package resources are the committed content of the repository.</summary>
    public TestWorld WithContent() => WithPackage(ContentFiles.Assets);

    /// <summary>An empty package folder inside the data folder, with an "Audio/" folder for <see cref="AddClip"/>.</summary>
    public TestWorld WithPackageFolder()
    {
        packageRoot = Path.Combine(Root, "package");
        Directory.CreateDirectory(Path.Combine(packageRoot, "Audio"));
        return WithPackage(packageRoot);
    }

    public string PackageRoot => packageRoot ?? throw new InvalidOperationException("the world was built without a package folder");

    /// <summary>An 8 kHz silent clip "Audio/<paramref name="name"/>" of the given length.</summary>
    public void AddClip(string name, double seconds) =>
        File.WriteAllBytes(Path.Combine(PackageRoot, "Audio", name + ".wav"), SilentWav.Bytes(seconds, sampleRate: 8000));

    public AudioClip Clip(string name) => Resources.Load<AudioClip>("Audio/" + name)!;

    /// <summary>The names of the clips that started playing, in order.</summary>
    public IReadOnlyList<string> Started => Host.Audio.Started;

    /// <summary>Copies a file of the committed content into the data folder.</summary>
    public void CopyToDataFolder(string packagePath, string dataPath)
    {
        var target = Path.Combine(Root, dataPath);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(ContentFiles.Assets, packagePath), target);
    }
}
