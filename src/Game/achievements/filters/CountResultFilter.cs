using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>A result checker on a whole count of the record (a judgement count, the misses, the score).</summary>
public abstract class CountResultFilter : ResultCheckerFilter
{
    protected abstract int Target { get; }

    protected abstract int ValueOf(GamePlayRecord record);

    protected override string TargetText => Plain(Target);

    public override bool Holds(GamePlayRecord record) => UiFormatUtils.Compare(compareModes, ValueOf(record), Target);

    protected override string ValueText(GamePlayRecord record) => Plain(ValueOf(record));

    /// <summary>A count only grows during a song: past "less than" or "equals" it can no longer come back.</summary>
    public override bool IsBroke(GamePlayRecord record) => compareModes switch
    {
        CompareMode.MORE_THAN => false,
        CompareMode.LESS_THAN => ValueOf(record) >= Target,
        _ => ValueOf(record) > Target,
    };
}
