using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The result panel after a finished song: the result written line by line with a click, and the next, replay and
/// home buttons, with unlock-by-advert in place of next or replay for a locked song in the free-play modes.
/// </summary>
public class KovoGameResult : Component
{
    public const string BannerPrefix = "result-";

    public Text? txtResult;

    /// <summary>The week's promo slot, inactive until the result is first shown.</summary>
    public BannerAds? banner;
    public bool isShown;
    public SceneObject? btnHome;
    public SceneObject? btnNext;
    public SceneObject? btnUnlockAndNext;
    public SceneObject? btnReplay;
    public SceneObject? btnUnlockAndReplay;
    public Text? txtNumAdsRemainCurrentSong;
    public Text? txtNumAdsRemainNextSong;

    /// <summary>
    /// First showing: the week's banner slot ("result-" + the singer of the week's first song) goes up, the review
    /// request starts (not after the tutorial), and the app-open advert counts as just shown so none follows at once.
    /// </summary>
    protected override void Start()
    {
        var selection = LevelController.ins;
        var first = selection?.GetWeekSong(selection.GetCurrentSong()?.week ?? 0).FirstOrDefault();
        if (banner is not null)
        {
            banner.id = BannerPrefix + first?.singer;
            banner.SceneObject.SetActive(true);
        }
        if (first is not null && first.id != Catalogue.Song.TutorialId)
            StartRoutine(SharedResultDataHolder.Shared.GetReviewRequester().RequestReview());
        if (AppOpenAdsManager.Instance is { } appOpen)
            appOpen.lastTimeShowAppOpenAd = Time.RealtimeSinceStartup;
        SetupButtons();
    }

    protected override void OnEnable()
    {
        if (!isShown)
            StartRoutine(ShowResultRoutine());
    }

    public virtual void SetupButtons()
    {
        var selection = LevelController.ins;
        var song = selection?.GetCurrentSong();
        if (selection is null || song is null || !SongAdUnlock.IsSellingMode(selection.gameMode))
        {
            ShowOnly(btnNext);
            return;
        }
        btnHome?.SetActive(true);
        var lockedHere = SongAdUnlock.IsLocked(song);
        btnReplay?.SetActive(!lockedHere);
        btnUnlockAndReplay?.SetActive(lockedHere);
        if (lockedHere && txtNumAdsRemainCurrentSong is not null)
            txtNumAdsRemainCurrentSong.Value = SongAdUnlock.RemainingText(song);
        var next = selection.GetNextSong();
        var lockedNext = next is not null && SongAdUnlock.IsLocked(next);
        btnNext?.SetActive(!lockedNext);
        btnUnlockAndNext?.SetActive(lockedNext);
        if (lockedNext && txtNumAdsRemainNextSong is not null)
            txtNumAdsRemainNextSong.Value = SongAdUnlock.RemainingText(next!);
    }

    public virtual void OnClickBtnNext() => GameController.THIS?.OnBtnNextClick();

    public virtual void OnClickBtnReplay() => StartRoutine(ReplayRoutine());

    public void OnClickBtnHome() => GameController.THIS?.GoToHome();

    public void OnClickBtnUnlockAndReplay()
    {
        if (LevelController.ins?.GetCurrentSong() is { } song)
            SongAdUnlock.Request(song, OnClickBtnReplay);
    }

    public virtual void OnClickBtnUnlockAndNext()
    {
        if (LevelController.ins?.GetNextSong() is { } next)
            SongAdUnlock.Request(next, () => GameController.THIS?.NextLevel());
    }

    public IEnumerator ReplayRoutine()
    {
        GameController.THIS?.StartLoadNextLevel();
        yield return new WaitForSeconds(1f);
        GameController.THIS?.ReplayLevel();
    }

    /// <summary>Title, score, judgements and, for the better players, their rank, a second apart.</summary>
    public virtual IEnumerator ShowResultRoutine()
    {
        var game = GameController.THIS;
        var selection = LevelController.ins;
        if (game is null || selection?.GetCurrentSong() is not { } song)
            yield break;
        var best = Math.Max(GameStatic.getHighScore(selection.GetSongIdKey(song.id ?? "")), game.score);
        var topPercent = game.GetTopPercent();
        var lines = new List<string>
        {
            ResultLines.Title(song, selection.gameDifficultMode),
            ResultLines.Score(game.score, best),
            ResultLines.Judgements(game.perfectCount, game.goodCount, game.coolCount, game.badCount, game.missCount,
                game.GetAccuracy()),
        };
        if (topPercent < ResultLines.RankShownBelow)
            lines.Add(ResultLines.Rank(topPercent));
        SetText("");
        yield return new WaitForSeconds(1f);
        foreach (var line in lines)
        {
            AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
            SetText((txtResult?.Value ?? "") + line);
            yield return new WaitForSeconds(1f);
        }
        isShown = true;
    }

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var button in new[] { btnHome, btnNext, btnUnlockAndNext, btnReplay, btnUnlockAndReplay })
            button?.SetActive(button == shown);
    }

    private void SetText(string value)
    {
        if (txtResult is not null)
            txtResult.Value = value;
    }
}
