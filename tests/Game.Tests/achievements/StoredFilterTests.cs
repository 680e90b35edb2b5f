/*
 * Exercises filters whose answer depends on more than the record passed in: the song list, or
 * progress written to the store. Each test builds its own world first, because the filters reach
 * the list and the store through shared services, and disposes of it at the end. Where persistence
 * matters, the test restarts the world and continues with a new filter object, so that nothing
 * held in the old object can carry the result. Filters that count need an achievement id before
 * their first match, since the stored count is found by it.
 */
using Quorvane.Achievements;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using static Quorvane.Game.Tests.Achievements.PlayRecords;

namespace Quorvane.Game.Tests.Achievements;

/// <summary>The song filter over the catalogue list, and the filters that keep state in the store: the story week and the counts.</summary>
public class StoredFilterTests
{
    /// <summary>
    /// Four songs: "w0" at index 0 belongs to week 0 and the other three to week 1. Index 1 is
    /// therefore "w1-a", which the song filter tests rely on. The caller disposes of the world.
    /// </summary>
    private static TestWorld Week1World()
    {
        var world = new TestWorld().WithStorage().WithSelection("w0", "w1-a", "w1-b", "w1-c");
        var songs = world.Selection.listSong;
        songs[0].week = 0;
        foreach (var song in songs.Skip(1))
            song.week = 1;
        return world;
    }

    /// <summary>
    /// Gives a story mode play of week 1. The last flag sets IsClearWeek, which marks the play that
    /// closes the week, and tryWeek marks a trial play.
    /// </summary>
    private static GameResultCondition StoryPlay(string songId, int miss = 0, bool last = false, bool tryWeek = false) =>
        Result(Of(songId: songId, miss: miss, week: 1, mode: GamePlayRecord.ModeKind.StoryMode, clearWeek: last, tryWeek: tryWeek));

    /// <summary>
    /// The miss filter compares with "less than" by default, so a limit of 3 accepts 0, 1 or 2
    /// misses.
    /// </summary>
    private static StoryModeWeekFilter Week1(int missLimit) =>
        new() { weekFilter = new WeekFilter { week = 1 }, missFilter = new MissFilter { totalMiss = missLimit } };

    [Fact]
    public void A_story_week_passes_on_its_last_song_once_every_song_of_it_was_played_within_the_miss_limit()
    {
        using var world = Week1World();
        var filter = Week1(3);

        Assert.False(filter.Match(StoryPlay("w1-a")));
        Assert.False(filter.Match(StoryPlay("w1-b", miss: 5)));
        // The closing play is itself within the limit and gets stored, but the week fails because
        // "w1-b" was played with 5 misses and is not in the store.
        Assert.False(filter.Match(StoryPlay("w1-c", last: true)));
        // This play has no misses, yet as a trial it must not be stored; the list checked next
        // still lacks "w1-b".
        Assert.False(filter.Match(StoryPlay("w1-b", tryWeek: true)));
        Assert.Equal(new[] { "w1-a", "w1-c" }, StorageServices.Instance.GetAchievementStore().GetNoMissedSongsInWeek(1));

        // All three songs are now stored, but the answer stays false because this play does not
        // close the week.
        Assert.False(filter.Match(StoryPlay("w1-b")));
        // The restart and the new filter show that the three songs are remembered by the store and
        // not by the filter object.
        world.Restart();
        Assert.True(Week1(3).Match(StoryPlay("w1-c", last: true)));
    }

    [Fact]
    public void A_story_week_stays_reachable_when_a_song_leaves_the_catalogue_after_it_was_played()
    {
        using var world = Week1World();
        var filter = Week1(3);
        // The answers are dropped here: none of these plays closes the week, and they serve only
        // to fill the store.
        foreach (var id in new[] { "w1-a", "w1-b", "w1-c" })
            filter.Match(StoryPlay(id));
        world.Selection.listSong.RemoveAll(song => song.id == "w1-b");

        // The store now knows three songs while the week lists two. Comparing the two counts for
        // equality would fail; what matters is that each song still listed was played.
        Assert.True(filter.Match(StoryPlay("w1-c", last: true)));
    }

