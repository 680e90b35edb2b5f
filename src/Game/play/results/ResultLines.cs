using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>The lines the result and week-clear panels write, one by one.</summary>
public static class ResultLines
{
    /// <summary>Below this top percent the result names the player's rank.</summary>
    public const int RankShownBelow = 91;

    private const string JudgementFormat =
        "\n<color=#43FFED>Sick:{0}</color> - <color=#44FF46>Good:{1}</color> - Bad:{2} - <color=#B3B3B3>Shit:{3}</color> - <color=#FF5F5F>Misses:{4}</color> - Accuracy:{5}%";

    public static string Title(Song song, Difficulty difficulty) => song.singer + " - " + song.songName + " - " + difficulty;

    public static string Score(int score, int best) =>
        "\nScore:" + StringUtils.getNumberDot(score) + " - <color=#FBEF73>High score: " + StringUtils.getNumberDot(best) + "</color>";

    /// <summary>Perfect is written Sick, Cool Bad and Bad Shit.</summary>
    public static string Judgements(int perfect, int good, int cool, int bad, int misses, float accuracy) =>
        string.Format(JudgementFormat, perfect, good, cool, bad, misses, accuracy);

    public static string Rank(int topPercent) => string.Format("\n<color=#4BCEFF>Top {0}% player</color>", topPercent);

    public static string WeekTitle(Song song, Difficulty difficulty) =>
        (song.singer ?? "").ToUpperInvariant() + " - " + difficulty.ToString().ToUpperInvariant();

    /// <summary>The next week's singer and its songs, "A - B - C".</summary>
    public static string WeekUnlock(List<Song> nextWeek) =>
        "<color=#FBEF73>" + (nextWeek[0].singer ?? "").ToUpperInvariant() + "</color>\n"
        + string.Join(" - ", nextWeek.Select(song => song.songName));
}
