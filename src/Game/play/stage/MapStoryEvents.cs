using System.Numerics;
using Kovo;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Puts a story song's event pieces on its map: the chart event track with its files, the story event handler with
/// the map's reactions, and the typed lyric line the lyric events show.
/// </summary>
internal static class MapStoryEvents
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    public static void Add(MapFile.StoryEventValues? values, SceneObject root)
    {
        if (values is null)
            return;
        var track = root.AddComponent<DataEventHandler>();
        track.asset = TextAt(values.asset, root);
        track.eventJsonV2 = TextAt(values.eventJsonV2, root);
        track.isConvertEventV1ToV2 = values.isConvertEventV1ToV2;
        track.listNoteEvents = values.listNoteEvents.Select(value => Item(value, root)).ToList();
        root.AddComponent<Kovo.EventHandler>();
        if (values.lyricText is { } name)
            Lyric(name, root);
    }

    private static NoteEventItem Item(MapFile.NoteEventValue value, SceneObject root)
    {
        var item = new NoteEventItem(value.noteID, value.noteTag, value.eventName, value.eventData1, value.eventData2,
            value.mustHitSection, value.eventType)
        {
            ignoreGenerateNote = value.ignoreGenerateNote,
            delayTime = value.delayTime,
        };
        foreach (var name in value.onTrigger)
        {
            var triggers = root.Transform.Find(name)?.SceneObject.GetComponents<DoTrigger>() ?? [];
            if (triggers.Length == 0)
                Log.Warning("Map " + root.Name + ": no trigger " + name);
            item.onTrigger.AddRange(triggers.Select(trigger => (Action)trigger.Trigger));
        }
        return item;
    }

    private static TextAsset? TextAt(string? path, SceneObject root)
    {
        if (path is null)
            return null;
        var text = Resources.Load<TextAsset>(path);
        if (text is null)
            Log.Error("Map " + root.Name + ": no event file " + path);
        return text;
    }

    /// <summary>A hidden line near the top of the screen that types itself out and hides again.</summary>
    private static void Lyric(string name, SceneObject root)
    {
        var canvas = SceneObject.CreateUI(name, root.Transform);
        canvas.AddComponent<Canvas>().SortingOrder = 5;
        var line = SceneObject.CreateUI("Line", canvas.Transform);
        line.RectTransform!.Place(Top, Top, Top, new Vector2(0, -260), new Vector2(1000, 160));
        var text = line.AddComponent<Text>();
        text.FontSize = 56;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        var animation = canvas.AddComponent<TextAnimation>();
        animation.textUI = text;
        canvas.SetActive(false);
    }
}
