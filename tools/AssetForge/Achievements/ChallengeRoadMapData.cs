/*
 * Builds the challenge road map as a tree of anonymous objects whose property names become the
 * JSON keys when it is serialized. Goals and nodes are two flat arrays tied together by id
 * strings: start names the first node, a node lists its goal ids and the ids of the nodes that
 * follow, and a goal names its song by catalogue id. Nothing here checks these strings, so
 * renaming an id means changing it wherever it is repeated, including SongList for a song. Filters
 * supplies the conditions of the goals.
 */
namespace Quorvane.AssetForge.Achievements;

/// <summary>
/// The challenge road map: a first node, a fork of two trails, a node on each, and a finale both trails lead to.
/// Its goals use every result filter, and a song, a difficulty and a mode filter.
/// </summary>
internal static class ChallengeRoadMapData
{
    public const string File = "data/ChallengeRoadMap.json";

    public static object Build() => new
    {
        start = "first-steps",
        goals = new[]
        {
            Goal("ember-few-misses", "~songName~: keep it clean", "ember-road", "normal", Filters.Miss(6)),
            Goal("kindling-score", "~songName~: a big score", "kindling", "normal", Filters.Score(999, "MORE_THAN")),
            Goal("wildfire-perfects", "~songName~: perfect run", "wildfire", "normal", Filters.Perfect(49, "MORE_THAN")),
            Goal("glass-lake-goods", "~songName~: sharp timing", "glass-lake", "normal", Filters.Good(20, "LESS_THAN")),
            Goal("snowblind-cools", "~songName~: stay cool", "snowblind", "normal", Filters.Cool(10, "LESS_THAN")),
            Goal("permafrost-accuracy", "~songName~: accuracy", "permafrost", "normal", Filters.Accuracy(90f, "MORE_THAN")),
            Goal("live-wire-top", "~songName~ on hard", "live-wire", "hard",
                Filters.Song("live-wire"), Filters.Difficulty("hard"), Filters.Mode("Challenge"), Filters.TopPercent(20f)),
            Goal("overclock-best", "~songName~: the very best", "overclock", "normal", Filters.MaxTopPercent()),
            Goal("thunderhead-lanes", "~songName~: every lane", "thunderhead", "easy", Filters.LimitLane(4), Filters.Miss(11)),
            Goal("neon-alley-no-miss", "~songName~: no miss", "neon-alley", "hard", Filters.Miss(0, "EQUALS")),
        },
        nodes = new[]
        {
            Node("first-steps", new[] { "ember-few-misses", "kindling-score" }, "ember-trail", "frost-trail"),
            Node("ember-trail", new[] { "wildfire-perfects", "glass-lake-goods" }, "volt-road"),
            Node("frost-trail", new[] { "snowblind-cools", "permafrost-accuracy" }, "storm-road"),
            Node("volt-road", new[] { "live-wire-top" }, "finale"),
            Node("storm-road", new[] { "overclock-best", "thunderhead-lanes" }, "finale"),
            Node("finale", new[] { "neon-alley-no-miss" }),
        },
    };

    /// <summary>
    /// The params array lets a goal combine conditions: thunderhead-lanes passes two and gets a
    /// two-element filters array. The song and difficulty given here are written on the goal
    /// itself, apart from any Song or Difficulty filter, so live-wire-top states both twice and the
    /// two places must be changed together.
    /// </summary>
    private static object Goal(string id, string title, string songId, string difficultMode, params object[] filters) => new
    {
        id,
        icon = "",
        title,
        content = "",
        filters,
        songFilter = new { targetSpecificSong = true, songIndex = 0, songId },
        difficultMode,
    };

    /// <summary>
    /// Leaving out next yields an empty array, not null, so the finale is written with an empty
    /// nextChallenges list.
    /// </summary>
    private static object Node(string id, string[] goals, params string[] next) => new
    {
        id,
        kind = "general",
        challengeAchievements = goals,
        nextChallenges = next,
    };
}