    [Fact]
    public void The_mode_unlock_week_is_the_unlock_week_counted_from_one()
    {
        using var world = Week1World();
        var preset = StoryModeWeekFilter.UnlockTwoJammerFilter;
        // The filter's week counts from zero, hence the minus one. The unlock week is capped at
        // the highest week of the list, so that the preset stays reachable in a short catalogue.
        Assert.Equal(Math.Min(GameConstants.TWO_PLAYER_UNLOCK_WEEK, world.Selection.GetMaxWeek()) - 1, preset.weekFilter.week);
        // The largest int as the limit lets any smaller miss count through, so misses do not hold
        // back the unlock.
        Assert.Equal(int.MaxValue, preset.missFilter.totalMiss);
        // Each read of the preset gives a new object, so changing one copy cannot leak into
        // another.
        Assert.NotSame(preset, StoryModeWeekFilter.UnlockTwoJammerFilter);
    }

    [Fact]
    public void A_song_filter_names_its_song_by_id_or_index_and_replaces_the_song_keywords()
    {
        using var world = Week1World();
        var byId = new SongFilter { targetSpecificSong = true, songId = "w1-b" };
        var byIndex = new SongFilter { songIndex = 1 };

        Assert.Equal("w1-b", byId.GetTargetSong()?.id);
        Assert.True(byId.Match(Result(Of(songId: "w1-b"))));
        // Ids are compared with case, so "W1-B" is a different song.
        Assert.False(byId.Match(Result(Of(songId: "W1-B"))));
        Assert.Equal("w1-a", byIndex.GetTargetSong()?.id);
        Assert.Equal("Play name w1-a song", byIndex.Description());
        // The ~week~ marker gives the song's week number as stored, 1 here, and not the ordinal
        // counted from one that week filters write in their descriptions.
        Assert.Equal("name w1-b by singer, week 1", byId.ReplaceKeyword("~songName~ by ~singer~, week ~week~"));
    }

