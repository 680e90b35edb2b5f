/*
 * Checks how an EventHandler picks a reaction for a note event and what HandleEvent then runs and
 * returns. The matching tests build a handler on a bare scene object, fill it through
 * AppendNoteEventListener and query it with the dictionary made by NoteData. The last two tests
 * open a whole play instead and reach the handler through the static EventHandler.ins, because
 * delays, pauses and notes need a running game. There the test's own item has to be put into
 * noteEvents before the event it should answer.
 */
using Kovo;
using Quorvane.Engine;
using Quorvane.Play;
using EventHandler = Kovo.EventHandler;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>Which of a map's reactions answers a note event, what it runs, and whether the play skips its own step.</summary>
public class StoryEventHandlerTests
{
    /// <summary>
    /// The position of each row is the number the cases below expect, so inserting or moving a row
    /// means renumbering them. The narrow row for id 3 stands before the one for all ids, and the
    /// last two rows are built from equal arguments, so the expected 4 is the earlier of the pair.
    /// </summary>
    private static readonly NoteEventItem[] Items =
    [
        Item(NoteEventType.GENERATE_NOTE, EventHandler.ID_FOR_ALL_NOTE, "", true),
        Item(NoteEventType.MISS_NOTE, 3, "boss", false),
        Item(NoteEventType.MISS_NOTE, EventHandler.ID_FOR_ALL_NOTE, "boss", false),
        Item(NoteEventType.MISS_NOTE, EventHandler.ID_FOR_ALL_NOTE, null, true),
        Item(NoteEventType.DATA_MUSIC_TRIGGER, EventHandler.ID_FOR_ALL_NOTE, "Hey", true),
        Item(NoteEventType.DATA_MUSIC_TRIGGER, EventHandler.ID_FOR_ALL_NOTE, "Hey", true),
    ];

    /// <summary>
    /// Id 3 with "boss" stops at row 1, while id 4 passes over it and reaches row 2. "Boss" finds
    /// nothing because tags are compared with case, and a side that differs from the row's is no
    /// match either.
    /// </summary>
    [Theory]
    [InlineData(NoteEventType.GENERATE_NOTE, 5, "", true, 0)]
    [InlineData(NoteEventType.GENERATE_NOTE, 5, "", false, -1)]
    [InlineData(NoteEventType.MISS_NOTE, 3, "boss", false, 1)]
    [InlineData(NoteEventType.MISS_NOTE, 4, "boss", false, 2)]
    [InlineData(NoteEventType.MISS_NOTE, 3, "Boss", false, -1)]
    [InlineData(NoteEventType.MISS_NOTE, 1, null, true, 3)]
    [InlineData(NoteEventType.MISS_NOTE, 1, "", true, -1)]
    [InlineData(NoteEventType.DATA_MUSIC_TRIGGER, -1, "Hey", true, 4)]
    [InlineData(NoteEventType.TOUCHED_NOTE, 3, "boss", false, -1)]
    [InlineData((NoteEventType)7, 3, "boss", false, -1)]
    public void The_first_item_of_the_kind_id_exact_tag_and_side_answers(NoteEventType kind, int id, string? tag, bool mustHit,
        int expected)
    {
        using var world = new TestWorld().WithStorage();
        var handler = Handler();
        var data = EventHandler.NoteData(id, tag ?? "", mustHit);
        // A missing tag is made by removing the key, since NoteData is given a string here. The
        // row with a null tag answers only this case: an empty tag gives -1.
        if (tag is null)
            data.Remove("note_tag");

        var found = handler.GetEvent(kind, data);

        Assert.Equal(expected, found is null ? -1 : Array.IndexOf(Items, found));
    }

    /// <summary>
    /// Only for GENERATE_NOTE does the result follow ignoreGenerateNote; a match of the other
    /// listed kinds returns true even with the flag off.
    /// </summary>
    [Theory]
    [InlineData(NoteEventType.GENERATE_NOTE, false, false)]
    [InlineData(NoteEventType.GENERATE_NOTE, true, true)]
    [InlineData(NoteEventType.TOUCHED_NOTE, false, true)]
    [InlineData(NoteEventType.MISS_NOTE, false, true)]
    [InlineData(NoteEventType.DATA_MUSIC_TRIGGER, false, true)]
    public void A_matched_item_runs_its_callbacks_and_says_whether_the_play_skips_its_step(NoteEventType kind, bool ignore,
        bool takenOver)
    {
        using var world = new TestWorld().WithStorage();
        var handler = new SceneObject("Handler").AddComponent<EventHandler>();
        var item = Item(kind, EventHandler.ID_FOR_ALL_NOTE, "", true);
        item.ignoreGenerateNote = ignore;
        var runs = 0;
        item.onTrigger.Add(() => runs++);
        handler.AppendNoteEventListener([item]);

        Assert.Equal(takenOver, handler.HandleEvent(kind, EventHandler.NoteData(1, "", true)));
        // The other side matches nothing, so this call returns false and must leave the count from
        // the first call unchanged.
        Assert.False(handler.HandleEvent(kind, EventHandler.NoteData(1, "", false)));
        // A chart event reaches its item through the play controller, and there is none here.
        Assert.Equal(kind == NoteEventType.DATA_MUSIC_TRIGGER ? 0 : 1, runs);
    }

