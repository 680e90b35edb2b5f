namespace Quorvane.Desktop.Tests;

/// <summary>The song list and a picker in a real window, reached from Home with the mouse, the search typed on the keyboard.</summary>
[Collection(GameWindows.Name)]
public sealed class MenusTests(MenusRun run) : IClassFixture<MenusRun>
{
    /// <summary>
    /// Screenshot, what it should show, a reference-pixel rectangle (left, top, right, bottom), the colour looked for
    /// and, in window pixels, at least or (negative) at most how many of it. The list's rows are 300 high from y 510;
    /// the rectangle in a row is an empty stretch of its background.
    /// </summary>
    public static TheoryData<string, string, int[], string, int> Regions => new()
    {
        { MenusRun.SongsShot, "the first song row", [200, 755, 480, 785], "row", 1000 },
        { MenusRun.SongsShot, "the second song row", [200, 1055, 480, 1085], "row", 1000 },
        { MenusRun.SearchShot, "the one row the search finds", [200, 755, 480, 785], "row", 1000 },
        { MenusRun.SearchShot, "no second row after the search", [200, 1055, 480, 1085], "row", -20 },
        { MenusRun.SearchShot, "the typed text in the search field", [60, 400, 400, 476], "ink", 50 },
        { MenusRun.PickerShot, "the clicked cell's selection mark", [215, 1500, 375, 1508], "gold", 150 },
        { MenusRun.PickerShot, "the advert unlock button", [400, 1570, 680, 1660], "gold", 3000 },
        { MenusRun.PickerShot, "the clicked opponent previewed above the cells", [360, 380, 720, 1000], "warm", 3000 },
        { MenusRun.OwnSongShot, "the dropped file's path in the field", [60, 190, 760, 246], "ink", 50 },
        { MenusRun.OwnSongShot, "the hero picker's Next button once the file is read", [760, 1030, 1020, 1100], "gold", 3000 },
    };

    [Theory]
    [MemberData(nameof(Regions))]
    public void The_screenshots_show_the_list_the_search_and_the_picker(string shot, string part, int[] rectangle, string colour, int count)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");

        var found = picture.ReferenceXsWhere(rectangle[0], rectangle[1], rectangle[2], rectangle[3], pixel => Matches(pixel, colour)).Count;

        if (count >= 0)
            Assert.True(found >= count, $"{part}: {found} {colour} pixels in {shot}, expected at least {count}");
        else
            Assert.True(found <= -count, $"{part}: {found} {colour} pixels in {shot}, expected at most {-count}");
    }

    [Fact]
    public void The_run_logs_no_error()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        Assert.DoesNotContain("[Error]", run.Log);
    }

    private static bool Matches((byte R, byte G, byte B) pixel, string colour) => colour switch
    {
        "row" => Near(pixel, (64, 56, 110)) || Near(pixel, (70, 60, 90)),
        "ink" => Near(pixel, (32, 24, 16)),
        "gold" => Near(pixel, (255, 196, 64)),
        "warm" => pixel.R > 150 && pixel.B < 120,
        _ => throw new ArgumentException("no such colour: " + colour),
    };

    private static bool Near((byte R, byte G, byte B) pixel, (byte R, byte G, byte B) expected) =>
        Math.Abs(pixel.R - expected.R) <= 12 && Math.Abs(pixel.G - expected.G) <= 12 && Math.Abs(pixel.B - expected.B) <= 12;
}
