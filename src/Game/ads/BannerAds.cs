using System.Collections;
using System.Text.Json;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Ads;

/// <summary>
/// One promo-banner slot ("home-fullscreen", "result-" + a week…), shown while "UNAB" is not 0. The run's list is
/// fetched once, from the remote configuration ("ISGBANNERFU") or from the backend, by the first slot allowed to;
/// each slot then shows the record made for it, once, and "home-fullscreen" at most once a run. A click opens the
/// address (https on the allow-list only), sends the click event and counts a dated hit.
/// </summary>
public partial class BannerAds : Component
{
    public const string FullScreenId = "home-fullscreen";
    public const string EveryAppId = "Android";
    public const string EnvironmentId = "3f0d8a52-6c1e-4b7a-9e25-d41c7b0a9e63";

    private static readonly ContextValue<PromoBannerRun> run = new(static () => new PromoBannerRun());

    public SceneObject? gShow;
    public string id = "";
    public string url = "";
    public Image? image;
    public Image? imageBg;
    public Text? text;
    public bool isLoadFromServer = true;
    public bool hasShown;

    public static string appKey { get => Run.appKey; set => Run.appKey = value; }

    /// <summary>The run's list of banner records; none until one has arrived.</summary>
    public static List<BannerData>? listBanner { get => Run.listBanner; set => Run.listBanner = value; }

    /// <summary>The week banners: the weeks the game does not have itself, first record of each; never none.</summary>
    public static List<BannerData> listWeekBanner => Run.listWeekBanner;

    public static bool hasRequested { get => Run.hasRequested; set => Run.hasRequested = value; }

    public static bool fullScreenShown { get => Run.fullScreenShown; set => Run.fullScreenShown = value; }

    private static PromoBannerRun Run => run.Value;

    /// <summary>Shows the record: its address, its pictures once downloaded, its text.</summary>
    public void SetData(BannerData data)
    {
        url = data.url;
        if (!string.IsNullOrEmpty(data.imageUrl))
            ImageDownloader.download(data.imageUrl, id, ImageDownloader.KindImage, done => ShowPicture(done, image, id));
        if (!string.IsNullOrEmpty(data.bgUrl))
            ImageDownloader.download(data.bgUrl, id + "bg", ImageDownloader.KindImage, done =>
            {
                ShowPicture(done, imageBg, id + "bg");
                if (done)
                    imageBg?.SceneObject.SetActive(true);
            });
        if (text is not null)
            text.Value = data.text;
        hasShown = true;
    }

    public void OnClick()
    {
        StoreServices.UrlOpener.Open(url);
        DesignEventReporter.Current.Send(BannerAdAnalyticsReporter.ClickPrefix + id);
        StartRoutine(SendHitRoutine(id));
    }

    /// <summary>Brings the advert banner back after the full-screen slot; the slot itself stays as it is.</summary>
    public void Close()
    {
        if (hasShown && id == FullScreenId)
            AdsManager.ins.showBannerView(false);
    }

    protected override void Start()
    {
        if (GameConstants.USE_CONFIG_BANNERS == 0 || RemoteConfig.ins is not { isLoad: true } || !isLoadFromServer
            || GameConstants.IS_SHOW_ADS_PROMOTION <= 0)
            return;
        appKey = BackendSettings.ApplicationIdentifier + ".Android";
        if (!hasRequested)
        {
            if (GameConstants.IS_FETCH_CONFIG_BANNERS > 0 && GameConstants.IS_CALL_API > 0)
                StartRoutine(FetchRemoteConfig());
            else
                GSHelper.Instance?.RQGetAdsData(appKey, id, answer =>
                {
                    if (answer?.list is { } list)
                        listBanner = list;
                });
        }
        hasRequested = true;
    }

    protected override void Update()
    {
        if (hasShown || listBanner is not { } list)
            return;
        hasShown = true;
        RebuildWeekBanners(list);
        if (list.Count == 0)
            return;
        if (Choose(list) is not { } chosen)
        {
            gShow?.SetActive(false);
            return;
        }
        if (id == FullScreenId)
        {
            if (fullScreenShown)
                return;
            AdsManager.ins.hideBannerView(true);
            fullScreenShown = true;
        }
        gShow?.SetActive(true);
        SetData(chosen);
    }

    private BannerData? Choose(List<BannerData> list) =>
        list.FirstOrDefault(data => data.gameId == appKey && data.adsId == id)
        ?? list.FirstOrDefault(data => string.Equals("result-" + data.week, id, StringComparison.OrdinalIgnoreCase))
        ?? list.FirstOrDefault(data => data.gameId == EveryAppId && data.adsId == id);

    private static void RebuildWeekBanners(List<BannerData> list)
    {
        var ownWeeks = LevelController.ins?.GetListWeekName() ?? new List<string>();
        var weeks = list
            .Where(data => !string.IsNullOrEmpty(data.week) && (data.gameId ?? "").ToLowerInvariant().Contains("android", StringComparison.Ordinal)
                && !ownWeeks.Contains(data.week))
            .GroupBy(data => data.week)
            .Select(week => week.First());
        listWeekBanner.Clear();
        listWeekBanner.AddRange(weeks);
    }

    private IEnumerator FetchRemoteConfig()
    {
        var fetch = RemoteConfigServices.Current.Fetch(EnvironmentId,
            new Dictionary<string, object> { ["userFlag"] = false },
            new Dictionary<string, object> { ["appKey"] = appKey });
        yield return fetch;
        OnRemoteConfigFetched(fetch);
    }

    private static void OnRemoteConfigFetched(ConfigFetch fetch)
    {
        switch (fetch.Origin)
        {
            case ConfigOrigin.Default:
                Log.Info("No settings loaded this session; using default values.");
                return;
            case ConfigOrigin.Cached:
                Log.Info("No settings loaded this session; using cached values from a previous session.");
                return;
        }
        var json = fetch.GetJson("banner") ?? "{}";
        Log.Info("Remote config ads json: " + json);
        try
        {
            if (JsonRecord.FromJson<BannerDataList>(json).list is { } list)
                listBanner = list;
        }
        catch (JsonRecordException exception)
        {
            Log.Warning("Remote config ads json unreadable: " + exception.Message);
        }
    }

    private static void ShowPicture(bool done, Image? target, string file)
    {
        if (done && target is not null && ImageDownloader.loadSprite(file) is { } sprite)
            target.Sprite = sprite;
    }

    /// <summary>Logs the record as "Show banner " + JSON for the week screen.</summary>
    private static void LogWeekBanner(BannerData data) => Log.Info("Show banner " + JsonSerializer.Serialize(data, new JsonSerializerOptions { IncludeFields = true }));
}
