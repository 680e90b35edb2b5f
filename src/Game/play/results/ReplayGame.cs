using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The revival offer: a three-second countdown, then an advert for a revival by itself; a button for a revival by
/// advert or, early in the player's first games or the song, one for a free revival.
/// </summary>
public class ReplayGame : Component
{
    public const float CountdownSeconds = 3f;

    public TimeCountDown? txtCountDown;
    public SceneObject? btnRevival;
    public SceneObject? btnFreeRevival;

    protected override void OnEnable()
    {
        txtCountDown?.StartRun(CountdownSeconds, OnCountdownEnd, null);
        if (btnRevival is null || btnFreeRevival is null)
            return;
        var free = IsFreeRevivalOffered(PlayStatsPrefs.freeRevivalOffered, PlayStatsPrefs.GetGamePlayCount(), MusicTime);
        btnFreeRevival.SetActive(free);
        btnRevival.SetActive(!free);
    }

    /// <summary>The free revival while it has not been offered in this run and launches are few, or early in the song.</summary>
    public static bool IsFreeRevivalOffered(bool offeredThisRun, int launches, float musicTime) =>
        (!offeredThisRun && launches <= GameConstants.GAME_PLAYS_WITH_FREE_REVIVAL)
        || musicTime <= GameConstants.FREE_REVIVAL_TIME_LIMIT;

    /// <summary>A revival by a rewarded interstitial; the play is over when none is watched to its reward.</summary>
    public void ShowAdsRewardToRevival()
    {
        // The advert is up: the countdown must not ask for a second one.
        txtCountDown?.Stop();
        AdsManager.ins.ShowRewardedInterstitialAd(OnRewarded, EndPlay, EndPlay);
    }

    public void Skip()
    {
        SceneObject.SetActive(false);
        GameController.THIS?.gameOver();
        txtCountDown?.Stop();
    }

    /// <summary>Half health when the player died within the song's first seconds, full health later.</summary>
    public void FreeRevival()
    {
        SceneObject.SetActive(false);
        if (GameController.THIS is not { } game)
            return;
        game.AddScoreToRun();
        game.Revival(MusicTime <= GameConstants.FREE_REVIVAL_TIME_LIMIT);
        AudioManager2.Instance.StopBGM();
    }

    public void OnCountdownEnd(bool _)
    {
        ShowAdsRewardToRevival();
        SceneObject.SetActive(false);
    }

    private void OnRewarded()
    {
        SceneObject.SetActive(false);
        if (GameController.THIS is { } game)
        {
            game.AddScoreToRun();
            game.Revival(false);
        }
        AlphaLoading.Instance.EndLoading(0.5f);
        AudioManager2.Instance.StopBGM();
    }

    private static void EndPlay()
    {
        GameController.THIS?.gameOver();
        AlphaLoading.Instance.EndLoading(0.5f);
    }

    private static float MusicTime => GameController.THIS?.musicController?.GetCurrentTimePlay() ?? 0f;
}
