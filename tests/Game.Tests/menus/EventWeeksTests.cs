/*
 * Plays the packaged event through its screens and checks what is left in the preferences, the
 * selection and the active scene. Week progress, claimed rewards and picker unlocks are stored
 * under separate keys, so the tests can set one and watch the others. Most tests open a TestWorld
 * at the event or at the first scene, act through buttons or scene loads, and step the host until
 * the change of scene has settled. RewardRows reads the reward rows from the screen, and PickerOf
 * links a reward's kind to the picker that offers it.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>The packaged event played through: weeks in order, rewards claimed, the restart, and the pickers after a relaunch.</summary>
public class EventWeeksTests
{
    [Fact]
    public void Two_weeks_played_and_claimed_restart_the_event_and_unlock_the_rewards_in_the_pickers()
    {
        using var world = new TestWorld().WithStorage().OpenEvent();
        var id = world.EventId;
        var data = world.Selection.eventSongData!.eventData!;
        Assert.Equal(data.eventName.ToUpperInvariant(), world.TextOf("Canvas/Title"));

        world.PlayEventWeek();
        Assert.Contains(world.Log.All(), line => line.Contains("Event:" + id + ":play_week_0", StringComparison.Ordinal));
        Assert.Equal(1, LevelController.GetCurrentWeekUnlock(id, NoteDirection.UP_TO_DOWN));
        // The row glows between clearing the week and claiming its reward; once claimed it shows
        // the finished mark instead.
        Assert.True(RewardRows(world)[0].gGlow!.ActiveSelf, "the cleared week's reward does not glow");
        world.ClaimEventReward();

        world.PlayEventWeek();
        Assert.Equal(Difficulty.normal, world.Selection.gameDifficultMode);
        // The stored number counts cleared weeks, so 2 means that both weeks are done and Next has
        // to start over rather than open another week.
        Assert.Equal(2, LevelController.GetCurrentWeekUnlock(id, NoteDirection.UP_TO_DOWN));
        world.ClaimEventReward();
        Assert.All(RewardRows(world), row => Assert.True(row.gFinished!.ActiveSelf && !row.gGlow!.ActiveSelf));

        // Restarting puts progress back to 0 and play back to week 0 on easy, but must leave the
        // claimed flags alone, or the rewards could be collected again.
        world.Click("Canvas/Next");
        Assert.Equal(0, LevelController.GetCurrentWeekUnlock(id, NoteDirection.UP_TO_DOWN));
        Assert.True(world.Host.StepUntil(() => world.IsInPlayScene, 600), "the event did not start again");
        Assert.Equal((0, Difficulty.easy), (world.Selection.GetCurrentSong()!.week, world.Selection.gameDifficultMode));
        Assert.All(data.listEventReward, reward => Assert.True(reward.IsClaimed(id)));
        Assert.Contains(world.Log.All(), line => line.Contains("Event:" + id + ":receive_reward_week_1", StringComparison.Ordinal));

        // The second world starts from what the first one stored, so an open lock here proves that
        // the unlock was saved and not just held in memory.
        using var relaunched = world.Relaunch();
        relaunched.OpenPickers();
        foreach (var reward in data.listEventReward)
        {
            var picker = relaunched.OpenPicker(PickerOf(reward.rewardType));
            var cell = picker.GetComponentsInChildren<CharacterSelectCell>(true).Single(c => c.characterModel == reward.rewardId);
            Assert.False(cell.isLock, reward.rewardId + " is still locked");
        }
    }

    [Fact]
    public void A_skipped_earlier_reward_glows_and_a_tap_on_its_row_hands_it_out()
    {
        using var world = new TestWorld().WithStorage().WithContent().AfterFirstLaunch().OpenFirstScene();
        var id = world.EventId;
        // Sets the progress of two cleared weeks without claiming anything, and does so before the
        // screen opens so that its rows are built from it.
        world.Prefs.SetInt(id + "current-week-unlock", 2);
        world.OpenEventScreen();
        var skipped = RewardRows(world)[0];
        Assert.True(skipped.gGlow!.ActiveSelf);

        skipped.GetComponent<Button>()!.OnClick.Invoke();

        Assert.True(world.IsShown("Canvas/RewardReceive"));
        Assert.True(skipped.rewards[0].IsClaimed(id));
        Assert.Equal(1, world.Prefs.GetInt("PARTNER-" + CharacterSelect.UnlockKey + skipped.rewards[0].rewardId));
        // A tap claims only its own row: week 1 was also cleared and unclaimed, and must stay that
        // way.
        Assert.False(world.Selection.eventSongData!.eventData!.GetWeekReward(1)[0].IsClaimed(id));
    }

    /// <summary>
    /// Leaving has to clear the event id as well as the mode, or later screens would still find an
    /// event selected.
    /// </summary>
    [Fact]
    public void Quitting_the_event_opens_the_mode_select_in_story_mode()
    {
        using var world = new TestWorld().WithStorage().OpenEvent();

        world.ClickAndSettle("Canvas/Quit", 3);

        Assert.Equal(SceneController.SCENE_MODE_SELECT, SceneManager.ActiveSceneName);
        Assert.Equal((GameMode.StoryMode, ""), (world.Selection.gameMode, world.Selection.eventId));
    }

    [Fact]
    public void Without_event_data_the_event_scene_logs_the_error_and_opens_the_mode_select()
    {
        using var world = new TestWorld().WithStorage().WithContent().AfterFirstLaunch().OpenFirstScene();
        var id = world.EventId;
        // The id is read before the data is dropped, because the event's scene is loaded under
        // that id.
        world.Selection.eventSongData = null;

        SceneManager.LoadScene(id);
        world.Host.Step(3);

        Assert.True(world.Host.Log.Contains(LogLevel.Error, EventController.MissingDataError));
        Assert.Equal(SceneController.SCENE_MODE_SELECT, SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_event_of_one_week_scrolls_to_the_bottom(int unlocked)
    {
        using var world = new TestWorld().WithStorage().WithContent().AfterFirstLaunch().OpenFirstScene();
        var single = world.Selection.eventSongData!;
        // Only songs are removed, so the single reward row at the end shows that the list follows
        // the weeks that have songs.
        single.listSong.RemoveAll(song => song.week > 0);
        world.Prefs.SetInt(world.EventId + "current-week-unlock", unlocked);

        world.OpenEventScreen();
        // Gives the opening scroll time to finish; a normalised position of 0 is the bottom of the
        // list.
        world.Host.StepSeconds(2.5);

        var scroll = world.Host.FindObject("Canvas/List")!.GetComponent<ScrollRect>()!;
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        Assert.Single(RewardRows(world));
    }

    [Theory]
    [InlineData("Notes", "neon-note")]
    [InlineData("Partner", "op-frost")]
    public void A_locked_reward_cell_shows_event_and_its_unlock_button_opens_the_event(string pickerName, string model)
    {
        using var world = new TestWorld().WithStorage();
        world.OpenPickers();
        world.Selection.eventSongData = SongData.FromJson(File.ReadAllText(ContentFiles.PathOf("data/EventSongData.json")));
        var id = world.EventId;
        // An empty scene stands under the event's id, so the test sees which scene the button
        // opens without running the event itself.
        SceneManager.Register(id, () => new SceneObject("EventStandIn"));
        new SceneObject("Scenes").AddComponent<SceneController>();
        var panel = world.OpenPicker(pickerName);
        var picker = panel.GetComponent<CharacterSelect>()!;

        world.ClickCell(panel, model);
        Assert.Equal("EVENT", picker.gButtonUnlockAds!.GetComponentInChildren<Text>()!.Value);
        world.PressPickerButton(panel, "Unlock");
        world.Host.StepSeconds(3);

        Assert.Equal(id, SceneManager.ActiveSceneName);
        // The button only leads to the event. The reward's unlock key must still be 0, because
        // nothing has been claimed.
        Assert.Equal(0, world.Prefs.GetInt(picker.selectId + CharacterSelect.UnlockKey + model));
    }

    /// <summary>A claim stores the week's flag and the unlock key of the picker of the reward's kind; an unknown kind is the hero's.</summary>
    [Theory]
    [InlineData(EventRewardType.MyCharacter, "UnlockCharacterx", "HERO")]
    [InlineData(EventRewardType.Partner, "PARTNER-UnlockCharacterx", "PARTNER")]
    [InlineData(EventRewardType.OpponentCharacter, "OP-UnlockCharacterx", "OPPONENT")]
    [InlineData(EventRewardType.ArrowTheme, "NOTE-UnlockCharacterx", "ARROW")]
    [InlineData((EventRewardType)7, "UnlockCharacterx", "HERO")]
    public void A_claimed_reward_stores_its_weeks_flag_and_its_pickers_unlock_key(EventRewardType kind, string unlockKey, string label)
    {
        using var world = new TestWorld().WithStorage();
        var reward = new EventReward { weekIndex = 3, rewardType = kind, rewardId = "x" };
        var data = new EventData { eventId = "ev", listEventReward = [reward] };
        Assert.False(reward.IsClaimed("ev"));

        // The claim picks rewards by week index and builds the flag's key from the event id and
        // that index, giving ev_reward_3 here. The same reward under another event id has a key of
        // its own.
        data.ClaimWeekRewards(3);

        Assert.Equal((1, 1), (world.Prefs.GetInt("ev_reward_3"), world.Prefs.GetInt(unlockKey)));
        Assert.True(reward.IsClaimed("ev"));
        Assert.Equal(label, EventReward.LabelOf(kind));
    }

    /// <summary>
    /// Reads the hierarchy afresh on each call and drops the items of other types, so index 0 is
    /// the first week's reward even though the list mixes both.
    /// </summary>
    private static List<WeekEventItem> RewardRows(TestWorld world) =>
        world.Host.FindObject("Canvas/List/Content")!.GetComponentsInChildren<WeekEventItem>()
            .Where(row => row.type == WeekEventItemType.reward).ToList();

    /// <summary>
    /// These are the pickers' names on the screen, not their key prefixes; a kind without an arm
    /// falls to the hero picker, as it does when a reward is claimed.
    /// </summary>
    private static string PickerOf(EventRewardType type) => type switch
    {
        EventRewardType.Partner => "Partner",
        EventRewardType.OpponentCharacter => "Opponent",
        EventRewardType.ArrowTheme => "Notes",
        _ => "Hero",
    };
}
