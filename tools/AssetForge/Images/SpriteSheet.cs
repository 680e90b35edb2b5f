using System.Globalization;
using System.Text;
using System.Xml;

namespace Quorvane.AssetForge.Images;

/// <summary>
/// Named frames on one texture, written as a PNG with an XML list of "SubTexture" elements (name, x, y, width,
/// height in pixels, y counted from the top). Each distinct picture is stored once, trimmed about its pivot
/// (<see cref="FrameTrim"/>), and the frames are packed tightly (<see cref="ShelfPacker"/>).
/// </summary>
public sealed class SpriteSheet
{
    /// <summary>Clear pixels between frames, so that filtered sampling never reaches a neighbour.</summary>
    public const int Gap = 2;

    private readonly List<(string Name, RgbaPicture Box, FramePivot Pivot)> _frames = [];
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    /// <summary>
    /// Adds a frame and gives the name it is stored under: its own, or the name of the first frame added with the
    /// same pixels and pivot, which then stands for both.
    /// </summary>
    public string Add(string name, Canvas picture, FramePivot pivot)
    {
        if (!_names.Add(name)) throw new ArgumentException($"Frame '{name}' is already on the sheet.", nameof(name));
        var box = RgbaPicture.Of(picture);
        foreach (var frame in _frames)
        {
            if (frame.Pivot == pivot && frame.Box.SamePixels(box)) return frame.Name;
        }
        _frames.Add((name, box, pivot));
        return name;
    }

    /// <summary>The texture and its frames, in the order they were added.</summary>
    public (RgbaPicture Texture, IReadOnlyList<SheetFrame> Frames) Build()
    {
        var kept = _frames.Select(f => f.Box.Crop(FrameTrim.Keep(f.Box, f.Pivot))).ToList();
        var layout = ShelfPacker.Pack(kept.Select(k => (k.Width, k.Height)).ToList(), Gap);
        var texture = new RgbaPicture(layout.Width, layout.Height);
        var frames = new List<SheetFrame>(kept.Count);
        for (var i = 0; i < kept.Count; i++)
        {
            var place = layout.Frames[i];
            texture.Place(kept[i], place.X, place.Y);
            frames.Add(new SheetFrame(_frames[i].Name, place.X, place.Y, place.Width, place.Height));
        }
        return (texture, frames);
    }

    /// <summary>Writes "&lt;baseName&gt;.png" and "&lt;baseName&gt;.xml" into the folder.</summary>
    public void Write(string folder, string baseName)
    {
        var (texture, frames) = Build();
        File.WriteAllBytes(Path.Combine(folder, baseName + ".png"), PngWriter.Encode(texture.Width, texture.Height, texture.Bytes));
        File.WriteAllBytes(Path.Combine(folder, baseName + ".xml"), FrameList(baseName + ".png", frames));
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
