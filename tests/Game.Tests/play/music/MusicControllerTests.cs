/*
 * Drives MusicController directly, with a fake player whose time the tests set, so exact moments
 * can be tried without audio. The constructor loads a fixture with groups at 1, 2, 4.5, 8.5 and
 * 9.5 seconds and resets the chart position. Tests then move the time or the cursor and check
 * handing out, skipping, revival, bonus limits, song end, beat ticks, stars and note counts. Calls
 * to getNextNotes advance the cursor, so their order within a test matters.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public sealed class MusicControllerTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    private readonly FakeMusicPlayer player;
    private readonly MusicController music;

    public MusicControllerTests()
    {
        var holder = new SceneObject("Music");
        player = holder.AddComponent<FakeMusicPlayer>();
        music = holder.AddComponent<MusicController>();
        music.musicPlayer = player;
        // The chart is assigned before resetData so that the cursor starts on it; the tempo is set
        // by hand because no song is loaded.
        music.levelData = Chart("skip-across-segments.json");
        music.resetData();
        music.bpm = 120;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_skip_moves_across_segment_boundaries_to_the_first_group_after_the_time()
    {
        music.SkipNoteToTime(5f);

        // The skip passes 1, 2 and 4.5, leaving 8.5 next. Asking at 6 returns null and does not
        // use that group up, as the next line shows.
        Assert.Null(music.getNextNotes(false, 6f));
        Assert.Equal(8.5f, music.getNextNotes(false, 8.5f)![0].start_time);
        Assert.Equal(9.5f, music.getNextNotes(false, 20f)![0].start_time);
        Assert.Null(music.getNextNotes(false, 20f));
    }

    [Fact]
    public void Groups_come_one_per_call_in_order_and_never_before_their_start()
    {
        Assert.Null(music.getNextNotes(false, 0.99f));
        var starts = new List<float>();
        // 100 is past all the starts, so only the limit of one group per call spaces them out.
        while (music.getNextNotes(false, 100f) is { } group)
            starts.Add(group[0].start_time);

        Assert.Equal([1f, 2f, 4.5f, 8.5f, 9.5f], starts);
    }

    [Fact]
    public void The_test_cursor_reads_the_same_groups_without_moving_the_main_one()
    {
        Assert.Equal(1f, music.GetNextNoteByDataForTest(3f)![0].start_time);
        Assert.Equal(2f, music.GetNextNoteByDataForTest(3f)![0].start_time);

        // The test cursor has already passed two groups, yet the main one still gives the first.
        Assert.Equal(1f, music.getNextNotes(false, 3f)![0].start_time);
    }

    [Fact]
    public void A_revival_starts_the_chart_again_and_passes_every_group_up_to_the_time()
    {
        // Moves the cursor first, so the count of three below (1, 2 and 4.5) shows that the
        // revival began again from the start.
        music.getNextNotes(false, 100f);

        var passed = music.resetDataForRevival(4.6f);

        Assert.Equal(3, passed);
        Assert.True(music.CanStartGame());
        Assert.Equal(8.5f, music.getNextNotes(false, 100f)![0].start_time);
    }

    [Theory]
    [InlineData(400, 150)]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    public void Bonus_groups_are_limited_by_the_note_count(int notes, int allowed)
    {
        music.levelData = new SongChartData { numNote = notes };
        // Integer division drops the fraction: 400 notes allow 150 groups, 3 give 450 / 400 = 1,
        // and 2 give 300 / 400 = 0.
        music.maxNoteBonus = notes * 150 / 400;
        music.gameController = new FakePlayController { boxSpeed = 1.6f };
        var groups = 0;
        // The time limit keeps the loop finite if the bonus cap fails; its 1000 possible calls are
        // well above the largest allowance of 150.
        for (var t = 0f; t < 1000f && music.getNextNotes(true, t) is { } group; t += 1f)
        {
            Assert.InRange(group.Count, 2, 4);
            groups++;
        }

        Assert.Equal(allowed, groups);
    }

    [Fact]
    public void A_100_second_song_stops_new_groups_a_second_before_it_ends_at_99_8667_seconds()
    {
        music.currentSong = new Song();
        player.time = 98.86f;
        world.Host.Step();

        Assert.False(music.CheckEndSong());
        Assert.True(music.CanGenerateNextNote());

        // New groups stop between 98.86 and 98.87, one second before the end that the last two
        // times enclose, while the song itself is still running.
        player.time = 98.87f;
        Assert.False(music.CheckEndSong());
        Assert.False(music.CanGenerateNextNote());

        player.time = 99.866f;
        Assert.False(music.CheckEndSong());
        player.time = 99.867f;
        Assert.True(music.CheckEndSong());
        // Reaching the end also pauses the player, once.
        Assert.Equal(1, player.pauses);
    }

    [Fact]
    public void At_120_bpm_the_music_ticks_once_past_each_offset_beat()
    {
        var ticks = new List<float>();
        music.onBPMTick += _ => ticks.Add(player.time);
        music.SetCanStartGame(true);
        // A beat at 120 bpm lasts 60 / 120 = 0.5 seconds, so ticks are expected at 0.23, 0.73 and
        // 1.23. The loop stops before 1.7, short of a fourth at 1.73.
        for (var t = 0.1f; t < 1.7f; t += 0.01f)
        {
            player.time = t;
            world.Host.Step();
        }

        Assert.Equal(3, ticks.Count);
        Assert.Equal([0.23f, 0.73f, 1.23f], ticks.Select(t => MathF.Round(t, 2)));
    }

    [Fact]
    public void Before_the_music_starts_the_ticks_follow_the_scene_clock()
    {
        var ticks = 0;
        music.onBPMTick += _ => ticks++;
        // The player's time stays at 0, so these ticks can only come from the scene clock: 1.5
        // seconds at half a second a beat gives three.
        player.time = 0f;

        world.Host.StepSeconds(1.5);

        Assert.Equal(3, ticks);
    }

    [Theory]
    [InlineData(30f, 1)]
    [InlineData(59.5f, 2)]
    [InlineData(98.5f, 3)]
    [InlineData(10f, 0)]
    public void Stars_follow_how_far_the_song_has_played(float time, int stars)
    {
        // With a length of 100 the time reads as a percentage, so 59.5 means 59.5 percent played
        // and earns two stars.
        music.songLength = 100f;
        player.time = time;

        Assert.Equal(stars, music.GetGameStarByNotePass(0));
    }

    [Fact]
    public void The_song_detail_counts_untagged_entries_per_side_and_long_notes_in_box_units()
    {
        music.levelData = Chart("hold-notes.json");

        var detail = music.GetSongDetail(false, 4f);
        var swapped = music.GetSongDetail(true, 4f);

        // Each side has one entry, but the long one counts as 4 notes by its length. Swapping the
        // sides exchanges the note counts and leaves the entry counts equal.
        Assert.Equal((4, 1, 1, 1), (detail.MyNoteCount, detail.OpNoteCount, detail.MyEntryCount, detail.OpEntryCount));
        Assert.Equal((1, 4, 1, 1), (swapped.MyNoteCount, swapped.OpNoteCount, swapped.MyEntryCount, swapped.OpEntryCount));
    }

    private static SongChartData Chart(string fixture) => SongChartData.Parse("fixture", Fixture.Text(fixture)).Chart!;
}
