/*
 * Turns the song plans into the catalogue: one record per plan in list order, plus the story event
 * with its week settings and rewards. Free-play songs stay in the song list but get no week
 * setting, and their ids fill the list of new songs. EventSongDataBuilder also calls Record and
 * then overrides the week and the free-play flag, so a change to Record reaches both assets.
 */
using Quorvane.AssetForge.Charts;
using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Catalogue;

/// <summary>Builds the song data asset from the song list, with the story weeks and their rewards.</summary>
public static class SongDataBuilder
{
    public const string EventId = "story";

    public static SongDataRecord Build(IReadOnlyList<SongPlan> songs) => new(
        songs.Select(Record).ToList(),
        new EventDataRecord(EventId, "Story", Rewards(), WeekSettings(songs)),
        songs.Where(s => s.FreePlayOnly).Select(s => s.Id).ToList());

    /// <summary>
    /// The three speeds are the constants that NoteSpeed.Multiple hands to the star scores, which
    /// keeps the catalogue and the charts in step.
    /// </summary>
    internal static SongRecord Record(SongPlan song) => new(
        songName: song.SongName,
        singer: song.Singer,
        id: song.Id,
        fileId: song.Id,
        speedMultipleEasy: NoteSpeed.Easy,
        speedMultiple: NoteSpeed.Normal,
        speedMultipleHard: NoteSpeed.Hard,
        hasVocal: true,
        week: song.Week,
        weekId: song.WeekId,
        myCharacterIcon: CharacterIcons.Icon(CharacterIcons.Hero),
        opCharacterIcon: CharacterIcons.Icon(song.Opponent),
        isDataSwap: false,
        isSelectBackground: true,
        isIncludeInBuild: true,
        isFastFollow: false,
        isInstallTime: false,
        isMappingNote: song.GuestTag is not null,
        hasNoteUpMode: true,
        isFreePlayOnly: song.FreePlayOnly,
        startTime: 0,
        endTime: 0,
        unlock: song.Id == SongList.TutorialId,
        IsOnline: false,
        hasSongData: true,
        costAds: 0,
        songNameUnicode: song.SongName,
        singerUnicode: song.Singer);

    /// <summary>
    /// GroupBy keeps the order of first appearance, so weeks follow the song list and the first
    /// song of a week supplies the singer in its name. Week 0 becomes "Warm-up with Marlo" on easy,
    /// week 1 "Week 1: Ember" on normal.
    /// </summary>
    private static List<EventWeekSettingRecord> WeekSettings(IReadOnlyList<SongPlan> songs) =>
        songs.Where(s => !s.FreePlayOnly)
            .GroupBy(s => s.Week)
            .Select(week => new EventWeekSettingRecord(week.Key, WeekName(week.First()), week.Key == 0 ? "easy" : "normal"))
            .ToList();

    private static string WeekName(SongPlan firstSong) =>
        firstSong.Week == 0 ? "Warm-up with " + firstSong.Singer : "Week " + firstSong.Week + ": " + firstSong.Singer;

    /// <summary>
    /// The week numbers are written by hand and have to match those in SongList; week 3 appears
    /// twice because it gives two rewards.
    /// </summary>
    private static List<EventRewardRecord> Rewards() =>
    [
        new(1, "OpponentCharacter", "op-ember", "Ember", CharacterIcons.Icon("op-ember"), 1),
        new(2, "OpponentCharacter", "op-frost", "Frost", CharacterIcons.Icon("op-frost"), 1),
        new(3, "OpponentCharacter", "op-volt", "Volt", CharacterIcons.Icon("op-volt"), 1),
        new(3, "ArrowTheme", "neon-note", "Neon notes", "notes/neon-note/tap2", 1),
    ];
}
