/*
 * Translates animation events into calls on the running game, its map and several global objects,
 * and keeps no state itself. Camera, score, main-player health and map actions go through Game and
 * Map, which are looked up anew on each call and turn the action into nothing when null.
 * PlayerHealth2, the word game, the story song list, audio and action events reach their own
 * global objects without that check. The player and opponent lookups honour the swap flag, whereas
 * the InMap methods call the map directly.
 */
using System.Globalization;
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>
/// The effects a stage animation's events have on the live play: camera and stage zoom and focus, character
/// and animator changes, health and score, the word mini-game, sounds, music and action events. Each does
/// nothing while no play is running.
/// </summary>
public class AnimationTool : Component
{
    /// <summary>
    /// A reference can outlast its destroyed controller, so one that is no longer alive counts as
    /// no game.
    /// </summary>
    private static GameController? Game => GameStatic.ins?.gameController is { IsAlive: true } game ? game : null;

    private static MapData? Map => Game?.mapData;

    private static bool IsSwapped => LevelController.ins?.isSwapCharacter == true;

    /// <summary>
    /// Hands updateScore the present score times the factor, cut toward zero: score 1000 and factor
    /// 0.25 pass 250. The int overload passes its number unscaled, so the argument's type decides
    /// the meaning: 2 passes 2, but 2f passes twice the score.
    /// </summary>
    public void AddGameScore(float factor)
    {
        if (Game is { } game)
            game.updateScore((int)(game.score * factor));
    }

    public void AddGameScore(int score) => Game?.updateScore(score);

    public void ChangeMainPlayerHealth(int amount) => ChangeMainPlayerHealth((float)amount);

    /// <summary>
    /// A positive amount is a gain, handed on as a negative decrease: 10 becomes DecreaseHP(-10).
    /// </summary>
    public void ChangeMainPlayerHealth(float amount) => Game?.DecreaseHP(-amount);

    /// <summary>
    /// While the characters are swapped the sign flips, so 10 ends as DecreaseHP(10).
    /// </summary>
    public void ChangeBfHealth(float amount) => ChangeMainPlayerHealth(IsSwapped ? -amount : amount);

    public void ChangePlayerHealth2(int delta) => PlayerHealth2.ins?.Change(delta);

    public void SetPlayerHealth2(int value) => PlayerHealth2.ins?.SetHP(value);

    public void LockFocusCharacter() => Game?.LockFocusCharacter();

    public void UnlockFocusCharacter() => Game?.UnlockFocusCharacter();

    /// <summary>0 the partner, 1 the player's side, any other value the opponent's.</summary>
    public void FocusCharacter(int who)
    {
        if (Game is not { } game)
            return;
        var character = who switch
        {
            0 => Map?.partnerPlayer as Character,
            1 => GetPlayerCharacter(),
            _ => GetOpponentCharacter(),
        };
        // The character is null here when the map lacks it or holds something that is not a
        // Character; the call is still made.
        game.FocusCharacter(character);
    }

    public void FocusSceneObject(SceneObject target) => Game?.FocusObject(target);

    public void UnFocusSceneObjectIn(float seconds) => Game?.SetTimeCameraFocusObject(seconds);

    /// <summary>"zoom:duration", both invariant numbers; anything else changes nothing.</summary>
    public void SetCameraZoom(string text)
    {
        if (Game is { } game && TryReadZoom(text, out var zoom, out var duration))
            game.SetCameraZoom(zoom, duration);
    }

    public void SetMapZoom(string text)
    {
        if (Game is { } game && TryReadZoom(text, out var zoom, out var duration))
            game.SetMapZoom(zoom, duration);
    }

    public void ChangeOpPlayerInMap(SceneObject? obj) => Map?.ChangeOpPlayerInMap(obj);

    /// <summary>
    /// A path that finds nothing leaves the opponent unchanged, whereas the object overload passes
    /// even null on to the map.
    /// </summary>
    public void ChangeOpPlayerInMap(string path)
    {
        if (FindInMap(path) is { } obj)
            ChangeOpPlayerInMap(obj);
    }

