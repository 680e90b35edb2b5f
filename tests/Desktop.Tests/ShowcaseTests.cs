using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// The showcase scene in a real window: sprites layered by sorting order, a cube under a perspective
/// camera, particles, rich text, a filled image and a masked list drawn in one frame, and a click track
/// whose position keeps to the wall clock (the suite runs without a sound device).
/// </summary>
[Collection(GameWindows.Name)]
public sealed partial class ShowcaseTests(ShowcaseRun run) : IClassFixture<ShowcaseRun>
{
    private const double ProbeSeconds = 5.0;
    private const double AllowedDrift = 0.050;

    public static TheoryData<string, float, float, string> Points => new()
    {
        // Green (sorting order 2) is made before red (order 1) yet covers it where they overlap.
        { "the overlap of the squares", 307, 810, "green" },
        { "green alone", 170, 680, "green" },
        { "red alone", 450, 950, "red" },
        { "the cube's centre", 823, 794, "blue" },
        { "the particles", 540, 1010, "magenta" },
        // The world canvas's patch, 0.6 by 0.4 units at (2.826, -5.352), seen 10 units away at 166 pixels a unit.
        { "the world canvas's patch", 1010, 1850, "white" },
        { "beside the world canvas's patch", 1010, 1790, "background" },
        // The bar (ref x 140..940) is filled from the left to half its width.
        { "the filled half of the bar", 300, 400, "white" },
        { "the empty half of the bar", 800, 400, "background" },
        // The list shows rows 3 to 6 in its view (ref y 1300..1700); rows 1, 2, 7 and 8 have cells outside it.
        { "row 3 in the view", 200, 1350, "purple" },
        { "row 4 in the view", 200, 1450, "orange" },
        { "row 2 above the view", 200, 1250, "background" },
        { "row 1 above the view", 200, 1150, "background" },
        { "row 7 below the view", 200, 1750, "background" },
        { "row 8 below the view", 200, 1850, "background" },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Each_part_of_the_scene_shows_in_its_colour_and_list_rows_outside_the_mask_are_not_drawn(string part, float x, float y, string colour)
    {
        var pixel = Screenshot().At(x, y);

        Assert.True(Classify(pixel) == colour, $"{part} at ({x}, {y}) is {pixel}, not {colour}");
    }

    [Fact]
    public void The_rich_text_shows_each_tagged_word_in_its_colour_in_order()
    {
        var gold = Screenshot().ReferenceXsWhere(60, 60, 1020, 260, pixel => Classify(pixel) == "gold");
        var sky = Screenshot().ReferenceXsWhere(60, 60, 1020, 260, pixel => Classify(pixel) == "sky");

        Assert.True(gold.Count > 100 && sky.Count > 100, $"{gold.Count} gold and {sky.Count} sky pixels in the text");
        Assert.True(gold.Max() < sky.Min(), "\"GOLD\" should come before \"SKY\"");
    }

    [Fact]
    public void The_click_track_position_after_five_seconds_of_real_time_is_within_fifty_milliseconds()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var logged = AudioPositionLine().Match(run.Outcome.Stdout);
        Assert.True(logged.Success, run.Report);

        var position = double.Parse(logged.Groups[1].Value, CultureInfo.InvariantCulture);

        Assert.InRange(position, ProbeSeconds - AllowedDrift, ProbeSeconds + AllowedDrift);
    }

    private Picture Screenshot()
    {
        Assert.True(run.Outcome.ExitCode == 0 && run.Picture is not null, run.Report);
        return run.Picture!;
    }

    /// <summary>Names the scene's colours; lit cube faces are shades of blue, anti-aliased text edges pass as other.</summary>
    private static string Classify((byte R, byte G, byte B) pixel) => pixel switch
    {
        var (r, g, b) when Near(r, 20) && Near(g, 20) && Near(b, 26) => "background",
        (> 230, > 230, > 230) => "white",
        (> 200, < 60, < 60) => "red",
        (< 60, > 200, < 60) => "green",
        (> 200, < 60, > 200) => "magenta",
        (> 200, > 100 and < 180, < 60) => "orange",
        (> 200, > 170, < 80) => "gold",
        (> 120 and < 190, < 90, > 190) => "purple",
        (< 80, > 180, > 200) => "sky",
        var (r, g, b) when b > 120 && r < 60 && g < b / 2 => "blue",
        _ => "other",
    };

    private static bool Near(byte channel, byte expected) => Math.Abs(channel - expected) <= 12;

    [GeneratedRegex(@"audio position (\d+\.\d+)")]
    private static partial Regex AudioPositionLine();
}
