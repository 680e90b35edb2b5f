/*
 * Checks the screenshots of one scripted game run, which xUnit creates once as the class fixture
 * and shares between the tests. Each test fetches its picture through Shot, which first insists on
 * a clean exit, and then looks for flat colours at fixed points or counts matching pixels in an
 * area.
 */
namespace Quorvane.Desktop.Tests;

/// <summary>The road map, a goal detail, the live progress line in play and the achievement list, in a real window.</summary>
[Collection(GameWindows.Name)]
public sealed class ChallengeWindowTests(ChallengeRun run) : IClassFixture<ChallengeRun>
{
    private static readonly (byte R, byte G, byte B) Card = (52, 44, 96);
    private static readonly (byte R, byte G, byte B) Row = (76, 66, 132);

    [Fact]
    public void The_road_map_shows_its_first_node_with_the_goal_rows_and_the_detail_opens_over_it()
    {
        var map = Shot(ChallengeRun.RoadMapShot);
        // The sample is taken 180 to the right of the clicked point, at (720, 348), on the same
        // row.
        Assert.True(Near(map.At(ChallengeRun.FirstGoalX + 180, ChallengeRun.FirstGoalY), Row), $"no goal row at the top: {map.At(ChallengeRun.FirstGoalX + 180, ChallengeRun.FirstGoalY)}");

        var detail = Shot(ChallengeRun.DetailShot);
        Assert.True(Near(detail.At(150, 1100), Card), $"no detail card: {detail.At(150, 1100)}");
        Assert.True(detail.ReferenceXsWhere(140, 560, 940, 760, IsLight).Count > 50, "the detail shows no title");
    }

    [Fact]
    public void The_play_shows_the_goal_s_live_progress_line_in_colour()
    {
        var play = Shot(ChallengeRun.PlayShot);
        // Green means red and blue both under 80 with green over 200, which the light text colour
        // cannot satisfy.
        var green = play.ReferenceXsWhere(100, 280, 980, 400, pixel => pixel is (< 80, > 200, < 80));
        Assert.True(green.Count > 30, $"{green.Count} green pixels in the live line");
    }

    [Fact]
    public void The_achievement_list_opens_with_its_title()
    {
        var list = Shot(ChallengeRun.AchievementsShot);
        Assert.True(list.ReferenceXsWhere(240, 60, 840, 140, IsLight).Count > 50, "no list title");
    }

    private Picture Shot(string file)
    {
        // The exit code comes first, so a crashed run fails with its full report and not merely
        // with a missing screenshot.
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        return run.Shot(file) ?? throw new Xunit.Sdk.XunitException("no screenshot " + file + "\n" + run.Report);
    }

    private static bool IsLight((byte R, byte G, byte B) pixel) => pixel is (> 200, > 200, > 200);

    /// <summary>
    /// The limit is strict here: a channel that is 11 off passes, one that is 12 off fails.
    /// </summary>
    private static bool Near((byte R, byte G, byte B) pixel, (byte R, byte G, byte B) colour) =>
        Math.Abs(pixel.R - colour.R) < 12 && Math.Abs(pixel.G - colour.G) < 12 && Math.Abs(pixel.B - colour.B) < 12;
}
