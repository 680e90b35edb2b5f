using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// A song picked in the free-play list and played with the lane keys in a real window: the screenshots show the
/// list, the stage, the falling notes, the judgement pop-up and the HUD, then the revival panel and the result
/// screen, and the log judges the pressed notes.
/// </summary>
[Collection(GameWindows.Name)]
public sealed partial class PlayTests(PlayRun run) : IClassFixture<PlayRun>
{
    /// <summary>
    /// Screenshot, what it should show, a reference-pixel rectangle (left, top, right, bottom), the colour
    /// looked for and how many window pixels of it the rectangle must hold at least. Lanes are centred on x
    /// 135, 405, 675 and 945; the perfect line is near y 1440.
    /// </summary>
    public static TheoryData<string, string, int[], string, int> Regions => new()
    {
        { PlayRun.ListShot, "the song rows of the list", [160, 540, 260, 790], "row", 2400 },
        // The opponent's notes come in their own dark boxes, and none in the player's bright ones.
        { PlayRun.OpponentShot, "opponent notes in their own boxes", [0, 200, 1080, 1300], "opponent box", 8000 },
        // The stage fills the middle of the screen wherever the camera has panned to.
        { PlayRun.ApproachShot, "the stage behind the lanes", [400, 560, 680, 1700], "stage", 76000 },
        // Lane 0's note (due 0.57 s later) and lane 3's (due 0.97 s later) on their way down.
        { PlayRun.ApproachShot, "a left-lane note falling", [20, 200, 250, 1300], "purple note", 1500 },
        { PlayRun.ApproachShot, "a right-lane note falling", [830, 200, 1060, 1300], "red note", 1500 },
        { PlayRun.LateShot, "an up-lane note falling", [560, 200, 790, 1300], "green note", 1500 },
        // The pop-up sits between the stage and the receptors (whose tops are near y 1310).
        { PlayRun.HitsShot, "the judgement pop-up", [0, 900, 1080, 1300], "gold", 600 },
        { PlayRun.HitsShot, "the health bar", [160, 215, 440, 255], "health", 300 },
        { PlayRun.HitsShot, "the pause button", [950, 50, 1030, 110], "pause", 300 },
        { PlayRun.HitsShot, "the song and score line", [200, 30, 880, 115], "white", 250 },
    };

    [Theory]
    [MemberData(nameof(Regions))]
    public void The_screenshots_show_the_song_list_the_stage_the_notes_and_the_hud(string shot, string part, int[] rectangle, string colour, int atLeast)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");

        var found = picture.ReferenceXsWhere(rectangle[0], rectangle[1], rectangle[2], rectangle[3], pixel => Matches(pixel, colour)).Count;

