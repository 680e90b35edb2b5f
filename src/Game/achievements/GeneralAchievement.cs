/*
 * Screens an activity by its type, then leaves the filters and the storing of the collected flag
 * to BaseAchievement. The static properties build a new mode unlock achievement at each read, with
 * a single story week filter. Their id strings are the keys of the collected flag in the store, so
 * a changed id loses what was collected under the old one.
 */
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Reached by a finished song (never the tutorial) or an action event; five built-in ones unlock the modes.</summary>
public class GeneralAchievement : BaseAchievement
{
    public const string UnlockModeIcon = "achievements/unlock_mode_icon";

    public bool show = true;

    public override bool Show => show;

    /// <summary>
    /// The filter's week is capped by the last week known when this property is read, so reading it
    /// before the levels are loaded skips the cap.
    /// </summary>
    public static GeneralAchievement TwoJammerModeAchievement =>
        ModeUnlock("TwoJammerModeAchievement", "Two Jammer", StoryModeWeekFilter.UnlockTwoJammerFilter);

    public static GeneralAchievement ShottingModeAchievement =>
        ModeUnlock("ShottingModeAchievement", "Shooting", StoryModeWeekFilter.UnlockShottingModeFilter);

    public static GeneralAchievement ZibbetModeAchievement =>
        ModeUnlock("ZibbetModeAchievement", "Zibbet", StoryModeWeekFilter.UnlockZibbetModeFilter);

    public static GeneralAchievement ChallengeAchievement =>
        ModeUnlock("ChallengeAchievement", "Challenge", StoryModeWeekFilter.UnlockChallengeModeFilter);

    public static GeneralAchievement NodeUpModeAchievement =>
        ModeUnlock("NodeUpModeAchievement", "Note Up", StoryModeWeekFilter.UnlockNoteUpModeFilter);

    public override bool Check(IGameActivity? activity)
    {
        // Null fits neither type and stops here too, before a countable filter could count the
        // activity.
        if (activity is not (GameCompletedActivity or ActionEventActivity) || IsTutorialFinish(activity))
            return false;
        return CollectWhenMatched(activity);
    }

    private static GeneralAchievement ModeUnlock(string id, string mode, BaseAchievementFilter filter) => new()
    {
        id = id,
        show = false,
        icon = UnlockModeIcon,
        title = mode + " mode is unlocked",
        content = "You unlock " + mode + " mode! Let's enjoy!",
        filters = new[] { filter },
    };
}
