/*
 * Checks that a DataFolder keeps file access under its root and that its helpers read, write and
 * delete there. Two styles of refusal are covered: Resolve and ResolveFileName throw
 * UnsafePathException, while the Try methods and the file helpers report failure by their return
 * value. Each test gets its own temp folder, removed on dispose.
 */
namespace Quorvane.Engine.Tests.Files;

using Quorvane.Engine;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly DataFolder folder;

    public DataFolderTests()
    {
        // The root is one level below the temp folder, so a path such as ../outside.txt points at
        // a place the test can inspect and still clean up.
        folder = new DataFolder(Path.Combine(temp.Path, "data"));
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Paths are judged by their spelling, not by where they end up: a/../b would stay inside the
    /// root and is refused all the same. Backslashes and drive prefixes are refused on each
    /// platform, even where they are legal in file names.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    [InlineData("a/../b")]
    [InlineData("./a")]
    [InlineData("/etc/passwd")]
    [InlineData("//server/share")]
    [InlineData("a\\b")]
    [InlineData("..\\x")]
    [InlineData("C:/Windows")]
    [InlineData("C:x")]
    [InlineData("a//b")]
    [InlineData("a/")]
    [InlineData("a\0b")]
    [InlineData("a\nb")]
    public void Relative_paths_that_could_escape_are_refused(string path)
    {
        Assert.Throws<UnsafePathException>(() => folder.Resolve(path));
        Assert.False(folder.TryResolve(path, out _));
        Assert.Throws<UnsafePathException>(() => folder.ResolveFileName(path));
        Assert.False(folder.TryResolveFileName(path, out _));
    }

    /// <summary>
    /// ResolveFileName takes a single segment, so a slash that Resolve accepts makes it throw.
    /// </summary>
    [Theory]
    [InlineData("a/b")]
    [InlineData("MusicData/song.mp3")]
    public void Single_names_refuse_separators_that_relative_paths_allow(string path)
    {
        Assert.Throws<UnsafePathException>(() => folder.ResolveFileName(path));
        Assert.True(folder.TryResolve(path, out _));
    }

    /// <summary>
    /// Only a segment that is exactly two dots is refused; ..hidden is an ordinary name.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", new[] { "prefs.json" })]
    [InlineData("..hidden", new[] { "..hidden" })]
    [InlineData("name with space.json", new[] { "name with space.json" })]
    [InlineData("MusicData/song.mp3", new[] { "MusicData", "song.mp3" })]
    [InlineData("a/b/c.txt", new[] { "a", "b", "c.txt" })]
    public void Safe_paths_resolve_under_the_root(string path, string[] segments)
    {
        var expected = Path.Combine([folder.Root, .. segments]);

        Assert.Equal(expected, folder.Resolve(path));
        Assert.True(folder.TryResolve(path, out var tried));
        Assert.Equal(expected, tried);
        if (segments.Length == 1)
            Assert.Equal(expected, folder.ResolveFileName(path));
    }

    /// <summary>
    /// The explicit folder is used as it stands, while XDG_DATA_HOME gets quorvane appended. A
    /// relative XDG value is ignored, and the root falls back to .local/share under the home
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("/explicit/data", "/xdg", "/explicit/data")]
    [InlineData(null, "/xdg", "/xdg/quorvane")]
    [InlineData("", "/xdg", "/xdg/quorvane")]
    [InlineData(null, "relative/xdg", "/home/player/.local/share/quorvane")]
    [InlineData(null, null, "/home/player/.local/share/quorvane")]
    public void Default_root_prefers_the_explicit_folder_then_xdg(string? explicitRoot, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["QUORVANE_DATA_DIR"] = explicitRoot,
            ["XDG_DATA_HOME"] = xdgDataHome,
        };

        // The lookup is passed in, so the test never touches the real process environment.
        Assert.Equal(expected, DataFolder.DefaultRoot(name => environment.GetValueOrDefault(name), "/home/player"));
    }

    [Fact]
    public void Missing_files_read_as_null()
    {
        Assert.Null(folder.ReadAllText("missing.txt"));
        // Here the parent folder is missing too, which must also read as null.
        Assert.Null(folder.ReadAllBytes("missing/deeper.bin"));
        Assert.False(folder.Exists("missing.txt"));
    }

    [Fact]
    public void Writes_create_folders_and_replace_whole_files()
    {
        // The first text is longer than the second, so a write that failed to truncate would leave
        // a tail behind.
        Assert.True(folder.WriteAllText("MusicData/notes.txt", "first version, longer"));
        Assert.True(folder.WriteAllText("MusicData/notes.txt", "second"));
        Assert.True(folder.WriteAllBytes("blob.bin", new byte[] { 1, 2, 3 }));

        Assert.Equal("second", folder.ReadAllText("MusicData/notes.txt"));
        Assert.Equal(new byte[] { 1, 2, 3 }, folder.ReadAllBytes("blob.bin"));
        // Listing the folder shows that writing leaves no extra file, such as a temporary one,
        // next to the result.
        Assert.Equal(["notes.txt"], Directory.GetFiles(folder.Resolve("MusicData")).Select(Path.GetFileName));
    }

    [Fact]
    public void Delete_removes_files_and_folders()
    {
        folder.WriteAllText("cache/a.txt", "a");
        folder.WriteAllText("b.txt", "b");

        Assert.True(folder.Delete("cache"));
        Assert.True(folder.Delete("b.txt"));
        // Deleting something absent succeeds, because the result says whether the path is gone.
        Assert.True(folder.Delete("never-there.txt"));

        Assert.False(folder.Exists("cache"));
        Assert.False(folder.Exists("b.txt"));
    }

    [Fact]
    public void Helpers_refuse_escaping_paths_by_value_and_touch_nothing_outside()
    {
        using var log = new LogScope();
        // A real file outside the root makes the refusals below meaningful: without it, Exists and
        // ReadAllText would give the same answers for a missing file.
        File.WriteAllText(Path.Combine(temp.Path, "outside.txt"), "keep");

        Assert.False(folder.WriteAllText("../outside.txt", "overwritten"));
        Assert.False(folder.Delete("../outside.txt"));
        Assert.False(folder.CreateDirectory("../sibling"));
        Assert.False(folder.Exists("../outside.txt"));
        Assert.Null(folder.ReadAllText("../outside.txt"));

        Assert.Equal("keep", File.ReadAllText(Path.Combine(temp.Path, "outside.txt")));
        Assert.False(Directory.Exists(Path.Combine(temp.Path, "sibling")));
        // The warning must quote the path as the caller wrote it.
        Assert.True(log.Capture.Contains(LogLevel.Warning, "\"../outside.txt\""));
    }
}
