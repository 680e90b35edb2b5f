using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Ads;

// Rewarded adverts and rewarded interstitials: one showing at a time, exactly one outcome each.
public partial class AdsManager
{
    private const string RewardLabel = "reward";

    private bool rewardedInterstitialLoading;

    /// <summary>What serves the rewarded request waiting for its outcome; what an earlier showing still reports is not heard.</summary>
    private object? rewardingAd;

    /// <summary>
    /// Shows a rewarded advert, else an interstitial standing in (its close is the reward); exactly one of
    /// <paramref name="successCb"/>, <paramref name="failCb"/> and <paramref name="skipCb"/> runs. A request still
    /// waiting for its outcome when a newer one comes gets its failure.
    /// </summary>
    public virtual void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading)
    {
        hideBannerView(true);
        InstallRewardedCallbacks(successCb, failCb, skipCb, () =>
        {
            showBannerView(false);
            if (isHideLoading)
                EndLoading();
        }, () => lastTimeShowAdsReward = Now);

        if (rewardedAd is { IsLoaded: true } rewarded)
        {
            rewardingAd = rewarded;
            rewarded.Show();
            StartLoading();
        }
        else if (SecondNetwork.IsInitialized && secondRewardedReady)
        {
            rewardingAd = SecondNetwork;
            SecondNetwork.Show(adsData.second_network_full_reward_id, this);
            StartLoading();
        }
        // An interstitial stands in only when none is on screen, so that one keeps the close it was asked with.
        else if (!fullScreenUp && interstitialAd is { IsLoaded: true } interstitial)
        {
            Log.Info("Rewarded: the first network's interstitial stands in");
            adsFullScreenCloseCb = adsRewardSuccessCb;
            ShowFirstNetworkInterstitial(interstitial);
            StartLoading();
        }
        else if (!fullScreenUp && SecondNetwork.IsInitialized && secondInterstitialReady)
        {
            Log.Info("Rewarded: the second network's interstitial stands in");
            adsFullScreenCloseCb = adsRewardSuccessCb;
            ShowSecondNetworkInterstitial();
            StartLoading();
        }
        else
        {
            adsRewardFailCb?.Invoke();
            DesignEvent("Ads:FailedShow:RewardedVideo");
            Log.Info("No RewardedVideo available");
        }
        if (rewardedAd is null)
            RequestRewarded();
    }

    /// <summary>Shows the held rewarded interstitial; without one, <paramref name="failCb"/> runs at once and another is asked for.</summary>
    public virtual void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb)
    {
        // Stored as they are: nothing touches the banner, and after a success the caller ends the overlay.
        InstallRewardedCallbacks(successCb, failCb, skipCb);
        if (rewardedInterstitialAd is { } ad)
        {
            rewardingAd = ad;
            StartLoading();
            ad.Show();
            return;
        }
        adsRewardFailCb?.Invoke();
        RequestRewardedInterstitial();
        DesignEvent("Ads:FailedShow:rewardedInterstitialAd");
        Log.Info("No reward full video available");
    }

    /// <summary>True when a rewarded interstitial is held; otherwise asks for one and answers false.</summary>
    public virtual bool IsRewardedInterstitialAdReady()
    {
        if (rewardedInterstitialAd is not null)
            return true;
        RequestRewardedInterstitial();
        return false;
    }

    public void Reward()
    {
        if (adsRewardSuccessCb is { } success)
            FirstNetwork.RunInNextFrame(() =>
            {
                if (ReferenceEquals(adsRewardSuccessCb, success))
                    DeliverReward();
            });
        rewardEarned = true;
    }

    public void DeliverReward()
    {
        var success = adsRewardSuccessCb;
        adsRewardSuccessCb = null;
        success?.Invoke();
        lastTimeShowAdsFullVideo = Now;
        lastTimeShowAdsFullVideo2 = Now;
    }

    public void RewardSkip()
    {
        var skip = adsRewardSkipCb;
        adsRewardSkipCb = null;
        skip?.Invoke();
        EndLoading();
        lastTimeShowAdsReward = Now;
    }

    public void RewardError()
    {
        var fail = adsRewardFailCb;
        adsRewardFailCb = null;
        fail?.Invoke();
        EndLoading();
    }

    public void RequestRewarded()
    {
        var ad = FirstNetwork.CreateAd(AdFormat.Rewarded, adsData.first_network_reward_video_id);
        rewardedAd = ad;
        ad.FailedToLoad += error => OnRewardedFailedToLoad(ad, error);
        ad.EarnedReward += () => HandleRewardBasedVideoRewarded(ad, EventArgs.Empty);
        ad.Closed += () => HandleRewardBasedVideoClosed(ad, EventArgs.Empty);
        // A rewarded advert that fails after the show call ends in the failure, never the reward.
        ad.FailedToShow += error => OnRewardedFailedToShow(ad, error);
        ad.Load();
    }

    public void OnRewardedFailedToLoad(StandInAd ad, string error)
    {
        Log.Info("Fail to load rewardBasedVideo ads " + error);
        ad.Destroy();
        if (ReferenceEquals(rewardedAd, ad))
            rewardedAd = null;
        DesignEvent("Ads:OnAdFailedToLoad:rewardBasedVideo");
    }

    public void HandleRewardBasedVideoRewarded(object? sender, EventArgs args)
    {
        if (!ReferenceEquals(sender, rewardingAd))
            return;
        rewardEarned = true;
        Reward();
    }

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        RequestRewarded();
        Log.Info("Done reward video. Try load again");
        if (!rewardEarned && ReferenceEquals(sender, rewardingAd))
            QueueRewardSkip();
    }

    public void RequestRewardedInterstitial()
    {
        if (rewardedInterstitialLoading)
            return;
        rewardedInterstitialLoading = true;
        var ad = FirstNetwork.CreateAd(AdFormat.RewardedInterstitial, adsData.first_network_reward_full_id);
        ad.Loaded += () => OnRewardedInterstitialLoaded(ad, null);
        ad.FailedToLoad += error => OnRewardedInterstitialLoaded(null, error);
        ad.Load();
    }

    public void OnRewardedInterstitialLoaded(StandInAd? ad, string? error)
    {
        rewardedInterstitialLoading = false;
        if (ad is null)
        {
            Log.Info("Fail to load rewardedInterstitialAd ads " + error);
            DesignEvent("Ads:OnAdFailedToLoad:rewardedInterstitialAd");
            return;
        }
        Log.Info("Rewarded interstitial ad loaded");
        rewardedInterstitialAd = ad;
        ad.FailedToShow += _ => OnRewardedInterstitialFailedToPresent(ad);
        ad.Opened += () => OnRewardedInterstitialPresented(ad);
        ad.Closed += () => OnRewardedInterstitialDismissed(ad);
        ad.Paid += (_, _) => OnRewardedInterstitialPaid();
        ad.EarnedReward += () => OnRewardedInterstitialEarned(ad);
    }

    public void OnRewardedInterstitialEarned(StandInAd ad)
    {
        if (!ReferenceEquals(ad, rewardingAd))
            return;
        rewardEarned = true;
        Reward();
    }

    public void OnRewardedInterstitialPresented(StandInAd ad)
    {
        DropRewardedInterstitial(ad);
        Log.Info("Rewarded interstitial ad has presented.");
    }

    public void OnRewardedInterstitialFailedToPresent(StandInAd ad)
    {
        DropRewardedInterstitial(ad);
        if (ReferenceEquals(ad, rewardingAd))
            RewardError();
        Log.Info("Rewarded interstitial ad has failed to present.");
    }

    public void OnRewardedInterstitialDismissed(StandInAd ad)
    {
        Log.Info("Rewarded interstitial ad has dismissed presentation.");
        RequestRewardedInterstitial();
        Log.Info("Done reward video. Try load again");
        if (!rewardEarned && ReferenceEquals(ad, rewardingAd))
            QueueRewardSkip();
    }

    public void OnRewardedInterstitialPaid() => Log.Info("Rewarded interstitial ad has received a paid event.");

    /// <summary>The second network's rewarded placement ended in this state.</summary>
    public void OnSecondNetworkRewardedComplete(SecondNetworkCompletion state)
    {
        if (!ReferenceEquals(rewardingAd, SecondNetwork))
            return;
        switch (state)
        {
            case SecondNetworkCompletion.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                RewardSkip();
                break;
            case SecondNetworkCompletion.Completed:
                Log.Info("The ad was successfully shown.");
                Reward();
                AdShown("rewarded_video", SecondAdNetwork.NetworkLabel, RewardLabel);
                break;
            default:
                RewardError();
                break;
        }
    }

    private void OnRewardedFailedToShow(StandInAd ad, string error)
    {
        Log.Info("Rewarded video failed to show " + error);
        if (ReferenceEquals(rewardedAd, ad))
            RequestRewarded();
        if (ReferenceEquals(ad, rewardingAd))
            RewardError();
    }

    /// <summary>Skips in the next frame, unless a newer request has put its own callbacks in place by then.</summary>
    private void QueueRewardSkip()
    {
        var skip = adsRewardSkipCb;
        FirstNetwork.RunInNextFrame(() =>
        {
            if (ReferenceEquals(adsRewardSkipCb, skip))
                RewardSkip();
        });
    }

    private void DropRewardedInterstitial(StandInAd ad)
    {
        if (ReferenceEquals(rewardedInterstitialAd, ad))
            rewardedInterstitialAd = null;
    }

    /// <summary>
    /// Puts a new request's outcomes in place, each run at most once and only the first of them, after the request
    /// still waiting for its outcome (if any) has ended in its failure.
    /// </summary>
    private void InstallRewardedCallbacks(Action? successCb, Action? failCb, Action? skipCb, Action? afterEach = null, Action? afterSuccess = null)
    {
        adsRewardFailCb?.Invoke();
        ClearRewardedCallbacks();
        var showing = new RewardedShowing();
        Action Outcome(Action? callback, Action? more) => showing.Wrap(() =>
        {
            ClearRewardedCallbacks();
            callback?.Invoke();
            afterEach?.Invoke();
            more?.Invoke();
        });
        adsRewardSuccessCb = Outcome(successCb, afterSuccess);
        adsRewardFailCb = Outcome(failCb, null);
        adsRewardSkipCb = Outcome(skipCb, null);
        rewardEarned = false;
    }

    private void ClearRewardedCallbacks()
    {
        rewardingAd = null;
        adsRewardSuccessCb = null;
        adsRewardFailCb = null;
        adsRewardSkipCb = null;
    }
}
