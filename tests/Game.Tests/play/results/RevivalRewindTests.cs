using Quorvane.Core;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>A revival sets the music back, never before the song's start, and the boxes follow it exactly.</summary>
public class RevivalRewindTests
{
    [Theory]
    [InlineData(30f, 0f, 2f)]
    [InlineData(2f, 0f, 2f)]
    [InlineData(1.25f, 0f, 1.25f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(31f, 30f, 1f)]
    [InlineData(29f, 30f, 0f)]
    public void The_rewind_is_the_set_time_or_what_the_music_has_played_since_the_song_start(float musicTime,
        float songStart, float rewind) =>
        Assert.Equal(rewind, GameController.RevivalRewind(musicTime, songStart), 5);

    /// <summary>
    /// A real loss revived for free, and a revival 1.2 s after a song start 5 s into its music (less than the
    /// rewind, with boxes on screen): the music resumes from the rewound time, never before the song start,
    /// and every box still to come, those already on screen included, meets the line within a frame of its note's
    /// time (the countdown's restart waits whole frames).
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    public void After_a_revival_the_music_resumes_from_the_rewound_time_and_every_box_meets_the_line_on_time(float reviveAt)
    {
        using var world = new TestWorld().WithStorage();
        var songStart = reviveAt > 0 ? 5f : 0f;
        if (reviveAt > 0)
        {
            world.OpenPlay(TestWorld.LostSong, listIndex: 1, select: selection => selection.GetCurrentSong()!.startTime = songStart);
            world.StepUntilPlaying();
            Assert.True(world.Host.StepUntil(() => world.MusicTime >= songStart + reviveAt, 60 * 20));
            world.Game.PauseGame();
            world.Game.gameState = GameState.GAME_OVER;
        }
        else
        {
            world.LoseSong();
        }
        var game = world.Game;
        var died = world.MusicTime;

        if (reviveAt > 0)
            game.Revival(false);
        else
            TestWorld.ClickButton("BtnFreeRevival");
        var rewound = world.MusicTime;
        GameController.notDie = true;
        Assert.True(world.Host.StepUntil(() => game.isPlaying, 60 * 5), "the revived play never resumed");
        var resumedFrom = world.MusicTime;
        var crossings = new Dictionary<int, (float Start, float MusicTime)>();
        var alreadyPassed = new HashSet<int>();
        foreach (var box in game.LiveBoxes)
        {
            if (box.WorldY <= world.PerfectY)
                alreadyPassed.Add(box.boxID);
        }
        for (var frame = 0; frame < 60 * 12 && game.isPlaying; frame++)
        {
            world.Host.Step();
            foreach (var box in game.LiveBoxes)
            {
                if (box.WorldY <= world.PerfectY && !alreadyPassed.Contains(box.boxID) && !crossings.ContainsKey(box.boxID))
                    crossings[box.boxID] = (box.noteStartTime, world.MusicTime);
            }
        }

        Assert.Equal(Math.Max(songStart, died - GameConstants.REVIVAL_REWIND_TIME), rewound, 3);
        Assert.Equal(rewound, resumedFrom, 3);
        Assert.NotEmpty(crossings);
        var offset = GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET;
        foreach (var (id, (start, musicTime)) in crossings)
        {
            var late = musicTime - (start + offset);
            Assert.True(Math.Abs(late) <= world.FrameSeconds + 1e-4,
                $"box {id} of note {start} crossed at music time {musicTime}, {late * 1000:0.00} ms from its time");
        }
    }
}
