/*
 * Turns a sheet's XML into a list of frames in document order. No rectangle is checked here, so a
 * zero or negative size reaches the caller.
 */
using System.Globalization;
using System.Xml;

namespace Quorvane.Game.Tests.Content;

/// <summary>A "SubTexture" entry of a sprite-sheet XML, read the way the game reads it.</summary>
internal sealed record SheetFrame(string Name, float X, float Y, float Width, float Height)
{
    public static IReadOnlyList<SheetFrame> ReadAll(string xmlFile)
    {
        var document = new XmlDocument();
        document.Load(xmlFile);
        var frames = new List<SheetFrame>();
        foreach (XmlElement node in document.SelectNodes("//SubTexture")!)
        {
            // A missing attribute gives 0, but a present, malformed one throws. The invariant
            // culture keeps "1.5" independent of the machine's locale.
            float Number(string name) => node.HasAttribute(name) ? float.Parse(node.GetAttribute(name), CultureInfo.InvariantCulture) : 0f;
            frames.Add(new SheetFrame(node.GetAttribute("name"), Number("x"), Number("y"), Number("width"), Number("height")));
        }
        return frames;
    }
}
