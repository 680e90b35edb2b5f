/*
 * Plays content songs through a SongStage, stepping the host frame by frame, and checks the music
 * controller against the real chart and audio clock. The longest test acts as the game loop: it
 * asks for groups a fixed lead ahead of the music and judges whether each came early, late or out
 * of order. The others check that a reload does not start the game twice and that the instrumental
 * and vocal tracks stay together.
 */
using Quorvane.Core;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public sealed class MusicControllerPlaybackTests : IDisposable
{
    /// <summary>
    /// Lead added to the play time, so a group is requested this many seconds before the music
    /// reaches it.
    /// </summary>
    private const float TravelSeconds = 1.25f;
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_content_chart_hands_out_every_group_once_at_most_one_a_frame_when_the_music_reaches_it()
    {
        var song = new SongStage("tutorial", withMap: true);
        song.Load();
        Assert.True(world.Host.StepUntil(() => song.Music.CanStartGame(), 10));
        Assert.Equal(1, song.Controller.Starts);

        var expected = AllGroups(song.Music.levelData!);
        var handedOut = new List<List<ChartEntry>>();
        // Starting at negative infinity means the first group can never count as late.
        var previousHorizon = float.NegativeInfinity;
        var previousFrameHandedOut = false;
        var lastHorizon = 0f;
        while (!song.Music.CheckEndSong())
        {
            world.Host.Step();
            if (!song.Music.CanGenerateNextNote())
                continue;
            var horizon = song.Music.GetCurrentTimePlay() + TravelSeconds;
            var group = song.Music.getNextNotes(false, horizon);
            if (group is not null)
            {
                var start = group[0].start_time;
                Assert.True(horizon >= start, $"group at {start} handed out early, at {horizon}");
                // A group is late only if the previous horizon had already reached it and that
                // frame gave out nothing. With two groups at 2.0, the second has to wait a frame
                // because one call returns one group, and that delay is allowed.
                Assert.True(previousHorizon < start || previousFrameHandedOut, $"group at {start} handed out late, at {horizon}");
                handedOut.Add(group);
            }
            previousFrameHandedOut = group is not null;
            previousHorizon = lastHorizon = horizon;
        }

        // Guards against a run that hands out few or no groups, which would satisfy the prefix
        // comparison below.
        Assert.True(handedOut.Count > 20);
        Assert.Equal(expected.Take(handedOut.Count), handedOut);
        // The prefix check alone would accept a run that stopped too soon. Groups in the last 0.1
        // seconds are left out because they may still be waiting for their frame.
        Assert.Equal(expected.Count(group => group[0].start_time <= lastHorizon - 0.1f), handedOut.Count(group => group[0].start_time <= lastHorizon - 0.1f));
    }

    [Fact]
    public void Loading_the_music_again_on_the_same_player_starts_the_game_once()
    {
        var song = new SongStage("tutorial", withMap: true);
        song.Load();
        song.Music.LoadMusic(song.Song);

        Assert.True(world.Host.StepUntil(() => song.Music.CanStartGame(), 10));
        // Extra frames give a second start, if one were pending, time to show up.
        world.Host.Step(5);
        Assert.Equal(1, song.Controller.Starts);
    }

    [Fact]
    public void The_two_tracks_play_from_the_map_and_stay_in_step()
    {
        var song = new SongStage("sunday-drive", withMap: true);
        song.Load();
        world.Host.StepUntil(() => song.Music.CanStartGame(), 10);

        Assert.Same(song.Controller.mapData!.musicInst, song.Player.MainSource!.Clip);
        Assert.Same(song.Controller.mapData.musicVoice, song.Player.VocalSource!.Clip);
        for (var i = 0; i < 120; i++)
        {
            world.Host.Step();
            Assert.Equal(song.Player.MainSource.TimeAsDouble, song.Player.VocalSource.TimeAsDouble, 6);
        }
        // 120 steps come to about two seconds, which shows the clock moved and the tracks were not
        // equal merely by standing still.
        Assert.InRange(song.Music.GetCurrentTimePlay(), 1.9f, 2.1f);
    }

    /// <summary>
    /// Empty groups are left out because the test reads group[0] and the controller is not expected
    /// to return them.
    /// </summary>
    private static List<List<ChartEntry>> AllGroups(SongChartData chart) =>
        chart.segments.SelectMany(segment => segment.notes).Where(group => group.Count > 0).ToList();
}
