namespace Quorvane.Desktop.Tests;

/// <summary>
/// Both 3D modes played in a real window: the screenshots show the ball over its road and platforms in the
/// play's theme colour, and the gun with its red sight on the tap line.
/// </summary>
[Collection(GameWindows.Name)]
public sealed class ModesTests(ModesRun run) : IClassFixture<ModesRun>
{
    /// <summary>The themes a play can start with (never the first), and the near-black behind the see-through road.</summary>
    private static readonly (int R, int G, int B)[] Themes = [(93, 35, 222), (4, 64, 255), (179, 39, 57)];
    private static readonly (int R, int G, int B) Behind = (12, 14, 26);

    [Fact]
    public void The_run_plays_both_modes_without_a_fault()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        Assert.Contains(AnalyticsLine.ProgressionStart("zibbet_song_index_0"), run.Log);
        Assert.Contains(AnalyticsLine.ProgressionStart("shooting_song_index_0"), run.Log);
        Assert.DoesNotContain("Exception", run.Log);
    }

    [Theory]
    [InlineData(ModesRun.BallShot)]
    [InlineData(ModesRun.BallLateShot)]
    public void The_ball_rides_a_road_of_platforms_in_the_themes_colour(string shot)
    {
        var picture = Picture(shot);
        var theme = ThemeOfRoad(picture);

        var ball = picture.ReferenceXsWhere(0, 150, 1080, 1600, p => p.R > 190 && p.G > 170 && p.B > 130 && p.R >= p.B + 20).Count;
        var road = picture.ReferenceXsWhere(0, 1200, 1080, 1920, p => Near(p, RoadColour(theme), 24)).Count;
        var lit = picture.ReferenceXsWhere(0, 500, 1080, 1600, p => SameHue(p, theme) && Math.Max(p.R, Math.Max(p.G, p.B)) > 140).Count;

        Assert.True(ball >= 150, $"{ball} ball pixels in {shot}");
        Assert.True(road >= 60000, $"{road} road pixels of theme {theme} in {shot}");
        Assert.True(lit >= 400, $"{lit} platform and cube pixels of theme {theme} in {shot}");
    }

    [Fact]
    public void The_gun_is_held_over_the_stage_with_its_red_sight_on_the_tap_line()
    {
        var picture = Picture(ModesRun.ShootingShot);

        var gun = picture.ReferenceXsWhere(300, 950, 1000, 1500, p => p.R < 100 && p.G < 100 && p.B < 115 && p.B >= p.R).Count;
        var sight = picture.ReferenceXsWhere(0, 1230, 1080, 1430, p => p.R > 220 && p.G < 90 && p.B < 90).Count;

        Assert.True(gun >= 1500, $"{gun} gun pixels");
        Assert.True(sight >= 150, $"{sight} sight pixels");
    }

    private Picture Picture(string shot)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");
        return picture;
    }

    /// <summary>The theme whose see-through road colour is nearest the bottom centre of the picture.</summary>
    private static (int R, int G, int B) ThemeOfRoad(Picture picture)
    {
        var seen = picture.At(540, 1800);
        return Themes.MinBy(theme => Distance(seen, RoadColour(theme)));
    }

    private static (int R, int G, int B) RoadColour((int R, int G, int B) theme) =>
        ((int)(theme.R * 0.4 + Behind.R * 0.6), (int)(theme.G * 0.4 + Behind.G * 0.6), (int)(theme.B * 0.4 + Behind.B * 0.6));

    private static bool Near((byte R, byte G, byte B) pixel, (int R, int G, int B) colour, int tolerance) => Distance(pixel, colour) <= tolerance;

    private static double Distance((byte R, byte G, byte B) pixel, (int R, int G, int B) colour) =>
        Math.Sqrt(Math.Pow(pixel.R - colour.R, 2) + Math.Pow(pixel.G - colour.G, 2) + Math.Pow(pixel.B - colour.B, 2));

    /// <summary>The channel proportions of the theme, whatever the lighting.</summary>
    private static bool SameHue((byte R, byte G, byte B) pixel, (int R, int G, int B) theme)
    {
        var sum = pixel.R + pixel.G + pixel.B;
        var themeSum = theme.R + theme.G + theme.B;
        if (sum == 0)
            return false;
        return Math.Abs(pixel.R / (double)sum - theme.R / (double)themeSum) < 0.07
            && Math.Abs(pixel.G / (double)sum - theme.G / (double)themeSum) < 0.07;
    }
}
