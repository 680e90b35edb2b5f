/*
 * Checks which box a chart note turns into: its side, lane, size, sprite and pool, and what a time
 * skip does to boxes, triggers and events. Most tests open a content song, change the game's
 * settings or mapping data, and only then call StepUntilPlaying, because the changes must be there
 * before notes are generated. They then step until suitable boxes are live and inspect them. One
 * test analyses a sound file first and plays that instead of a chart, and SpawnedFor records boxes
 * over a stretch of music.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

/// <summary>How chart notes become boxes: the map's note mapping, its templates and pools, and the sides' sprites.</summary>
public class NoteGenerationTests
{
    /// <summary>
    /// Caps a wait at 1200 frames, so a box that never appears fails the assertion instead of
    /// hanging the run.
    /// </summary>
    private const int Frames = 60 * 20;

    [Fact]
    public void Mapped_notes_of_a_content_map_spawn_from_their_templates_and_pools()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("thunderhead");
        GameController.notDie = true;
        world.StepUntilPlaying();
        var game = world.Game;
        // Jumps ahead in the song so the wait for the first box tagged "ember" stays within the
        // frame limit.
        game.SkipTime(55f);

        Assert.True(world.Host.StepUntil(() => game.LiveBoxes.Any(box => box.noteTag == "ember"), Frames));

        var mapped = game.LiveBoxes.First(box => box.noteTag == "ember");
        Assert.True(mapped.isOpponent);
        Assert.Equal("neon-note", mapped.icon!.Sprite!.Texture.Name);
        // A used count above zero shows that the live box came from the pool kept for its tag, not
        // just that such a pool exists.
        Assert.Contains(game.specialBoxPoolHash, pair => pair.Key.StartsWith("ember", StringComparison.Ordinal) && pair.Value.UsedCount > 0);
        Assert.All(game.LiveBoxes.Where(box => box.noteTag.Length == 0), box => Assert.Equal("default-note", box.icon!.Sprite!.Texture.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opponent_boxes_wear_the_opponent_sprites_unless_they_are_the_same_as_the_player(bool same)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        GameController.notDie = true;
        // Set before play starts, so the first boxes generated already follow it.
        world.Game.opNoteSameWithPlayer = same;
        world.StepUntilPlaying();
        var game = world.Game;

        Assert.True(world.Host.StepUntil(() => game.LiveBoxes.Any(box => box.isOpponent) && game.LiveBoxes.Any(box => !box.isOpponent), Frames));

        foreach (var box in game.LiveBoxes)
        {
            var own = box.isOpponent && !same ? box.iconSpriteListOpponent : box.iconSpriteList;
            Assert.Same(own[box.lane], box.icon!.Sprite);
            // If both lists held the same sprite, the check above would pass with either one and
            // prove nothing.
            Assert.NotSame(box.iconSpriteList[box.lane], box.iconSpriteListOpponent[box.lane]);
        }
    }

    /// <summary>
    /// All rows map id -2, the opponent's notes. The first drops them, the second also leaves no
    /// opponent boxes, and the third keeps them but moves them to lane 3. A lane of -1 means there
    /// is no lane to check.
    /// </summary>
    [Theory]
    [InlineData(-2, -1, false, -1)]
    [InlineData(-2, 2, false, -1)]
    [InlineData(3, 0, true, 3)]
    public void The_opponent_notes_follow_a_mapping_item(int mappingId, int mappingNoteType, bool opponentsRemain, int lane)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        GameController.notDie = true;
        var game = world.Game;
        // The map data is null until it has loaded, so the mapping can only be replaced after this
        // wait, and must be before play starts.
        Assert.True(world.Host.StepUntil(() => game.mapData is not null, 10));
        game.mapData!.noteMappingData = new NoteMappingData
        {
            list = { new NoteMappingItem { id = -2, mappingId = mappingId, noteType = 1, mappingNoteType = mappingNoteType } },
        };
        world.StepUntilPlaying();

        var seen = SpawnedFor(world, seconds: 20);

        // Player's boxes must still appear; otherwise an empty field would pass as opponents
        // removed.
        Assert.Contains(seen, box => !box.IsOpponent);
        Assert.Equal(opponentsRemain, seen.Any(box => box.IsOpponent));
        if (lane >= 0)
            Assert.All(seen.Where(box => box.IsOpponent), box => Assert.Equal(lane, box.Lane));
        // A dropped note leaves no trace: the notes counted are the boxes spawned and the crowded notes skipped.
        if (mappingNoteType == -1)
            Assert.True(game.generatedNoteCount < world.Chart.numNote);
    }

    [Fact]
    public void A_short_only_template_gives_its_short_box_and_pools_by_tag_and_size()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        GameController.notDie = true;
        var game = world.Game;
        Assert.True(world.Host.StepUntil(() => game.mapData is not null, 10));
        game.mapData!.noteMappingData = new NoteMappingData
        {
            list = { new NoteMappingItem { id = -2, mappingId = -2, noteType = 1, mappingTag = "guest" } },
            listNoteTemplate =
            {
                new NoteMappingTemplate
                {
                    // A long template is supplied as well, but isShortNoteOnly must win: the box
                    // comes out at ShortOnlySize.
                    id = -2, tag = "guest", noteType = 1, isShortNoteOnly = true,
                    template = NoteSkinTemplates.Box("notes/neon-note", isLong: false),
                    templateLong = NoteSkinTemplates.Box("notes/neon-note", isLong: true),
                },
            },
        };
        world.StepUntilPlaying();

        Assert.True(world.Host.StepUntil(() => game.LiveBoxes.Any(box => box.isOpponent), Frames));

        var guest = game.LiveBoxes.First(box => box.isOpponent);
        Assert.Equal("guest", guest.noteTag);
        Assert.Equal(GameController.ShortOnlySize, guest.sizeY);
        Assert.Equal("neon-note", guest.icon!.Sprite!.Texture.Name);
        Assert.All(game.specialBoxPoolHash.Keys, key => Assert.StartsWith("guest", key));
    }

    [Fact]
    public void Each_pass_moves_the_current_lanes_to_the_previous_ones()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        // Values the reset would not produce are planted by hand, so the move can be seen: 2 and 3
        // go to the previous lanes and the current ones become -1.
        game.currentLane1 = 2;
        game.currentLane2 = 3;

        // The wait ends at the first generated note, because a further pass would carry the -1
        // values into the previous lanes.
        Assert.True(world.Host.StepUntil(() => game.generatedNoteCount > 0, Frames));

        Assert.Equal((2, 3), (game.previousLane1, game.previousLane2));
        Assert.Equal((-1, -1), (game.currentLane1, game.currentLane2));
    }

    [Fact]
    public void A_skip_clears_the_field_and_skips_the_timed_triggers_and_chart_events_it_jumps_over()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        GameController.notDie = true;
        var fired = new SceneObject("Fired").AddComponent<CountingTrigger>();
        var passed = new SceneObject("Passed").AddComponent<TimeMusicTrigger>();
        passed.listTrigger = [fired];
        // A time of 1000 keeps both triggers out of reach until the moment of the skip is known
        // and their real times can be set.
        passed.timeTrigger = 1000;
        var ahead = new SceneObject("Ahead").AddComponent<TimeMusicTrigger>();
        ahead.timeTrigger = 1000;
        var track = new SceneObject("Track").AddComponent<DataEventHandler>();
        track.listNoteEventsData.Add(new ChartEventRecord(1, "early", null, null, null, 5f, true));
        track.listNoteEventsDataV2.Add(new ChartEventRecord(-1, "late", null, null, null, 60f, true));
        world.StepUntilPlaying();
        var game = world.Game;
        Assert.True(world.Host.StepUntil(() => game.LiveBoxes.Count > 0 && world.MusicTime > 1f, Frames));
        var from = world.MusicTime;
        // The skip covers 10 seconds, so a trigger 5 seconds ahead is jumped over and one 15
        // seconds ahead is not.
        passed.timeTrigger = from + 5;
        ahead.timeTrigger = from + 15;
        // Read before the skip, since the expected position below is measured from it.
        var containerY = game.boxsContainer!.Transform.LocalPosition.Y;

        game.SkipTime(10);

        Assert.Empty(game.LiveBoxes);
        Assert.Equal(from + 10, world.MusicTime, 1e-3f);
        // The container moves down by the distance covered in timeMoving plus the skipped seconds:
        // at a speed of 8 with timeMoving at 0.5, that would be 8 * 10.5 = 84 units.
        Assert.Equal(containerY - game.boxSpeed * (game.timeMoving + 10), game.boxsContainer.Transform.LocalPosition.Y, 1e-3f);
        Assert.True(passed.isTriggered);
        Assert.False(ahead.isTriggered);
        Assert.Equal((true, false), (track.listNoteEventsData[0].isFired, track.listNoteEventsDataV2[0].isFired));
        // The jumped trigger is marked as triggered without having fired; one more frame shows
        // that it does not fire late.
        world.Host.Step();
        Assert.Equal(0, fired.Fired);
    }

    [Fact]
    public void A_players_own_song_spawns_a_tap_on_each_onset_and_the_sides_take_turns_every_16_beats()
    {
        using var folder = new TempFolder();
        var path = folder.File("mine.wav");
        ClickTrack.Write(path, 120, 30, 0.4);
        using var world = new TestWorld().WithStorage();
        var analysis = new SceneObject("Analyzer").AddComponent<RhythmAnalyzer>().Analyze(path, 5f);
        Assert.True(world.Host.StepUntil(() => analysis.IsDone, 10));
        world.OpenPlay("kindling");
        // The analysis and clip are handed over after OpenPlay and before play starts, so the
        // notes come from the analysed file and not from the opened song's chart.
        LevelController.ins!.customSongData = analysis;
        LevelController.ins.customAudioClip = AudioClip.Load(path);
        GameController.notDie = true;
        world.StepUntilPlaying();
        var game = world.Game;
        var seen = new Dictionary<int, BoxBase>();
        // Beats are indexed from zero, so this is the beat that follows the first full turn of
        // NOTES_PER_SIDE_SWITCH beats.
        var sideSwitch = analysis.Beats[GameConstants.NOTES_PER_SIDE_SWITCH].Time;

        Assert.True(world.Host.StepUntil(() =>
        {
            // Boxes leave LiveBoxes when they are done, so they are gathered by id on each check
            // until two seconds after the switch.
            foreach (var box in game.LiveBoxes)
                seen.TryAdd(box.boxID, box);
            return world.MusicTime > sideSwitch + 2;
        }, 60 * 40));

        var onsets = analysis.Onsets.Select(onset => onset.Time).ToHashSet();
        // The times are compared exactly, so a box's start must be an onset time carried over
        // without rounding or shifting.
        Assert.All(seen.Values, box => Assert.Contains(box.noteStartTime, onsets));
        Assert.All(seen.Values, box => Assert.Equal(GameConstants.DEFAULT_BOX_SIZE, box.sizeY));
        // The margin of 0.1 seconds leaves out boxes right at the switch, whose side could go
        // either way.
        Assert.All(seen.Values.Where(box => box.noteStartTime < sideSwitch - 0.1f), box => Assert.False(box.isOpponent));
        Assert.Contains(seen.Values, box => box.isOpponent && box.noteStartTime > sideSwitch);
    }

    /// <summary>
    /// Steps the world for the given seconds of music, not a number of frames, and returns one
    /// record for each box id seen.
    /// </summary>
    private static List<Spawned> SpawnedFor(TestWorld world, double seconds)
    {
        var seen = new Dictionary<int, Spawned>();
        var until = world.MusicTime + seconds;
        while (world.MusicTime < until)
        {
            world.Host.Step();
            // A box is live for many frames; TryAdd keeps the first sighting only, so its later
            // states do not replace the record.
            foreach (var box in world.Game.LiveBoxes)
                seen.TryAdd(box.boxID, new Spawned(box.isOpponent, box.lane));
        }
        return seen.Values.ToList();
    }

    /// <summary>
    /// Copies side and lane as plain values, so a record stays as it was even if its pooled box is
    /// used again for another note.
    /// </summary>
    private sealed record Spawned(bool IsOpponent, int Lane);
}
