using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Registers every note skin of the package's "notes" folder as templates: "notes/&lt;id&gt;" is its note theme
/// (a <see cref="NoteThemeData"/> with its tap area and box templates), "notes/&lt;id&gt;/short" and
/// "notes/&lt;id&gt;/long" its tap and long boxes, "notes/&lt;id&gt;/tap-area" its tap area alone.
/// Maps name a skin where they want its boxes; <see cref="Box"/> picks the one of the size wanted.
/// </summary>
public static class NoteSkinTemplates
{
    public const string Folder = "notes/";
    public const string ShortSuffix = "/short";
    public const string LongSuffix = "/long";
    public const string TapAreaSuffix = "/tap-area";

    public const int BoxOrder = 20;

    /// <summary>Registers each skin once; lane x positions place the tap area's targets.</summary>
    public static void RegisterAll(IReadOnlyList<float> laneXs)
    {
        var folder = Path.Combine(Resources.Root, "notes");
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
            Register(Folder + Path.GetFileNameWithoutExtension(file), laneXs);
    }

    /// <summary>The box template of a skin ("notes/&lt;id&gt;") for a long or a tap note; null for no skin or an unknown one.</summary>
    public static Template? Box(string? skin, bool isLong) =>
        skin is null ? null : Templates.Get(skin + (isLong ? LongSuffix : ShortSuffix));

    private static void Register(string path, IReadOnlyList<float> laneXs)
    {
        if (Templates.Contains(path))
            return;
        var skin = NoteSkin.Load(path);
        var shortBox = Templates.Register(path + ShortSuffix, () => BoxObject(skin, isLong: false));
        var longBox = Templates.Register(path + LongSuffix, () => BoxObject(skin, isLong: true));
        var tapArea = Templates.Register(path + TapAreaSuffix, () => TapAreaObject(skin, laneXs));
        Templates.Register(path, () =>
        {
            var root = new SceneObject(path[Folder.Length..]);
            var theme = root.AddComponent<NoteThemeData>();
            theme.tapArea = tapArea.Instantiate(root.Transform);
            theme.shortNote = shortBox;
            theme.longNote = longBox;
            return root;
        });
    }

    /// <summary>
    /// Head, body with its end cap, and the held copy of both. The body is a one-unit strip that the box
    /// stretches along its length; its end cap sits at the far end at its own size.
    /// </summary>
    private static SceneObject BoxObject(NoteSkin skin, bool isLong)
    {
        var root = new SceneObject(isLong ? "HoldBox" : "TapBox");
        var box = root.AddComponent<BoxBase>();
        box.iconSpriteList = skin.Lanes("iconSpriteList");
        box.iconSpriteListOpponent = skin.Lanes("iconSpriteListOpponent");
        box.lineSpriteList = skin.Lanes("lineSpriteList");
        box.lineSpriteListOpponent = skin.Lanes("lineSpriteListOpponent");
        box.lineEndSpriteList = skin.Lanes("lineEndSpriteList");
        box.lineEndSpriteListOpponent = skin.Lanes("lineEndSpriteListOpponent");
        (box.line, box.lineEnd) = Body(root, "Line");
        (box.lineClone, box.lineCloneEnd) = Body(root, "LineClone");
        box.lineObj = box.line.SceneObject;
        box.cloneLineObj = box.lineClone.SceneObject;
        box.cloneLineObj.SetActive(false);
        var icon = new SceneObject("Icon", root.Transform).AddComponent<SpriteRenderer>();
        icon.SortingOrder = BoxOrder;
        if (isLong)
            icon.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        box.icon = icon;
        return root;
    }

    private static (SpriteRenderer Body, SpriteRenderer End) Body(SceneObject root, string name)
    {
        var body = new SceneObject(name, root.Transform).AddComponent<SpriteRenderer>();
        body.SortingOrder = BoxOrder - 1;
        var end = new SceneObject(name + "End", body.Transform).AddComponent<SpriteRenderer>();
        end.Transform.LocalPosition = new Vector3(0, 1, 0);
        end.SortingOrder = BoxOrder - 1;
        return (body, end);
    }

    private static SceneObject TapAreaObject(NoteSkin skin, IReadOnlyList<float> laneXs)
    {
        var root = new SceneObject("TapArea");
        var targets = skin.Lanes("iconSpriteList");
        for (var lane = 0; lane < laneXs.Count; lane++)
        {
            var target = new SceneObject("Target" + lane, root.Transform);
            target.Transform.LocalPosition = new Vector3(laneXs[lane], 0, 0);
            target.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
            var renderer = target.AddComponent<SpriteRenderer>();
            renderer.Sprite = targets[lane];
            renderer.Color = new Color(1f, 1f, 1f, 0.35f);
            renderer.SortingOrder = BoxOrder - 5;
            var flash = new SceneObject("Flash" + lane, target.Transform);
            flash.AddComponent<LaneFlash>().lane = lane;
            var light = flash.AddComponent<SpriteRenderer>();
            light.Sprite = targets[lane];
            light.SortingOrder = BoxOrder - 4;
            flash.SetActive(false);
        }
        return root;
    }
}
