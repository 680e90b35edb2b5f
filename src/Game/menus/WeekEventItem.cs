/*
 * Fills one row of the event screen, as a week or as a week's rewards depending on which SetData
 * overload is called. Both compare the row's week with the selection's currentWeek to set the glow
 * and finished marks. The week form then writes track names, while the reward form adds icons and,
 * for a reward that can be taken, a tap that passes the list to EventController.
 */
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A row of the event screen: a week with its track names, or the rewards of a week with their icons.</summary>
public class WeekEventItem : Component
{
    public WeekEventItemType type;
    public Text? txtName;
    public Text? txtHardMode;
    public SceneObject? gGlow;
    public SceneObject? gFinished;
    public SceneObject? gNext;
    public Text?[] listTxtTrackName = [];
    public Transform? tRewardHolder;
    public Template? gRewardIconTemplate;
    public EventWeekSetting? weekSetting;
    public List<EventReward> rewards = new();

    private static LevelController? Selection => LevelController.ins;

    public void SetData(EventWeekSetting setting)
    {
        weekSetting = setting;
        var selection = Selection;
        // Without a selection, week 0 counts as current and the track list is empty.
        var current = selection?.currentWeek ?? 0;
        if (txtName is not null)
            txtName.Value = setting.weekName.ToUpperInvariant();
        if (txtHardMode is not null)
            txtHardMode.Value = setting.hardMode.ToString().ToUpperInvariant();
        // With current week 2, row 1 is finished, row 2 glows and row 3 has neither mark.
        gGlow?.SetActive(setting.index == current);
        gFinished?.SetActive(setting.index < current);
        gNext?.SetActive(type == WeekEventItemType.week || setting.index == LastWeek - 1);
        var songs = selection?.GetWeekSong(setting.index) ?? [];
        for (var k = 0; k < listTxtTrackName.Length; k++)
        {
            if (listTxtTrackName[k] is not { } track)
                continue;
            // Text slots beyond the songs are hidden: three songs in four slots hide the fourth.
            // Songs beyond the slots are not listed.
            track.SceneObject.SetActive(k < songs.Count);
            if (k < songs.Count)
                track.Value = songs[k].songName ?? "";
        }
    }

    /// <summary>The rewards of one week; the first stands for the row. An earned, unclaimed row glows and can be tapped.</summary>
    public void SetData(List<EventReward> list)
    {
        // The list must hold at least one reward, because the first decides the week and the claim
        // state of the whole row.
        rewards = list;
        var first = list[0];
        var eventId = Selection?.eventId ?? "";
        var claimed = first.IsClaimed(eventId);
        // A week is earned only once currentWeek has passed it: at 3, the rewards of week 2 can be
        // claimed but not those of week 3.
        var claimable = first.weekIndex < (Selection?.currentWeek ?? 0) && !claimed;
        if (claimable)
        {
            var button = SceneObject.GetComponent<Button>() ?? SceneObject.AddComponent<Button>();
            var week = first.weekIndex;
            // The controller is looked up at the tap, so the row keeps no reference to it.
            button.OnClick.AddListener(() => FindObjectOfType<EventController>()?.ReceiveReward(list, week));
        }
        gGlow?.SetActive(claimable);
        gFinished?.SetActive(claimed);
        gNext?.SetActive(type == WeekEventItemType.week || first.weekIndex != LastWeek);
        foreach (var reward in list)
        {
            if (gRewardIconTemplate?.Instantiate(tRewardHolder) is not { } icon)
                continue;
            icon.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            if (icon.GetComponent<Image>() is { } image)
                image.Sprite = reward.Icon;
            if (icon.GetComponentInChildren<Text>(true) is { } label)
                label.Value = EventReward.LabelOf(reward.rewardType);
        }
    }

    private static int LastWeek => Selection?.GetMaxWeekLocal() ?? 0;
}
