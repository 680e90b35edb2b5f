/*
 * Checks when the tutorial is attached to a play, when its hints stop the song, and that a stopped
 * song stays silent after leaving. The long test plays the song by keys, leaves out one note and
 * taps wrongly on purpose, recording the music time of each hint beside the time it was due. Hints
 * put the game in PAUSE_TUTORIAL; the right tap or reading the dialogue through brings back
 * PLAYING. The helpers find an empty lane and press a lane's key.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

public sealed class TutorialTests
{
    /// <summary>
    /// Stands for the hint that shows a hand and no dialogue, which therefore has no text id of its
    /// own.
    /// </summary>
    private const string Hand = "hand";

    /// <summary>
    /// The first row meets every condition and the others break one each, so a failing row names
    /// the condition that was lost.
    /// </summary>
    [Theory]
    [InlineData(0, GameMode.StoryMode, NoteDirection.UP_TO_DOWN, false, true)]
    [InlineData(1, GameMode.StoryMode, NoteDirection.UP_TO_DOWN, false, false)]
    [InlineData(0, GameMode.FreePlay, NoteDirection.UP_TO_DOWN, false, false)]
    [InlineData(0, GameMode.EventMode, NoteDirection.UP_TO_DOWN, false, false)]
    [InlineData(0, GameMode.StoryMode, NoteDirection.DOWN_TO_UP, false, false)]
    [InlineData(0, GameMode.StoryMode, NoteDirection.UP_TO_DOWN, true, false)]
    public void Only_the_first_song_of_the_list_in_story_mode_with_falling_notes_and_one_player_is_a_tutorial(
        int listIndex, GameMode mode, NoteDirection direction, bool twoPlayers, bool tutorial)
    {
        using var world = new TestWorld().WithStorage().OpenPlay(Song.TutorialId, listIndex, select: selection =>
        {
            selection.gameMode = mode;
            selection.gameNoteDirection = direction;
            selection.isModeTwoJammer = twoPlayers;
        });
        // The scene gets a frame before the controller is looked for.
        world.Host.Step();

        Assert.Equal(tutorial, world.Game.GetComponent<TutorialController>() is not null);
    }

    [Fact]
    public void The_tutorial_pauses_once_for_each_hint_at_its_music_time_and_plays_on_after_each()
    {
        using var world = new TestWorld().WithStorage().OpenPlay(Song.TutorialId, select: s => s.gameMode = GameMode.StoryMode);
        world.StepUntilPlaying();
        var game = world.Game;
        var speed = game.boxSpeed;
        var notes = PlayerNote.Of(world.Chart);
        // Whether a note counts as a hold depends on the box speed, so the speed is read first.
        var firstTap = notes.First(n => !n.IsLong(speed));
        var firstHold = notes.First(n => n.IsLong(speed));
        // The key player leaves out the first tap note, so the song reaches the hand hint and the
        // test can answer it itself.
        var player = new LaneKeyPlayer(world.Host, game, notes.Where(n => n != firstTap));
        var hints = new List<(string Kind, double At, double Expected)>();
        var opponentBeforeHand = false;
        var handTapped = false;
        var wrongTapAt = -1.0;
        var secondWrongTap = false;

        // The "or" belongs to the pattern, so the frame limit applies in both states. It ends the
        // run at 200 seconds of 60 frames should the song never finish.
        for (var frame = 0; frame < 60 * 200 && game.gameState is GameState.PLAYING or GameState.PAUSE_TUTORIAL; frame++)
        {
            player.BeforeFrame();
            world.Host.Step();
            // Collects over the frames before the hand is answered: no visible opponent note may
            // appear until then.
            opponentBeforeHand |= !handTapped && game.LiveBoxes.Any(b => b is { isOpponent: true, isShowNote: true });
            if (game.gameState == GameState.PAUSE_TUTORIAL)
            {
                var dialog = TestWorld.ShownDialog;
                var kind = dialog?.dialogTextId ?? Hand;
                // Distances divided by speed give seconds. The hand is due half the touch
                // tolerance after the note's time, while the hold and opponent hints come 1.5
                // units ahead: at speed 6 that is 0.25 seconds early.
                hints.Add((kind, world.MusicTime, kind switch
                {
                    Hand => firstTap.Due + GameConstants.BOX_TOUCH_TOLERANCE * 0.5 / speed,
                    TutorialController.LongNoteTextId => firstHold.Due - 1.5 / speed,
                    TutorialController.WrongTapTextId => wrongTapAt,
                    _ => RaisedOpponentDue(game) - 1.5 / speed,
                }));
                if (dialog is null)
                {
                    // A wrong tap while the song waits shows nothing.
                    Press(world, EmptyLane(game)!.Value);
                    Assert.Equal((GameState.PAUSE_TUTORIAL, null), (game.gameState, TestWorld.ShownDialog));
                    // The lane of the waiting note is the one that lets the song go on.
                    Press(world, firstTap.Lane);
                    handTapped = true;
                }
                else
                {
                    // Found before the dialogue is read, so that the same box can be checked
                    // afterwards for its icon order being put back.
                    var raised = game.LiveBoxes.FirstOrDefault(b => b.icon?.SortingOrder == TutorialController.RaisedIconOrder);
                    Assert.Equal(kind == "tutorial-opponent-note", raised is not null);
                    world.ReadDialogueThrough();
                    Assert.NotEqual(TutorialController.RaisedIconOrder, raised?.icon?.SortingOrder ?? 0);
                }
                Assert.Equal(GameState.PLAYING, game.gameState);
                // Every hint must clean up after itself: no current hint, hand or warning may
                // remain once play goes on.
                Assert.Null(game.GetComponent<TutorialController>()!.currentHint);
                Assert.Null(SceneObject.Find("TutorialHand") ?? SceneObject.Find("TutorialWarning"));
                continue;
            }
            var afterOpponent = hints.Any(h => h.Kind == "tutorial-opponent-note");
            // Waits two seconds after the opponent hint and for a lane with no note near, so that
            // the press counts as wrong and nothing else.
            if (afterOpponent && wrongTapAt < 0 && world.MusicTime > hints[^1].At + 2 && EmptyLane(game) is { } lane)
            {
                // Press steps one frame, so the hint is expected at the music time that frame
                // reaches.
                wrongTapAt = world.MusicTime + world.FrameSeconds;
                Press(world, lane);
            }
            else if (wrongTapAt > 0 && !secondWrongTap && world.MusicTime > wrongTapAt + 2 && EmptyLane(game) is { } again)
            {
                // The second wrong tap must bring no hint; the exact list of kinds below would
                // show an extra one.
                secondWrongTap = true;
                Press(world, again);
            }
        }

        Assert.False(opponentBeforeHand);
        Assert.True(secondWrongTap);
        Assert.Equal([Hand, TutorialController.LongNoteTextId, "tutorial-opponent-note", TutorialController.WrongTapTextId],
            hints.Select(h => h.Kind));
        // A hint can only start on a frame, so one frame of error is allowed, plus a millisecond
        // for rounding.
        Assert.All(hints, h => Assert.True(Math.Abs(h.At - h.Expected) <= world.FrameSeconds + 1e-3,
            $"{h.Kind} at {h.At:F3} s, due at {h.Expected:F3} s"));
    }

    [Fact]
    public void A_player_who_taps_every_note_in_time_never_sees_an_opponent_note()
    {
        using var world = new TestWorld().WithStorage().OpenPlay(Song.TutorialId, select: s => s.gameMode = GameMode.StoryMode);
        world.StepUntilPlaying();
        var game = world.Game;
        // Unlike the run above, this player is given no filter and so plays all the notes, the
        // first tap among them.
        var player = new LaneKeyPlayer(world.Host, game);
        var opponents = 0;

        while (world.MusicTime < 40 && game.gameState is GameState.PLAYING or GameState.PAUSE_TUTORIAL)
        {
            player.BeforeFrame();
            world.Host.Step();
            opponents += game.LiveBoxes.Count(b => b is { isOpponent: true, isShowNote: true });
            if (game.gameState == GameState.PAUSE_TUTORIAL)
                world.ReadDialogueThrough();
        }

        Assert.Equal((0, 0), (opponents, GameConstants.OPPONENT_NOTES_IN_TUTORIAL));
        // Confirms that the run got as far as the hold hint, so the zero count does not come from
        // a song that stalled early.
        Assert.True(game.GetComponent<TutorialController>()!.holdHintShown);
    }

    [Fact]
    public void Leaving_the_play_while_a_hint_is_up_does_not_start_the_song_again()
    {
        using var world = new TestWorld().WithStorage().OpenPlay(Song.TutorialId, select: s => s.gameMode = GameMode.StoryMode);
        world.StepUntilPlaying();
        // A press in an empty lane brings up a dialogue at once, which leaves the song stopped for
        // the test.
        Press(world, EmptyLane(world.Game)!.Value);
        world.Host.Step();
        Assert.NotNull(TestWorld.ShownDialog);
        // Counted while the hint is up; a resume during the scene change would start audio and
        // raise the number.
        var started = world.Host.Audio.Started.Count;

        SceneManager.LoadScene(SceneController.SCENE_HOME);
        world.Host.Step(3);

        Assert.Equal(started, world.Host.Audio.Started.Count);
        Assert.False(world.Host.Log.Contains(LogLevel.Error, "Exception"));
    }

    private static double RaisedOpponentDue(GameController game)
    {
        // Fails unless exactly one live opponent box has the raised icon, so the hint must lift a
        // single note.
        var box = Assert.Single(game.LiveBoxes, b => b.isOpponent && b.icon?.SortingOrder == TutorialController.RaisedIconOrder);
        // The two offsets bring the box's start time onto the music clock, where the hints are
        // timed.
        return box.noteStartTime + GameConstants.MUSIC_TIME_OFFSET + GameConstants.CHART_TIME_OFFSET;
    }

    /// <summary>
    /// Returns the lowest lane with no live box within 4 units of the hit line, or null when all
    /// four are busy. The distance is taken both ways, so notes just past the line also block a
    /// lane.
    /// </summary>
    private static int? EmptyLane(GameController game)
    {
        for (var lane = 0; lane < 4; lane++)
        {
            if (!game.LiveBoxes.Any(b => b.lane == lane && Math.Abs(b.WorldY - game.PerfectY(false)) < 4f))
                return lane;
        }
        return null;
    }

    /// <summary>
    /// Holds the key for one frame. The release is sent after the step, so the game sees it on the
    /// caller's next one.
    /// </summary>
    private static void Press(TestWorld world, int lane)
    {
        world.Host.KeyDown(LaneKeys.Keys[lane]);
        world.Host.Step();
        world.Host.KeyUp(LaneKeys.Keys[lane]);
    }
}