        Assert.True(found >= atLeast, $"{part}: {found} {colour} pixels in {shot}, expected at least {atLeast}");
    }

    [Fact]
    public void The_judgement_pop_up_is_at_most_two_lanes_wide_and_leaves_the_receptors_clear()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(PlayRun.HitsShot)!;

        var word = picture.ReferenceXsWhere(0, 900, 1080, 1300, pixel => Matches(pixel, "gold"));
        var onReceptors = picture.ReferenceXsWhere(0, ReceptorsTop, 1080, 1560, pixel => Matches(pixel, "gold")).Count;

        Assert.NotEmpty(word);
        Assert.InRange(word.Max() - word.Min(), 1, 540);
        Assert.Equal(0, onReceptors);
    }

    /// <summary>
    /// Along the middle of the health bar, the opponent's part (the health that is gone) and the player's part (the
    /// health that remains) each in its colour; the icons cover the same width on either side of where they meet.
    /// A play starts at half health; later both parts still fill the bar between them.
    /// </summary>
    [Theory]
    [InlineData(PlayRun.StartShot, 0.42, 0.58)]
    [InlineData(PlayRun.HitsShot, 0.02, 0.98)]
    public void The_health_bar_shows_the_health_in_the_player_s_colour_and_the_rest_in_the_opponent_s(string shot, double least, double most)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(shot)!;

        var opponent = picture.ReferenceXsWhere(BarLeft, BarMiddle - 4, BarRight, BarMiddle + 4, pixel => Matches(pixel, "health")).Count;
        var player = picture.ReferenceXsWhere(BarLeft, BarMiddle - 4, BarRight, BarMiddle + 4, pixel => Matches(pixel, "player health")).Count;
        var share = (double)player / (player + opponent);

        Assert.True(share >= least && share <= most, $"player's part {share:0.00} of the bar in {shot} ({player} against {opponent} pixels)");
        Assert.True(player + opponent > (BarRight - BarLeft) * 8 * 0.25 * 0.5, $"the bar's parts are missing in {shot}");
    }

    private const float BarLeft = 150, BarRight = 930, BarMiddle = 230, ReceptorsTop = 1330;

    [Fact]
    public void The_picked_song_is_played_and_the_notes_pressed_on_their_times_are_judged()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var judged = JudgedLine().Matches(run.Log).Select(match => match.Groups[1].Value).ToList();
        var timeline = string.Join('\n', run.Log.Split('\n').Where(line => line.Contains("id :: ") || line.Contains("SongAudio") || line.Contains("judged")));

        Assert.Contains($"id :: {PlayRun.SongId} - ", run.Log);
        Assert.True(run.Pressed.Count >= 5, $"only {run.Pressed.Count} notes to press");
        Assert.True(judged.Count >= run.Pressed.Count * 3 / 4, $"{judged.Count} of {run.Pressed.Count} pressed notes judged\n{timeline}");
        Assert.Contains("PERFECT", judged);
    }

    /// <summary>
    /// The stopped presses cost the health: the revival panel shows its title and only the free revival (a first
    /// launch); taking it resumes the song, and the end key leads, through the interstitial's panel, to the result
    /// screen with the play's figures.
    /// </summary>
    [Theory]
    [InlineData(PlayRun.RevivalShot, "the offer's title", new[] { 200, 360, 880, 520 }, "white", 250)]
    [InlineData(PlayRun.RevivalShot, "the free-revival button", new[] { 240, 960, 840, 1080 }, "pause", 6000)]
    [InlineData(PlayRun.AdvertShot, "the advert panel's title", new[] { 200, 470, 880, 600 }, "white", 250)]
    // The collected-achievement popup of a first finished song covers the top of the result; the song line is below it.
    [InlineData(PlayRun.ResultShot, "the result's song and score lines", new[] { 40, 676, 1040, 760 }, "white", 150)]
    [InlineData(PlayRun.ResultShot, "the high score", new[] { 40, 550, 1040, 970 }, "high score", 150)]
    [InlineData(PlayRun.ResultShot, "the Perfect count", new[] { 40, 550, 1040, 970 }, "sick", 40)]
    [InlineData(PlayRun.ResultShot, "the next or unlock-and-next button", new[] { 240, 1220, 840, 1340 }, "pause", 6000)]
    public void A_lost_song_offers_the_revival_and_once_revived_ends_on_the_result_screen(string shot, string part,
        int[] rectangle, string colour, int atLeast) =>
        The_screenshots_show_the_song_list_the_stage_the_notes_and_the_hud(shot, part, rectangle, colour, atLeast);

    /// <summary>By the result shot the popup's row has shrunk away; its texts shrink with it rather than pile up at its centre.</summary>
    [Fact]
    public void The_shrunk_achievement_row_leaves_no_text_on_the_popup()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(PlayRun.ResultShot)!;
        var light = picture.ReferenceXsWhere(110, 270, 870, 660, pixel => Matches(pixel, "white"));
        Assert.True(light.Count == 0, $"{light.Count} text pixels on the popup card");
    }

    [Fact]
    public void The_log_tells_the_loss_the_revival_and_the_finished_play_without_a_game_over()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var lines = run.Log.Split('\n');

        Assert.Contains(lines, line => line.Contains("PreGameOver", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.TrimEnd().EndsWith(" GameOver", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("Song end. Start bonus time", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("PushFinishedGameActivity: ", StringComparison.Ordinal));
    }

    private static bool Matches((byte R, byte G, byte B) pixel, string colour) => colour switch
    {
        "stage" => !Picture.Near(pixel, (20, 16, 36)) && pixel != (0, 0, 0),
        "row" => Picture.Near(pixel, (64, 56, 110)),
        "opponent box" => Picture.Near(pixel, (50, 45, 66)),
        "purple note" => Picture.Near(pixel, (198, 92, 255)),
        "red note" => Picture.Near(pixel, (255, 90, 110)),
        "green note" => Picture.Near(pixel, (61, 220, 106)),
        "gold" => Picture.Near(pixel, (255, 210, 63)),
        "health" => Picture.Near(pixel, OpponentBar),
        "player health" => Picture.Near(pixel, PlayerBar),
        "pause" => Picture.Near(pixel, (74, 168, 255)),
        "white" => pixel is ( > 230, > 230, > 230),
        "high score" => Picture.Near(pixel, (251, 239, 115)),
        "sick" => Picture.Near(pixel, (67, 255, 237)),
        _ => throw new ArgumentException("no such colour: " + colour),
    };

    // The play tints the bar's two parts with its singers' own bar colours.
    private static readonly (byte R, byte G, byte B) PlayerBar = BarColour("myPlayer");
    private static readonly (byte R, byte G, byte B) OpponentBar = BarColour("opPlayer");

    /// <summary>The bar colour of a singer of the played song's map, as its character file gives it.</summary>
    private static (byte R, byte G, byte B) BarColour(string singer)
    {
        var map = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf($"maps/{PlayRun.SongId}.json")))!;
        var character = (string)map["mapData"]![singer]!["character"]!;
        var colour = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf(character + ".json")))!["character"]!["healthBarColor"]!;
        return (Channel(colour["r"]), Channel(colour["g"]), Channel(colour["b"]));
    }

    private static byte Channel(JsonNode? value) => (byte)Math.Round((float)value! * 255);

    [GeneratedRegex(@"judged (PERFECT|GOOD|COOL|BAD) lane")]
    private static partial Regex JudgedLine();
}
