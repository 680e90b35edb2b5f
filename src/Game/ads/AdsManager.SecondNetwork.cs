/*
 * Turns the second network's reports into the two ready flags and the outcomes callers wait for,
 * choosing by placement id; an id that matches neither placement changes nothing. Initialization
 * starts both loads, a loaded report raises the flag, and ShowInterstitialNow and ShowRewardedAd
 * read it before showing. Once a show starts, the flag drops and the next load begins, and the end
 * of the show goes to the shared close or reward path.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Ads;

// What the second network reports, by placement.
public partial class AdsManager
{
    public void OnInitializationComplete()
    {
        Log.Info("OnInitializationComplete");
        LoadSecondNetworkPlacements();
    }

    public void OnInitializationFailed(string message) => Log.Info("OnInitializationFailed :: message :: " + message);

    public void LoadSecondNetworkPlacements()
    {
        // The stored flag too: this network may be ready before the first one has read it.
        if (adsRemoved || GameStatic.isRemoveAds)
            return;
        SecondNetwork.Load(adsData.second_network_full_video_id, this);
        SecondNetwork.Load(adsData.second_network_full_reward_id, this);
    }

    public void OnPlacementLoaded(string placementId)
    {
        if (IsSecondInterstitial(placementId))
        {
            Log.Info("Second network loaded " + placementId);
            secondInterstitialReady = true;
        }
        else if (IsSecondRewarded(placementId))
        {
            Log.Info("Second network loaded " + placementId);
            secondRewardedReady = true;
        }
    }

    public void OnPlacementFailedToLoad(string placementId, string message)
    {
        if (IsSecondInterstitial(placementId))
        {
            Log.Info("Second network failed to load " + placementId + ": " + message);
            secondInterstitialReady = false;
        }
        else if (IsSecondRewarded(placementId))
        {
            Log.Info("Second network failed to load " + placementId + ": " + message);
            secondRewardedReady = false;
        }
    }

    public void OnShowStart(string placementId)
    {
        // The flag is cleared before Load, so a loaded report for the next advert is not
        // overwritten.
        if (IsSecondInterstitial(placementId))
            secondInterstitialReady = false;
        else if (IsSecondRewarded(placementId))
            secondRewardedReady = false;
        else
            return;
        SecondNetwork.Load(placementId, this);
    }

    public void OnShowComplete(string placementId, SecondNetworkCompletion state)
    {
        // The state does not matter for an interstitial: skipped or completed, it runs the waiting
        // close, which is the reward callback when the interstitial stood in for a rewarded
        // advert.
        if (IsSecondInterstitial(placementId))
            OnFullScreenClosed();
        else if (IsSecondRewarded(placementId))
            OnSecondNetworkRewardedComplete(state);
    }

    public void OnShowFailure(string placementId, string message)
    {
        if (IsSecondInterstitial(placementId))
        {
            // The caller was already told the interstitial is shown, so a failure must also run
            // its close and clear fullScreenUp, which otherwise blocks later interstitials.
            OnFullScreenClosed();
            secondInterstitialReady = false;
        }
        else if (IsSecondRewarded(placementId))
        {
            // Unknown is neither Skipped nor Completed, so it reaches RewardError, provided the
            // waiting request is still served by this network.
            OnSecondNetworkRewardedComplete(SecondNetworkCompletion.Unknown);
            secondRewardedReady = false;
        }
        else
            return;
        SecondNetwork.Load(placementId, this);
    }

    private bool IsSecondInterstitial(string placementId) => placementId == adsData.second_network_full_video_id;

    private bool IsSecondRewarded(string placementId) => placementId == adsData.second_network_full_reward_id;
}
