using System.Collections;
using System.Globalization;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Ads;

/// <summary>
/// The app-open advert of the first network: loaded ahead of time, shown on start (by the home screen) and when
/// the game comes back from the background, at most "NTSAOD" times a run and never within "TBNAAAOA" seconds of
/// another full-screen advert. An advert four hours old is dropped and a new one loaded; a failed load is tried
/// again after a growing wait, a bounded number of times.
/// </summary>
public class AppOpenAdsManager : Singleton<AppOpenAdsManager>
{
    public const float ResumeDelaySeconds = 0.3f;
    public const float FirstRetrySeconds = 2f;
    public const int MaxLoadRetries = 5;

    public StandInAd? appOpenAd;
    public bool isShowingAd;
    public DateTime loadTime;
    public int maxAgeHours = 4;
    public float lastTimeShowAppOpenAd = -1000000f;
    public int shownCount;
    private int loadFailures;
    private bool isLoading;

    private static float Now => Time.RealtimeSinceStartup;

    /// <summary>Starts loading a new advert; <paramref name="loadCb"/> runs once one has loaded, also after retries.</summary>
    public virtual void AppOpen_LoadAds(Action? loadCb)
    {
        isLoading = true;
        var ads = AdsManager.ins;
        var ad = ads.FirstNetwork.CreateAd(AdFormat.AppOpen, ads.adsData.first_network_app_open_ad_id);
        ad.Loaded += () =>
        {
            appOpenAd = ad;
            isLoading = false;
            loadFailures = 0;
            loadTime = CalendarClock.UtcNow;
            Log.Info("Load app open ad at " + loadTime.ToLocalTime().ToString(CultureInfo.InvariantCulture));
            loadCb?.Invoke();
        };
        ad.FailedToLoad += reason =>
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Failed to load the ad. (reason: {0})", reason));
            RetryLoad(loadCb);
        };
        ad.Load();
    }

    /// <summary>True when an advert is held, younger than <see cref="maxAgeHours"/>, and the pacing allows it.</summary>
    public bool AppOpen_IsAdAvailable(bool checkPacing)
    {
        if (appOpenAd is null)
            return false;
        if ((CalendarClock.UtcNow - loadTime).TotalHours >= maxAgeHours)
        {
            Log.Info("App open ad is too old, loading a new one");
            appOpenAd.Destroy();
            appOpenAd = null;
            AppOpen_LoadAds(null);
            return false;
        }
        return PacingAllows(checkPacing);
    }

    /// <summary>Shows the held advert when it is available, none is on screen and the run's limit is not reached.</summary>
    public virtual void AppOpen_ShowAdIfAvailable(bool checkPacing)
    {
        if (isShowingAd || shownCount >= GameConstants.APP_OPEN_ADS_PER_RUN || !AppOpen_IsAdAvailable(checkPacing))
            return;
        var ad = appOpenAd!;
        ad.Closed += OnAdClosed;
        ad.FailedToShow += OnAdFailedToPresent;
        ad.Opened += OnAdPresented;
        ad.ImpressionRecorded += OnAdImpression;
        ad.Paid += OnAdPaid;
        ad.Show();
        shownCount++;
    }

    /// <summary>The return from the background: shows a paced advert; with none held or coming, starts a load for the next return.</summary>
    public void ShowAfterResume()
    {
        if (appOpenAd is null && !isLoading)
            AppOpen_LoadAds(null);
        AppOpen_ShowAdIfAvailable(true);
    }

    /// <summary>Without <paramref name="checkPacing"/>: true. With it: every full-screen advert is at least the gap ago.</summary>
    public bool PacingAllows(bool checkPacing)
    {
        if (!checkPacing)
            return true;
        var now = Now;
        var ads = AdsManager.ins;
        var gap = Math.Min(Math.Min(now - ads.lastTimeShowAdsFullVideo, now - ads.lastTimeShowAdsFullVideo2),
            Math.Min(now - lastTimeShowAppOpenAd, now - ads.lastTimeShowAdsReward));
        return gap >= GameConstants.APP_OPEN_AD_MIN_INTERVAL;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            StartRoutine(DelayedCall.WaitThenInvoke(ResumeDelaySeconds, ShowAfterResume));
    }

    private void OnAdPresented()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    private void OnAdClosed()
    {
        Log.Info("Closed app open ad");
        appOpenAd = null;
        isShowingAd = false;
        lastTimeShowAppOpenAd = Now;
        AppOpen_LoadAds(null);
    }

    private void OnAdFailedToPresent(string reason)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Failed to present the ad (reason: {0})", reason));
        appOpenAd = null;
        AppOpen_LoadAds(null);
    }

    private static void OnAdImpression() => Log.Info("Recorded ad impression");

    private static void OnAdPaid(string currency, long valueMicros) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Received paid event. (currency: {0}, value: {1}", currency, valueMicros));

    /// <summary>Waits 2, 4, 8… real seconds before each new try; after <see cref="MaxLoadRetries"/> the next return from the background loads again.</summary>
    private void RetryLoad(Action? loadCb)
    {
        if (loadFailures >= MaxLoadRetries)
        {
            loadFailures = 0;
            isLoading = false;
            return;
        }
        var wait = FirstRetrySeconds * (1 << loadFailures);
        loadFailures++;
        StartRoutine(LoadAfter(wait, loadCb));
    }

    private IEnumerator LoadAfter(float seconds, Action? loadCb)
    {
        yield return new WaitForSecondsRealtime(seconds);
        AppOpen_LoadAds(loadCb);
    }
}
