/*
 * Tests LocalFileStorage, which saves, loads, checks and deletes files under the data folder of a
 * test world. Paths may be relative to that folder or absolute inside it, and those leading
 * outside are refused. Failures are reported in two ways: Save returns empty text and logs an
 * error, and Exists returns false, whereas the loading methods and Delete throw. Tests compare the
 * results with the real files through PathOf and with the world's log.
 */
using System.Text;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class LocalFileStorageTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly LocalFileStorage files = new();

    public void Dispose() => world.Dispose();

    private string PathOf(string relative) => Path.Combine(world.Root, relative);

    [Fact]
    public void Saving_into_missing_folders_creates_them_and_returns_the_callers_path()
    {
        var result = files.Save("pictures/banners/b1.png", new byte[] { 1, 2, 3 });

        Assert.Equal("pictures/banners/b1.png", result);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(PathOf("pictures/banners/b1.png")));
        // The whole Info log is compared, so an extra message fails the test. The directory
        // message carries the full path of the file, not of its folder.
        Assert.Equal(new[] { "pictures/banners/b1.png", "Create directory: " + PathOf("pictures/banners/b1.png") }, world.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void An_absolute_path_inside_the_data_folder_is_accepted_as_given()
    {
        var absolute = PathOf("b2.png");

        Assert.Equal(absolute, files.Save(absolute, "x"));
        Assert.True(files.Exists(absolute));
        Assert.True(files.Exists("b2.png"));
        // The data folder already exists, so no directory is created or logged.
        Assert.DoesNotContain(world.Log.Messages(LogLevel.Info), message => message.StartsWith("Create directory: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Text_round_trips_without_a_byte_order_mark_and_shorter_content_replaces_longer()
    {
        files.Save("note.txt", "a much longer first text");

        // The second text is shorter, so writing over the old file without truncating it would
        // leave a tail. The byte comparison below also rules out a leading byte order mark.
        files.Save("note.txt", "Đường ♪");

        Assert.Equal("Đường ♪", files.Load("note.txt"));
        Assert.Equal(Encoding.UTF8.GetBytes("Đường ♪"), files.LoadBytes("note.txt"));
    }

    [Fact]
    public void A_byte_order_mark_of_another_encoding_is_followed_when_reading()
    {
        // The preamble marks the file as UTF-16, and Load must follow it; reading these bytes as
        // UTF-8 would give different text.
        File.WriteAllBytes(PathOf("utf16.txt"), Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes("hé")).ToArray());

        Assert.Equal("hé", files.Load("utf16.txt"));
    }

    [Theory]
    [InlineData(null, "content")]
    [InlineData("a.txt", null)]
    [InlineData("../outside.txt", "content")]
    [InlineData("", "content")]
    public void Saves_that_cannot_happen_give_the_empty_text_and_change_nothing(string? path, string? content)
    {
        Assert.Equal("", files.Save(path, content));

        Assert.NotEmpty(world.Log.Messages(LogLevel.Error));
        // The folder must be completely empty, so a refused save may not leave a temporary file or
        // a new directory behind either.
        Assert.Empty(Directory.GetFileSystemEntries(world.Root));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(world.Root)!, "outside.txt")));
    }

    [Fact]
    public void Saving_onto_a_folder_fails()
    {
        // The target name is taken by a directory, which cannot be replaced by a file, and the
        // failure is logged exactly once.
        Directory.CreateDirectory(PathOf("taken"));

        Assert.Equal("", files.Save("taken", "x"));
        Assert.Single(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_failed_save_leaves_the_previous_file_intact()
    {
        files.Save("cover.png", new byte[] { 1, 1, 1, 1 });
        // A folder where the temporary file should go makes the write fail before anything is replaced.
        Directory.CreateDirectory(PathOf("cover.png.tmp"));

        Assert.Equal("", files.Save("cover.png", new byte[] { 2 }));

        Assert.Equal(new byte[] { 1, 1, 1, 1 }, files.LoadBytes("cover.png"));
    }

    /// <summary>
    /// A directory does not count as a file, and null, empty and outside paths give false here,
    /// although Load throws for an outside path.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("folder")]
    [InlineData("missing.txt")]
    [InlineData("../outside.txt")]
    public void Exists_is_false_for_anything_but_a_file_inside(string? path)
    {
        Directory.CreateDirectory(PathOf("folder"));

        Assert.False(files.Exists(path));
    }

    [Fact]
    public void Readers_and_delete_raise_file_system_failures()
    {
        // Deleting a missing file is silent as long as its folder exists. If the folder is missing
        // too, Delete throws, as the check below shows.
        files.Delete("missing.txt");

        Assert.Throws<FileNotFoundException>(() => files.Load("missing.txt"));
        Assert.Throws<FileNotFoundException>(() => files.LoadBytes("missing.txt"));
        Assert.Throws<DirectoryNotFoundException>(() => files.Delete("no-folder/missing.txt"));
        Assert.Throws<UnsafePathException>(() => files.Load("../outside.txt"));
    }

    [Fact]
    public void Delete_removes_a_file()
    {
        files.Save("gone.txt", "x");

        files.Delete("gone.txt");

        Assert.False(files.Exists("gone.txt"));
    }
}
