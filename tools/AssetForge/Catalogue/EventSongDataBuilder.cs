using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Catalogue;

/// <summary>
/// The event's song data asset: two weeks of one song each, played at their own difficulties, whose rewards unlock a
/// partner, an opponent and a note theme.
/// </summary>
public static class EventSongDataBuilder
{
    public const string File = "data/EventSongData.json";
    public const string EventId = "event-spring";

    private static readonly (string SongId, string WeekName, string Difficulty)[] Weeks =
    [
        ("paper-kites", "Blossom Breeze", "easy"),
        ("sunday-drive", "Petal Parade", "normal"),
    ];

    public static SongDataRecord Build(IReadOnlyList<SongPlan> songs) => new(
        Weeks.Select((week, index) => SongDataBuilder.Record(songs.Single(s => s.Id == week.SongId)) with
        {
            week = index,
            isFreePlayOnly = false,
        }).ToList(),
        new EventDataRecord(EventId, "Spring Festival", Rewards(),
            Weeks.Select((week, index) => new EventWeekSettingRecord(index, week.WeekName, week.Difficulty)).ToList()),
        []);

    private static List<EventRewardRecord> Rewards() =>
    [
        new(0, "Partner", "op-frost", "Frost", CharacterIcons.Icon("op-frost"), 1),
        new(1, "OpponentCharacter", "op-volt", "Volt", CharacterIcons.Icon("op-volt"), 1),
        new(1, "ArrowTheme", "neon-note", "Neon notes", "notes/neon-note/tap2", 1),
    ];
}
