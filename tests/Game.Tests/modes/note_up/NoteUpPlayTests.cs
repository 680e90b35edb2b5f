/*
 * Plays the Note Up scene frame by frame in a test world and checks how rising boxes are judged.
 * One test presses the player's boxes through LineKeyPlayer and expects only perfects, another
 * presses nothing and expects misses and a loss of health. A third calls NextLevel and checks
 * which direction and scene the next song gets.
 */
using Quorvane.Core;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Modes.NoteUp;

/// <summary>A whole song of the Note Up scene, headless: every box rises to the upper line and is judged there.</summary>
public class NoteUpPlayTests
{
    private const string Song = "tutorial";

    [Fact]
    public void Every_rising_box_pressed_at_the_upper_line_is_perfect_and_none_is_missed()
    {
        using var world = new TestWorld().WithStorage().WithAnalytics().OpenNoteUp(Song);
        world.StepUntilPlaying();
        var game = world.Game;
        // The last argument keeps the opponent's boxes out, so Pressed counts the player's boxes
        // alone and can be compared with perfectCount.
        var keys = new LineKeyPlayer(world.Host, game, box => LaneKeys.Keys[box.lane], box => !box.isOpponent);
        var sawRisingBox = false;
        var sawUpperLine = false;
        while (game.gameState == GameState.PLAYING)
        {
            // Runs before the step so that its key presses belong to the frame about to be judged.
            keys.BeforeFrame();
            world.Host.Step();
            sawUpperLine |= game.tTapArea2!.SceneObject.ActiveSelf;
            foreach (var box in game.LiveBoxes)
            {
                Assert.True(box.isNoteDownToUp);
                sawRisingBox |= box.WorldY > 0;
            }
        }

        Assert.True(sawRisingBox);
        Assert.True(sawUpperLine, "the upper line was never shown");
        // Guards the next assertion: with no box pressed, zero perfects would equal zero presses
        // and the test would prove nothing.
        Assert.True(keys.Pressed > 10, $"{keys.Pressed} boxes pressed");
        Assert.Equal(keys.Pressed, game.perfectCount);
        Assert.Equal((0, 0, 0, 0), (game.goodCount, game.coolCount, game.badCount, game.missCount));
        Assert.Equal(100f, game.GetAccuracy());
        Assert.Equal(GamePlayRecord.ModeKind.NodeUp, game.GetResultData().Mode);
        Assert.True(game.GetPerfectArea(false)!.Position.Y > 0);
        // Both sides share one line object in this mode, so the argument makes no difference here.
        Assert.Same(game.GetPerfectArea(false), game.GetPerfectArea(true));
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.ProgressionStart("noteup_song_index_0"), StringComparison.Ordinal));
    }

    /// <summary>From a finished Note Up song the next song keeps the rising direction only where that song's is unlocked.</summary>
    [Theory]
    [InlineData(true, NoteDirection.DOWN_TO_UP, "GameDownToUp")]
    [InlineData(false, NoteDirection.UP_TO_DOWN, "Game")]
    public void The_next_song_rises_only_when_its_rising_direction_is_unlocked(bool unlocked, NoteDirection direction, string scene)
    {
        using var world = new TestWorld().WithStorage();
        var next = ContentFiles.ReadCatalogue().listSong.First(song => song.id != Song);
        // The same song object is added to the selection below, so the unlock has to be made
        // before NextLevel reads it.
        if (unlocked)
            next.UnlockNoteUp();
        world.OpenNoteUp(Song, select: selection => selection.listSong.Add(next));
        world.StepUntilPlaying();

        world.Game.NextLevel();

        Assert.Equal(next.id, world.Selection.GetCurrentSong()!.id);
        Assert.Equal(direction, world.Selection.gameNoteDirection);
        Assert.Equal(scene, LevelController.GetSceneGameName());
    }

    [Fact]
    public void With_every_box_let_rise_past_the_line_health_drains_and_nothing_is_judged()
    {
        using var world = new TestWorld().WithStorage().OpenNoteUp(Song);
        world.StepUntilPlaying();
        var game = world.Game;
        var start = game.healthBar!.currentHealth;
        // Stops at the tenth miss or when play ends, and gives up after 7200 steps; the miss count
        // asserted next tells these endings apart.
        world.Host.StepUntil(() => game.gameState != GameState.PLAYING || game.missCount >= 10, 60 * 120);

        Assert.True(game.missCount >= 10, $"{game.missCount} misses");
        Assert.True(game.healthBar.currentHealth < start);
        Assert.Equal(0, game.perfectCount + game.goodCount + game.coolCount + game.badCount);
        Assert.All(game.LiveBoxes, box => Assert.True(box.isNoteDownToUp));
    }
}
