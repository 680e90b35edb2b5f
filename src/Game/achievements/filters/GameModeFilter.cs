/*
 * Matches a song result by its mode and writes the mode's coloured name into achievement texts,
 * which BaseAchievement passes through ReplaceKeyword whenever a title or content is read.
 */
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>A play whose record is of <see cref="gameMode"/>; names the mode for "~mode~".</summary>
public class GameModeFilter : BaseAchievementFilter, IKeywordFilter
{
    public GamePlayRecord.ModeKind gameMode;

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition) =>
        condition is GameResultCondition result && result.MatchRecord.Mode == gameMode;

    public override string Description() => "Finish song in " + ColouredMode + " mode";

    /// <summary>
    /// The ordinal search is case-sensitive: "~mode~" is replaced wherever it occurs, while
    /// "~Mode~" stays in the text.
    /// </summary>
    public string ReplaceKeyword(string text) => text.Replace("~mode~", ColouredMode, StringComparison.Ordinal);

    private string ColouredMode => "<color=" + ColorHexConstants.GREEN + ">" + UiFormatUtils.EnumDescription(gameMode) + "</color>";
}
