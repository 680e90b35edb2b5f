/*
 * Holds the song plans that feed the rest of the tool: ContentForge composes them into scores and
 * gives the same list to both catalogue builders. Ids tie the parts together, as the road map and
 * the event weeks repeat them as plain strings. They must be unique, because EventSongDataBuilder
 * looks its songs up with Single, which throws on a missing or repeated id, and because file names
 * are made from them.
 */
using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Catalogue;

/// <summary>
/// Every song of the package, in catalogue order: the tutorial (week 0), three story weeks of three songs
/// and the free-play songs, which come last so that the story weeks keep their numbers.
/// </summary>
public static class SongList
{
    /// <summary>
    /// SongDataBuilder compares ids with this one, and only the matching song is written as
    /// unlocked.
    /// </summary>
    public const string TutorialId = "tutorial";
    /// <summary>
    /// This id only labels the songs; it is the FreePlayOnly flag that keeps them out of the
    /// story's week settings.
    /// </summary>
    public const string FreePlayWeekId = "free-play";

    /// <summary>
    /// Order matters within a week too, since its first song gives the week its singer's name. The
    /// opponent id turns into an icon path, so "op-ember" becomes "chars/op-ember/icon".
    /// </summary>
    public static readonly IReadOnlyList<SongPlan> All =
    [
        new(TutorialId, "First Steps", "Marlo", 0, "week-tutorial", false, Styles.GentlePop, new Key(55, ScaleMode.Major), 92, 100, 101, "default-op", PlayerFirst: true),

        new("ember-road", "Ember Road", "Ember", 1, "week-ember", false, Styles.Funk, new Key(52, ScaleMode.Minor), 112, 140, 211, "op-ember"),
        new("kindling", "Kindling", "Ember", 1, "week-ember", false, Styles.Disco, new Key(57, ScaleMode.Minor), 124, 125, 223, "op-ember"),
        new("wildfire", "Wildfire", "Ember", 1, "week-ember", false, Styles.Rock, new Key(50, ScaleMode.Minor), 152, 130, 227, "op-ember", FinalBpm: 164),

        new("glass-lake", "Glass Lake", "Frost", 2, "week-frost", false, Styles.Ballad, new Key(54, ScaleMode.Minor), 80, 120, 307, "op-frost"),
        new("snowblind", "Snowblind", "Frost", 2, "week-frost", false, Styles.Synthwave, new Key(59, ScaleMode.Minor), 100, 120, 311, "op-frost"),
        new("permafrost", "Permafrost", "Frost", 2, "week-frost", false, Styles.Breakbeat, new Key(55, ScaleMode.Minor), 140, 125, 313, "op-frost", HasIntro: true),

        new("live-wire", "Live Wire", "Volt", 3, "week-volt", false, Styles.Electro, new Key(51, ScaleMode.Minor), 132, 130, 401, "op-volt", SecondStageWeek: 1),
        new("overclock", "Overclock", "Volt", 3, "week-volt", false, Styles.Hyper, new Key(56, ScaleMode.Minor), 170, 125, 409, "op-volt"),
        new("thunderhead", "Thunderhead", "Volt", 3, "week-volt", false, Styles.Electro, new Key(53, ScaleMode.Minor), 145, 140, 419, "op-volt", FinalBpm: 190, GuestTag: "ember"),

        new("sunday-drive", "Sunday Drive", "Marlo", 4, FreePlayWeekId, true, Styles.Shuffle, new Key(58, ScaleMode.Major), 96, 120, 503, "default-op"),
        new("paper-kites", "Paper Kites", "Marlo", 4, FreePlayWeekId, true, Styles.Reggae, new Key(50, ScaleMode.Major), 86, 115, 509, "default-op"),
        new("neon-alley", "Neon Alley", "Marlo", 4, FreePlayWeekId, true, Styles.Rock, new Key(57, ScaleMode.Major), 184, 125, 521, "default-op"),
    ];
}
