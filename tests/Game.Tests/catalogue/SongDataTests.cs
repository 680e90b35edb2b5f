/*
 * Covers how SongData is read from JSON and how AddSong and ClearSongs change it. The reading
 * tests load fixture text through FromJson and compare the resulting songs, new-song ids and event
 * data. Text that cannot be read does not throw: it leaves an error in the captured log and yields
 * an empty catalogue.
 */
using Quorvane.Catalogue;
using Quorvane.Menus;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Catalogue;

public sealed class SongDataTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one starts its own
    /// capture and ends it in Dispose.
    /// </summary>
    private readonly LogScope log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void The_catalogue_asset_reads_every_field_of_its_songs()
    {
        var songData = SongData.FromJson(Fixture.Text("catalogue.json"));

        var song = songData.listSong[0];
        Assert.Equal(("Đường Một", "Ánh Sáng", "road-one", "road"), (song.songName, song.singer, song.id, song.fileId));
        Assert.Equal((0.8f, 1.1f, 1.4f), (song.speedMultipleEasy, song.speedMultiple, song.speedMultipleHard));
        Assert.Equal((false, 2, "week2"), (song.hasVocal, song.week, song.weekId));
        Assert.Equal(("sprites/icons/hero", "sprites/icons/op-ember"), (song.myCharacterIcon, song.opCharacterIcon));
        Assert.True(song.isDataSwap && song.isFastFollow && song.isInstallTime && song.isMappingNote && song.isFreePlayOnly);
        Assert.False(song.isSelectBackground || song.isIncludeInBuild || song.hasNoteUpMode);
        Assert.Equal((1.5f, 95.25f), (song.startTime, song.endTime));
        Assert.Equal((true, true, false, 3), (song.unlock, song.IsOnline, song.hasSongData, song.GetCostAds()));
        Assert.Equal(("Duong Mot", "Anh Sang"), (song.songNameUnicode, song.singerUnicode));
    }

    [Fact]
    public void Fields_a_song_leaves_out_keep_their_defaults()
    {
        // The second song leaves its file id out too, so GetFileId has to fall back to the id.
        var bare = SongData.FromJson(Fixture.Text("catalogue.json")).listSong[1];

        Assert.Equal("bare", bare.id);
        Assert.Equal((1, 1f, ""), (bare.week, bare.speedMultiple, bare.weekId));
        Assert.True(bare.hasVocal && bare.hasSongData && bare.isIncludeInBuild);
        Assert.Equal("bare", bare.GetFileId());
    }

    [Fact]
    public void The_new_song_ids_and_the_week_data_are_kept_as_authored()
    {
        var songData = SongData.FromJson(Fixture.Text("catalogue.json"));

        // The ids stand in the reverse of the songs' order in listSong, where road-one is first,
        // so the list is not rebuilt from the catalogue.
        Assert.Equal(["bare", "road-one"], songData.listNewSongsID);
        Assert.Equal("spring", songData.eventData!.eventId);
        Assert.Equal(Difficulty.hard, songData.eventData.listWeekSetting[0].hardMode);
    }

    [Theory]
    [InlineData("catalogue-wrong-type.json")]
    [InlineData("truncated-chart.json")]
    public void A_catalogue_that_cannot_be_read_logs_an_error_and_gives_an_empty_one(string fixture)
    {
        var songData = SongData.FromJson(Fixture.Text(fixture));

        Assert.Empty(songData.listSong);
        Assert.Empty(songData.listNewSongsID);
        Assert.Null(songData.eventData);
        Assert.True(log.Capture.Contains(LogLevel.Error, "SongData could not be read: "));
    }

    [Fact]
    public void Add_song_takes_the_name_first_and_the_id_last()
    {
        var songData = new SongData();

        // All four arguments are strings, so the compiler cannot catch a swap. The order also
        // differs from the Song constructor, which takes the id first and the name third.
        songData.AddSong("Name", "file", "Singer", "id");

        var song = Assert.Single(songData.listSong);
        Assert.Equal(("id", "file", "Name", "Singer"), (song.id, song.fileId, song.songName, song.singer));
        Assert.Equal((false, false, true, true), (song.unlock, song.IsOnline, song.hasSongData, song.hasVocal));
        Assert.Equal("Name", song.songNameUnicode);
    }

    [Fact]
    public void Clear_songs_replaces_the_list_instead_of_emptying_it()
    {
        var songData = new SongData();
        songData.AddSong("Name", "file", "Singer", "id");
        // Holding the old list shows that ClearSongs assigns a new one: code still using the
        // earlier reference keeps its single song.
        var before = songData.listSong;

        songData.ClearSongs();

        Assert.Empty(songData.listSong);
        Assert.Single(before);
    }
}
