/*
 * Runs the achievement layer on a headless world and checks what the player would see. Activities
 * pushed to GameActivityCenter reach the handler, which collects the matching achievements and
 * shows them in one popup; the list screen is opened directly. Layer must run first in each test,
 * since it creates the objects that the tests then use or look up. Collected state lives in the
 * preferences under AchievementStorage_Collected_ plus the id, and some tests seed or read it
 * there.
 */
using Quorvane.Achievements;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Scenes;
using static Quorvane.Game.Tests.Achievements.PlayRecords;

namespace Quorvane.Game.Tests.Achievements;

/// <summary>The achievement layer: the handler on the bus, the collected-achievement popup and the achievement list.</summary>
public class AchievementScreenTests
{
    private static AchievementCollection Collection(params BaseAchievement[] achievements) => new() { allAchievements = achievements };

    /// <summary>
    /// Puts the collection in place before the first frame runs, so that the handler already has it
    /// when it starts to work.
    /// </summary>
    private static AchievementEventHandler Layer(TestWorld world, AchievementCollection collection)
    {
        var handler = AchievementLayer.Create();
        handler.achievementCollection = collection;
        world.Host.Step();
        return handler;
    }

    private static List<AchievementNotificationItemController> PopupRows(AchievementEventHandler handler) =>
        handler.achievementNotificationController!.collectedAchievementContainer!.SceneObject
            .GetComponentsInChildren<AchievementNotificationItemController>(includeInactive: true).ToList();

    [Fact]
    public void A_finished_song_that_completes_two_achievements_stores_both_and_shows_them_in_one_popup()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s");
        var progress = new RecordingGameProgress();
        AnalyticsReporters.Instance.GameProgress = progress;
        // Both general achievements complete on a finished song: the first has no filter, and the
        // second needs fewer than 1 miss, which a default record with 0 misses meets. The
        // lost-game one stays out, as the song was finished.
        var handler = Layer(world, Collection(
            new GeneralAchievement { id = "first", title = "First", content = "One song" },
            new GeneralAchievement { id = "miss", title = "Clean", filters = new BaseAchievementFilter[] { new MissFilter { totalMiss = 1 } } },
            new LostGameAchievement { id = "lost" }));
        var popup = handler.achievementNotificationController!;
        Assert.False(popup.SceneObject.ActiveSelf);

        GameActivityCenter.Instance.PushActivity(new GameCompletedActivity(Of()));
        world.Host.Step(2);

        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.Equal(new[] { "First", "Clean" }, PopupRows(handler).Select(row => row.txtTitle!.Value));
        Assert.Equal("One song", PopupRows(handler)[0].txtContent!.Value);
        Assert.Equal(new[] { "first", "miss" }, progress.Collected);
        Assert.Contains("Show achievements: 2", world.Log.All());

        // Seven seconds are enough for the first row to have shrunk to zero width; the row object
        // itself can still be found.
        world.Host.StepSeconds(7);
        Assert.Equal(0f, PopupRows(handler)[0].Transform.LocalScale.X, 3);

