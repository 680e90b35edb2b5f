using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Ads;

/// <summary>
/// The one place that shows paid adverts: interstitials, rewarded and rewarded-interstitial adverts and the banner,
/// from the first advert network with the second as the fallback for interstitials and rewarded adverts. Callers are
/// told by callbacks what happened: an interstitial answers <c>cb</c> once and, when one was shown, <c>cbClose</c>
/// once it closes; a rewarded request runs exactly one of its success, failure and skip callbacks. The object lives
/// for the whole run; <see cref="ins"/> makes it on first use.
/// </summary>
public partial class AdsManager : Component, ISecondAdNetworkListener
{
    public const float LoadingFadeSeconds = 0.5f;
    public const float RewardQuietSeconds = 5f;

    public StandInBanner? bannerView;
    public bool isShowBanner;
    public StandInAd? interstitialAd;
    public StandInAd? rewardedAd;
    public StandInAd? rewardedInterstitialAd;
    public bool rewardEarned;
    public bool adsRemoved;
    public float lastTimeShowAdsFullVideo = -1000000f;
    public float lastTimeShowAdsFullVideo2;
    public float lastTimeShowAdsReward;
    public Action? adsRewardSuccessCb;
    public Action? adsRewardFailCb;
    public Action? adsRewardSkipCb;
    public Action? adsFullScreenCloseCb;
    public AdsData adsData = new();
    public bool secondInterstitialReady;
    public bool secondRewardedReady;

    private FirstAdNetwork? firstNetwork;
    private SecondAdNetwork? secondNetwork;

    public static AdsManager ins
    {
        get => Holder.Live ?? new SceneObject(nameof(AdsManager)).AddComponent<AdsManager>();
        set => Holder.Hold(value);
    }

    /// <summary>The banner is wanted on screen.</summary>
    public bool IsBannerShown => isShowBanner;

    public float LastTimeShowAdsFullVideo => lastTimeShowAdsFullVideo;

    public float LastTimeShowAdsFullVideo2 => lastTimeShowAdsFullVideo2;

    /// <summary>How the stand-in networks answer; see <see cref="StandInAdSettings"/> for the settings' names.</summary>
    public static StandInAdSettings StandInSettings { get; } = new(StoreOrNone);

    public FirstAdNetwork FirstNetwork => firstNetwork ??= new FirstAdNetwork(StandInSettings);

    public SecondAdNetwork SecondNetwork => secondNetwork ??= new SecondAdNetwork(StandInSettings, new Dictionary<string, AdFormat>
    {
        [adsData.second_network_full_video_id] = AdFormat.Interstitial,
        [adsData.second_network_full_reward_id] = AdFormat.Rewarded,
    });

    private static HeldInstance<AdsManager> Holder => HeldInstance<AdsManager>.Current;

    private static float Now => Time.RealtimeSinceStartup;

    protected override void Awake()
    {
        if (!Holder.HoldFirstForTheRun(this))
            return;
        adsData = AdsData.Load();
    }

    protected override void Start()
    {
        if (DevelopmentBuild.IsEnabled)
        {
            DeveloperConsole.RegisterCommand("ads", "Stand-in advert setting", nameof(SetStandInSetting), typeof(AdsManager));
            DeveloperConsole.RegisterCommand("adsempty", "Forget the loaded banner, interstitial and rewarded advert", nameof(ForgetLoadedAdverts), typeof(AdsManager));
        }
        Init(false);
    }

    protected override void OnDestroy() => Holder.Forget(this);

    /// <summary>Initialises both networks.</summary>
    public void Init(bool unused)
    {
        FirstNetwork.Initialize(OnFirstNetworkInitialized);
        FirstNetwork.SetAppVolume(0.5f);
        SecondNetwork.Initialize(adsData.SECOND_NETWORK_GAME_ID, GameConstants.IS_TEST_MODE, this);
    }

    public void OnFirstNetworkInitialized() => FirstNetwork.RunInNextFrame(RequestAdsAfterInit);

    public void RequestAdsAfterInit()
    {
        adsRemoved = GameStatic.isRemoveAds;
        if (adsRemoved)
        {
            RequestRewarded();
            return;
        }
        showBannerView(false);
        requestFirstNetwork();
    }

    public void requestFirstNetwork()
    {
        RequestInterstitial();
        RequestRewarded();
        RequestRewardedInterstitial();
    }

    public void RemoveAdsSuccess()
    {
        adsRemoved = true;
        if (bannerView is not null)
            hideBannerView(true);
    }

    /// <summary>"ads NAME VALUE": sets the stand-in setting "standin_ads_" + NAME, e.g. "ads first_interstitial_show fail".</summary>
    public static void SetStandInSetting(string name, string value)
    {
        DeviceStorage.Prefs.SetString(StandInAdSettings.Prefix + name, value);
        Log.Info("Stand-in advert setting " + StandInAdSettings.Prefix + name + " = " + value);
    }

    /// <summary>Forgets the loaded banner, interstitial and rewarded advert without destroying them, so the fallbacks can be tried.</summary>
    public static void ForgetLoadedAdverts()
    {
        var manager = ins;
        manager.bannerView = null;
        manager.interstitialAd = null;
        manager.rewardedAd = null;
    }

    private static void StartLoading() => AlphaLoading.Instance.StartLoading(LoadingFadeSeconds);

    private static void EndLoading() => AlphaLoading.Instance.EndLoading(LoadingFadeSeconds);

    private static void DesignEvent(string eventName, float? value = null) => DesignEventReporter.Current.Send(eventName, value);

    private static void AdShown(string adType, string network, string placement) =>
        AnalyticsServices.Current.AdEvent("show", adType, network, placement);

    private static KeyValueStore? StoreOrNone()
    {
        try
        {
            return DeviceStorage.Prefs;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
