using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Compares the record's CoolCount with <see cref="cool"/>.</summary>
public class CoolFilter : CountResultFilter
{
    public int cool;

    protected override string Label => "Cool";

    protected override int Target => cool;

    protected override int ValueOf(GamePlayRecord record) => record.CoolCount;
}