        // The same result again collects nothing, as both flags are already set: the reporter's
        // list stays at two, and the handler logs a count of 0.
        GameActivityCenter.Instance.PushActivity(new GameCompletedActivity(Of()));
        world.Host.Step(2);
        Assert.Equal(new[] { "first", "miss" }, progress.Collected);
        Assert.Contains("Show achievements: 0", world.Log.All());
        world.Restart();
        Assert.True(handler.achievementCollection!.allAchievements[0].Collected);
    }

    [Fact]
    public void The_popup_opened_again_after_it_was_closed_holds_only_the_new_rows_and_an_empty_list_leaves_it_closed()
    {
        using var world = new TestWorld().WithStorage();
        var popup = Layer(world, Collection()).achievementNotificationController!;
        // Leaves one row behind for the later calls to clear. The final check reads inactive rows
        // too, so a leftover "old" would fail it.
        popup.Show(new[] { new GeneralAchievement { title = "old" } });
        popup.Hide();
        popup.Show(Array.Empty<IAchievement>());
        Assert.False(popup.SceneObject.ActiveSelf);

        popup.Show(new[] { new GeneralAchievement { title = "new 1" }, new GeneralAchievement { title = "new 2" } });
        world.Host.Step();

        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.Equal(new[] { "new 1", "new 2" }, popup.collectedAchievementContainer!.SceneObject
            .GetComponentsInChildren<AchievementNotificationItemController>(includeInactive: true).Select(row => row.txtTitle!.Value));
    }

    [Fact]
    public void A_lost_game_and_an_action_event_collect_their_own_achievements_and_the_tutorial_collects_none()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s");
        var handler = Layer(world, Collection(
            new GeneralAchievement { id = "any" },
            new HiddenAchievement { id = "hidden" },
            new GeneralAchievement { id = "lights", filters = new BaseAchievementFilter[] { new ActionEventFilter { eventId = "lights" } } },
            new LostGameAchievement { id = "fall" }));
        // Reads the stored flag itself, so the test proves that collecting was saved and not just
        // shown.
        bool Collected(string id) => world.Prefs.GetInt("AchievementStorage_Collected_" + id) == 1;

        GameActivityCenter.Instance.PushActivity(new GameCompletedActivity(Of(songId: Quorvane.Catalogue.Song.TutorialId)));
        world.Host.Step(2);
        Assert.False(Collected("any") || Collected("hidden") || Collected("lights"));

        // A loss may collect "fall" but not "any", which must still be free here because the next
        // step has to show the action event collecting it.
        GameActivityCenter.Instance.PushActivity(new GameOverActivity(Of()));
        world.Host.Step(2);
        Assert.Equal((true, false, false), (Collected("fall"), Collected("any"), Collected("lights")));

        // The event meets the filter of "lights" and also completes "any", which has no filter; a
        // hidden achievement does not answer to action events.
        GameActivityCenter.Instance.PushActivity(new ActionEventActivity(new ActionEvent { eventId = "lights" }));
        world.Host.Step(2);
        Assert.Equal((true, true, false), (Collected("lights"), Collected("any"), Collected("hidden")));
    }

    [Fact]
    public void The_list_shows_collected_achievements_first_then_the_others_each_in_collection_order()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s");
        Layer(world, Collection());
        foreach (var id in new[] { "B", "D" })
            world.Prefs.SetInt("AchievementStorage_Collected_" + id, 1);
        var collection = Collection(
            new GeneralAchievement { id = "A", title = "A" }, new GeneralAchievement { id = "B", title = "B" },
            new GeneralAchievement { id = "hidden-one", title = "hidden", show = false }, new GeneralAchievement { id = "C", title = "C" },
            new HiddenAchievement { id = "D", title = "D" }, new HiddenAchievement { id = "E", title = "E" });
        var center = EngineObject.FindObjectOfType<AchievementCenterController>(includeInactive: true)!;
        var list = center.achievementListController!;
        list.achievementCollection = collection;

        // The second call must not add a second set of rows; otherwise each title would appear
        // twice.
        center.ShowAchievementList();
        center.ShowAchievementList();
        world.Host.Step();

        Assert.True(center.SceneObject.ActiveSelf);
        // B and D are collected, so they lead; A and C follow. "hidden-one" is left out by show =
        // false and E by being hidden and uncollected, while D is listed because collecting it
        // reveals it.
        Assert.Equal(new[] { "B", "D", "A", "C" }, Rows(list).Select(row => row.txtTitle!.Value));
    }

    /// <summary>
    /// Columns are current, total, collected, bar shown, fill and text. 3 of 5 fills 0.6; 7 of 5
    /// would be 1.4 and is capped at 1, though the text keeps the 7. Fill and text are compared
    /// only where a bar is shown.
    /// </summary>
    public static TheoryData<int, int, bool, bool, float, string> Bars => new()
    {
        { 3, 5, false, true, 0.6f, "3 / 5" },
        { 7, 5, false, true, 1f, "7 / 5" },
        { 3, 5, true, false, 0f, "" },
        { 0, 0, false, false, 0f, "" },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void A_row_shows_the_progress_bar_only_while_not_collected_and_with_a_total(int current, int total, bool collected, bool bar, float fill, string text)
    {
        using var world = new TestWorld().WithStorage().WithSelection("s");
        Layer(world, Collection());
        if (collected)
            world.Prefs.SetInt("AchievementStorage_Collected_count", 1);
        // The count filter is what gives the achievement a total; with no filters the progress is
        // 0 of 0.
        var filters = total == 0 ? Array.Empty<BaseAchievementFilter>() : new BaseAchievementFilter[] { new VolatineCountableFilter { count = total, currentCount = current } };
        var list = EngineObject.FindObjectOfType<AchievementListController>(includeInactive: true)!;
        list.achievementCollection = Collection(new GeneralAchievement { id = "count", filters = filters });

        list.Show();
        var row = Assert.Single(Rows(list));

        Assert.Equal(bar, row.progressContainer!.ActiveSelf);
        // Lock and blur depend on collecting alone, so the uncollected 0 of 0 row has both but no
        // bar.
        Assert.Equal((!collected, !collected), (row.locked!.ActiveSelf, row.blur!.ActiveSelf));
        if (bar)
            Assert.Equal((fill, text), (row.progress!.FillAmount, row.txtProgressDetail!.Value));
    }

    /// <summary>
    /// Leaves out rows that are no longer alive and sorts by sibling index, so the result follows
    /// the order of the rows in the container.
    /// </summary>
    private static List<AchievementItemController> Rows(AchievementListController list) =>
        list.achievementContainer!.SceneObject.GetComponentsInChildren<AchievementItemController>(includeInactive: true)
            .Where(row => row.SceneObject.IsAlive).OrderBy(row => row.Transform.GetSiblingIndex()).ToList();
}