    [Fact]
    public void A_song_filter_past_the_end_of_the_list_logs_and_takes_the_last_song()
    {
        using var world = Week1World();
        // The list has four songs, so valid indexes are 0 to 3 and 4 is the first one past the
        // end.
        var filter = new SongFilter { songIndex = 4, name = "late" };
        Assert.Equal("w1-c", filter.GetTargetSong()?.id);
        Assert.Contains("Song filter late has index is out of range4", world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_song_filter_over_an_empty_list_has_no_target_and_matches_nothing()
    {
        using var world = new TestWorld().WithStorage().WithSelection();
        var filter = new SongFilter { songIndex = 0 };
        Assert.Null(filter.GetTargetSong());
        Assert.False(filter.Match(Result(Of())));
        // Without a target song the markers become empty text instead of staying visible; only the
        // separator is left.
        Assert.Equal(" / ", filter.ReplaceKeyword("~songName~ / ~singer~"));
    }

    [Fact]
    public void A_stored_count_survives_a_restart_and_is_shared_by_the_achievement_id()
    {
        using var world = new TestWorld().WithStorage();
        var hard = new NoneVolatineCountableFilter { count = 3, targets = new BaseAchievementFilter[] { DifficultyModeFilter.Hard } };
        hard.SetAchievementId("hard-three");
        var passes = new List<bool>();
        var progress = new List<int>();
        for (var play = 0; play < 2; play++)
        {
            // Progress is read before the match, so it shows the count left by earlier plays: 0,
            // then 1.
            progress.Add(hard.Progress().Current);
            passes.Add(hard.Match(Result(Of(difficulty: Difficulty.hard))));
        }
        // An easy play fails the hard target and must leave the count at 2, which is the progress
        // read after the restart.
        hard.Match(Result(Of(difficulty: Difficulty.easy)));
        world.Restart();
        var again = new NoneVolatineCountableFilter { count = 3, targets = new BaseAchievementFilter[] { DifficultyModeFilter.Hard } };
        again.SetAchievementId("hard-three");
        progress.Add(again.Progress().Current);
        // The third hard play raises the stored 2 to 3 and completes the count, although this
        // object has seen just one play.
        passes.Add(again.Match(Result(Of(difficulty: Difficulty.hard))));

        Assert.Equal(new[] { 0, 1, 2 }, progress);
        Assert.Equal(new[] { false, false, true }, passes);
        Assert.Equal((3, 3), (again.Progress().Current, again.Progress().Total));
    }

    /// <summary>
    /// Row answers belong to counts 1, 2, 3 and 4 against a target of 2. EQUALS stays true at 3 and
    /// 4, so it acts as "at least"; MORE_THAN first holds at 3, and LESS_THAN holds only at 1.
    /// </summary>
    public static TheoryData<CompareMode, int, bool[]> CountModes => new()
    {
        { CompareMode.EQUALS, 2, new[] { false, true, true, true } },
        { CompareMode.MORE_THAN, 2, new[] { false, false, true, true } },
        { CompareMode.LESS_THAN, 2, new[] { true, false, false, false } },
    };

    [Theory]
    [MemberData(nameof(CountModes))]
    public void A_count_compares_after_each_counted_play_and_equals_holds_once_the_count_is_reached(CompareMode mode, int count, bool[] passes)
    {
        using var world = new TestWorld().WithStorage();
        var filter = new VolatineCountableFilter { count = count, compareModes = mode, targets = new BaseAchievementFilter[] { new MissFilter { totalMiss = 1 } } };
        filter.SetAchievementId("count");
        // Select is lazy, so ToArray is what plays the matches, once each and in order. Each
        // default record has no misses and passes the "< 1" target, so every play counts.
        var answers = passes.Select(_ => filter.Match(Result(Of()))).ToArray();
        Assert.Equal(passes, answers);
        Assert.Equal(passes.Length, filter.currentCount);
    }

    [Fact]
    public void A_count_stops_at_its_first_failing_target_and_counts_nothing_without_targets()
    {
        using var world = new TestWorld().WithStorage();
        var second = new CountingFilter();
        var filter = new VolatineCountableFilter { count = 1, targets = new BaseAchievementFilter[] { DifficultyModeFilter.Hard, second } };
        filter.SetAchievementId("a");
        // A count of 0 is already reached at the start, yet a filter without targets must still
        // answer false.
        var empty = new VolatineCountableFilter { count = 0 };
        empty.SetAchievementId("b");

        Assert.False(filter.Match(Result(Of())));
        // The default record is of normal difficulty, so the hard target fails first and the
        // second target is never asked.
        Assert.Equal((0, 0), (second.Asked, filter.currentCount));
        Assert.False(empty.Match(Result(Of())));
        Assert.Equal(0, empty.currentCount);
    }

    [Fact]
    public void A_count_asked_outside_an_achievement_says_its_id_is_missing()
    {
        using var world = new TestWorld().WithStorage();
        // No achievement id is assigned, so Match has no key for its stored count and throws
        // instead of counting under a blank one.
        var filter = new NoneVolatineCountableFilter { count = 1, targets = new BaseAchievementFilter[] { new MaxTopPercentFilter() } };
        var error = Assert.Throws<InvalidOperationException>(() => filter.Match(Result(Of())));
        Assert.Equal("Achievement id is not assigned!", error.Message);
    }

    [Fact]
    public void A_count_passes_its_targets_keywords_through()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s1");
        // Each target replaces its own marker in the same text: the song filter fills ~songName~
        // and the mode filter ~mode~. No achievement id is needed for this.
        var filter = new NoneVolatineCountableFilter { targets = new BaseAchievementFilter[] { new SongFilter { songIndex = 0 }, new GameModeFilter() } };
        Assert.Equal("name s1 in <color=#00FF00>Free Play</color>", filter.ReplaceKeyword("~songName~ in ~mode~"));
    }

    private sealed class CountingFilter : BaseAchievementFilter
    {
        /// <summary>
        /// Counts the calls to Match. As the filter accepts every condition, being asked would also
        /// raise the count of its owner, so both numbers reveal a target that was not skipped.
        /// </summary>
        public int Asked;

        public override AchievementProgress Progress() => AchievementProgress.None;

        public override bool Match(IAchievementCondition condition)
        {
            Asked++;
            return true;
        }

        public override string Description() => "";
    }
}
