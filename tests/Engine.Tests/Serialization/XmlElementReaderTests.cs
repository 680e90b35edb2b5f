/*
 * Checks that XML is read into a tree of elements whose attributes are fetched by name and type,
 * with a default when the read fails. Fixture files supply a realistic sprite sheet and a document
 * with a DTD, while inline strings cover malformed text and nesting.
 */
namespace Quorvane.Engine.Tests.Serialization;

using Quorvane.Engine;

public sealed class XmlElementReaderTests
{
    /// <summary>
    /// The caller owns the returned stream and must dispose it.
    /// </summary>
    private static FileStream OpenFixture(string name) => File.OpenRead(Fixture.PathOf(name));

    [Fact]
    public void Reads_a_sprite_sheet_frame_list()
    {
        using var stream = OpenFixture("atlas-two-frames.xml");

        var atlas = XmlElementReader.Read(stream);

        Assert.Equal("TextureAtlas", atlas.Name);
        Assert.Equal("hero.png", atlas.GetString("imagePath"));
        var frames = atlas.ChildrenNamed("SubTexture").ToList();
        Assert.Equal(["idle0000", "idle0001"], frames.Select(frame => frame.GetString("name")));
        Assert.Equal((-2, -4, 68, 88), (frames[0].GetInt("frameX"), frames[0].GetInt("frameY"), frames[0].GetInt("frameWidth"), frames[0].GetInt("frameHeight")));
        Assert.Equal(64.5f, frames[1].GetFloat("width"));
        Assert.False(frames[1].HasAttribute("frameX"));
        Assert.Equal(-1, frames[1].GetInt("frameX", -1));
        // The width is 64.5, and GetInt does not cut the fraction off: it treats the text as no
        // integer and returns the default 7.
        Assert.Equal(7, frames[1].GetInt("width", 7));
    }

    [Fact]
    public void Refuses_a_document_type_declaration()
    {
        using var stream = OpenFixture("atlas-with-external-entity.xml");

        // A document type declaration raises the same exception type as malformed XML, so the
        // message is checked to tell the two apart.
        var exception = Assert.Throws<XmlContentException>(() => XmlElementReader.Read(stream));

        Assert.Contains("DTD", exception.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<TextureAtlas>")]
    [InlineData("<a><b></a>")]
    [InlineData("not xml")]
    public void Malformed_xml_raises_XmlContentException(string xml)
    {
        Assert.Throws<XmlContentException>(() => XmlElementReader.Parse(xml));
    }

    [Fact]
    public void Keeps_nested_elements_and_skips_text()
    {
        // The text node is not counted, so the root has two children, and the empty second one has
        // an empty child list rather than null.
        var root = XmlElementReader.Parse("<root a=\"1\">text<child><leaf b=\"2\"/></child><child/></root>");

        Assert.Equal(2, root.Children.Count);
        Assert.Equal(2, root.Children[0].Children[0].GetInt("b"));
        Assert.Empty(root.Children[1].Children);
    }
}
