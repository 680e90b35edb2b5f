/*
 * Plays the story song without a screen and checks that its chart events fire at the right time,
 * do not repeat after a revival and are passed over by a skip. OpenStory brings the play to its
 * start, RecordFirings hooks the reactions, and StepTo then moves the music forward to each moment
 * of interest. Recording has to begin before the events under test are due, because earlier
 * firings leave no entry. The last test adds random records and reactions to the same running
 * play.
 */
using Kovo;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>The package story song with chart events, played headless: each event runs once, at its music time.</summary>
public class StoryEventShowTests
{
    private const string Song = "snowblind";
    /// <summary>
    /// These are music times in seconds and must agree with the song's chart; the tests step a
    /// little past each one before looking at the stage.
    /// </summary>
    private const float CameraZoomAt = 8f;
    private const float FirstLyricAt = 12f;
    private const float CloserZoomAt = 14f;
    private const float ZoomBackAt = 36f;
    private const float StandInAt = 24f;
    private const float BackAt = 48f;

    [Fact]
    public void Every_chart_event_of_the_story_song_fires_once_within_a_frame_of_its_time_and_acts_on_the_stage()
    {
        using var world = OpenStory();
        var game = world.Game;
        var track = DataEventHandler.ins!;
        var fired = RecordFirings(world);
        var records = track.listNoteEventsData.Concat(track.listNoteEventsDataV2).ToList();
        Assert.Equal(10, records.Count);
        var baseSize = game.baseCameraSize;
        var opponent = ((Character)game.mapData!.opPlayer!).SceneObject.Name;

        StepTo(world, CameraZoomAt + 1);
        Assert.Equal(baseSize / 1.03f, game.mainCamera!.OrthographicSize, 4);
        StepTo(world, FirstLyricAt + 0.5f);
        var lyric = EngineObject.FindObjectOfType<TextAnimation>(includeInactive: true)!;
        Assert.True(lyric.SceneObject.ActiveInHierarchy);
        // The lyric is written out gradually: half a second in, 9 of the 17 characters of "Snow on
        // the glass" are visible. Changing the 0.5 s offset changes the expected text.
        Assert.Equal("Snow on t", lyric.textUI!.Value);
        StepTo(world, CloserZoomAt + 1);
        // The zoom divides the base size, not the size left by the earlier zoom, so 1.03 plays no
        // part here.
        Assert.Equal(baseSize / 1.2f, game.mainCamera.OrthographicSize, 4);
        StepTo(world, StandInAt + 1);
        Assert.Equal("op-volt", ((Character)game.mapData.opPlayer!).SceneObject.Name);
        StepTo(world, ZoomBackAt + 1);
        Assert.Equal(baseSize, game.mainCamera.OrthographicSize, 4);
        StepTo(world, BackAt + 1);
        Assert.Equal(opponent, ((Character)game.mapData.opPlayer!).SceneObject.Name);
        StepTo(world, 62);

        Assert.All(records, record => Assert.True(record.isFired, record.tag));
        foreach (var record in records)
        {
            var times = fired.Where(f => f.Tag == record.tag).Select(f => f.MusicTime).ToList();
            // Single fails on no firing as well as on a second one, so tags must be unique among
            // the records. The delay must be above zero and at most one frame, with a small
            // allowance for rounding.
            var late = Assert.Single(times) - record.time;
            Assert.True(late > 0 && late <= world.FrameSeconds + 1e-4, record.tag + " fired " + late + " s after its time");
        }
    }

    [Fact]
    public void A_revival_rewinding_past_fired_events_does_not_fire_them_again()
    {
        using var world = OpenStory(listIndex: 1);
        var game = world.Game;
        var fired = RecordFirings(world);
        StepTo(world, FirstLyricAt + 0.5f);
        game.PauseGame();
        // The game over is set by hand, so the test does not depend on losing health.
        game.gameState = GameState.GAME_OVER;

        game.Revival(false);
        // The rewind must land before the lyric's time; otherwise the music would not pass it
        // again and the count of one would prove nothing.
        Assert.True(world.MusicTime < FirstLyricAt);
        Assert.True(world.Host.StepUntil(() => game.isPlaying, 60 * 5), "the revived play never resumed");
        StepTo(world, FirstLyricAt + 2);

        Assert.Equal(1, fired.Count(f => f.Tag == "Lyric-InGameShowText-Snow on the glass"));
        Assert.Equal(1, fired.Count(f => f.Tag == "Add Camera Zoom--"));
    }

