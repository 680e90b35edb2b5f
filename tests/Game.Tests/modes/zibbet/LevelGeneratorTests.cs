/*
 * Exercises LevelGenerator on short hand-made note lists, without a played song. Tests of
 * placement call Init, which lays out the first platforms, and then read GetNextPlatform to move
 * the row on by one. Tests of lane choice and moving chance skip Init and call the deciding method
 * directly on an otherwise empty row. Because lane choice can vary between calls, those tests
 * repeat it and check the range of results.
 */
using Quorvane.Core;
using Quorvane.Modes.Zibbet;

namespace Quorvane.Game.Tests.Modes.Zibbet;

public class LevelGeneratorTests
{
    [Fact]
    public void The_first_row_starts_with_a_noteless_platform_in_the_middle_lane_and_places_each_note_at_its_time()
    {
        using var row = new PlatformRow(PlatformRow.Evenly(10));

        row.Generator.Init();

        // The seven are the noteless platform at time 0 and the notes at 0.5 to 3.0. The other
        // four of the ten notes stay unplaced.
        Assert.Equal(7, row.Placed.Count);
        Assert.Equal(7, row.Generator.placedBacks.Count);
        var first = row.Placed[0];
        Assert.Null(first.noteData);
        Assert.Equal(2, first.currentLane);
        Assert.Equal(0f, first.Transform.Position.X);
        for (var i = 0; i < row.Placed.Count; i++)
        {
            var expectedTime = i * 0.5f;
            Assert.Equal(expectedTime, row.Placed[i].timePlay, 4);
            // Depth is time multiplied by ball speed, after a fixed time offset. The backs list
            // runs parallel to the platforms, so the same index must give the same depth.
            Assert.Equal((expectedTime + ZibbetLevelSettings.PLATFORM_TIME_OFFSET) * PlatformRow.Speed, row.Placed[i].Transform.Position.Z, 3);
            Assert.Equal(row.Placed[i].Transform.Position.Z, row.Generator.placedBacks[i].Transform.Position.Z, 3);
        }
        Assert.All(row.Placed, platform => Assert.False(platform.CompareTag(LevelGenerator.MovingTag)));
    }

    [Fact]
    public void A_note_too_close_to_the_last_platform_gets_none()
    {
        // The note at 1.1 comes only 0.1 after its predecessor and is passed over. It takes up no
        // place in the row: seven platforms are still laid, up to time 6, and the note at 7 waits.
        using var row = new PlatformRow(PlatformRow.PlayerNotes((1f, 0), (1.1f, 1), (2f, 2), (3f, 3), (4f, 0), (5f, 1), (6f, 2), (7f, 3)));

        row.Generator.Init();

        Assert.DoesNotContain(row.Placed, platform => platform.timePlay == 1.1f);
        Assert.Equal(new[] { 0f, 1f, 2f, 3f, 4f, 5f, 6f }, row.Placed.Select(p => p.timePlay));
    }

    [Fact]
    public void A_level_without_player_notes_leaves_only_the_starting_platform_after_fifty_rejections()
    {
        // The row's controller has isMustHit set to true, so clearing mustHitSection makes these
        // notes the other side's and none of them earns a platform.
        var opponentOnly = PlatformRow.Evenly(3).Select(n => { n.mustHitSection = false; return n; });
        using var row = new PlatformRow(opponentOnly);

        row.Generator.Init();

        Assert.Single(row.Placed);
        Assert.Null(row.Generator.GetNextPlatform);
    }

    /// <summary>
    /// The previous platform is in lane 2. Moving between ids 1 and 2 keeps that lane even across
    /// 0.9 seconds, 0 to 3 raises it, and 3 to 0 or 2 lowers it. A gap of 0.1 moves one lane, to 3,
    /// and 0.15 moves two, to 4. Longer gaps ask for more than the row has left and end in the
    /// outermost lane, 4 or 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.3f, 2, 2)]
    [InlineData(1, 2, 0.3f, 2, 2)]
    [InlineData(2, 1, 0.9f, 2, 2)]
    [InlineData(0, 3, 0.1f, 3, 3)]
    [InlineData(0, 3, 0.15f, 4, 4)]
    [InlineData(3, 0, 0.15f, 0, 0)]
    [InlineData(0, 3, 0.6f, 4, 4)]
    [InlineData(3, 0, 0.8f, 0, 0)]
    [InlineData(3, 2, 0.14f, 1, 1)]
    public void The_lane_follows_the_order_of_the_lane_ids_and_steps_further_for_longer_gaps(
        int previousId, int currentId, float gap, int lowest, int highest)
    {
        using var row = new PlatformRow(Array.Empty<LevelNote>());
        var previous = new PlatformRowPlatform(row, 0f, previousId, lane: 2).Platform;
        var current = new PlatformRowPlatform(row, gap, currentId, lane: 0).Platform;

        for (var draw = 0; draw < 20; draw++)
        {
            var lane = row.Generator.ChooseLane(previous, current).lane;
            Assert.InRange(lane, lowest, highest);
        }
    }

