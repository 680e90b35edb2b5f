/*
 * Runs ImageDownloader against a local picture server and a temporary data folder, covering
 * downloads, refusals, and reading stored text and pictures back. The constructor sets up one
 * route for each kind of answer. A test starts a download, steps the host until the callback has
 * added to the answers list, then checks that list, the requests the server saw and the file on
 * disk. Downloads progress only while the host is stepped, so a test that waits in any other way
 * would hang or see nothing.
 */
using System.Text;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class ImageDownloaderTests : IDisposable
{
    private static readonly byte[] Picture = Fixture.Bytes("picture-2x2.png");
    private static readonly byte[] Json = Encoding.UTF8.GetBytes("{\"song_id\":\"a\"}");

    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly PictureServer server = new();
    /// <summary>
    /// A list and not a single flag, so that a second callback would show as a second entry.
    /// </summary>
    private readonly List<bool> answers = new();

    public ImageDownloaderTests()
    {
        server.Serve("/picture", 200, Picture);
        server.Serve("/cut-picture", 200, Fixture.Bytes("picture-cut-short.png"));
        server.Serve("/page", 200, Encoding.UTF8.GetBytes("<html>no picture</html>"));
        server.Serve("/data", 200, Json);
        // The body is a valid picture, so only the status can cause the refusal. The cut picture
        // and the page are the reverse: status 200 with content that does not decode.
        server.Serve("/broken", 500, Picture);
        server.Serve("/moved", 302, []);
        // The scene change test needs a scene by this name to load, and its setup can be empty.
        SceneManager.Register("Other", () => { });
    }

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    private string DataFile(string name) => Path.Combine(world.Root, name);

    private void Download(string path, string name, string kind)
    {
        ImageDownloader.download(server.Url(path), name, kind, answers.Add);
        // The answer comes after an unknown number of frames, so this steps until the first one
        // and then three frames more, in which a repeated callback would be caught.
        WallDeadline.StepUntil(world.Host, () => answers.Count > 0);
        world.Host.Step(3);
    }

    /// <summary>
    /// The last column names the expected content: a fixture file, the word json for the Json
    /// bytes, or null when no file may exist. The path /missing has no route on purpose.
    /// </summary>
    public static TheoryData<string, string, bool, string?> Downloads => new()
    {
        { "/picture", ImageDownloader.KindImage, true, "picture-2x2.png" },
        { "/data", ImageDownloader.KindJson, true, "json" },
        { "/missing", ImageDownloader.KindImage, false, null },
        { "/broken", ImageDownloader.KindJson, false, null },
        { "/moved", ImageDownloader.KindJson, false, null },
        { "/page", ImageDownloader.KindImage, false, null },
        { "/cut-picture", ImageDownloader.KindImage, false, null },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void A_download_writes_only_what_it_received_intact_and_calls_back_once(string path, string kind, bool written, string? content)
    {
        Download(path, "saved", kind);

        // Comparing the whole list checks the value and that there was exactly one call.
        Assert.Equal([written], answers);
        Assert.Equal(written, File.Exists(DataFile("saved")));
        if (content is not null)
            Assert.Equal(content == "json" ? Json : Fixture.Bytes(content), File.ReadAllBytes(DataFile("saved")));
    }

    [Fact]
    public void An_unknown_kind_calls_back_false_without_asking_the_server()
    {
        ImageDownloader.download(server.Url("/picture"), "saved", "text", answers.Add);
        // No wait on the server is needed, as the refusal comes within a few frames and no request
        // is sent.
        world.Host.Step(3);

        Assert.Equal([false], answers);
        Assert.Empty(server.Asked);
        Assert.False(File.Exists(DataFile("saved")));
    }

    [Fact]
    public void A_refused_connection_calls_back_false()
    {
        // Port 1 on the local machine is used as an address where no server is expected to listen.
        ImageDownloader.download("http://127.0.0.1:1/picture", "saved", ImageDownloader.KindImage, answers.Add);
        WallDeadline.StepUntil(world.Host, () => answers.Count > 0);
        world.Host.Step(3);

        Assert.Equal([false], answers);
    }

    /// <summary>
    /// The second name first enters a folder and then climbs two levels, so looking only at the
    /// start of the name would miss it. Backslash forms and the empty name are refused as well, and
    /// writeText keeps the same rule by returning false.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("banners/../../outside.png")]
    [InlineData("a\\..\\outside.png")]
    [InlineData("")]
    public void A_name_that_would_leave_the_data_folder_is_refused(string name)
    {
        ImageDownloader.download(server.Url("/picture"), name, ImageDownloader.KindImage, answers.Add);
        world.Host.Step(3);

        Assert.Equal([false], answers);
        Assert.Empty(server.Asked);
        // The first two names would resolve to this path, next to the data folder.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(world.Root)!, "outside.png")));
        Assert.False(ImageDownloader.writeText(name, "x"));
    }

    [Fact]
    public void A_scene_change_during_the_download_still_delivers_the_answer()
    {
        ImageDownloader.download(server.Url("/picture"), "saved", ImageDownloader.KindImage, answers.Add);
        // The scene changes before any frame is stepped, so the download must outlive the scene it
        // was started in.
        SceneManager.LoadScene("Other");

        WallDeadline.StepUntil(world.Host, () => answers.Count > 0);

        Assert.Equal([true], answers);
    }

    [Fact]
    public void Without_a_callback_an_existing_file_is_kept()
    {
        File.WriteAllText(DataFile("saved"), "old");

        ImageDownloader.download(server.Url("/data"), "saved", ImageDownloader.KindJson);
        // With no callback there is nothing to count, so the log line is the only sign that the
        // download has decided to keep the old file.
        WallDeadline.StepUntil(world.Host, () => world.Log.All().Any(line => line.StartsWith("File exists :: ")));

        Assert.Equal("old", File.ReadAllText(DataFile("saved")));
    }

    [Fact]
    public void With_a_callback_an_existing_file_is_replaced()
    {
        File.WriteAllText(DataFile("saved"), "old");

        // Download passes a callback, and that alone turns keeping the file into replacing it.
        Download("/data", "saved", ImageDownloader.KindJson);

        Assert.Equal(Json, File.ReadAllBytes(DataFile("saved")));
    }

    [Fact]
    public void A_leading_separator_names_the_same_file_as_without_it()
    {
        // Path.Combine discards the root when the second part starts with a separator, so the name
        // has to be made relative before the two are joined.
        Download("/data", "/songs.json", ImageDownloader.KindJson);

        Assert.True(ImageDownloader.isFileExist("/songs.json"));
        Assert.True(ImageDownloader.isFileExist("songs.json"));
        Assert.Equal("{\"song_id\":\"a\"}", ImageDownloader.loadText("/songs.json"));
    }

    /// <summary>
    /// Failures come back as empty text, a null sprite or false, never as exceptions. The missing
    /// text file is also logged, at Info level.
    /// </summary>
    [Fact]
    public void Reading_back_fails_by_value()
    {
        File.WriteAllBytes(DataFile("empty.png"), []);
        File.WriteAllBytes(DataFile("page.png"), Encoding.UTF8.GetBytes("<html/>"));

        Assert.Equal("", ImageDownloader.loadText("absent.json"));
        Assert.Null(ImageDownloader.loadSprite("empty.png"));
        Assert.Null(ImageDownloader.loadSprite("absent.png"));
        Assert.False(ImageDownloader.loadImage(SceneObject.CreateUI("image").AddComponent<RawImage>(), "/page.png"));
        Assert.Contains("Cannot read absent.json", world.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_stored_picture_loads_as_a_whole_centred_sprite()
    {
        // The stored name has no extension, so the picture is recognised by its content.
        File.WriteAllBytes(DataFile("banner"), Picture);
        var image = SceneObject.CreateUI("image").AddComponent<RawImage>();

        var sprite = ImageDownloader.loadSprite("banner");

        Assert.NotNull(sprite);
        Assert.Equal(new Rect(0, 0, 2, 2), sprite.Rect);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.True(ImageDownloader.loadImage(image, "/banner"));
        Assert.Equal(2, image.Texture?.Width);
    }

    [Theory]
    [InlineData("/picture", 2)]
    [InlineData("/broken", null)]
    [InlineData("/page", null)]
    public void A_picture_from_an_address_reaches_its_callback_once_or_as_nothing(string path, int? width)
    {
        var received = new List<Texture?>();

        ImageDownloader.LoadImgFromURL(server.Url(path), received.Add);
        WallDeadline.StepUntil(world.Host, () => received.Count > 0);
        world.Host.Step(3);

        // Single fails on zero or several callbacks. For a failed request the callback still runs
        // once, with a null texture, which matches the null width.
        Assert.Equal(width, received.Single()?.Width);
    }
}
