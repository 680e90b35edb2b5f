/*
 * Turns a texture and its XML frame list into sprites and shows them in turn. Start runs a routine
 * that needs the texture, the text and the renderer to be set, converts the whole sheet first and
 * then changes the sprite every animTime seconds. Convert is static and keeps no state, so it can
 * also be used without a component.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Xml;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Cuts a sprite-sheet texture into sprites by its XML frame list, and plays the frames once on a renderer.</summary>
public class KovoSpriteConverter : Component
{
    private const float PixelsPerUnit = 100f;

    public SpriteRenderer? spriteRenderer;
    public Texture? texture;
    public TextAsset? textAsset;
    public float animTime = 0.1f;

    /// <summary>
    /// One sprite per "SubTexture" element, in document order, pivot at the bottom centre; of frames starting at the
    /// same whole-pixel corner only the first is kept. Malformed XML or a non-numeric number throws.
    /// </summary>
    public static List<Sprite> Convert(Texture sheet, string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        var sprites = new List<Sprite>();
        var corners = new HashSet<string>();
        foreach (XmlNode node in document.SelectNodes("//SubTexture")!)
        {
            var name = GetAttribute(node, "name", "");
            var x = GetFloatAttribute(node, "x", 0);
            var y = GetFloatAttribute(node, "y", 0);
            // The cast drops the fraction, so frames at 10.7, 20.2 and at 10.1, 20.9 both give
            // "10-20" and the later one is skipped, whatever its name or size.
            var corner = ((int)x).ToString(CultureInfo.InvariantCulture) + "-" + ((int)y).ToString(CultureInfo.InvariantCulture);
            Log.Info(name);
            if (!corners.Add(corner))
                continue;
            var width = GetFloatAttribute(node, "width", 0);
            var height = GetFloatAttribute(node, "height", 0);
            sprites.Add(new Sprite(sheet, new Rect(x, y, width, height), new Vector2(0.5f, 0f), PixelsPerUnit, name));
        }
        return sprites;
    }

    public static string GetAttribute(XmlNode node, string attributeName, string defaultValue) =>
        node.Attributes?[attributeName]?.Value ?? defaultValue;

    /// <summary>
    /// A missing attribute gives the default, while one that is present but not a number throws
    /// FormatException; the invariant culture reads "1.5" the same under any device locale.
    /// </summary>
    public static float GetFloatAttribute(XmlNode node, string attributeName, float defaultValue) =>
        node.Attributes?[attributeName] is { } attribute
            ? float.Parse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture)
            : defaultValue;

    public static bool HasAttribute(XmlNode node, string attributeName) => node.Attributes?[attributeName] is not null;

    protected override void Start() => StartRoutine(PlayRoutine());

    private IEnumerator PlayRoutine()
    {
        if (texture is null || textAsset is null || spriteRenderer is null)
            yield break;
        List<Sprite> sprites;
        // Convert builds the full list before it returns, so its parsing errors surface here. The
        // waits stay outside because C# allows no yield return in a try block that has a catch.
        try
        {
            sprites = Convert(texture, textAsset.Text);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            Log.Error("Sprite sheet " + textAsset.Name + " could not be read: " + exception.Message);
            yield break;
        }
        foreach (var sprite in sprites)
        {
            spriteRenderer.Sprite = sprite;
            yield return new WaitForSeconds(animTime);
        }
    }
}
