/*
 * Carries out chart events on the map and camera, with HandleEvent as the entry point: it passes
 * two strings to one private handler, and each handler gives them its own meaning. The handlers
 * work on the current mapData, mapObject and musicController, and tolerate these being null. Text
 * that cannot be read falls back to a default or is logged, so a bad chart value does not stop the
 * song. The animation and character handlers also consult LevelController's swap flag to decide
 * which side is meant.
 */
using System.Globalization;
using Kovo;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>A story chart event carried out on the stage: a zoom, a character's animation or change, a lyric line.</summary>
public partial class GameController
{
    public const float DEFAULT_EVENT_CAMERA_ZOOM = 0.03f;
    public const float DEFAULT_EVENT_MAP_ZOOM = 0.015f;

    /// <summary>Runs the item's callbacks, then acts on its trigger type with its two mapped values.</summary>
    public void HandleEvent(NoteEventItem item)
    {
        item.Invoke();
        // Null becomes an empty string here, since the handlers call Length and Trim without
        // checking.
        var (value1, value2) = (item.mappingEventData1 ?? "", item.mappingEventData2 ?? "");
        switch (item.triggerType)
        {
            case NoteEventTriggerType.Add_Camera_Zoom:
                ZoomOnEvent(value1, value2);
                break;
            case NoteEventTriggerType.Play_Animation:
                PlayAnimationOnEvent(value1, value2);
                break;
            case NoteEventTriggerType.Change_Character:
                ChangeCharacterOnEvent(value1, value2);
                break;
            case NoteEventTriggerType.Lyric:
                ShowLyric(value1, value2);
                break;
        }
    }

    private void ZoomOnEvent(string mapValue, string cameraValue)
    {
        var camera = ZoomValue(cameraValue, DEFAULT_EVENT_CAMERA_ZOOM);
        var map = ZoomValue(mapValue, DEFAULT_EVENT_MAP_ZOOM);
        var beat = musicController?.timePerBeat ?? 0;
        // The camera's share is taken off the map zoom. With both defaults that is 0.015 - 0.03 /
        // 1.03, about -0.0141. ZoomValue only returns values above -1, which keeps the divisor
        // above zero.
        SetMapZoom(map - camera / (camera + 1), beat);
        SetCameraZoom(camera, beat);
    }

    /// <summary>An empty value gives the default; so does one that is not a number above -1, with a warning.</summary>
    private static float ZoomValue(string value, float fallback)
    {
        if (value.Length == 0)
            return fallback;
        // Invariant culture keeps "0.05" readable on devices that use a decimal comma; NaN and
        // infinity parse as floats, so they are refused separately.
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var zoom) && float.IsFinite(zoom) && zoom > -1)
            return zoom;
        Log.Warning("Zoom value is not a usable number: " + value);
        return fallback;
    }

    private void PlayAnimationOnEvent(string animation, string who)
    {
        Log.Info("Anim to play: " + animation + " charcter " + who);
        var swapped = LevelController.ins?.isSwapCharacter ?? false;
        var player = (swapped ? mapData?.opPlayer : mapData?.myPlayer) as Character;
        // The opposing side is the default: an empty or unknown name, or a number other than 1 and
        // 2, leaves this target in place.
        var target = (swapped ? mapData?.myPlayer : mapData?.opPlayer) as Character;
        var name = who.Trim().ToLowerInvariant();
        var number = int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) ? read : 0;
        if (name is "hero" or "player" || number == 1)
            target = player;
        else if (name is "partner" or "companion" || number == 2)
            target = mapData?.partnerPlayer as Character;
        if (target is null)
            Log.Warning("Can not find character to play animation");
        else
            target.PlayAnimationByName(animation);
    }

    private void ChangeCharacterOnEvent(string slotValue, string characterName)
    {
        // Numbers differ from those of animation events: here 0 is the player and 1 the opponent.
        // Unreadable text also gives 0, so "hero" selects the player.
        var slot = slotValue.Trim().ToLowerInvariant() switch
        {
            "partner" or "companion" => 2,
            "rival" or "opponent" => 1,
            var text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0,
        };
        Log.Info("Auto Change_Character: " + slotValue + " to " + characterName + " Char type " + slot);
        if (mapData is not { } map || slot is < 0 or > 2)
            return;
        var swapped = LevelController.ins?.isSwapCharacter ?? false;
        var (current, alternatives) = slot switch
        {
            2 => (map.partnerPlayer, map.partnerPlayers),
            _ when (slot == 0) != swapped => (map.myPlayer, map.myPlayers),
            _ => (map.opPlayer, map.opPlayers),
        };
        if (slot == 2 && current is null)
            return;
        var leaving = current as Character;
        if (leaving is not null && leaving.SceneObject.Name == characterName)
            return;
        // The current character joins the alternatives before the search, so a later event can
        // bring it back by name.
        if (current is not null && !alternatives.Contains(current))
            alternatives.Add(current);
        var wanted = characterName.Trim().ToLowerInvariant();
        if (alternatives.OfType<Character>().FirstOrDefault(c => c.SceneObject.Name.Trim().ToLowerInvariant() == wanted) is not { } coming)
        {
            Log.Info("Can not find character name " + wanted);
            return;
        }
        coming.SceneObject.SetActive(true);
        if (leaving is not null)
        {
            // The newcomer takes over the leaving character's alpha, which must be read before it
            // is zeroed.
            coming.SetAlpha(leaving.GetAlpha());
            leaving.SetAlpha(0);
            leaving.SceneObject.SetActive(false);
        }
        if (slot == 0)
            map.ChangeMyPlayerInMap(coming.SceneObject);
        else if (slot == 1)
            map.ChangeOpPlayerInMap(coming.SceneObject);
        else
            map.ChangePartnerInMap(coming.SceneObject);
    }

    private void ShowLyric(string objectName, string text)
    {
        var lyric = objectName.Length > 0 ? mapObject?.Transform.Find(objectName)?.SceneObject.GetComponent<TextAnimation>() : null;
        // Reached when no name was given, or the named object is missing or has no TextAnimation;
        // inactive children count too.
        lyric ??= mapObject?.GetComponentInChildren<TextAnimation>(includeInactive: true);
        if (lyric is null)
            Log.Warning("Can not find TextAnimation component InGameShowText");
        else
            lyric.Play(text);
    }
}
