using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Compares the record's GoodCount with <see cref="good"/>.</summary>
public class GoodFilter : CountResultFilter
{
    public int good;

    protected override string Label => "Good";

    protected override int Target => good;

    protected override int ValueOf(GamePlayRecord record) => record.GoodCount;
}
