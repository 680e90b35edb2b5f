/*
 * Loads the package's challenge road map and achievements into a test world and checks that the
 * authored data covers the intended filter types. The road map is a graph, so AllNodes first walks
 * it from its start, and the goals are then gathered from the nodes found. PackageWorld must run
 * before either collection is read, since it supplies the content and the song list. Both tests
 * end by requiring an error-free log, which catches entries that were reported while being read.
 */
using Quorvane.Achievements;
using Quorvane.Modes.Challenge;

namespace Quorvane.Game.Tests.Content;

/// <summary>The package's road map and achievements read whole and use the filters they are meant to show.</summary>
public class ChallengeContentTests
{
    /// <summary>
    /// Walks the graph breadth first and returns each reachable node once. Paths that fork may meet
    /// again: if A leads to B and C and both lead to D, D is queued twice but its second turn is
    /// skipped. The same check ends the walk if the links form a loop.
    /// </summary>
    private static List<BaseChallenge> AllNodes(BaseChallenge start)
    {
        var seen = new List<BaseChallenge>();
        var pending = new Queue<BaseChallenge>([start]);
        while (pending.TryDequeue(out var node))
        {
            if (seen.Contains(node))
                continue;
            seen.Add(node);
            foreach (var next in node.NextChallenges)
                pending.Enqueue(next);
        }
        return seen;
    }

    /// <summary>The package with its catalogue in the selection, as the game reads them.</summary>
    private static TestWorld PackageWorld()
    {
        var world = new TestWorld().WithStorage().WithContent();
        new Engine.SceneObject("LevelController").AddComponent<Quorvane.Menus.LevelController>().listSong = ContentFiles.ReadCatalogue().listSong;
        return world;
    }

    [Fact]
    public void The_road_map_forks_and_its_goals_use_every_result_filter_and_the_song_difficulty_and_mode_filters()
    {
        // The world is held until the test ends, because the package is read through it and its
        // log is checked last.
        using var world = PackageWorld();
        var start = Assert.IsType<GeneralChallenge>(ChallengeRoadMap.Package.StartChallenge);
        var nodes = AllNodes(start);
        var goals = nodes.SelectMany(node => node.ChallengeAchievements).ToList();
        var kinds = goals.SelectMany(goal => goal.filters).Select(filter => filter.GetType()).ToHashSet();

        // One node with two or more followers is enough to prove a fork.
        Assert.Contains(nodes, node => node.NextChallenges.Length > 1);
        Assert.Equal(nodes.Count, nodes.Select(node => node.id).Distinct().Count());
        // Assert.Subset takes the larger set first, so every type listed must occur among the
        // goals, while further types are allowed.
        Assert.Subset(kinds, new HashSet<Type>
        {
            typeof(CoolFilter), typeof(GoodFilter), typeof(PerfectFilter), typeof(MissFilter), typeof(ScoreFilter), typeof(AccuracyFilter),
            typeof(TopPercentFilter), typeof(MaxTopPercentFilter), typeof(LimitLaneFilter),
            typeof(SongFilter), typeof(DifficultyModeFilter), typeof(GameModeFilter),
        });
        Assert.All(goals, goal => Assert.Contains(goal.SongId, ContentFiles.SongIds));
        Assert.All(goals, goal => Assert.DoesNotContain("~", goal.Title, StringComparison.Ordinal));
        Assert.Empty(world.Log.Messages(Engine.LogLevel.Error));
    }

    [Fact]
    public void The_achievements_use_the_action_event_story_week_weekday_and_countable_filters()
    {
        using var world = PackageWorld();
        var authored = AchievementCollection.Package.allAchievements;
        // Compares exact runtime types, so a class derived from a listed filter would not count as
        // that filter.
        var kinds = authored.SelectMany(achievement => achievement.filters).Select(filter => filter.GetType()).ToHashSet();

        Assert.Subset(kinds, new HashSet<Type>
        {
            typeof(ActionEventFilter), typeof(StoryModeWeekFilter), typeof(PlayAtDayOfWeekFilter), typeof(NoneVolatineCountableFilter), typeof(VolatineCountableFilter),
        });
        Assert.Contains(authored, achievement => achievement is HiddenAchievement);
        Assert.Contains(authored, achievement => achievement is LostGameAchievement);
        // Ids are checked over the AllAchievements property, not the allAchievements field-style
        // list used above; a duplicate makes the distinct count smaller.
        var ids = AchievementCollection.Package.AllAchievements.Select(achievement => achievement.Id).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(authored, achievement => Assert.NotNull(achievement.Icon));
        Assert.NotNull(GeneralAchievement.ChallengeAchievement.Icon);
        Assert.All(authored, achievement => Assert.DoesNotContain("~", achievement.Title + achievement.Content, StringComparison.Ordinal));
        Assert.Empty(world.Log.Messages(Engine.LogLevel.Error));
    }
}
