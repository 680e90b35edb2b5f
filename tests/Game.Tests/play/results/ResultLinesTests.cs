/*
 * Compares the strings built by ResultLines, colour tags and line breaks included, with fixed
 * expected texts. The methods are called directly with hand-made songs, so no panel or play is
 * needed.
 */
using Quorvane.Catalogue;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>The texts of the result and week-clear panels, exactly as the panels write them.</summary>
public class ResultLinesTests
{
    private static readonly Song Sung = new("a", "a", "Alpha", "Nova", unlock: false, isOnline: false, hasSongData: false, hasVocal: true);

    [Fact]
    public void The_result_lines_name_the_song_group_the_scores_and_colour_the_judgements()
    {
        // The scores are grouped and the accuracy written with a decimal point, both of which
        // depend on the culture.
        using var culture = new CultureScope("en-US");

        Assert.Equal("Nova - Alpha - hard", ResultLines.Title(Sung, Difficulty.hard));
        Assert.Equal("\nScore:12,345 - <color=#FBEF73>High score: 1,234,567</color>", ResultLines.Score(12345, 1234567));
        Assert.Equal("\n<color=#43FFED>Sick:9</color> - <color=#44FF46>Good:3</color> - Bad:2 - <color=#B3B3B3>Shit:1</color>"
            + " - <color=#FF5F5F>Misses:4</color> - Accuracy:87.5%", ResultLines.Judgements(9, 3, 2, 1, 4, 87.5f));
        Assert.Equal("\n<color=#4BCEFF>Top 90% player</color>", ResultLines.Rank(90));
        // The limit is exclusive: a rank of 90 is still shown, 91 is not.
        Assert.Equal(91, ResultLines.RankShownBelow);
    }

    [Fact]
    public void The_week_clear_names_the_singer_and_difficulty_in_capitals_and_lists_the_next_week()
    {
        // The unlock text names the singer once, in capitals, and then joins the song titles in
        // list order.
        var nextWeek = new List<Song>
        {
            new("b", "b", "A", "Vesper", false, false, false, true),
            new("c", "c", "B", "Vesper", false, false, false, true),
            new("d", "d", "C", "Vesper", false, false, false, true),
        };

        Assert.Equal("NOVA - NORMAL", ResultLines.WeekTitle(Sung, Difficulty.normal));
        Assert.Equal("<color=#FBEF73>VESPER</color>\nA - B - C", ResultLines.WeekUnlock(nextWeek));
    }
}
