/*
 * Checks the shipped song catalogue against itself and against the files it points to. The tests
 * share one catalogue, read once into a static field, and must therefore leave it unchanged. Maps,
 * charts and tracks are found through each entry's own id and file names, so a renamed file shows
 * up here before a player meets it.
 */
using Quorvane.AssetForge;
using Quorvane.AssetForge.Charts;
using Quorvane.Catalogue;

namespace Quorvane.Game.Tests.Content;

public class CatalogueContentTests
{
    private static readonly SongData Catalogue = ContentFiles.ReadCatalogue();

    [Fact]
    public void Catalogue_holds_the_tutorial_three_story_weeks_and_free_play_songs()
    {
        var songs = Catalogue.listSong;
        Assert.True(songs.Count >= 13, $"{songs.Count} songs");
        Assert.Equal(songs.Count, songs.Select(s => s.id).Distinct().Count());
        Assert.Equal(Song.TutorialId, Assert.Single(songs, s => s.week == 0).id);
        // Only numbered weeks above 0 count as story weeks, which leaves out the tutorial in week
        // 0; each must hold exactly three songs.
        var story = songs.Where(s => !s.isFreePlayOnly && s.week > 0).GroupBy(s => s.week).ToList();
        Assert.True(story.Count >= 3);
        Assert.All(story, week => Assert.Equal(3, week.Count()));
        Assert.True(songs.Count(s => s.isFreePlayOnly) >= 3);
        // Weeks run 0, 1, 2 ... in catalogue order, free play last, as the song list renumbers them.
        Assert.Equal(songs.Select(s => s.week).Order(), songs.Select(s => s.week));
    }

    [Fact]
    public void Every_story_week_has_a_week_setting()
    {
        // Without event data the list is empty, so the test fails on the first week instead of
        // passing unnoticed.
        var settings = Catalogue.eventData?.listWeekSetting.Select(s => s.index).ToList() ?? [];
        // Week 0 is kept here, so the tutorial needs a setting too.
        var storyWeeks = Catalogue.listSong.Where(s => !s.isFreePlayOnly).Select(s => s.week).Distinct();
        Assert.All(storyWeeks, week => Assert.Contains(week, settings));
    }

    [Fact]
    public void Every_entry_has_its_map_its_three_charts_and_both_tracks()
    {
        Assert.All(Catalogue.listSong, song =>
        {
            // The map goes by the song's id, while the charts go by GetFileId(), so the two names
            // may differ.
            Assert.True(File.Exists(Path.Combine(ContentFiles.Assets, SongFiles.MapFolder, song.id + ".json")), song.id);
            foreach (var difficulty in ChartNames.All)
                Assert.True(File.Exists(ContentFiles.Chart(song.GetFileId(), difficulty)), $"{song.id} {difficulty}");
            Assert.True(File.Exists(ContentFiles.Track(song.GetInstFileName() + ".mp3")), song.id);
            Assert.True(File.Exists(ContentFiles.Track(song.GetVoicesFileName() + ".mp3")), song.id);
        });
    }

    [Fact]
    public void Chart_names_and_singers_match_the_catalogue()
    {
        Assert.All(Catalogue.listSong, song =>
        {
            foreach (var difficulty in ChartNames.All)
            {
                var chart = ContentFiles.ReadChart(song.GetFileId(), difficulty);
                Assert.Equal(song.songName, chart.songName);
                Assert.Equal(song.singer, chart.singer);
            }
        });
    }

    [Fact]
    public void Songs_span_the_tempo_range_and_last_one_to_two_and_a_half_minutes()
    {
        var tempos = new List<int>();
        foreach (var song in Catalogue.listSong)
        {
            var chart = ContentFiles.ReadChart(song.GetFileId(), ChartDifficulty.Hard);
            tempos.Add(chart.bpm);
            // Entries with a bpm of 0 are skipped, as they would drag the minimum below to 0.
            tempos.AddRange(ContentFiles.Entries(chart).Where(e => e.bpm > 0).Select(e => e.bpm));
            // Limits in seconds, measured on the instrumental track.
            Assert.InRange(ContentFiles.TrackSeconds(song.GetInstFileName() + ".mp3"), 60, 150);
        }
        // The slowest tempo must itself fall within 80 to 90 and the fastest within 180 to 190, so
        // the songs have to reach both ends of the range and not just stay inside it.
        Assert.InRange(tempos.Min(), 80, 90);
        Assert.InRange(tempos.Max(), 180, 190);
    }
}
