using System.Globalization;
using Quorvane.Achievements;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// Turns a stage animation's authored action (an <see cref="AnimationTool"/> operation's name and its argument
/// as text) into the call it makes. Scene objects are named by their path under the map in play, clips by resource path,
/// animators by the "chars/…" template whose character carries them. An unknown action or an argument that does
/// not read is left out with a warning.
/// </summary>
internal static class StageActions
{
    public static Action? Bind(AnimationTool tool, SceneObject map, string action, string value)
    {
        Action? bound = action switch
        {
            nameof(AnimationTool.AddGameScore) when value.Contains('.') => Float(value, tool.AddGameScore),
            nameof(AnimationTool.AddGameScore) => Int(value, tool.AddGameScore),
            nameof(AnimationTool.ChangeMainPlayerHealth) => Float(value, tool.ChangeMainPlayerHealth),
            nameof(AnimationTool.ChangeBfHealth) => Float(value, tool.ChangeBfHealth),
            nameof(AnimationTool.ChangePlayerHealth2) => Int(value, tool.ChangePlayerHealth2),
            nameof(AnimationTool.SetPlayerHealth2) => Int(value, tool.SetPlayerHealth2),
            nameof(AnimationTool.LockFocusCharacter) => tool.LockFocusCharacter,
            nameof(AnimationTool.UnlockFocusCharacter) => tool.UnlockFocusCharacter,
            nameof(AnimationTool.FocusCharacter) => Int(value, tool.FocusCharacter),
            nameof(AnimationTool.FocusSceneObject) => InMap(value, tool.FocusSceneObject),
            nameof(AnimationTool.UnFocusSceneObjectIn) => Float(value, tool.UnFocusSceneObjectIn),
            nameof(AnimationTool.SetCameraZoom) => () => tool.SetCameraZoom(value),
            nameof(AnimationTool.SetMapZoom) => () => tool.SetMapZoom(value),
            nameof(AnimationTool.ChangeOpPlayerInMap) => () => tool.ChangeOpPlayerInMap(value),
            nameof(AnimationTool.ChangeMyPlayerInMap) => () => tool.ChangeMyPlayerInMap(value),
            nameof(AnimationTool.ChangePartnerInMap) => InMap(value, tool.ChangePartnerInMap),
            nameof(AnimationTool.ChangeMyPlayer) => () => WithAnimator(value, tool.ChangeMyPlayer),
            nameof(AnimationTool.ChangeOpponentPlayer) => () => WithAnimator(value, tool.ChangeOpponentPlayer),
            nameof(AnimationTool.ChangePartnerPlayer) => () => WithAnimator(value, tool.ChangePartnerPlayer),
            nameof(AnimationTool.ChangeListSongWeekStoryMode) => () => tool.ChangeListSongWeekStoryMode(value),
            nameof(AnimationTool.ShowTextGameController) => Int(value, tool.ShowTextGameController),
            nameof(AnimationTool.PlaySound) => () => tool.PlaySound(Resources.Load<AudioClip>(value)),
            nameof(AnimationTool.PlayBGMusic) => () => tool.PlayBGMusic(value.Length == 0 ? null : Resources.Load<AudioClip>(value)),
            nameof(AnimationTool.FireActionEvent) => () => tool.FireActionEvent(new ActionEvent { eventId = value }),
            _ => null,
        };
        if (bound is null)
            Log.Warning("Stage animation of " + map.Name + ": action " + action + " with \"" + value + "\" is left out");
        return bound;
    }

    private static Action? Int(string value, Action<int> call) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? () => call(number) : null;

    private static Action? Float(string value, Action<float> call) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? () => call(number) : null;

    /// <summary>
    /// The object is looked up under the map in play when the action runs: the show is authored on the map's
    /// template, and the object may be one a character change brought.
    /// </summary>
    private static Action InMap(string path, Action<SceneObject> call) => () =>
    {
        if (AnimationTool.FindInMap(path) is { } found)
            call(found);
    };

    private static void WithAnimator(string template, Action<AnimatorController> call)
    {
        if (Templates.Get(template)?.Instantiate() is not { } copy)
            return;
        if (copy.GetComponentInChildren<Animator>(true)?.Controller is { } controller)
            call(controller);
        EngineObject.DestroyImmediate(copy);
    }
}