    [Fact]
    public void A_skip_marks_the_events_it_jumps_over_fired_and_the_later_ones_still_fire()
    {
        using var world = OpenStory();
        var fired = RecordFirings(world);
        StepTo(world, 1);

        world.Game.SkipTime(StandInAt + 2 - world.MusicTime);
        StepTo(world, ZoomBackAt + 1);

        Assert.Equal(["Spin", "Add Camera Zoom-0-0"], fired.Select(f => f.Tag));
        Assert.NotEqual("op-volt", ((Character)world.Game.mapData!.opPlayer!).SceneObject.Name);
    }

    /// <summary>
    /// Seeded random chart events and reactions: any kind number, any values (numbers, words, blanks, huge and
    /// negative numbers, names of characters and objects that exist and do not), fired all at once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fuzzed_chart_event_list_never_stops_the_play(int seed)
    {
        using var world = OpenStory();
        // The seed makes a failing run repeatable, but adding or reordering a draw changes all the
        // cases that follow it.
        var random = new Random(seed);
        string[] words = ["", " ", "0", "-1", "-5", "1e39", "NaN", "0,5", "0.2", "hero", "partner", "rival", "2", "7",
            "op-volt", "OP-VOLT ", "InGameShowText", "Line", "Sing1", "nobody", "\"", "<b>"];
        string Word() => words[random.Next(words.Length)];
        var track = DataEventHandler.ins!;
        var handler = Kovo.EventHandler.ins!;
        for (var i = 0; i < 200; i++)
        {
            // Record and reaction share a tag, which lets the event find its partner. Times stay
            // below 4 s, so stepping to 6 s passes them all, and the upper bounds of Next are
            // exclusive: kinds run from -3 to 4.
            var tag = "fuzz" + i;
            track.listNoteEventsDataV2.Add(new ChartEventRecord(random.Next(-3, 5), tag, Word(), Word(), Word(),
                (float)(random.NextDouble() * 4), random.Next(2) == 0));
            handler.noteEvents.Add(new NoteEventItem(Kovo.EventHandler.ID_FOR_ALL_NOTE, tag, "", Word(), Word(), random.Next(2) == 0,
                NoteEventType.DATA_MUSIC_TRIGGER)
            {
                triggerType = (NoteEventTriggerType)random.Next(-1, 6),
                delayTime = random.Next(3) == 0 ? (float)random.NextDouble() : 0,
            });
        }

        StepTo(world, 6);

        Assert.True(world.Game.isPlaying);
        Assert.True(world.MusicTime >= 6);
    }

    private static TestWorld OpenStory(int listIndex = 0)
    {
        var world = new TestWorld().WithStorage().OpenPlay(Song, listIndex);
        GameController.notDie = true;
        world.StepUntilPlaying();
        return world;
    }

    /// <summary>Every reaction the track hands over, with the music time it ran at.</summary>
    private static List<(string Tag, float MusicTime)> RecordFirings(TestWorld world)
    {
        var fired = new List<(string, float)>();
        // Only reactions present now are hooked; ones added later go unrecorded. The returned list
        // keeps filling while the world steps.
        foreach (var item in Kovo.EventHandler.ins!.noteEvents.Where(item => item.eventType == NoteEventType.DATA_MUSIC_TRIGGER))
            item.onTrigger.Add(() => fired.Add((item.noteTag ?? "", world.MusicTime)));
        return fired;
    }

    /// <summary>
    /// Only moves forward: if the music is already at or past the time, the condition holds and no
    /// rewind happens.
    /// </summary>
    private static void StepTo(TestWorld world, float musicTime) =>
        Assert.True(world.Host.StepUntil(() => world.MusicTime >= musicTime, 60 * 80), "the music never reached " + musicTime);
}
