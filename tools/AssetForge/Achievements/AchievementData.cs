/*
 * Builds the achievement collection as a tree of anonymous objects, which AchievementContent.Write
 * passes to ContentJson.Write together with the path in File. General shapes the common entries,
 * while the hidden and lost-game ones are spelled out because their fields differ. Nothing is
 * computed or checked here, so ids must be kept distinct by hand.
 */
namespace Quorvane.AssetForge.Achievements;

/// <summary>The authored achievements: plays in a mode, an action event, a story week, a weekday and counted plays.</summary>
internal static class AchievementData
{
    public const string File = "data/AchievementCollection.json";

    private const string Star = "sprites/ui/icon-star";
    private const string Heart = "sprites/ui/icon-heart";
    private const string Coin = "sprites/ui/icon-coin";

    /// <summary>
    /// Numbers in the texts are typed separately from the filter arguments, so change both
    /// together: "Finish 10 songs" pairs with StoredCount(10, ...). Weeks count from zero, so
    /// StoryWeek(1, 10) is the "2nd week".
    /// </summary>
    public static object Build() => new
    {
        allAchievements = new object[]
        {
            General("first-song", Star, "First song", "Finish a song in ~mode~", Filters.Mode("FreePlay")),
            General("stage-lights", Star, "Lights up", "Set the stage lights off", Filters.ActionEvent("stage-lights")),
            General("ember-week", Coin, "Ember week", "Clear the 2nd week in the Story Mode with under 10 misses a song", Filters.StoryWeek(1, 10)),
            General("friday-night", Heart, "Friday night", "Finish a song on a Friday evening", Filters.DayOfWeek("Friday", 18f, 23f)),
            General("ten-songs", Coin, "Ten songs", "Finish 10 songs in ~mode~", Filters.StoredCount(10, Filters.Mode("FreePlay"))),
            General("kindling-fan", Heart, "~songName~ fan", "Finish ~songName~ by ~singer~ 3 times", Filters.StoredCount(3, Filters.Song("kindling"))),
            General("hard-streak", Star, "Hard streak", "Finish 3 hard songs in one sitting", Filters.RunCount(3, Filters.Difficulty("hard"))),
            new { kind = "hidden", id = "flawless", icon = Star, title = "Flawless", content = "A song with no miss at all", filters = new[] { Filters.Miss(0, "EQUALS") } },
            new { kind = "lostGame", id = "first-fall", icon = Heart, title = "Back on your feet", content = "Lose a song", show = true, filters = Array.Empty<object>() },
        },
    };

    /// <summary>
    /// Fixes kind to "general" and show to true; an entry needing other values, or no show field
    /// like "flawless", must be written inline.
    /// </summary>
    private static object General(string id, string icon, string title, string content, params object[] filters) =>
        new { kind = "general", id, icon, title, content, show = true, filters };
}
