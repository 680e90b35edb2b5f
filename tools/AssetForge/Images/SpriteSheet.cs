using System.Globalization;
using System.Text;
using System.Xml;

namespace Quorvane.AssetForge.Images;

/// <summary>
/// Packs named frames row by row into one texture and writes it as a PNG with an XML list of
/// "SubTexture" elements (name, x, y, width, height in pixels, y counted from the top).
/// </summary>
public sealed class SpriteSheet(int textureWidth)
{
    private const int Padding = 2;
    private readonly List<(string Name, Canvas Picture)> _pictures = [];

    public void Add(string name, Canvas picture)
    {
        if (picture.Width > textureWidth) throw new ArgumentException($"Frame '{name}' is wider than the sheet.", nameof(picture));
        if (_pictures.Exists(p => p.Name == name)) throw new ArgumentException($"Frame '{name}' is already on the sheet.", nameof(name));
        _pictures.Add((name, picture));
    }

    /// <summary>Writes "&lt;baseName&gt;.png" and "&lt;baseName&gt;.xml" into the folder.</summary>
    public void Write(string folder, string baseName)
    {
        var frames = Pack(out var height);
        var texture = new Canvas(textureWidth, height);
        for (var i = 0; i < frames.Count; i++) texture.Place(_pictures[i].Picture, frames[i].X, frames[i].Y);
        PngWriter.Write(Path.Combine(folder, baseName + ".png"), texture);
        File.WriteAllBytes(Path.Combine(folder, baseName + ".xml"), FrameList(baseName + ".png", frames));
    }

    private List<SheetFrame> Pack(out int height)
    {
        var frames = new List<SheetFrame>();
        int x = 0, y = 0, rowHeight = 0;
        foreach (var (name, picture) in _pictures)
        {
            if (x + picture.Width > textureWidth)
            {
                x = 0;
                y += rowHeight + Padding;
                rowHeight = 0;
            }
            frames.Add(new SheetFrame(name, x, y, picture.Width, picture.Height));
            x += picture.Width + Padding;
            rowHeight = Math.Max(rowHeight, picture.Height);
        }
        height = y + rowHeight;
        return frames;
    }

    private static byte[] FrameList(string imagePath, IReadOnlyList<SheetFrame> frames)
    {
        var settings = new XmlWriterSettings { Indent = true, IndentChars = "  ", NewLineChars = "\n", Encoding = new UTF8Encoding(false) };
        using var text = new MemoryStream();
        using (var xml = XmlWriter.Create(text, settings))
        {
            xml.WriteStartElement("TextureAtlas");
            xml.WriteAttributeString("imagePath", imagePath);
            foreach (var frame in frames)
            {
                xml.WriteStartElement("SubTexture");
                xml.WriteAttributeString("name", frame.Name);
                xml.WriteAttributeString("x", frame.X.ToString(CultureInfo.InvariantCulture));
                xml.WriteAttributeString("y", frame.Y.ToString(CultureInfo.InvariantCulture));
                xml.WriteAttributeString("width", frame.Width.ToString(CultureInfo.InvariantCulture));
                xml.WriteAttributeString("height", frame.Height.ToString(CultureInfo.InvariantCulture));
                xml.WriteEndElement();
            }
            xml.WriteEndElement();
        }
        text.WriteByte((byte)'\n');
        return text.ToArray();
    }
}