    /// <summary>
    /// The bounds are inclusive: 0.15 already gives two lanes, while 0.149 gives one.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 3, 4)]
    [InlineData(0.6f, 2, 3)]
    [InlineData(0.15f, 2, 2)]
    [InlineData(0.149f, 1, 1)]
    public void The_lane_step_grows_with_the_gap_between_notes(float gap, int fewest, int most)
    {
        using var row = new PlatformRow(Array.Empty<LevelNote>());
        // Starting from lane 0 makes the resulting lane equal to the step and leaves room for the
        // largest step, 4.
        var previous = new PlatformRowPlatform(row, 0f, 0, lane: 0).Platform;
        var current = new PlatformRowPlatform(row, gap, 3, lane: 0).Platform;

        var steps = Enumerable.Range(0, 40).Select(_ => row.Generator.ChooseLane(previous, current).lane).ToHashSet();

        Assert.All(steps, step => Assert.InRange(step, fewest, most));
        // Staying in range is not enough. Each step from fewest to most has to turn up among the
        // 40 draws.
        Assert.Equal(most - fewest + 1, steps.Count);
    }

    [Fact]
    public void Landing_recycles_the_platform_behind_and_places_one_more_at_the_far_end()
    {
        using var row = new PlatformRow(PlatformRow.Evenly(12));
        row.Generator.Init();
        var third = row.Placed[2];
        var lastTime = row.Placed[^1].timePlay;

        // Reading this property changes the row: it drops the first platform, appends one and
        // returns the transform of the platform to aim for. The times go from 0 to 3.0 to 0.5 to
        // 3.5, so the former third platform is now at index 1. Anything needed from the old row
        // must be read beforehand.
        var target = row.Generator.GetNextPlatform;

        Assert.Same(third.Transform, target);
        Assert.Same(third, row.Placed[1]);
        Assert.Equal(7, row.Placed.Count);
        Assert.Equal(lastTime + 0.5f, row.Placed[^1].timePlay, 4);
    }

    [Fact]
    public void After_the_last_note_platforms_without_notes_come_thirty_seconds_apart()
    {
        // Six notes and the noteless start fill the row exactly, so the next platform has no note
        // left and lands at 3 + 30 = 33 seconds.
        using var row = new PlatformRow(PlatformRow.Evenly(6));
        row.Generator.Init();

        _ = row.Generator.GetNextPlatform;

        Assert.Null(row.Placed[^1].noteData);
        Assert.Equal(3f + 30f, row.Placed[^1].timePlay, 4);
    }

    [Fact]
    public void The_moving_chance_rises_a_step_for_every_still_platform_and_falls_back_after_a_moving_one()
    {
        using var row = new PlatformRow(Array.Empty<LevelNote>());
        var generator = row.Generator;

        // The argument acts as the roll. A roll of 1 fails and lifts the chance to 30, which a
        // roll of exactly 30 then meets.
        Assert.False(generator.IsProbabilityMovingNote(1));
        Assert.Equal(30, generator.movingChance);
        Assert.True(generator.IsProbabilityMovingNote(30));
        Assert.Equal(30, generator.movingChance);
        // A short gap on either side is refused without counting as a still platform, so the
        // chance stays at 30.
        Assert.False(generator.IsPlatformMoving(0.49f, 5f));
        Assert.False(generator.IsPlatformMoving(5f, 0.49f));
        Assert.Equal(30, generator.movingChance);
    }

    [Fact]
    public void The_test_switch_keeps_every_platform_still()
    {
        using var row = new PlatformRow(Array.Empty<LevelNote>());
        GameConstants.IS_TEST_MODE = true;
        // With a full chance and long gaps on both sides, only the switch can keep the platform
        // still.
        row.Generator.movingChance = 100;

        Assert.False(row.Generator.IsPlatformMoving(5f, 5f));
    }

    /// <summary>
    /// The last covered experience is 9999998. One more, or a negative value, selects the wider
    /// fallback, whose four-lane gap is 1.5 instead of 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(9999998, 0.8f)]
    [InlineData(9999999, 1.5f)]
    [InlineData(-1, 1.5f)]
    public void The_lane_thresholds_are_those_for_the_players_experience_or_wider_ones_outside_every_range(int experience, float fourLaneGap)
    {
        using var row = new PlatformRow(Array.Empty<LevelNote>());
        DeviceStorage.Prefs.SetInt("player_exp", experience);

        row.Generator.InitPlatformPosXConfig();

        Assert.Equal(fourLaneGap, row.Generator.laneConfig.time_change_4_lane);
    }

    [Fact]
    public void Only_platforms_less_than_eighty_units_ahead_of_the_ball_are_shown()
    {
        // Platforms stand 15 units apart, at times 0 to 9, so the limit of 80 falls between the
        // last two.
        using var row = new PlatformRow(PlatformRow.Evenly(6, gap: 1.5f));
        row.Generator.Init();

        row.StepSeconds(0.1);

        Assert.Equal([true, true, true, true, true, true, false], row.Placed.Select(p => p.SceneObject.ActiveSelf));
        Assert.True(row.Placed[^2].Transform.Position.Z < 80f && row.Placed[^1].Transform.Position.Z >= 80f);
    }
}
