using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The pictures of a note skin "notes/&lt;id&gt;": its JSON names, per lane, the frames of each sprite list on the
/// sheet beside it. Long-note bodies and end caps stand on their lower edge; every other frame on its centre.
/// </summary>
public sealed class NoteSkin
{
    private static readonly string[] StandingLists = ["lineSpriteList", "lineSpriteListOpponent", "lineEndSpriteList", "lineEndSpriteListOpponent"];

    private readonly JsonNode? data;
    private readonly Dictionary<string, Rect> frames = new();
    private readonly Dictionary<string, Sprite?[]> lanes = new();
    private readonly string path;
    private readonly float pixelsPerUnit;

    private NoteSkin(string path, JsonNode? data, string? frameList)
    {
        this.path = path;
        this.data = data;
        pixelsPerUnit = data?["pixelsPerUnit"]?.GetValue<float>() ?? 128f;
        if (frameList is null)
            return;
        foreach (var frame in XDocument.Parse(frameList).Descendants("SubTexture"))
            frames[(string?)frame.Attribute("name") ?? ""] = new Rect(Read(frame, "x"), Read(frame, "y"), Read(frame, "width"), Read(frame, "height"));
    }

    /// <summary>The skin at a resource path; a skin whose files are missing gives no sprites.</summary>
    public static NoteSkin Load(string path)
    {
        var json = Resources.LoadText(path);
        return new NoteSkin(path, json is null ? null : JsonNode.Parse(json), Resources.LoadText(path + ".xml"));
    }

    /// <summary>
    /// One sprite per lane (four) from a list of the skin's JSON, such as "iconSpriteListOpponent"; made once,
    /// so every box of the skin shares its sprites.
    /// </summary>
    public Sprite?[] Lanes(string list)
    {
        if (lanes.TryGetValue(list, out var made))
            return made;
        var sprites = new Sprite?[4];
        lanes[list] = sprites;
        var names = data?[list]?.AsArray();
        var pivot = StandingLists.Contains(list) ? new Vector2(0.5f, 0f) : new Vector2(0.5f, 0.5f);
        for (var lane = 0; lane < sprites.Length && names is not null && lane < names.Count; lane++)
        {
            if (frames.TryGetValue((string?)names[lane] ?? "", out var rect))
                sprites[lane] = Resources.LoadSprite(path, rect, pivot, pixelsPerUnit);
        }
        return sprites;
    }

    private static float Read(XElement frame, string attribute) =>
        float.Parse((string?)frame.Attribute(attribute) ?? "0", CultureInfo.InvariantCulture);
}
