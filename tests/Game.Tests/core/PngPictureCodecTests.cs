/*
 * Checks that PngPictureCodec.EncodePng returns a whole PNG, interlaced or not, and gives null for
 * cut, damaged or foreign bytes and for an empty array.
 */
using System.Text;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public class PngPictureCodecTests
{
    [Theory]
    [InlineData("picture-2x2.png", true)]
    [InlineData("picture-interlaced-3x3.png", true)]
    [InlineData("picture-cut-short.png", false)]
    [InlineData("picture-damaged-crc.png", false)]
    [InlineData("picture-rows-short.png", false)]
    public void Only_a_whole_intact_picture_decodes(string fixture, bool decodes)
    {
        var bytes = Fixture.Bytes(fixture);

        var png = new PngPictureCodec().EncodePng(bytes);

        // Success means the very same bytes, so output that differed from the input in one byte
        // would fail.
        Assert.Equal(decodes ? bytes : null, png);
    }

    [Fact]
    public void Bytes_that_are_not_a_png_do_not_decode()
    {
        Assert.Null(new PngPictureCodec().EncodePng(Encoding.ASCII.GetBytes("\xFF\xD8\xFF\xE0 not really a picture")));
        Assert.Null(new PngPictureCodec().EncodePng([]));
    }
}
