using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Ads;

// Interstitials: pacing, the two networks' interstitials and the close path.
public partial class AdsManager
{
    /// <summary>True from an interstitial's show until its close path ran.</summary>
    private bool fullScreenUp;

    /// <summary>
    /// Asks for an interstitial now: <paramref name="cb"/>(true) when one is on screen, then <paramref name="cbClose"/>
    /// once it has closed; <paramref name="cb"/>(false) and nothing more when none is shown.
    /// </summary>
    public virtual void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose)
    {
        void Shown(bool isShow)
        {
            if (isShow)
            {
                StartLoading();
                hideBannerView(true);
                if (!isMain)
                    DesignEvent("Ads:ShowAds:NotMain", 1);
            }
            cb?.Invoke(isShow);
        }

        void Closed()
        {
            showBannerView(false);
            cbClose?.Invoke();
        }

        ShowInterstitialNow(isMain, Shown, Closed);
    }

    public void ShowInterstitialNow(bool isMain, Action<bool> shown, Action closed)
    {
        // One full-screen advert at a time, so each shown one keeps the close it was asked with.
        if (adsRemoved || fullScreenUp || !CanShowInterstitial(isMain))
        {
            shown(false);
            return;
        }
        adsFullScreenCloseCb = closed;
        if (interstitialAd is { IsLoaded: true } ad)
        {
            Log.Info("Interstitial: the first network is ready");
            ShowFirstNetworkInterstitial(ad);
            shown(true);
        }
        else if (SecondNetwork.IsInitialized && secondInterstitialReady)
        {
            Log.Info("Interstitial: the second network serves");
            ShowSecondNetworkInterstitial();
            shown(true);
        }
        else
        {
            Log.Info("Interstitial: neither network is ready");
            shown(false);
            adsFullScreenCloseCb = null;
            DesignEvent("Ads:FailedShow:Interstitial");
            OnFullScreenClosed();
        }
        if (interstitialAd is null)
            RequestInterstitial();
    }

    /// <summary>Whether the pacing clocks, the rewarded quiet time and the songs played allow an interstitial now.</summary>
    public bool CanShowInterstitial(bool isMain)
    {
        var now = Now;
        var last = isMain ? lastTimeShowAdsFullVideo : lastTimeShowAdsFullVideo2;
        var interval = isMain ? GameConstants.FULLSCREEN_AD_SHORT_INTERVAL : GameConstants.FULLSCREEN_AD_INTERVAL;
        if (now - last < interval)
            return false;
        if (now - lastTimeShowAdsReward < RewardQuietSeconds)
            return false;
        return PlayStatsPrefs.GetSongPlayCount() >= GameConstants.SONG_PLAYS_BEFORE_FULLSCREEN_ADS;
    }

    public void RequestInterstitial()
    {
        var ad = FirstNetwork.CreateAd(AdFormat.Interstitial, adsData.first_network_full_video_id);
        interstitialAd = ad;
        ad.Closed += OnInterstitialClosed;
        ad.FailedToLoad += error => OnInterstitialFailedToLoad(ad, error);
        // A shown interstitial that fails after the show call takes the close path, so its caller is not left waiting.
        ad.FailedToShow += _ => OnInterstitialClosed();
        ad.Load();
    }

    public void OnInterstitialClosed() => FirstNetwork.RunInNextFrame(OnFullScreenClosed);

    public void OnInterstitialFailedToLoad(StandInAd ad, string error)
    {
        Log.Info("Fail to load Interstitial ads " + error);
        ad.Destroy();
        if (ReferenceEquals(interstitialAd, ad))
            interstitialAd = null;
        DesignEvent("Ads:OnAdFailedToLoad:Interstitial");
    }

    /// <summary>Ends the overlay, restarts both interstitial clocks and runs the close waiting for this advert.</summary>
    public void OnFullScreenClosed()
    {
        fullScreenUp = false;
        EndLoading();
        lastTimeShowAdsFullVideo = Now;
        lastTimeShowAdsFullVideo2 = Now;
        var close = adsFullScreenCloseCb;
        adsFullScreenCloseCb = null;
        close?.Invoke();
    }

    /// <summary>Shows the first network's loaded interstitial and asks for the next one while it is on screen.</summary>
    private void ShowFirstNetworkInterstitial(StandInAd ad)
    {
        fullScreenUp = true;
        ad.Show();
        RequestInterstitial();
        AdShown("interstitial", FirstAdNetwork.NetworkLabel, adsData.first_network_full_video_id);
    }

    private void ShowSecondNetworkInterstitial()
    {
        fullScreenUp = true;
        SecondNetwork.Show(adsData.second_network_full_video_id, this);
        AdShown("interstitial", SecondAdNetwork.NetworkLabel, adsData.SECOND_NETWORK_GAME_ID);
    }
}
