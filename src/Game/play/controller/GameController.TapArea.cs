using System.Collections;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>
    /// The theme the player chose (its tap area and boxes), else the map's own tap area and note templates (the
    /// scene's default where the map has none), placed at the line; the tap area then joins the beat list.
    /// </summary>
    protected virtual IEnumerator LoadTapArea()
    {
        var map = mapData!;
        var themeId = Prefs.GetString(NOTE_CHARACTER_KEY, DEFAULT_NOTE);
        if (themeId is not ("" or DEFAULT_NOTE))
        {
            yield return null;
            if (Templates.Get(NoteFolder + themeId) is { } template)
                UseTheme(map, template);
            else
                UseMapCopies(map, themeId);
            DestroyParented(map.tapArea);
            DestroyParented(map.perfectArea);
        }
        else
        {
            PrepareMapTapAreas(map);
            tTapArea = PlaceArea(map.tapArea, tapAreaY);
            if (hasUpperTapArea)
                tTapArea2 = PlaceArea(map.perfectArea, tapArea2Y);
        }
        listTouchEffect = LaneEffects(tTapArea);
        tTapArea?.SceneObject.SetActive(false);
        if (tTapArea is not null)
            musicController?.listTick.Add(tTapArea.SceneObject);
        if (tTapArea2 is not null)
        {
            listNoteTargetEffect = LaneEffects(tTapArea2);
            tTapArea2.SceneObject.SetActive(false);
            musicController?.listTick.Add(tTapArea2.SceneObject);
        }
        OnTapAreaLoaded();
    }

    protected virtual void OnTapAreaLoaded()
    {
    }

    private void UseTheme(MapData map, Template template)
    {
        var copy = template.Instantiate();
        copy.SetActive(false);
        var theme = copy.GetComponent<NoteThemeData>();
        map.tapArea = theme?.tapArea;
        map.perfectArea = theme?.tapArea;
        if (theme?.shortNote is { } shortNote)
            boxSquarePrefab = shortNote;
        if (theme?.longNote is { } longNote)
            boxSquareLongPrefab = longNote;
        if (theme?.tapArea is not { } area)
            return;
        tTapArea = area.Transform;
        tTapArea.SetParent(tTapArea.Parent?.Parent);
        if (hasUpperTapArea)
            tTapArea2 = CopyArea(area, tapArea2Y);
    }

    private void UseMapCopies(MapData map, string themeId)
    {
        Log.Error(MissingChoice(NoteFolder, themeId));
        PrepareMapTapAreas(map);
        tTapArea = CopyArea(map.tapArea, tapAreaY);
        if (hasUpperTapArea)
            tTapArea2 = CopyArea(map.perfectArea, tapArea2Y);
    }

    /// <summary>A map without a perfect line uses its tap area; its note templates replace the scene's.</summary>
    private void PrepareMapTapAreas(MapData map)
    {
        map.perfectArea ??= map.tapArea;
        if (map.shortNote is { } shortNote)
            boxSquarePrefab = shortNote;
        if (map.longNote is { } longNote)
            boxSquareLongPrefab = longNote;
    }

    /// <summary>A tap area of the map moves under the controller at the line; a free one is copied there.</summary>
    private Transform? PlaceArea(SceneObject? area, float y)
    {
        if (area is not { Transform.Parent: not null })
            return CopyArea(area, y);
        area.Transform.SetParent(Transform);
        area.Transform.LocalScale = Vector3.One;
        area.Transform.Position = new Vector3(0, y, 0);
        return area.Transform;
    }

    /// <summary>A copy of the area (the scene's default when there is none) under the controller at the line.</summary>
    private Transform? CopyArea(SceneObject? area, float y)
    {
        var position = new Vector3(0, y, 0);
        var copy = area is not null ? Instantiate(area, Transform, position) : gDefaultTapArea?.Instantiate(Transform, position);
        copy?.SetActive(true);
        return copy?.Transform;
    }

    private static void DestroyParented(SceneObject? area)
    {
        if (area is { IsAlive: true, Transform.Parent: not null })
            Destroy(area);
    }

    /// <summary>The lane flashes of a tap area, indexed by lane.</summary>
    private static SceneObject?[] LaneEffects(Transform? area)
    {
        if (area is null)
            return Array.Empty<SceneObject?>();
        var flashes = area.SceneObject.GetComponentsInChildren<LaneFlash>(true);
        var effects = new SceneObject?[flashes.Length];
        foreach (var flash in flashes)
        {
            if (flash.lane >= 0 && flash.lane < flashes.Length)
                effects[flash.lane] = flash.SceneObject;
        }
        return effects;
    }
}
