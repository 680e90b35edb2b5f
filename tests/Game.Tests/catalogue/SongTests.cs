/*
 * Pins the rules of a single Song: file names, speed by difficulty, default values, search names,
 * its log line and its stored unlocks. Most tests need only the record itself. The logging test
 * opens a LogScope, and the unlock tests open a TestWorld with storage, because an unlock is kept
 * in the preferences under a key built from the song id.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Catalogue;

public class SongTests
{
    /// <summary>
    /// A null and an empty file id both fall back to the id. The _Inst and _Voices endings appear
    /// only with vocals; without them both names equal the file id, so "shared" stays "shared".
    /// </summary>
    [Theory]
    [InlineData(null, true, "song", "song_Inst", "song_Voices")]
    [InlineData("", true, "song", "song_Inst", "song_Voices")]
    [InlineData("shared", true, "shared", "shared_Inst", "shared_Voices")]
    [InlineData("shared", false, "shared", "shared", "shared")]
    [InlineData(null, false, "song", "song", "song")]
    public void File_names_come_from_the_file_id_or_else_the_id(string? fileId, bool hasVocal,
        string expectedFileId, string expectedInst, string expectedVoices)
    {
        var song = new Song { id = "song", fileId = fileId, hasVocal = hasVocal };

        Assert.Equal((expectedFileId, expectedInst, expectedVoices),
            (song.GetFileId(), song.GetInstFileName(), song.GetVoicesFileName()));
    }

    /// <summary>
    /// Values outside the enum, here 7 and -1, must give the normal speed of 1.25 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.easy, 0.5f)]
    [InlineData(Difficulty.normal, 1.25f)]
    [InlineData(Difficulty.hard, 2f)]
    [InlineData((Difficulty)7, 1.25f)]
    [InlineData((Difficulty)(-1), 1.25f)]
    public void Get_speed_multiple_picks_the_speed_of_the_difficulty(Difficulty difficulty, float expected)
    {
        var song = new Song { speedMultipleEasy = 0.5f, speedMultiple = 1.25f, speedMultipleHard = 2f };

        Assert.Equal(expected, song.GetSpeedMultiple(difficulty));
    }

    [Fact]
    public void The_empty_record_has_the_catalogue_defaults()
    {
        var song = new Song();

        Assert.Equal((1, 1f, 1f, 1f, ""), (song.week, song.speedMultipleEasy, song.speedMultiple, song.speedMultipleHard, song.weekId));
        Assert.True(song.hasVocal && song.isSelectBackground && song.isIncludeInBuild && song.hasNoteUpMode && song.hasSongData);
        Assert.False(song.isDataSwap || song.isFastFollow || song.isInstallTime || song.isMappingNote || song.isFreePlayOnly
            || song.unlock || song.IsOnline);
        Assert.Equal((0f, 0f, 0), (song.startTime, song.endTime, song.GetCostAds()));
        Assert.Null(song.id);
        Assert.Null(song.songNameUnicode);
    }

    [Fact]
    public void The_full_constructor_sets_its_values_in_order_and_builds_the_search_names()
    {
        var song = new Song("id-1", "file-1", "Đường Một", "ĐƯỜNG", unlock: true, isOnline: false, hasSongData: false, hasVocal: false);

        Assert.Equal(("id-1", "file-1", "Đường Một", "ĐƯỜNG"), (song.id, song.fileId, song.songName, song.singer));
        Assert.Equal((true, false, false, false), (song.unlock, song.IsOnline, song.hasSongData, song.hasVocal));
        // Đ has no Unicode decomposition into D and a mark, so removing combining marks alone
        // would leave it in place. Both names start with it, and the upper case of the second must
        // survive.
        Assert.Equal(("Duong Mot", "DUONG"), (song.songNameUnicode, song.singerUnicode));
        Assert.Equal(1, song.week);
    }

    [Fact]
    public void Build_search_names_follows_the_current_names_and_leaves_missing_ones_missing()
    {
        // The singer stays null on purpose: its search name must then be null too, not an empty
        // string.
        var song = new Song { songName = "Ánh" };

        song.BuildSearchNames();

        Assert.Equal("Anh", song.songNameUnicode);
        Assert.Null(song.singerUnicode);
    }

    [Fact]
    public void Log_info_writes_the_record_on_one_line()
    {
        using var log = new LogScope();
        var song = new Song("a", "", "Name", "Who", unlock: false, isOnline: true, hasSongData: true, hasVocal: true);

        song.LogInfo();

        // The empty file id leaves two spaces before the next dash, and the booleans print as True
        // and False.
        Assert.Contains(log.Capture.Entries, e => e.Level == LogLevel.Info && e.Message ==
            "id :: a - fileID ::  - songName :: Name - singer :: Who - unlock :: False - isOnline :: True - hasSongData :: True");
    }

    [Fact]
    public void Unlocks_are_stored_under_the_prefix_joined_to_the_id()
    {
        using var world = new TestWorld().WithStorage();
        var song = new Song { id = "s9" };
        Assert.False(song.IsNoteUpUnlocked());

        song.UnlockNoteUp();
        song.UnlockSecondCharacter();

        Assert.True(song.IsNoteUpUnlocked());
        // The exact keys matter because unlocks already stored are found only through them. The
        // second prefix joins the id with no separator, giving IsUnlockChar2s9.
        Assert.Equal(1, world.Prefs.GetInt("unlock-note_up-s9"));
        Assert.Equal(1, world.Prefs.GetInt("IsUnlockChar2s9"));
        Assert.False(new Song { id = "s10" }.IsNoteUpUnlocked());
    }

    [Theory]
    [InlineData("s9", 0, false)]
    [InlineData("s9", 1, true)]
    [InlineData("s9", 2, true)]
    [InlineData("tutorial", 0, true)]
    [InlineData("sunday-drive", 0, true)]
    public void The_second_character_is_open_when_unlocked_or_open_from_the_start(string id, int stored, bool expected)
    {
        using var world = new TestWorld().WithStorage();
        // A stored value of 0 means the key is left absent, not written as 0. The last two ids
        // must be open even then.
        if (stored > 0)
            world.Prefs.SetInt("IsUnlockChar2" + id, stored);

        Assert.Equal(expected, new Song { id = id }.IsSecondCharacterUnlocked());
    }
}
