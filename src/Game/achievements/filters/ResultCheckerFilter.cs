using System.Globalization;
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>
/// A result filter that also follows a challenge song: it compares one value of the record with its target,
/// and writes the coloured live and end lines the challenge screens show.
/// </summary>
public abstract class ResultCheckerFilter : BaseAchievementFilter, IChallengeChecker
{
    public CompareMode compareModes = CompareMode.LESS_THAN;

    /// <summary>The word that names the value in the texts ("Miss", "Score"…).</summary>
    protected abstract string Label { get; }

    protected abstract string TargetText { get; }

    protected virtual string Unit => string.Empty;

    public abstract bool Holds(GamePlayRecord record);

    protected abstract string ValueText(GamePlayRecord record);

    public abstract bool IsBroke(GamePlayRecord record);

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition) =>
        condition is GameResultCondition result && Holds(result.MatchRecord);

    public override string Description() =>
        Label + " " + UiFormatUtils.FormatCondition(compareModes, ColorHexConstants.RED) + " " + TargetText + Unit;

    public string LiveUpdate(GamePlayRecord record) => Line(Holds(record), record, Unit);

    public virtual string EndUpdate(GameResultCondition condition) => Line(Match(condition), condition.MatchRecord, Unit);

    protected string Line(bool met, GamePlayRecord record, string unit) =>
        "<color=" + (met ? ColorHexConstants.GREEN : ColorHexConstants.RED) + ">" + Label + " "
        + UiFormatUtils.FormatCondition(compareModes, null) + " " + TargetText + unit + ": " + ValueText(record) + unit + "</color>";

    protected static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);
}
