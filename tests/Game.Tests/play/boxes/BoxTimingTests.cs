using Quorvane.Core;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

/// <summary>
/// Every box of a whole content song crosses the perfect line when the music time equals its start plus the
/// music and chart offsets plus the note delay, within one frame, whatever the frame rate.
/// </summary>
public class BoxTimingTests
{
    [Theory]
    [InlineData(30, 0f)]
    [InlineData(60, 0f)]
    [InlineData(144, 0f)]
    [InlineData(60, 40f)]
    public void Each_box_meets_the_line_on_its_note_time(int framesPerSecond, float noteDelayMs)
    {
        using var world = new TestWorld(1.0 / framesPerSecond).WithStorage().OpenPlay("overclock");
        SettingController.timeNoteDelay = noteDelayMs;
        GameController.notDie = true;
        world.StepUntilPlaying();
        var game = world.Game;
        var crossings = new Dictionary<int, (float Start, float MusicTime)>();
        while (game.gameState == GameState.PLAYING)
        {
            world.Host.Step();
            foreach (var box in game.LiveBoxes)
            {
                if (box.WorldY <= world.PerfectY && !crossings.ContainsKey(box.boxID))
                    crossings[box.boxID] = (box.noteStartTime, world.MusicTime);
            }
        }

        Assert.Equal(world.Chart.numNote, game.generatedNoteCount);
        Assert.Equal(game.generatedNoteCount, crossings.Count);
        var offset = GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET + noteDelayMs / 1000f;
        var frame = 1.0 / framesPerSecond;
        foreach (var (id, (start, musicTime)) in crossings)
        {
            var late = musicTime - (start + offset);
            Assert.True(late >= -1e-4 && late <= frame + 1e-4,
                $"box {id} of note {start} crossed at music time {musicTime}, {late * 1000:0.00} ms from its time");
        }
    }
}
