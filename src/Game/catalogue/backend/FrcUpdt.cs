using System.Collections;
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>
/// Looks once, when created, for a forced-update entry in the backend's banner list (only the entry of this game's
/// id and "FrcUpdt") and, when there is one, covers the screen with a notice that sends the player to the store
/// page. An entry whose address is not https on the store allow-list is ignored (logged). The notice has no close
/// control: it stays until the scene changes. A screen opens the check with <see cref="Check"/>.
/// </summary>
public class FrcUpdt : Component
{
    public const string NoticeText = "Please download new version!!!";
    private const int NoticeSortOrder = 100;

    private static readonly ContextValue<FrcUpdt?> live = new(static () => null);
    private static readonly ContextValue<List<BannerData>> banners = new(static () => new List<BannerData>());

    public string gameId = "";
    public string adsId = "FrcUpdt";
    public BackendStage stage = BackendStage.LIVE;
    public string api_key = BackendSettings.Current.ApiKey;
    public string credential = BackendSettings.Current.Credential;
    public string credential_secret = BackendSettings.Current.CredentialSecret;
    public string backupServerUrl = BackendSettings.Current.BackupServerUrl;

    public static FrcUpdt? current => live.Value is { IsAlive: true } held ? held : null;

    /// <summary>The entries of the last usable answer; they outlive the component.</summary>
    public static List<BannerData> listBanner
    {
        get => banners.Value;
        set => banners.Value = value;
    }

    /// <summary>The game id the backend lists this game under.</summary>
    public static string GameId => BackendSettings.ApplicationIdentifier + ".Android";

    /// <summary>Adds a fresh check to the open screen.</summary>
    public static FrcUpdt Check() => SceneObject.CreateUI(nameof(FrcUpdt)).AddComponent<FrcUpdt>();

    public void GetRequest(string json, Action<string>? successCallback, Action? failCallback, string backupObject) =>
        StartRoutine(SendRequest(json, successCallback, failCallback, backupObject));

    public void SetData(BannerData entry)
    {
        Log.Info("Force update " + UiFormatUtils.ToJson(entry));
        var canvasObject = SceneObject.CreateUI("ForceUpdateCanvas", Transform);
        canvasObject.RectTransform!.Stretch();
        canvasObject.AddComponent<Canvas>().SortingOrder = NoticeSortOrder;
        var cover = SceneObject.CreateUI("Button", canvasObject.Transform);
        var centre = new Vector2(0.5f, 0.5f);
        cover.RectTransform!.Place(centre, centre, centre, Vector2.Zero, new Vector2(2000, 2000));
        cover.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 1f);
        var url = entry.url;
        var eventAdsId = entry.adsId;
        cover.AddComponent<Button>().OnClick.AddListener(() =>
        {
            StoreServices.UrlOpener.Open(url);
            DesignEventReporter.Current.Send("BannerAds:Click-" + eventAdsId);
        });
        var text = Label.Add(cover.Transform, "Text", 48, NoticeText);
        text.SceneObject.RectTransform!.Place(centre, centre, centre, Vector2.Zero, new Vector2(500, 100));
        text.Alignment = TextAnchor.MiddleCenter;
    }

    protected override void Awake()
    {
        if (GameConstants.IS_CALL_API <= 0 || current is not null)
            return;
        live.Value = this;
        gameId = GameId;
        RequestBannerAds();
    }

    private void RequestBannerAds()
    {
        var body = GSHelper.GetRequestBaseData();
        body["get_banner_ads"] = true;
        body["gameId"] = gameId;
        body["adsId"] = adsId;
        GetRequest(body.ToJsonString(), OnBannerAdsResponse, OnBannerAdsFailed, GSHelper.BannerBackupObject);
    }

    private IEnumerator SendRequest(string json, Action<string>? successCallback, Action? failCallback, string backupObject) =>
        BackendCallback.Exchange(BackendSettings.Current.CallbackUrl(stage, api_key, credential, credential_secret),
            backupServerUrl, useBackupServer: false, json, successCallback, failCallback, backupObject);

    private void OnBannerAdsResponse(string answer)
    {
        // An empty answer, one naming no function, "{}" or one that does not read is a failure: the last good
        // list is not shown for it.
        if (GSHelper.ReadBannerList(answer) is not { } list)
        {
            OnBannerAdsFailed();
            return;
        }
        listBanner = list.list;
        ShowNextBanner();
    }

    private void OnBannerAdsFailed()
    {
    }

    private void ShowNextBanner()
    {
        if (!IsAlive || !IsActiveAndEnabled || listBanner.Count == 0)
            return;
        if (listBanner.Find(IsBannerValid) is not { } entry)
            return;
        if (!new AllowListUrlOpener(AllowListUrlOpener.StoreHosts).IsAllowed(entry.url))
        {
            Log.Warning("Force update entry ignored: its address is not an https store page");
            return;
        }
        SetData(entry);
    }

    private bool IsBannerValid(BannerData entry) => entry.gameId == gameId && entry.adsId == adsId;
}
