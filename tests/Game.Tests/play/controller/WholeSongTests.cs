/*
 * Plays complete songs frame by frame and checks what the run leaves behind: counts, score,
 * health, the result record and the text of the result screen. One test hits each player note
 * through LaneKeyPlayer, while the other two press nothing and let the song's damage decide.
 * ExpectedScore recomputes the total from the chart, independently of the score the game kept
 * while playing.
 */
using Quorvane.Core;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>A whole content song played in the "Game" scene, headless, with lane keys pressed at the note times.</summary>
public class WholeSongTests
{
    private const string Song = "overclock";

    /// <summary>Its map's opponent deals no damage, so only the player's own notes move the health.</summary>
    private const string HarmlessSong = "tutorial";

    [Fact]
    public void Every_player_note_pressed_on_time_is_perfect_and_health_never_falls()
    {
        using var world = new TestWorld().WithStorage().OpenPlay(HarmlessSong);
        world.StepUntilPlaying();
        var notes = PlayerNote.Of(world.Chart);
        var keys = new LaneKeyPlayer(world.Host, world.Game, notes);
        var game = world.Game;
        var lowest = game.healthBar!.currentHealth;
        // The record is picked up before the song starts running, and the same object is read
        // after the end, when the game has filled it in.
        var record = game.resultRecord;
        while (game.gameState == GameState.PLAYING)
        {
            keys.BeforeFrame();
            var before = game.healthBar.currentHealth;
            world.Host.Step();
            // Checking each frame catches a dip that a later hit would heal and an end-of-song
            // check would miss.
            Assert.True(game.healthBar.currentHealth >= before, $"health fell at music time {world.MusicTime}");
            lowest = Math.Min(lowest, game.healthBar.currentHealth);
        }

        Assert.Equal(notes.Count, keys.Pressed);
        Assert.Equal(notes.Count, game.perfectCount);
        Assert.Equal((0, 0, 0, 0), (game.goodCount, game.coolCount, game.badCount, game.missCount));
        Assert.Equal(ExpectedScore(notes, game.boxSpeed), game.score);
        Assert.Equal(100f, game.GetAccuracy());
        Assert.Equal(100f, record.Accuracy);
        Assert.Equal(notes.Count, record.PerfectCount);
        Assert.Equal(game.score, record.Score);
        Assert.True(record.IsCompleted);
        Assert.Equal(4, record.PressedLaneCount);
        Assert.Contains(world.Log.All(), line => line.StartsWith("PushFinishedGameActivity: ", StringComparison.Ordinal));
        var result = TestWorld.Shown<KovoGameResult>();
        Assert.NotNull(result);
        // The result object exists before its text is written, so the test waits for isShown
        // before reading txtResult.
        Assert.True(world.Host.StepUntil(() => result.isShown, 60 * 6), "the result was never written");
        var text = result.txtResult!.Value;
        var song = world.Selection.GetCurrentSong()!;
        Assert.StartsWith(song.singer + " - " + song.songName + " - normal", text);
        // Score and high score are the same number, since this run is the best one in the world's
        // storage.
        Assert.Contains("\nScore:" + StringUtils.getNumberDot(record.Score) + " - <color=#FBEF73>High score: "
            + StringUtils.getNumberDot(record.Score) + "</color>", text);
        Assert.Contains($"<color=#43FFED>Sick:{record.PerfectCount}</color> - <color=#44FF46>Good:0</color> - Bad:0"
            + " - <color=#B3B3B3>Shit:0</color> - <color=#FF5F5F>Misses:0</color> - Accuracy:100%", text);
        Assert.Contains($"Top {record.TopPercent}% player", text);
        Assert.True(world.IsInPlayScene);
    }

    [Fact]
    public void With_every_note_missed_health_drains_to_nothing_and_the_first_song_of_a_list_plays_on()
    {
        using var world = new TestWorld().WithStorage().OpenPlay(Song);
        world.StepUntilPlaying();
        var game = world.Game;
        var health = game.healthBar!;
        var start = health.currentHealth;
        while (game.gameState == GameState.PLAYING && health.currentHealth > 0)
        {
            var before = health.currentHealth;
            world.Host.Step();
            Assert.True(health.currentHealth <= before, "health rose with no note hit");
        }
        Assert.True(start > 0);
        Assert.Equal(0f, health.currentHealth);
        Assert.Equal(0, game.perfectCount + game.goodCount + game.coolCount + game.badCount);
        // Missed notes alone would need the starting health divided by the loss per miss, rounded
        // up. The song's opponent also deals damage, so fewer misses may be enough, but at least
        // one has to occur.
        Assert.InRange(game.missCount, 1, (int)Math.Ceiling(start / GameConstants.HEALTH_DECREASE_FACTOR));
        Assert.Equal(0, game.combo);
        world.Host.StepSeconds(2);
        // Health has been at 0 for two seconds and the state is still PLAYING. The same song
        // opened at list index 1 ends in GAME_OVER instead, as the next test shows.
        Assert.Equal(GameState.PLAYING, game.gameState);
    }

    [Fact]
    public void Losing_a_song_that_is_not_the_first_of_its_list_stops_the_play_and_offers_a_revival()
    {
        using var world = new TestWorld().WithStorage().OpenPlay(Song, listIndex: 1);
        world.StepUntilPlaying();
        var game = world.Game;
        Assert.True(world.Host.StepUntil(() => game.gameState == GameState.GAME_OVER, 60 * 60));
        Assert.Contains("PreGameOver", world.Log.All());
        // The revival offer is looked up one frame after the state turns to GAME_OVER, which gives
        // it a frame to appear.
        world.Host.Step();
        Assert.NotNull(TestWorld.Shown<ReplayGame>());
        Assert.True(world.IsInPlayScene);
    }

    /// <summary>
    /// Tap: combo + 3 − 1 (Perfect) + difficulty 1 + 1. Hold: box sizes held + the same bonus + 1, with the combo
    /// reached when it is let go: a held finger covers a hold until its top comes within half a box of the line.
    /// </summary>
    private static int ExpectedScore(List<PlayerNote> notes, float boxSpeed)
    {
        // The list must be in the order the notes are hit, because i + 1 stands for the combo.
        // With each note a Perfect, the combo never resets: the first tap gives 1 + 2 + 1 + 1 = 5
        // and the second 6.
        var total = 0;
        for (var i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            if (!note.IsLong(boxSpeed))
            {
                total += (i + 1) + 2 + 1 + 1;
                continue;
            }
            // Length is in seconds, so multiplying by the speed gives world units; half a box is
            // taken off because the hold finishes that much early.
            var held = note.Length * boxSpeed - GameConstants.DEFAULT_BOX_SIZE / 2;
            var letGo = note.Due + held / boxSpeed;
            // Other notes can be hit while this one is held, and they raise the combo first.
            // Counting notes due up to the release includes them and the hold itself.
            var comboAtEnd = notes.Count(other => other.Due <= letGo);
            // A started box size counts in full, hence the ceiling: a held length of two and a
            // half boxes adds 3.
            total += (int)MathF.Ceiling(held / GameConstants.DEFAULT_BOX_SIZE) + comboAtEnd + 2 + 1;
        }
        return total;
    }
}