    public void ChangeMyPlayerInMap(SceneObject? obj) => Map?.ChangeMyPlayerInMap(obj);

    public void ChangeMyPlayerInMap(string path)
    {
        if (FindInMap(path) is { } obj)
            ChangeMyPlayerInMap(obj);
    }

    public void ChangePartnerInMap(SceneObject? obj) => Map?.ChangePartnerInMap(obj);

    public void ChangeMyPlayer(AnimatorController controller)
    {
        Log.Info("Change my player");
        // Follows the swap flag: while swapped, the animator changes on the map's opPlayer.
        GetPlayerCharacter()?.ChangeAnimator(controller);
    }

    public void ChangeOpponentPlayer(AnimatorController controller)
    {
        Log.Info("ChangeOpponentPlayer");
        GetOpponentCharacter()?.ChangeAnimator(controller);
    }

    public void ChangePartnerPlayer(AnimatorController controller)
    {
        Log.Info("ChangePartnerPlayer");
        (Map?.partnerPlayer as Character)?.ChangeAnimator(controller);
    }

    public void ChangeListSongWeekStoryMode(string text)
    {
        if (LevelController.ins is not { gameMode: GameMode.StoryMode } selection)
            return;
        selection.ChangeListSongWeek(text);
        // Raised only after the list text has been handed over, so whoever reacts to the flag
        // finds the new list.
        selection.needUpdateListSong = true;
    }

    public void ShowTextGameController(int limit) => TextGameController.ins?.Play(limit);

    /// <summary>The given mappings replace the runtime ones of the same note id, tag and side, and come last.</summary>
    public void MappingNote(NoteMappingData? data)
    {
        if (data is null || Map?.noteMappingData is not { } current)
            return;
        // Id, tag and side must all match for an entry to go; one with the same id and tag on the
        // other side stays. Removing comes before adding, or the new mappings would be removed
        // with the old.
        current.listRuntime.RemoveAll(item => data.list.Exists(added =>
            added.id == item.id && added.tag == item.tag && added.noteType == item.noteType));
        current.listRuntime.AddRange(data.list);
    }

    public void PlaySound(AudioClip? clip) => AudioManager2.Instance.PlaySFX(clip, "");

    /// <summary>
    /// A null clip is the way to stop the music from an event.
    /// </summary>
    public void PlayBGMusic(AudioClip? clip)
    {
        if (clip is null)
            AudioManager2.Instance.StopBGM();
        else
            AudioManager2.Instance.PlayBGMusic(clip, true);
    }

    public void FireActionEvent(ActionEvent actionEvent) => GameActivityCenter.Instance.PushActivity(new ActionEventActivity(actionEvent));

    /// <summary>
    /// "1.5:0.3" gives zoom 1.5 and duration 0.3, and parts after the second are ignored. Use the
    /// numbers only when the answer is true: "1.5:x" answers false with zoom already set to 1.5.
    /// </summary>
    internal static bool TryReadZoom(string text, out float zoom, out float duration)
    {
        zoom = duration = 0;
        var parts = text.Split(':');
        return parts.Length >= 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out zoom)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out duration);
    }

    /// <summary>
    /// The player's side is opPlayer while swapped and myPlayer otherwise; GetOpponentCharacter
    /// mirrors this, so the two must change together.
    /// </summary>
    private static Character? GetPlayerCharacter() => (IsSwapped ? Map?.opPlayer : Map?.myPlayer) as Character;

    private static Character? GetOpponentCharacter() => (IsSwapped ? Map?.myPlayer : Map?.opPlayer) as Character;

    /// <summary>The object at the name or path under the map in play.</summary>
    internal static SceneObject? FindInMap(string path) =>
        Game?.mapObjectInPlay?.Transform.Find(path)?.SceneObject;
}
