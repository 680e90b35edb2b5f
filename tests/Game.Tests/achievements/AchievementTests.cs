/*
 * Checks how achievements are completed and stored, without opening a scene. Whether Check
 * succeeds depends on both the kind of activity and the filters, and success sets a flag in the
 * preferences. GetCompletedAchievements does this for a whole collection, the built-in mode
 * unlocks included, and returns only what is newly completed. Each test opens a TestWorld with
 * storage first, because the flags and counters are kept there.
 */
using Quorvane.Achievements;
using Quorvane.Ads;
using Quorvane.Core;
using static Quorvane.Game.Tests.Achievements.PlayRecords;

namespace Quorvane.Game.Tests.Achievements;

/// <summary>Which activities complete which achievements, what is stored, and the five built-in mode unlocks.</summary>
public class AchievementTests
{
    private static GameCompletedActivity Finished(string songId = "song-a") => new(Of(songId: songId));

    private static GameOverActivity Lost() => new(Of());

    private static ActionEventActivity Action(string id) => new(new ActionEvent { eventId = id });

    /// <summary>
    /// None of these achievements has a filter, so the kind of achievement and the activity alone
    /// decide. A general one takes finished songs and action events, a hidden one only finished
    /// songs, a lost-game one only losses; the tutorial counts for neither of the first two.
    /// </summary>
    public static TheoryData<string, BaseAchievement, GameActivity, bool> Kinds => new()
    {
        { "general, finished song", new GeneralAchievement { id = "g" }, Finished(), true },
        { "general, tutorial", new GeneralAchievement { id = "g" }, Finished(Quorvane.Catalogue.Song.TutorialId), false },
        { "general, action event", new GeneralAchievement { id = "g" }, Action("x"), true },
        { "general, lost game", new GeneralAchievement { id = "g" }, Lost(), false },
        { "hidden, finished song", new HiddenAchievement { id = "h" }, Finished(), true },
        { "hidden, tutorial", new HiddenAchievement { id = "h" }, Finished(Quorvane.Catalogue.Song.TutorialId), false },
        { "hidden, action event", new HiddenAchievement { id = "h" }, Action("x"), false },
        { "lost game, lost game", new LostGameAchievement { id = "l" }, Lost(), true },
        { "lost game, finished song", new LostGameAchievement { id = "l" }, Finished(), false },
        { "lost game, action event", new LostGameAchievement { id = "l" }, Action("x"), false },
        { "general, challenge play", new GeneralAchievement { id = "g" }, new ChallengePlayActivity(Of()), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_achievement_is_completed_only_by_its_own_activities(string row, BaseAchievement achievement, GameActivity activity, bool completes)
    {
        // Fresh storage matters here: ids such as "g" repeat across rows, so a flag left over from
        // one row would spoil the next.
        using var world = new TestWorld().WithStorage();
        Assert.True(completes == achievement.Check(activity), row);
        Assert.Equal(completes, achievement.Collected);
        Assert.Equal(completes ? 1 : 0, world.Prefs.GetInt("AchievementStorage_Collected_" + achievement.id));
    }

    [Fact]
    public void Every_filter_is_asked_even_after_one_fails_and_a_count_among_them_still_counts()
    {
        using var world = new TestWorld().WithStorage();
        // Counts finished plays with fewer than 10 misses. One play takes it from 0 to 1 of 5, so
        // it does not pass yet.
        var count = new NoneVolatineCountableFilter { count = 5, targets = new BaseAchievementFilter[] { new MissFilter { totalMiss = 10 } } };
        var achievement = new GeneralAchievement
        {
            id = "three",
            filters = new BaseAchievementFilter[] { new ScoreFilter { score = 100, compareModes = CompareMode.MORE_THAN }, new MissFilter { totalMiss = 10 }, count },
        };
        Assert.False(achievement.Check(Finished()));
        // Had a failed score filter ended the check, this would still be 0. The key ends in the
        // achievement's id, so the count filter must have been given that id by its achievement.
        Assert.Equal(1, world.Prefs.GetInt("AchievementCounterKey_three"));
        // The score and miss filters report 0 of 0, so the 1 of 5 comes from the count.
        Assert.Equal((1, 5), (achievement.Progress.Current, achievement.Progress.Total));
        Assert.Equal((0, 0), (new GeneralAchievement { filters = new BaseAchievementFilter[] { new MaxTopPercentFilter() } }.Progress.Current, 0));
    }

    [Fact]
    public void A_collection_completes_each_achievement_once_in_its_order_and_the_flags_survive_a_restart()
    {
        using var world = new TestWorld().WithStorage();
        var progress = new RecordingGameProgress();
        AnalyticsReporters.Instance.GameProgress = progress;
        var collection = new AchievementCollection
        {
            allAchievements = new BaseAchievement[]
            {
                new GeneralAchievement { id = "b" }, new LostGameAchievement { id = "lost" }, new HiddenAchievement { id = "a" },
            },
        };
        var activity = Finished();

        // "b" before "a" is the order of the collection, not of the ids; the lost-game entry
        // between them does not match a finished song.
        Assert.Equal(new[] { "b", "a" }, collection.GetCompletedAchievements(activity).Select(a => a.Id));
        Assert.Empty(collection.GetCompletedAchievements(activity));
        Assert.Equal(new[] { "b", "a" }, progress.Collected);
        world.Restart();
        // The length test keeps the built-in unlocks out: their shortest id has 20 characters,
        // while "lost" has 4.
        Assert.Equal(new[] { "lost" }, collection.UncollectedAchievements.Where(a => a.Id.Length < 6).Select(a => a.Id));
        // A hidden achievement becomes visible once it is collected, and that still holds after
        // the restart.
        Assert.True(collection.allAchievements[2].Show);
    }

    [Fact]
    public void The_five_built_in_mode_unlocks_come_first_with_their_stored_ids_exactly_and_are_never_listed()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s");
        var builtIn = new AchievementCollection().AllAchievements;
        // These ids are part of the preference keys, so changing a letter, even in "ShottingMode"
        // or "NodeUpMode", would cut players off from unlocks already stored.
        Assert.Equal(new[] { "TwoJammerModeAchievement", "ShottingModeAchievement", "ZibbetModeAchievement", "ChallengeAchievement", "NodeUpModeAchievement" },
            builtIn.Select(a => a.Id));
        Assert.Equal(new[] { "Two Jammer mode is unlocked", "Shooting mode is unlocked", "Zibbet mode is unlocked", "Challenge mode is unlocked", "Note Up mode is unlocked" },
            builtIn.Select(a => a.Title));
        Assert.Equal("You unlock Shooting mode! Let's enjoy!", builtIn[1].Content);
        Assert.All(builtIn, a => Assert.False(a.Show));
        Assert.All(builtIn, a => Assert.Equal("achievements/unlock_mode_icon", a.icon));
        Assert.All(builtIn, a => Assert.IsType<StoryModeWeekFilter>(Assert.Single(a.filters)));
        Assert.NotSame(builtIn[0], new AchievementCollection().AllAchievements[0]);
    }

    [Fact]
    public void Clearing_the_note_up_week_in_story_mode_collects_its_built_in_achievement()
    {
        using var world = new TestWorld().WithStorage().WithSelection("w2-a", "w2-b", "later");
        // Puts every song in the week just below the unlock week; the last one is then moved
        // beyond it, so that the week to clear holds exactly w2-a and w2-b.
        foreach (var song in world.Selection.listSong)
            song.week = GameConstants.NOTE_UP_UNLOCK_WEEK - 1;
        world.Selection.listSong[^1].week = GameConstants.NOTE_UP_UNLOCK_WEEK + 1;
        var collection = new AchievementCollection();
        GameCompletedActivity Story(string id, bool last) =>
            new(Of(songId: id, week: GameConstants.NOTE_UP_UNLOCK_WEEK - 1, mode: GamePlayRecord.ModeKind.StoryMode, clearWeek: last));

        // The first song does not clear the week, so nothing is unlocked; finishing the second
        // with clearWeek set does it.
        Assert.Empty(collection.GetCompletedAchievements(Story("w2-a", false)));
        Assert.Equal(new[] { "NodeUpModeAchievement" }, collection.GetCompletedAchievements(Story("w2-b", true)).Select(a => a.Id));
        Assert.Equal(1, world.Prefs.GetInt("AchievementStorage_Collected_NodeUpModeAchievement"));
    }

    [Fact]
    public void Title_and_content_take_the_keywords_of_the_filters()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s1");
        var achievement = new GeneralAchievement
        {
            title = "~songName~ in ~mode~",
            content = "by ~singer~",
            filters = new BaseAchievementFilter[] { new GameModeFilter { gameMode = GamePlayRecord.ModeKind.StoryMode }, new SongFilter() },
        };
        // The song name and singer are those of s1, the only song in the selection, while ~mode~
        // comes from the mode filter together with its colour tag.
        Assert.Equal("name s1 in <color=#00FF00>Story</color>", achievement.Title);
        Assert.Equal("by singer", achievement.Content);
    }
}
