/*
 * Supplies the target and the record's perfect count, while CountResultFilter compares them and
 * decides when a challenge breaks.
 */
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Compares the record's PerfectCount with <see cref="perfect"/>.</summary>
public class PerfectFilter : CountResultFilter
{
    public int perfect;

    protected override string Label => "Perfect";

    protected override int Target => perfect;

    protected override int ValueOf(GamePlayRecord record) => record.PerfectCount;
}