    /// <summary>
    /// Each space becomes one underscore, so two spaces give a name that no member has. Case must
    /// agree, and "4" is not taken as a member's number; all such names end as None.
    /// </summary>
    [Theory]
    [InlineData("Add Camera Zoom", NoteEventTriggerType.Add_Camera_Zoom)]
    [InlineData("Play_Animation", NoteEventTriggerType.Play_Animation)]
    [InlineData("Change Character", NoteEventTriggerType.Change_Character)]
    [InlineData("Lyric", NoteEventTriggerType.Lyric)]
    [InlineData("add camera zoom", NoteEventTriggerType.None)]
    [InlineData("Add  Camera Zoom", NoteEventTriggerType.None)]
    [InlineData("4", NoteEventTriggerType.None)]
    [InlineData("", NoteEventTriggerType.None)]
    public void An_item_s_trigger_type_is_its_event_name_with_underscores_for_spaces(string name, NoteEventTriggerType type) =>
        Assert.Equal(type, new NoteEventItem(1, "", name, "a", "b", true, NoteEventType.DATA_MUSIC_TRIGGER).triggerType);

    [Fact]
    public void A_delayed_chart_event_reaches_the_play_controller_after_its_delay_of_game_time_and_a_pause_holds_it()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("snowblind");
        GameController.notDie = true;
        world.StepUntilPlaying();
        var item = Item(NoteEventType.DATA_MUSIC_TRIGGER, EventHandler.ID_FOR_ALL_NOTE, "late", true);
        item.delayTime = 0.5f;
        var reached = 0;
        item.onTrigger.Add(() => reached++);
        var handler = EventHandler.ins!;
        // The first match answers, so index 0 puts this item ahead of the map's own reactions.
        handler.noteEvents.Insert(0, item);

        // The call reports the match at once, although the callback is still waiting for its
        // delay.
        Assert.True(handler.HandleEvent(NoteEventType.DATA_MUSIC_TRIGGER, EventHandler.NoteData(-1, "late", true)));
        world.Host.StepSeconds(0.3);
        // Game time reaches 0.3 s, stands still for the paused second, then goes to 0.45 s and
        // 0.55 s. The 0.5 s delay therefore ends only in the last step.
        Time.TimeScale = 0;
        world.Host.StepSeconds(1);
        Assert.Equal(0, reached);
        Time.TimeScale = 1;
        world.Host.StepSeconds(0.15);
        Assert.Equal(0, reached);
        world.Host.StepSeconds(0.1);

        Assert.Equal(1, reached);
    }

    /// <summary>
    /// On the story song's stage, with no damage from the opponent's notes: a reaction to the player's misses
    /// keeps every bit of health though every note passes untouched; one to generation drops the player's notes.
    /// </summary>
    [Theory]
    [InlineData(NoteEventType.MISS_NOTE)]
    [InlineData(NoteEventType.GENERATE_NOTE)]
    public void A_map_reaction_takes_over_every_miss_or_drops_every_generated_note_of_the_player(NoteEventType kind)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("snowblind");
        var item = Item(kind, EventHandler.ID_FOR_ALL_NOTE, "", true);
        item.ignoreGenerateNote = true;
        // The item must be in place before play starts, or early notes could pass without meeting
        // it.
        Assert.True(world.Host.StepUntil(() => EventHandler.ins is not null, 600));
        EventHandler.ins!.noteEvents.Add(item);
        world.StepUntilPlaying();
        var game = world.Game;
        game.mapData!.enemyDamage = 0;
        var health = game.healthBar!.currentHealth;
        var (playerBoxes, opponentBoxes) = (0, 0);

        for (var frame = 0; frame < 60 * 30; frame++)
        {
            world.Host.Step();
            // A box is counted again in each frame it lives, so these sums tell only whether any
            // box appeared, not how many notes there were.
            playerBoxes += game.LiveBoxes.Count(box => !box.isOpponent);
            opponentBoxes += game.LiveBoxes.Count(box => box.isOpponent);
        }

        Assert.Equal((health, 0), (game.healthBar.currentHealth, game.missCount));
        // This works both ways: generation must yield no player box, while the miss case must
        // yield some, or the untouched health would prove nothing.
        Assert.Equal(kind == NoteEventType.GENERATE_NOTE, playerBoxes == 0);
        Assert.True(opponentBoxes > 0);
    }

    private static EventHandler Handler()
    {
        var handler = new SceneObject("Handler").AddComponent<EventHandler>();
        // ToList copies the list but not the items, so an item that is found can be looked up in
        // Items.
        handler.AppendNoteEventListener(Items.ToList());
        return handler;
    }

    private static NoteEventItem Item(NoteEventType kind, int id, string? tag, bool mustHit) =>
        new(id, tag, "", null, null, mustHit, kind);
}
