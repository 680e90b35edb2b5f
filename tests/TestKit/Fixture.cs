namespace Quorvane.TestKit;

/// <summary>The fixture files of every suite, kept under tests/Fixtures (the window suite's under "window/").</summary>
public static class Fixture
{
    public static readonly string Folder = Repository.Path("tests", "Fixtures");

    /// <summary>The path of a fixture; <paramref name="name"/> may hold sub-folders.</summary>
    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static byte[] Bytes(string name) => File.ReadAllBytes(PathOf(name));

    public static string Text(string name) => File.ReadAllText(PathOf(name));
}
