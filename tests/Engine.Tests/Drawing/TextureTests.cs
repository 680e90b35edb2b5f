/*
 * Checks that loading a texture reads its size from real PNG and JPEG files, and that a bad file
 * gives null and an error in the log instead of an exception.
 */
namespace Quorvane.Engine.Tests.Drawing;

using Quorvane.Engine;

public sealed class TextureTests
{
    /// <summary>
    /// Has to exist before a texture loads, since the error entries are read from this host's log.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Width and height differ in each row, so swapping them fails; JPEG headers store height
    /// first.
    /// </summary>
    [Theory]
    [InlineData("png-3x2.png", 3, 2)]
    [InlineData("jpeg-frame-after-exif-321x123.jpg", 321, 123)]
    [InlineData("jpeg-progressive-64x48.jpg", 64, 48)]
    public void The_size_comes_from_the_image_header(string fixture, int width, int height)
    {
        var path = Fixture.PathOf(fixture);

        var texture = Texture.FromFile(path);

        Assert.NotNull(texture);
        Assert.Equal((width, height, path), (texture.Width, texture.Height, texture.Path));
        Assert.True(ImageSize.TryRead(File.ReadAllBytes(path), out var w, out var h));
        Assert.Equal((width, height), (w, h));
    }

    [Theory]
    [InlineData("png-cut-before-size.png", "Not a PNG or JPEG image")]
    [InlineData("not-an-image.png", "Not a PNG or JPEG image")]
    [InlineData("missing.png", "Cannot read image")]
    public void A_file_that_is_no_readable_image_gives_null_and_logs_why(string fixture, string logged)
    {
        Assert.Null(Texture.FromFile(Fixture.PathOf(fixture)));
        Assert.True(host.Log.Contains(LogLevel.Error, logged));
    }
}
