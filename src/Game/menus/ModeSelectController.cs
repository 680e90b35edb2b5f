using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Modes.Excerpt;

namespace Quorvane.Menus;

/// <summary>
/// "ModeSelect2": the hub between Home and the modes. Story (notes falling or rising) opens the week panel; the
/// other buttons carry the picked difficulty into their mode. Start buttons are ignored once one has started.
/// </summary>
public class ModeSelectController : SceneController
{
    public SelectMode? selectMode;
    public WeekSelect? weekSelect;
    public SceneObject? gCharacterButton;
    public bool isStarting;
    public MashupCollection? mashupCollection;

    private static LevelController Selection => LevelController.ins ?? throw new InvalidOperationException("no selection state");

    public void OnClickHome() => LoadScene(SCENE_HOME);

    public void OnClickFreePlay() => StartMode(SCENE_LEVEL_SELECT, "FreePlay");

    public void OnClickFreePlayTwoJammer() => StartMode(SCENE_LEVEL_SELECT_TWO_JAMMER, "TwoJammer");

    public void OnClickFreePlayZibbet() => StartMode(SCENE_LEVEL_SELECT_ZIBBET, "Zibbet");

    public void OnClickFreePlayShottingGame() => StartMode(SCENE_LEVEL_SELECT_SHOTTING_GAME, "Shotting");

    /// <summary>The medley from its first excerpt; one with no song to play leaves the player here.</summary>
    public void OnMashupButtonClicked()
    {
        if (isStarting)
            return;
        var first = (mashupCollection ??= MashupCollection.Package).StartSong();
        if (first is EmptyExcerptSong)
        {
            Log.Warning("The medley has no song to play");
            return;
        }
        isStarting = true;
        first.StartPlay();
        LoadScene(SCENE_GAME_EXCERPT);
        AnalyticsReporters.Instance.Navigation.OnMenuClicked("Mashup");
    }

    public void OnChallengeMenuClicked() => LoadScene(SCENE_CHALLENGE);

    public void OnClickEvent(string sceneName) => LoadScene(sceneName);

    public void OnClickStoryMode() => ShowWeeks(NoteDirection.UP_TO_DOWN);

    public void OnClickStoryModeNoteUp() => ShowWeeks(NoteDirection.DOWN_TO_UP);

    public void OnClickStartStoryMode()
    {
        if (isStarting)
            return;
        if (!CanStartShownWeek())
            return;
        if (GameConstants.CHECK_NETWORK_FOR_STORY == 1)
            NetworkConnectionStatus.RunWhenReached(OnNetworkChecked);
        else
            StartStoryWeekNow();
        AnalyticsReporters.Instance.Navigation.OnMenuClicked("Story mode");
    }

    /// <summary>The network answered: the shown week starts unless a start began, or another week was shown, while it was checked.</summary>
    public void OnNetworkChecked()
    {
        if (!isStarting && CanStartShownWeek())
            StartStoryWeekNow();
    }

    public void OnClickTryWeekWithAds()
    {
        if (!ShownWeekHasSongs())
            return;
        AudioManager2.Instance.StopBGM();
        AdsManager.ins.ShowRewardedAd(
            StartStoryWeek,
            () => ToastManager.Instance?.showToast("No ads! Please try again later!", false, null),
            () => ToastManager.Instance?.showToast("You skip ads! Finish ads to try this week!", false, null),
            true);
    }

    /// <summary>Plays the shown week as a try of a locked week.</summary>
    public void StartStoryWeek()
    {
        if (!ShownWeekHasSongs())
            return;
        isStarting = true;
        var selection = Selection;
        StartWeekSong(true);
        DesignEventReporter.Current.Send((selection.gameNoteDirection == NoteDirection.DOWN_TO_UP ? "WeekSelect:NoteUpTryWeek:" : "WeekSelect:TryWeek:")
            + selection.currentWeek);
    }

    protected override void Start()
    {
        SceneLoading.Instance.EndLoading();
        FrcUpdt.Check();
        gCharacterButton?.SetActive(GameConstants.IS_SHOW_CHARACTER_SELECT > 0);
        var selection = Selection;
        if (selection.gameMode != GameMode.StoryMode)
        {
            selection.gameMode = GameMode.StoryMode;
            selection.UpdateListSong();
        }
    }

    private void StartMode(string sceneName, string navigationName)
    {
        if (isStarting)
            return;
        isStarting = true;
        Selection.gameDifficultMode = Difficulty;
        LoadScene(sceneName);
        AnalyticsReporters.Instance.Navigation.OnMenuClicked(navigationName);
    }

    private void ShowWeeks(NoteDirection direction)
    {
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        Selection.SelectGameNoteDirection(direction);
        weekSelect?.SceneObject.SetActive(true);
    }

    private void StartStoryWeekNow()
    {
        AudioManager2.Instance.StopBGM();
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        SceneLoading.Instance.StartLoading();
        isStarting = true;
        StartWeekSong(false);
    }

    private void StartWeekSong(bool isTryWeek)
    {
        var selection = Selection;
        StartRoutine(StartSongScene(selection.GetWeekSong(selection.currentWeek)[0], GameMode.StoryMode, Difficulty, isTryWeek));
    }

    /// <summary>The shown week is unlocked and has songs to play.</summary>
    private static bool CanStartShownWeek()
    {
        var selection = Selection;
        return selection.currentWeek <= LevelController.GetCurrentWeekUnlock(selection.eventId, selection.gameNoteDirection) && ShownWeekHasSongs();
    }

    /// <summary>A banner week has no songs: its start and try buttons start nothing, and no advert is spent on it.</summary>
    private static bool ShownWeekHasSongs() => Selection.GetWeekSong(Selection.currentWeek).Count > 0;

    private Difficulty Difficulty => selectMode?.currentDifficultMode ?? Selection.gameDifficultMode;
}
