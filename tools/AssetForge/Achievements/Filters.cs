/*
 * Returns small anonymous objects for use in a filters array, declared as object so that records
 * of different shapes can sit side by side; System.Text.Json then writes them by their runtime
 * type. Parameter names double as JSON keys, so renaming a parameter such as totalMiss changes the
 * output. The compare mode is passed on as plain text without a check.
 */
namespace Quorvane.AssetForge.Achievements;

/// <summary>The filter records the game reads, each led by its "kind".</summary>
internal static class Filters
{
    /// <summary>
    /// Miss(6) pairs the limit 6 with LESS_THAN; a goal of no misses at all has to name its mode,
    /// as in Miss(0, "EQUALS").
    /// </summary>
    public static object Miss(int totalMiss, string mode = "LESS_THAN") => new { kind = "miss", totalMiss, compareModes = mode };

    public static object Score(int score, string mode) => new { kind = "score", score, compareModes = mode };

    public static object Perfect(int perfect, string mode) => new { kind = "perfect", perfect, compareModes = mode };

    public static object Good(int good, string mode) => new { kind = "good", good, compareModes = mode };

    public static object Cool(int cool, string mode) => new { kind = "cool", cool, compareModes = mode };

    public static object Accuracy(float accuracy, string mode) => new { kind = "accuracy", accuracy, compareModes = mode };

    public static object TopPercent(float rating) => new { kind = "topPercent", rating };

    public static object MaxTopPercent() => new { kind = "maxTopPercent" };

    public static object LimitLane(int limitLane) => new { kind = "limitLane", limitLane };

    public static object Song(string songId) => new { kind = "song", targetSpecificSong = true, songIndex = 0, songId };

    public static object Difficulty(string difficultMode) => new { kind = "difficulty", difficultMode };

    public static object Mode(string gameMode) => new { kind = "gameMode", gameMode };

    public static object ActionEvent(string eventId) => new { kind = "actionEvent", eventId };

    /// <summary>
    /// The nested miss condition has the same fields as Miss but no kind, so it cannot simply be
    /// swapped for a call to Miss without changing the output.
    /// </summary>
    public static object StoryWeek(int week, int missLimit) =>
        new { kind = "storyModeWeek", weekFilter = new { week }, missFilter = new { totalMiss = missLimit, compareModes = "LESS_THAN" } };

    public static object DayOfWeek(string dayOfWeek, float fromHour, float toHour) => new { kind = "dayOfWeek", dayOfWeek, fromHour, toHour };

    public static object StoredCount(int count, params object[] targets) => new { kind = "storedCountable", count, compareModes = "EQUALS", targets };

    public static object RunCount(int count, params object[] targets) => new { kind = "volatileCountable", count, compareModes = "EQUALS", targets };
}
