using System.Numerics;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Quorvane.Engine;

namespace Quorvane.Scenes;

/// <summary>The pictures of the play scene: the default note skin's frames and the pop-up and HUD images.</summary>
internal sealed class GameSceneSprites
{
    private const string NoteSkin = "notes/default-note";

    private readonly Dictionary<string, Sprite> noteFrames = new();

    public GameSceneSprites()
    {
        var skin = Resources.LoadText(NoteSkin) is { } json ? JsonNode.Parse(json) : null;
        var pixelsPerUnit = skin?["pixelsPerUnit"]?.GetValue<float>() ?? 128f;
        if (Resources.LoadText(NoteSkin + ".xml") is not { } xml)
            return;
        foreach (var frame in XDocument.Parse(xml).Descendants("SubTexture"))
        {
            var rect = new Rect(Read(frame, "x"), Read(frame, "y"), Read(frame, "width"), Read(frame, "height"));
            var name = (string?)frame.Attribute("name") ?? "";
            var pivot = name.StartsWith("hold", StringComparison.Ordinal) ? new Vector2(0.5f, 0f) : new Vector2(0.5f, 0.5f);
            if (Resources.LoadSprite(NoteSkin, rect, pivot, pixelsPerUnit) is { } sprite)
                noteFrames[name] = sprite;
        }
    }

    public Sprite?[] NoteFrames(string prefix)
    {
        var frames = new Sprite?[4];
        for (var lane = 0; lane < frames.Length; lane++)
            frames[lane] = noteFrames.GetValueOrDefault(prefix + lane);
        return frames;
    }

    public static Sprite? Play(string name) => Resources.Load<Sprite>("sprites/play/" + name);

    private static float Read(XElement frame, string attribute) =>
        float.Parse((string?)frame.Attribute(attribute) ?? "0", System.Globalization.CultureInfo.InvariantCulture);
}
