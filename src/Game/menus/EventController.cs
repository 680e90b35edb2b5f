using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The event screen, opened as the scene named by the event's id: the weeks in order, each followed by its rewards.
/// The next button hands out the reward of the week just cleared, or plays the current week; once every week and its
/// reward are done the event starts again at week 0. Reward flags are never cleared.
/// </summary>
public class EventController : SceneController
{
    public const string MissingDataError = "Event data null error";

    public Transform? tListHolder;
    public Template? gWeekItem;
    public Template? gRewardItem;
    public Text? txtName;
    public Button? btnNext;
    public Button? btnQuit;
    public WeekEventItem? gRewardReceive;
    public ScrollRect? scrollbar;

    private static LevelController? Selection => LevelController.ins;

    /// <summary>A reward is being handed out: the screen reloads shortly, and presses wait for it.</summary>
    private bool IsReceiving => gRewardReceive is { SceneObject.ActiveSelf: true };

    private static EventData? Data => Selection?.eventSongData?.eventData;

    protected override void Start()
    {
        if (!HasData())
            return;
        SceneLoading.Instance.EndLoading();
        var selection = Selection!;
        selection.EnterEventMode();
        if (txtName is not null)
            txtName.Value = Data!.eventName.ToUpperInvariant();
        BuildWeekList();
        btnNext?.OnClick.AddListener(ClaimWeekReward);
        btnQuit?.OnClick.AddListener(QuitEvent);
    }

    public void BuildWeekList()
    {
        if (!HasData())
            return;
        var data = Data!;
        var selection = Selection!;
        var last = selection.GetMaxWeekLocal();
        for (var week = 0; week <= last; week++)
        {
            if (data.GetWeekSetting(week) is { } setting)
                AddRow(gWeekItem)?.SetData(setting);
            var rewards = data.GetWeekReward(week);
            if (rewards.Count > 0)
                AddRow(gRewardItem)?.SetData(rewards);
        }
        if (scrollbar is { } scroll)
            Tweens.To(() => scroll.VerticalNormalizedPosition, value => scroll.VerticalNormalizedPosition = value,
                ScrollTarget(selection.currentWeek, last), 2.0);
    }

    /// <summary>Where the list scrolls for the current week: 0 at the bottom, 1 at the top; a single week scrolls to 0.</summary>
    private static float ScrollTarget(int currentWeek, int lastWeek) => lastWeek <= 0 ? 0f : (float)currentWeek / lastWeek;

    /// <summary>The next button: a pending reward of the week just cleared first, else the current week.</summary>
    public void ClaimWeekReward()
    {
        if (Data is not { } data || Selection is not { } selection || IsReceiving)
            return;
        var week = selection.currentWeek;
        var rewards = data.GetWeekReward(week - 1);
        if (rewards.Count > 0 && !rewards[0].IsClaimed(data.eventId))
        {
            ReceiveReward(rewards, week - 1);
            return;
        }
        if (week > selection.GetMaxWeekLocal())
        {
            selection.currentWeek = 0;
            LevelController.SetCurrentWeekUnlock(data.eventId, 0, selection.gameNoteDirection);
            week = 0;
        }
        var difficulty = data.GetWeekSetting(week)?.hardMode ?? selection.gameDifficultMode;
        selection.gameDifficultMode = difficulty;
        var songs = selection.GetWeekSong(selection.currentWeek);
        if (songs.Count > 0)
            StartRoutine(StartSongScene(songs[0], GameMode.EventMode, difficulty, false));
        DesignEventReporter.Current.Send("Event:" + data.eventId + ":play_week_" + week);
    }

    public void ReceiveReward(List<EventReward> rewards, int week)
    {
        if (Data is not { } data || IsReceiving)
            return;
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        if (gRewardReceive is { } panel)
        {
            panel.SetData(rewards);
            panel.gNext?.SetActive(false);
            panel.SceneObject.SetActive(true);
        }
        data.ClaimWeekRewards(week);
        StartRoutine(DelayedLoadRoutine());
        DesignEventReporter.Current.Send("Event:" + data.eventId + ":receive_reward_week_" + week);
    }

    public void QuitEvent()
    {
        Selection?.QuitEventMode();
        LoadScene(SCENE_MODE_SELECT);
    }

    private IEnumerator DelayedLoadRoutine()
    {
        yield return new WaitForSeconds(3f);
        gRewardReceive?.SceneObject.SetActive(false);
        SceneManager.LoadScene(Selection?.eventId ?? SCENE_MODE_SELECT);
    }

    private WeekEventItem? AddRow(Template? template)
    {
        var row = template?.Instantiate(tListHolder);
        if (row is null)
            return null;
        row.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        row.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        return row.GetComponent<WeekEventItem>();
    }

    /// <summary>Without event data the screen cannot be shown: the error is logged and the mode select opens.</summary>
    private bool HasData()
    {
        if (Data is not null)
            return true;
        Log.Error(MissingDataError);
        SceneManager.LoadScene(SCENE_MODE_SELECT);
        return false;
    }
}
