namespace Quorvane.Desktop.Tests;

/// <summary>The menus in a real window, reached with the mouse: each screenshot shows its screen.</summary>
[Collection(GameWindows.Name)]
public sealed class MenuTests(MenuRun run) : IClassFixture<MenuRun>
{
    private static readonly (byte R, byte G, byte B) Background = (24, 20, 48);
    private static readonly (byte R, byte G, byte B) RowShade = (40, 34, 72);

    /// <summary>Screenshot, what it should show, a reference-pixel rectangle (left, top, right, bottom), the colour and the share of the rectangle it must fill.</summary>
    public static TheoryData<string, string, int[], string, double> Regions => new()
    {
        { MenuRun.HomeShot, "the game's name", [140, 320, 940, 480], "white", 0.05 },
        { MenuRun.HomeShot, "the start button", [300, 1010, 780, 1150], "not background", 0.9 },
        { MenuRun.SettingsShot, "the settings rows", [130, 300, 950, 1500], "row", 0.4 },
        { MenuRun.ModesShot, "the difficulty", [300, 320, 780, 440], "white", 0.03 },
        { MenuRun.ModesShot, "the mode buttons", [60, 580, 1020, 1240], "not background", 0.45 },
        { MenuRun.WeeksShot, "the week's tracks", [190, 500, 890, 1120], "row", 0.5 },
        { MenuRun.WeeksShot, "the first week's start button", [330, 1330, 750, 1450], "not row", 0.9 },
    };

    [Theory]
    [MemberData(nameof(Regions))]
    public void Each_menu_screenshot_shows_its_screen(string shot, string part, int[] rectangle, string colour, double share)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");

        var found = picture.ReferenceXsWhere(rectangle[0], rectangle[1], rectangle[2], rectangle[3], pixel => Matches(pixel, colour)).Count;
        var all = picture.ReferenceXsWhere(rectangle[0], rectangle[1], rectangle[2], rectangle[3], _ => true).Count;

        Assert.True(found >= all * share, $"{part}: {found} of {all} pixels {colour} in {shot}, expected at least {share:P0}");
    }

    [Fact]
    public void A_closed_mode_is_drawn_darker_than_an_open_one_of_the_same_kind_and_a_locked_week_hides_its_start()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var modes = run.Shot(MenuRun.ModesShot)!;
        var locked = run.Shot(MenuRun.LockedWeekShot)!;

        // The left ends of "2 players" (closed) and "Characters" (open), both on the secondary button.
        var closed = Brightness(modes, 570, 800, 630, 860);
        var open = Brightness(modes, 570, 1180, 630, 1240);
        Assert.True(closed < open * 0.8, $"closed {closed:0} against open {open:0}");
        // Left of the start button the open week shows the panel; the locked week its lock icon there.
        Assert.NotEqual(run.Shot(MenuRun.WeeksShot)!.At(280, 1400), locked.At(280, 1400));
    }

    private static double Brightness(Picture picture, float left, float top, float right, float bottom)
    {
        var total = 0.0;
        var count = 0;
        picture.ReferenceXsWhere(left, top, right, bottom, pixel =>
        {
            total += pixel.R + pixel.G + pixel.B;
            count++;
            return false;
        });
        return total / Math.Max(count, 1);
    }

    private static bool Matches((byte R, byte G, byte B) pixel, string colour) => colour switch
    {
        "white" => pixel is ( > 230, > 230, > 230),
        "not background" => !Picture.Near(pixel, Background),
        "row" => Picture.Near(pixel, RowShade),
        "not row" => !Picture.Near(pixel, RowShade),
        _ => throw new ArgumentException("no such colour: " + colour),
    };
}
