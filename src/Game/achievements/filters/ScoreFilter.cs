using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Compares the record's Score with <see cref="score"/>.</summary>
public class ScoreFilter : CountResultFilter
{
    public int score;

    protected override string Label => "Score";

    protected override int Target => score;

    protected override int ValueOf(GamePlayRecord record) => record.Score;
}
