/*
 * Tests a record's accuracy against a target, with Match and the coloured lines coming from
 * ResultCheckerFilter.
 */
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Compares the record's accuracy (percent) with <see cref="accuracy"/>; it never breaks during a song.</summary>
public class AccuracyFilter : ResultCheckerFilter
{
    public float accuracy;

    protected override string Label => "Accuracy";

    protected override string TargetText => Plain(accuracy);

    protected override string Unit => "%";

    public override bool Holds(GamePlayRecord record) => UiFormatUtils.Compare(compareModes, record.Accuracy, accuracy);

    protected override string ValueText(GamePlayRecord record) => Plain(record.Accuracy);

    public override bool IsBroke(GamePlayRecord record) => false;

    /// <summary>
    /// The empty unit drops the percent signs: with target 90 and accuracy 95.5 this line ends in
    /// "90: 95.5", the live line in "90%: 95.5%".
    /// </summary>
    public override string EndUpdate(GameResultCondition condition) => Line(Match(condition), condition.MatchRecord, string.Empty);
}
