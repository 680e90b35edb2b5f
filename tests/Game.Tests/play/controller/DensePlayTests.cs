using Quorvane.AssetForge.Charts;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>
/// The densest content chart and a chart ten times denser, played through at 30 and 60 frames a second: every
/// box crosses the perfect line within one frame of its note's time, however many groups fall due in one frame,
/// and once warm the frames (hits, misses, spawns and stage turns included) do not allocate.
/// </summary>
public class DensePlayTests
{
    private const string SongId = "wildfire";
    private const float WarmUntil = 20f;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(1, 30)]
    [InlineData(10, 60)]
    [InlineData(10, 30)]
    public void Every_box_crosses_the_line_within_a_frame_of_its_time_and_warm_frames_do_not_allocate(int density, int fps)
    {
        using var world = new TestWorld(1.0 / fps).WithStorage();
        if (density > 1)
            world.WithChartFile(SongId, Difficulty.hard, TestWorld.DenseChartText(SongId, ChartDifficulty.Hard, density));
        world.OpenPlay(SongId, select: selection => selection.gameDifficultMode = Difficulty.hard);
        world.StepUntilPlaying();
        var game = world.Game;
        var keys = new LaneKeyPlayer(world.Host, game);
        var crossings = new BoxCrossings(world);
        var allocating = new List<(float Time, long Bytes)>();
        var measured = 0;
        while (game.gameState == GameState.PLAYING)
        {
            keys.BeforeFrame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            crossings.Observe();
            if (world.MusicTime < WarmUntil || game.gameState != GameState.PLAYING)
                continue;
            measured++;
            if (bytes > 0)
                allocating.Add((world.MusicTime, bytes));
        }

        Assert.True(game.missCount < game.perfectCount, $"the play fell apart: {game.missCount} misses");
        Assert.Equal(world.Chart.numNote, game.generatedNoteCount);
        Assert.True(crossings.Late.Count == 0, $"{crossings.Late.Count} of {crossings.Count} boxes off time: " + string.Join(", ", crossings.Late.Take(12)));
        Assert.True(measured > 1000, $"only {measured} frames measured");
        var shown = string.Join(", ", allocating.Take(12).Select(frame => $"{frame.Time:0.000} s: {frame.Bytes} B"));
        Assert.True(allocating.Count == 0, $"{allocating.Count} of {measured} frames allocate: {shown}");
    }
}
