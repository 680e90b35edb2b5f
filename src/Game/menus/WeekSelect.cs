/*
 * Drives the story week panel from the selection's currentWeek. Enabling the panel moves that to
 * the latest unlocked week and refreshes; NextWeek and PrevWeek step it until RefreshWeek reports
 * a week shown or the range wraps. RefreshWeek shows a banner for a week past the package, or
 * builds the week's display, fills in its texts and lock, and loads its map data. The display's
 * character listens to bPMTick, so replacing the display must move that subscription too.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>
/// The story week panel: one week at a time (its display, track names, high score, and the lock or the start
/// button), stepped with wrap-around; weeks past the package's songs show the week banners, and weeks that
/// cannot be shown are skipped. While it is live and shown, the week's music plays under it.
/// </summary>
public class WeekSelect : Component
{
    public const string TemplatePrefix = "weekselect/";
    public const string DefaultTemplate = TemplatePrefix + "Default";

    public HighScore? highScore;
    public Text[] listTracks = [];
    public Text? currentWeek;
    public SceneObject? gNextWeek;
    public SceneObject? gPrevWeek;
    public SceneObject? gLockWeek;
    public SceneObject? gStartGame;
    public BannerAds? bannerAds;
    public Transform? tWeekItemHolder;
    public BPMTick? bPMTick;
    public WeekSelectItem? weekItem;

    public static WeekSelect? ins => HeldInstance<WeekSelect>.Current.Live;

    /// <summary>
    /// Throws when there is no selection; OnEnable tests LevelController.ins itself and returns
    /// quietly instead.
    /// </summary>
    private static LevelController Selection => LevelController.ins ?? throw new InvalidOperationException("no selection state");

    public void NextWeek()
    {
        var selection = Selection;
        while (true)
        {
            // Wrapping to week 0 ends the search whatever RefreshWeek returns, so the loop stops
            // even if no week can be shown. With a maximum of 5 and week 4 not showable, a step
            // from 3 lands on 5, and the next one on 0.
            if (selection.currentWeek >= selection.GetMaxWeek())
            {
                selection.currentWeek = 0;
                RefreshWeek();
                return;
            }
            selection.currentWeek++;
            if (RefreshWeek())
                return;
        }
    }

    public void PrevWeek()
    {
        var selection = Selection;
        while (true)
        {
            // The mirror case: from week 0 the step lands on the last week and stops there, shown
            // or not.
            if (selection.currentWeek < 1)
            {
                selection.currentWeek = selection.GetMaxWeek();
                RefreshWeek();
                return;
            }
            selection.currentWeek--;
            if (RefreshWeek())
                return;
        }
    }

    /// <summary>Shows the current week; false when it cannot be shown.</summary>
    public bool RefreshWeek()
    {
        var selection = Selection;
        var week = selection.currentWeek;
        var songs = selection.GetWeekSong(week);
        if (songs.Count == 0 && bannerAds is not null)
            return ShowBannerWeek(selection, week);
        bannerAds?.SceneObject.SetActive(false);
        if (songs.Count == 0)
            return false;
        // Has to come before the loop, because it points listTracks at the new display's texts;
        // the names would otherwise go to the display just destroyed.
        ShowWeekItem(songs[0]);
        for (var k = 0; k < listTracks.Length; k++)
        {
            var shown = k < songs.Count;
            listTracks[k].SceneObject.SetActive(shown);
            if (shown)
                listTracks[k].Value = songs[k].songName ?? "";
        }
        highScore?.RefreshInfo("week-" + week);
        SetTitle(songs[0].singer ?? "");
        var unlocked = LevelController.GetCurrentWeekUnlock(selection.eventId, selection.gameNoteDirection);
        // The unlocked value is the highest open week: at 3, weeks 0 to 3 offer the start button
        // and week 4 shows the lock.
        gLockWeek?.SetActive(unlocked < week);
        gStartGame?.SetActive(unlocked >= week);
        selection.LoadMapData(true, null);
        return true;
    }

    protected override void Awake() => HeldInstance<WeekSelect>.Current.Hold(this);

    protected override void OnEnable()
    {
        if (LevelController.ins is not { } selection)
            return;
        // The unlocked week can exceed the last one the selection offers, so it is capped.
        selection.currentWeek = Math.Min(
            LevelController.GetCurrentWeekUnlock(selection.eventId, selection.gameNoteDirection), selection.GetMaxWeek());
        RefreshWeek();
    }

    protected override void OnDisable() => AudioManager2.Instance.StopBGM();

    protected override void OnDestroy() => HeldInstance<WeekSelect>.Current.Forget(this);

    private bool ShowBannerWeek(LevelController selection, int week)
    {
        // An empty week inside the package's range is a gap to skip; only weeks past it may show a
        // banner.
        if (week <= selection.GetMaxWeekLocal())
            return false;
        // No banner counts as not shown, so stepping moves on to another week.
        return BannerAds.ShowWeekBanner(bannerAds!, selection.GetWeekBannerIndex(), currentWeek) is not null;
    }

    private void ShowWeekItem(Catalogue.Song first)
    {
        if (tWeekItemHolder is null)
            return;
        if (weekItem is { IsAlive: true } shown)
        {
            // Unsubscribed before the display is destroyed, or the ticker would go on calling a
            // character that is gone.
            if (shown.character is not null && bPMTick is not null)
                bPMTick.onTick -= shown.character.Tick;
            Destroy(shown.SceneObject);
        }
        // A week without a template of its own falls back to the default display.
        var template = Templates.Get(TemplatePrefix + first.weekId) ?? Templates.Get(DefaultTemplate);
        weekItem = template?.Instantiate(tWeekItemHolder).GetComponent<WeekSelectItem>();
        if (weekItem is null)
            return;
        weekItem.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        listTracks = weekItem.listTrack;
        if (weekItem.character is not null && bPMTick is not null)
            bPMTick.onTick += weekItem.character.Tick;
    }

    private void SetTitle(string title)
    {
        if (currentWeek is not null)
            currentWeek.Value = title.ToUpperInvariant();
    }
}
