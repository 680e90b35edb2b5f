/*
 * Tests ImageLoader, which shows a picture from an address in a RawImage and can keep a copy in
 * the data folder. A usable cache file is shown without a request; otherwise the picture is
 * fetched, shown and stored, and a failure hides the object. Tests start a load, step the host
 * through WaitForAnswer, then look at the texture, the active flag, the requests and the cache
 * file.
 */
using System.Text;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class ImageLoaderTests : IDisposable
{
    private static readonly byte[] Picture = Fixture.Bytes("picture-2x2.png");

    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly PictureServer server = new();
    private readonly ImageLoader loader;

    public ImageLoaderTests()
    {
        server.Serve("/picture", 200, Picture);
        server.Serve("/page", 200, Encoding.UTF8.GetBytes("<html/>"));
        // A valid picture under status 503 shows that the status is checked as well as the
        // content.
        server.Serve("/broken", 503, Picture);
        var obj = SceneObject.CreateUI("icon");
        loader = obj.AddComponent<ImageLoader>();
        // The loader and its image share one object, so hiding that object also hides the picture.
        loader.rawImage = obj.AddComponent<RawImage>();
    }

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    private string CacheFile => Path.Combine(world.Root, "icon-cache.png");

    /// <summary>
    /// The loader offers no callback here, so the wait watches its visible effects: a texture on
    /// success or a hidden object on failure. A request must also have been seen, which means a
    /// load served from the cache never satisfies this and has to step the host itself.
    /// </summary>
    private void WaitForAnswer() => WallDeadline.StepUntil(world.Host, () => server.Asked.Count > 0 && (loader.rawImage!.Texture is not null || !loader.SceneObject.ActiveSelf));

    [Fact]
    public void An_empty_address_hides_the_object_without_a_request()
    {
        // The object is hidden before the call returns, so no frame is stepped.
        loader.LoadFromUrl("", "icon-cache.png");

        Assert.False(loader.SceneObject.ActiveSelf);
        Assert.Empty(server.Asked);
    }

    [Fact]
    public void A_downloaded_picture_is_shown_and_cached()
    {
        loader.LoadFromUrl(server.Url("/picture"), "icon-cache.png");
        WaitForAnswer();

        Assert.Equal(2, loader.rawImage!.Texture?.Width);
        Assert.Equal(Picture, File.ReadAllBytes(CacheFile));
    }

    [Theory]
    [InlineData("/broken")]
    [InlineData("/page")]
    [InlineData("/missing")]
    public void A_failed_answer_hides_the_object_and_is_never_cached(string path)
    {
        loader.LoadFromUrl(server.Url(path), "icon-cache.png");
        WaitForAnswer();

        Assert.False(loader.SceneObject.ActiveSelf);
        Assert.Null(loader.rawImage!.Texture);
        Assert.False(File.Exists(CacheFile));
    }

    [Fact]
    public void A_cached_picture_is_shown_without_a_request()
    {
        File.WriteAllBytes(CacheFile, Picture);

        loader.LoadFromUrl(server.Url("/picture"), "icon-cache.png");
        // One frame is enough when the picture comes from the cache.
        world.Host.Step();

        Assert.NotNull(loader.rawImage!.Texture);
        Assert.Empty(server.Asked);
    }

    [Fact]
    public void A_damaged_cache_file_is_fetched_again()
    {
        // The file exists but is cut short, so only decoding it reveals the damage. The fetched
        // bytes must then overwrite it, or the next load would meet the same file.
        File.WriteAllBytes(CacheFile, Fixture.Bytes("picture-cut-short.png"));

        loader.LoadFromUrl(server.Url("/picture"), "icon-cache.png");
        WaitForAnswer();

        Assert.NotNull(loader.rawImage!.Texture);
        Assert.Equal(Picture, File.ReadAllBytes(CacheFile));
    }

    [Fact]
    public void Without_a_cache_nothing_is_written()
    {
        loader.LoadFromUrlWithoutCache(server.Url("/picture"));
        WaitForAnswer();

        Assert.NotNull(loader.rawImage!.Texture);
        // Files starting with prefs are allowed in the data folder; any other file at its top
        // level counts as a cache write.
        Assert.DoesNotContain(Directory.GetFiles(world.Root), file => !Path.GetFileName(file).StartsWith("prefs"));
    }
}
