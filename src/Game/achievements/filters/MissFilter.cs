using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Compares the record's misses with <see cref="totalMiss"/>.</summary>
public class MissFilter : CountResultFilter
{
    public int totalMiss;

    /// <summary>A new filter that passes every record.</summary>
    public static MissFilter UnlimitMissFilter => new() { totalMiss = int.MaxValue };

    protected override string Label => "Miss";

    protected override int Target => totalMiss;

    protected override int ValueOf(GamePlayRecord record) => record.MissCount;

    public override string Description() => totalMiss < 1 ? "No miss" : base.Description();
}
