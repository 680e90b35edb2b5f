using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The revival panel that plays a rewarded interstitial by itself when its countdown runs out; with none ready it
/// gives up at once. The scene binds a revival to <see cref="onAutoRun"/> and the game-over path to <see cref="onSkip"/>.
/// </summary>
public class RewardFullAutoShow : Component
{
    public Action? onAutoRun;
    public Action? onSkip;
    public TimeCountDown? txtCountDown;

    protected override void OnEnable()
    {
        txtCountDown?.StartRun(ReplayGame.CountdownSeconds, OnCountdownEnd, null);
        if (!AdsManager.ins.IsRewardedInterstitialAdReady())
            Skip();
    }

    public void OnCountdownEnd(bool _)
    {
        ShowAdsReward();
        SceneObject.SetActive(false);
    }

    public void ShowAdsReward() => AdsManager.ins.ShowRewardedInterstitialAd(OnAdRewarded, OnAdFailed, OnAdSkipped);

    public void OnAdRewarded()
    {
        onAutoRun?.Invoke();
        AlphaLoading.Instance.EndLoading(0.5f);
    }

    public void OnAdFailed() => GiveUp();

    public void OnAdSkipped() => GiveUp();

    public void Skip()
    {
        SceneObject.SetActive(false);
        txtCountDown?.Stop();
        onSkip?.Invoke();
    }

    private void GiveUp()
    {
        Skip();
        AlphaLoading.Instance.EndLoading(0.5f);
    }
}
