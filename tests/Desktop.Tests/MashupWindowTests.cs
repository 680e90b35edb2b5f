namespace Quorvane.Desktop.Tests;

/// <summary>The medley reached from the mode select in a real window: its first excerpt plays, and the second follows with its own time bar.</summary>
[Collection(GameWindows.Name)]
public sealed class MashupWindowTests(MashupRun run) : IClassFixture<MashupRun>
{
    [Fact]
    public void The_mashup_button_plays_the_first_two_excerpts_in_turn_without_a_fault()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var first = run.Log.IndexOf(AnalyticsLine.ProgressionStart("song_index_1"), StringComparison.Ordinal);
        var second = run.Log.IndexOf(AnalyticsLine.ProgressionStart("song_index_2"), StringComparison.Ordinal);
        Assert.True(first >= 0 && second > first, "the excerpts did not start in turn\n" + run.Log);
        Assert.DoesNotContain("[Error]", run.Log);
        Assert.DoesNotContain("Exception", run.Log);
    }

    /// <summary>The bar is 800 wide from x 140 at y 300; each excerpt fills it from the left, from nothing.</summary>
    [Theory]
    [InlineData(MashupRun.FirstShot)]
    [InlineData(MashupRun.SecondShot)]
    public void Each_excerpt_s_time_bar_fills_from_the_left_from_its_own_start(string shot)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");

        var filled = picture.ReferenceXsWhere(140, 296, 940, 304, IsFill).Distinct().ToList();

        Assert.NotEmpty(filled);
        Assert.True(filled.Min() < 160 && filled.Max() < 340, $"{shot}: the fill spans x {filled.Min()} to {filled.Max()}");
    }

    private static bool IsFill((byte R, byte G, byte B) pixel) =>
        Math.Abs(pixel.R - 72) < 16 && Math.Abs(pixel.G - 220) < 16 && Math.Abs(pixel.B - 160) < 16;
}
