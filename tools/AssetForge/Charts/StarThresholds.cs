using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Charts;

/// <summary>
/// Star scores of a chart, from the score of a steady play: every player note hit "good", holds held to
/// the end at the chart's note speed. One star at half of it, two at all of it, three at twice it,
/// which takes the combo bonus of a clean run.
/// </summary>
public static class StarThresholds
{
    private const int GoodScore = 2;
    private const double BoxSpeed = 6.25;
    private const double BoxUnit = 1.6;

    public static (int One, int Two, int Three) For(IEnumerable<SungNote> notes, ChartDifficulty difficulty, double speedMultiple)
    {
        var level = (int)difficulty;
        var steady = 0;
        foreach (var note in notes.Where(n => n.Side == Side.Player))
        {
            steady += DifficultyFilter.IsHold(note)
                ? (int)Math.Ceiling(note.Duration * BoxSpeed * speedMultiple / BoxUnit) + GoodScore + level
                : GoodScore + level + 1;
        }
        return (steady / 2, steady, steady * 2);
    }
}
