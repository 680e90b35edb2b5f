/*
 * Checks how an XML sprite sheet is cut into sprites: which frames are kept, where they lie on the
 * texture, and how bad input fails.
 */
using System.Xml;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public class KovoSpriteConverterTests
{
    private static readonly Texture Sheet = new("sheet", 512, 512);

    /// <summary>
    /// 10.2 and 10.7 both cut down to 10, so b repeats a's corner and is dropped despite its larger
    /// size. The nested c shows that frames are found below the top level too.
    /// </summary>
    [Fact]
    public void Frames_starting_at_the_same_whole_pixel_corner_become_one_sprite()
    {
        var sprites = KovoSpriteConverter.Convert(Sheet, """
            <TextureAtlas>
              <SubTexture name="a" x="10.2" y="48" width="20" height="30"/>
              <SubTexture name="b" x="10.7" y="48" width="40" height="40"/>
              <Group><SubTexture name="c" x="60" y="0" width="20" height="50"/></Group>
            </TextureAtlas>
            """);

        Assert.Equal(["a", "c"], sprites.Select(sprite => sprite.Name));
    }

    [Fact]
    public void A_frame_keeps_its_place_measured_from_the_top_and_stands_on_its_bottom_centre()
    {
        var sprite = KovoSpriteConverter.Convert(Sheet, """<r><SubTexture x="0" y="0" width="30" height="50"/></r>""").Single();

        // 512 - 0 - 50 = 462, so Rect.Y is still the 0 from the sheet, counted from the top.
        Assert.Equal(462f, Sheet.Height - sprite.Rect.Y - sprite.Rect.Height);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), sprite.Pivot);
        Assert.Equal("", sprite.Name);
    }

    /// <summary>
    /// One bad number ends the whole conversion; the frame is not skipped.
    /// </summary>
    [Theory]
    [InlineData("<r><SubTexture x=\"ten\" y=\"0\"/></r>", typeof(FormatException))]
    [InlineData("<r><SubTexture x=\"1\"", typeof(XmlException))]
    public void Malformed_sheets_stop_the_conversion(string xml, Type error) =>
        Assert.Throws(error, () => KovoSpriteConverter.Convert(Sheet, xml));
}
