/*
 * Follows a long note through a real play, from its approach to the end of the hold, and checks
 * that a story handler can take note events away from the game. The hold test finds a suitable
 * note in the chart, waits for its box, swaps in a splash it can count and lets LaneKeyPlayer do
 * the pressing. The handler test adds TakingHandler to the scene before the play starts and leaves
 * the notes untouched. HoldBox links a chart note to its live box.
 */
using Kovo;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

/// <summary>A long note's body, end cap and held copy, and the story event handler's say over touches and misses.</summary>
public class BoxHoldTests
{
    private const float Tolerance = 1e-3f;

    [Fact]
    public void A_held_long_note_shows_its_held_copy_from_the_line_to_its_end_cap()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        GameController.notDie = true;
        world.StepUntilPlaying();
        var game = world.Game;
        // Length times speed turns seconds into units. The note must be longer than one splash
        // step, with 0.5 to spare, so that the hold itself is sure to owe at least one splash.
        var note = PlayerNote.Of(world.Chart).First(n => n.Length * game.boxSpeed > BoxBase.SIZE_Y_SHOW_EFFECT + 0.5f);
        Assert.True(world.Host.StepUntil(() => HoldBox(game, note) is not null, 60 * 60));
        var box = HoldBox(game, note)!;
        var splashes = new SceneObject("Splashes").AddComponent<CountingTrigger>();
        // The template is replaced before the press, so the press's own splash is counted too.
        box.touchEffTemplate = Templates.Register("test/hold-splash", () =>
        {
            var splash = new SceneObject("HoldSplash");
            // All eight entries are the same counter, so a splash is counted whichever entry it
            // fires.
            splash.AddComponent<TouchEffect>().listTrigger = Enumerable.Repeat<DoTrigger?>(splashes, 8).ToArray();
            return splash;
        });

        Assert.True(box.lineObj!.ActiveSelf);
        Assert.False(box.cloneLineObj!.ActiveSelf);
        Assert.Same(box.lineEndSpriteList[box.lane], box.lineEnd!.Sprite);
        Assert.Equal(box.getTopAnchor, box.lineEnd.Transform.Position.Y, Tolerance);

        var haptics = new CountingHaptics();
        HapticsServices.Current = haptics;
        var keys = new LaneKeyPlayer(world.Host, game, [note]);
        // The condition also plays the keys, since BeforeFrame runs at each check. Waiting until
        // the box is over a unit below the line separates its anchor from the line, so the next
        // assertions can tell which one the held copy starts from.
        Assert.True(world.Host.StepUntil(() =>
        {
            keys.BeforeFrame();
            return box.isTouched && box.WorldY < world.PerfectY - 1f;
        }, 60 * 10));

        Assert.False(box.lineObj.ActiveSelf);
        Assert.True(box.cloneLineObj.ActiveSelf);
        Assert.Equal(world.PerfectY, box.lineClone!.Transform.Position.Y, Tolerance);
        Assert.Equal(box.getTopAnchor, box.lineCloneEnd!.Transform.Position.Y, 0.05f);
        // The cap must keep its size while the held body shortens; the absolute value also accepts
        // a cap that is flipped.
        Assert.Equal(1f, MathF.Abs(box.lineCloneEnd.Transform.LossyScale.Y), Tolerance);

        Assert.True(world.Host.StepUntil(() =>
        {
            keys.BeforeFrame();
            return box.IsTouchEnd();
        }, 60 * 10));
        Assert.False(box.cloneLineObj.ActiveSelf);
        // The Perfect's splash, then one more for each three units held.
        Assert.Equal(BonusTextState.PERFECT, box.GetBoxState());
        // The cast drops an unfinished step: a box of 7 units gives 1 + 2 = 3 splashes.
        Assert.Equal(1 + (int)(box.sizeY / BoxBase.SIZE_Y_SHOW_EFFECT), splashes.Fired);
        // The press pulses once, and so does each splash of the hold.
        Assert.Equal(splashes.Fired, haptics.MediumImpacts);
    }

    [Theory]
    [InlineData(NoteEventType.MISS_NOTE)]
    [InlineData(NoteEventType.GENERATE_NOTE)]
    public void A_note_event_the_story_handler_takes_over_skips_the_default_step(NoteEventType kind)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        var handler = new SceneObject("Events").AddComponent<TakingHandler>();
        handler.taken = kind;
        world.StepUntilPlaying();
        var game = world.Game;
        // One second after the first player's note is due, that note has had time to be generated
        // and, with nobody pressing, to be missed.
        var afterFirstPlayerNote = PlayerNote.Of(world.Chart)[0].Due + 1f;

        Assert.True(world.Host.StepUntil(() => world.MusicTime > afterFirstPlayerNote, 60 * 60));

        Assert.Contains(handler.heard, data => (bool)data["mustHitSection"]! && data["note_tag"]!.GetValue<string>() == "");
        // This holds in both cases for different reasons: a taken miss is not counted, and a taken
        // generation leaves no box to miss.
        Assert.Equal(0, game.missCount);
        // Compares two truths, so it checks both ways: no notes generated when generation is
        // taken, and some generated when only misses are.
        Assert.Equal(kind == NoteEventType.GENERATE_NOTE, game.generatedNoteCount == 0);
    }

    /// <summary>
    /// Matches on side, exact start time and being long, and gives null until the box has come
    /// below 5, which lets callers poll it.
    /// </summary>
    private static BoxBase? HoldBox(GameController game, PlayerNote note) =>
        game.LiveBoxes.FirstOrDefault(box => !box.isOpponent && box.noteStartTime == note.Start && box.IsLongNote()
            && box.WorldY < 5f);

    /// <summary>Takes over one kind of note event and records what it heard.</summary>
    private sealed class TakingHandler : Kovo.EventHandler
    {
        public NoteEventType taken;
        public readonly List<System.Text.Json.Nodes.JsonObject> heard = new();

        public override bool HandleEvent(NoteEventType kind, System.Text.Json.Nodes.JsonObject data)
        {
            // Returning false leaves the event to the game's default step; returning true claims
            // it.
            if (kind != taken)
                return false;
            heard.Add(data);
            return true;
        }
    }
}
