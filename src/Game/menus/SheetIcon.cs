/*
 * Splits an icon path at its last slash, cuts the named sheet into sprites and returns the first
 * whose name equals the frame, or null when a resource or the frame is missing.
 */
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>An icon named "<sheet resource>/<frame>", cut from the sheet by its XML frame list.</summary>
public static class SheetIcon
{
    public static Sprite? Load(string path)
    {
        // "ui/heads/idle" gives sheet "ui/heads" and frame "idle"; no slash (-1) or only a leading
        // one (0) leaves no sheet name.
        var cut = path.LastIndexOf('/');
        if (cut <= 0)
            return null;
        var sheet = path[..cut];
        var frame = path[(cut + 1)..];
        if (Resources.Load<Texture>(sheet) is not { } texture || Resources.LoadText(sheet + ".xml") is not { } xml)
            return null;
        try
        {
            return KovoSpriteConverter.Convert(texture, xml).FirstOrDefault(sprite => sprite.Name == frame);
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or FormatException)
        {
            Log.Error("Icon " + path + " could not be read: " + exception.Message);
            return null;
        }
    }
}
