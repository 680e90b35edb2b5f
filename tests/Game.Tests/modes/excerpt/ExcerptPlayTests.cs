/*
 * Runs medleys frame by frame in the real play scene and checks timing, hits and what the player
 * sees. Each excerpt gets its own controller, so PlayMedley waits for play to begin, notes the
 * state at that moment, plays until the win panel opens or GameController.THIS changes, and then
 * carries on with the new controller. MashupCollection.playedSongIndex is shared by them all: it
 * is the place, from 0, of the excerpt chosen, and equals the length once the medley is through.
 * GameController.notDie is set before opening wherever a medley must survive missed notes to its
 * end.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Excerpt;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Modes.Excerpt;

/// <summary>Medleys played headless in "GameExcerpt": through to the win panel, with a pause, and again from the result.</summary>
public class ExcerptPlayTests
{
    /// <summary>
    /// One excerpt as it was played. Other adds up the good, cool and bad hits, so a flawless play
    /// has 0 there and in Miss.
    /// </summary>
    private sealed record Played(string SongId, float PlayTime, int Perfect, int Other, int Miss, bool HadCountdown, float BackgroundAlphaAtStart,
        bool TapAreaInPlaceAtStart, bool IntroShownAtStart, double SecondsToStart);

    /// <summary>Plays every excerpt until the win panel opens, pressing the notes due inside each excerpt or none.</summary>
    private static List<Played> PlayMedley(TestWorld world, bool pressNotes)
    {
        var played = new List<Played>();
        var game = world.ExcerptGame;
        while (true)
        {
            var countdown = false;
            var frames = 0;
            Assert.True(world.Host.StepUntil(() =>
            {
                // The condition also gathers data: it counts its own checks as frames, and holds
                // on to having seen the countdown, which may be hidden again once play starts.
                frames++;
                countdown |= game.gameUI!.gStartGameCountDown!.ActiveSelf;
                return game.isPlaying;
            }, 60 * 30), "excerpt " + MashupCollection.playedSongIndex + " never started");
            // Background, tap area and intro are read before another frame is run, as they
            // describe the very start of play.
            var alpha = BackgroundAlpha(game);
            var tapArea = game.tTapArea!;
            var tapAreaInPlace = tapArea.SceneObject.ActiveSelf && tapArea.LocalPosition.Y > -9;
            var intro = game.mapData!.listStartAnimation.Any(animation => animation.ActiveSelf);
            var excerpt = MashupCollection.Package.CurrentSong;
            // Notes due up to 0.05 seconds after the start are left out: for an excerpt starting
            // at 42, only those later than 42.05 are pressed. Notes beyond the excerpt's end do no
            // harm, as the loop below stops first.
            var notes = PlayerNote.Of(game.musicController!.levelData!).Where(note => note.Due > excerpt.StartTime + 0.05f);
            var keys = new LaneKeyPlayer(world.Host, game, notes);
            // Stops when the next controller takes over, when the win panel opens, or after 3600
            // frames. Running into that limit fails at the wait for the next excerpt below.
            for (var frame = 0; frame < 60 * 60 && GameController.THIS == game && !game.excerptGameResult!.SceneObject.ActiveSelf; frame++)
            {
                // Keys are set before the step so that this same frame sees them.
                if (pressNotes)
                    keys.BeforeFrame();
                world.Host.Step();
            }
            // Still reads the controller of the excerpt just ended, even if the next one is
            // already in THIS, because the counts belong to it.
            played.Add(new Played(game.songID, game.elapsedPlayTime, game.perfectCount, game.goodCount + game.coolCount + game.badCount,
                game.missCount, countdown, alpha, tapAreaInPlace, intro, frames * world.FrameSeconds));
            if (game.excerptGameResult!.SceneObject.ActiveSelf)
                return played;
            // Comparing with the old controller is needed, since it can still be in THIS at this
            // point.
            Assert.True(world.Host.StepUntil(() => GameController.THIS is ExcerptGameController next && next != game, 600), "the next excerpt did not open");
            game = world.ExcerptGame;
        }
    }

    /// <summary>
    /// The lowest alpha among the background's sprites. With no sprites it gives 1, so a missing
    /// background cannot pass for a dimmed one.
    /// </summary>
    private static float BackgroundAlpha(GameController game) =>
        game.background!.GetComponentsInChildren<SpriteRenderer>().Select(sprite => sprite.Color.A).DefaultIfEmpty(1f).Min();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_package_medley_plays_each_excerpt_for_its_length_of_play_and_ends_on_the_win_panel(bool pressNotes)
    {
        using var world = new TestWorld().WithStorage();
        world.WithMedley(MashupCollection.FromJson(File.ReadAllText(Path.Combine(ContentFiles.Assets, "data", "MashupCollection.json"))));
        // Missing every note would lose the play before the medley is through.
        GameController.notDie = !pressNotes;
        world.OpenMedley();

        var played = PlayMedley(world, pressNotes);

        var excerpts = MashupCollection.Package.ExcerptSongs;
        Assert.Equal(excerpts.Select(e => e.songId), played.Select(p => p.SongId));
        // Play may run over the excerpt's length by up to 0.02 seconds, since it can end only on a
        // frame, but it must never fall short.
        Assert.All(played.Zip(excerpts), pair => Assert.InRange(pair.First.PlayTime, pair.Second.TotalTime, pair.Second.TotalTime + 0.02f));
        // The expected list is true followed by false for all the rest: only the first excerpt has
        // a countdown.
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, excerpts.Length - 1)), played.Select(p => p.HadCountdown));
        Assert.True(played[0].SecondsToStart > 1, played[0].ToString());
        // Later excerpts must follow on without a break: dimmed background, tap area ready, no
        // intro, and play within half a second.
        Assert.All(played.Skip(1), p => Assert.True(p.BackgroundAlphaAtStart < 0.1f && p.TapAreaInPlaceAtStart && !p.IntroShownAtStart
            && p.SecondsToStart < 0.5, p.ToString()));
        if (pressNotes)
            Assert.All(played, p => Assert.True(p.Perfect > 5 && p.Other == 0 && p.Miss == 0, p.ToString()));
        else
            Assert.All(played, p => Assert.True(p.Perfect == 0 && p.Miss > 5, p.ToString()));
        // One past the last place, which marks the medley as through.
        Assert.Equal(excerpts.Length, MashupCollection.playedSongIndex);
        var result = world.ExcerptGame.excerptGameResult!;
        Assert.Equal(ExcerptGameResult.WinText, result.txtGameResult!.Value);
        Assert.Equal(new[] { "Replay", "Home" }, TestWorld.ShownButtons(result));
        Assert.Equal(GameState.PAUSE, world.ExcerptGame.gameState);
    }

    private static MashupCollection Short(params ExcerptSong[] excerpts) => new() { excerptSongs = excerpts };

    /// <summary>
    /// Takes a length where ExcerptSong takes an end: start 52 and 5 seconds give an end of 57. A
    /// songIndex of -1 names no place, so the song is found by its id.
    /// </summary>
    private static ExcerptSong Part(string songId, float start, float seconds, int songIndex = -1) =>
        new() { songId = songId, startTime = start, endTime = start + seconds, songIndex = songIndex };

    [Fact]
    public void A_pause_does_not_shorten_an_excerpt_only_frames_of_play_count()
    {
        using var world = new TestWorld().WithStorage();
        world.WithMedley(Short(Part("kindling", 52, 5)));
        GameController.notDie = true;
        var game = world.OpenMedley();
        world.StepUntilPlaying();
        world.Host.StepSeconds(2);
        game.gameUI!.OnPauseButtonClick();
        var atPause = game.elapsedPlayTime;

        // Ten seconds is twice the whole excerpt, so a clock that ran on during the pause could
        // not go unnoticed.
        world.Host.StepSeconds(10);
        Assert.Equal(atPause, game.elapsedPlayTime);
        game.gameUI.OnPauseScreenPlayButtonClick();
        var playingFrames = 0;
        Assert.True(world.Host.StepUntil(() =>
        {
            // Only frames in play are counted, so a delay between resuming and playing does not
            // spoil the sum.
            if (game.isPlaying)
                playingFrames++;
            return game.excerptGameResult!.SceneObject.ActiveSelf;
        }, 60 * 20), "the excerpt never ended");

        Assert.InRange(atPause, 2f - 0.02f, 2f + 0.02f);
        // 5 seconds in all less the 2 played before the pause leaves 3.
        Assert.InRange(playingFrames * world.FrameSeconds, 3 - 0.02, 3 + 0.02);
        Assert.InRange(game.elapsedPlayTime, 5f, 5f + 0.02f);
        var bar = EngineObject.FindObjectOfType<ExcerptMusicTimeBar>()!;
        // With the full 5 seconds played, txtTime reads 0 and txtRemainTime reads 5, while the
        // slider stands at its far end.
        Assert.Equal(("0", "5"), (bar.txtTime!.Value, bar.txtRemainTime!.Value));
        Assert.InRange(bar.slider!.Value, 0.99f, 1f);
    }

    [Fact]
    public void A_next_excerpt_loaded_ahead_waits_for_the_end_of_the_one_playing_and_the_medley_skips_none()
    {
        using var world = new TestWorld().WithStorage();
        world.WithMedley(Short(Part("wildfire", 42, 3), Part("glass-lake", 40, 3)));
        GameController.notDie = true;
        var first = world.OpenMedley();
        world.StepUntilPlaying();

        first.LoadNextSong();
        // 30 frames are well short of the 3 second excerpt, so the first controller must still be
        // the one in play.
        world.Host.Step(30);

        Assert.Same(first, GameController.THIS);
        // Loading ahead has already moved the index from 0 to 1, although the first excerpt is
        // still playing.
        Assert.Equal(1, MashupCollection.playedSongIndex);
        Assert.True(world.Host.StepUntil(() => GameController.THIS is ExcerptGameController next && next != first, 600),
            "the end of the first excerpt did not open the next");
        Assert.Equal("glass-lake", LevelController.ins!.GetCurrentSong()!.id);
        // Still 1: the end of the first excerpt opens the one already chosen. Moving on a second
        // time would give 2 and pass over glass-lake.
        Assert.Equal(1, MashupCollection.playedSongIndex);
    }

    [Fact]
    public void Loading_ahead_past_the_last_excerpt_pauses_on_the_win_panel()
    {
        using var world = new TestWorld().WithStorage();
        world.WithMedley(Short(Part("wildfire", 42, 3)));
        var only = world.OpenMedley();
        world.StepUntilPlaying();

        // There is no second excerpt to wait for, so the win panel comes at once and not at the
        // end of the 3 seconds.
        only.LoadNextSong();
        world.Host.Step();

        Assert.Equal(GameState.PAUSE, only.gameState);
        Assert.Equal(ExcerptGameResult.WinText, only.excerptGameResult!.txtGameResult!.Value);
    }

    [Fact]
    public void The_result_replays_from_the_first_excerpt_with_its_countdown_and_home_leads_to_the_mode_screen()
    {
        using var world = new TestWorld().WithStorage();
        // The first excerpt has neither a known id nor a place within the catalogue, so it is
        // passed over and wildfire becomes the first one played.
        world.WithMedley(Short(Part("past the list", 0, 3, songIndex: 99), Part("wildfire", 42, 3), Part("glass-lake", 40, 3)));
        GameController.notDie = true;
        world.OpenMedley();
        Assert.Equal(new[] { "wildfire", "glass-lake" }, PlayMedley(world, pressNotes: false).Select(p => p.SongId));
        // Kept so that the wait below can tell the replay's controller from this one.
        var finished = world.ExcerptGame;

        TestWorld.ClickButton("Replay");
        Assert.True(world.Host.StepUntil(() => GameController.THIS is ExcerptGameController replay && replay != finished, 600),
            "the replay did not open the medley again");

        Assert.Equal("wildfire", LevelController.ins!.GetCurrentSong()!.id);
        // wildfire is at place 1 because the skipped excerpt still takes up place 0.
        Assert.Equal(1, MashupCollection.playedSongIndex);
        var again = PlayMedley(world, pressNotes: false);
        // The countdown comes back on the replay, and again only for its first excerpt.
        Assert.Equal(new[] { (true, "wildfire"), (false, "glass-lake") }, again.Select(p => (p.HadCountdown, p.SongId)));

        TestWorld.ClickButton("Home");
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == SceneController.SCENE_MODE_SELECT, 600),
            "home did not lead to the mode screen");
        Assert.Contains("Excerpt 0 is skipped: no song in the catalogue at place 99 or with id \"past the list\"", world.Log.Messages(LogLevel.Warning));
    }
}
