using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.ShowcaseHost;

/// <summary>
/// "AdsShowcase", a scene for the window tests: on a teal backdrop, the app-open advert panel first; once it is
/// closed, the house banners of a saved collection (a home strip and a support box) and the rate prompt.
/// Storage lives in "data" under the working folder.
/// </summary>
internal static class AdsShowcaseScene
{
    public const string Name = "AdsShowcase";
    public static readonly Color Backdrop = Color.FromBytes(10, 90, 90);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var folder = new DataFolder(Path.Combine(Directory.GetCurrentDirectory(), "data"));
        Directory.CreateDirectory(folder.Root);
        var prefs = new KeyValueStore(folder);
        DeviceStorage.Connect(() => prefs, () => folder);
        StandInAdSettings.FillByDefault = true;
        var settings = new LocalRemoteSettings();
        settings.Deliver(new Dictionary<string, string> { ["ISCLLAPI"] = "1", ["UNAB"] = "0" });
        RemoteSettingsService.Current = settings;
        var config = new SceneObject("RemoteConfig");
        config.AddComponent<RemoteConfig>();
        StorageServices.Instance.GetAdsBannerStore().Save(new CloudAdsBannerCollection
        {
            banners =
            [
                new RawCloudAdsBanner { id = "orchard", adsId = "home-banner", text = "Tiny Orchard: grow a garden one tap at a time" },
                new RawCloudAdsBanner { id = "comet", adsId = "support", text = "Pocket Comet" },
            ],
        });

        var backdrop = SceneObject.CreateUI("Backdrop");
        backdrop.AddComponent<Canvas>().SortingOrder = -10;
        var fill = SceneObject.CreateUI("Fill", backdrop.Transform);
        fill.RectTransform!.Stretch();
        fill.AddComponent<Image>().Color = Backdrop;

        new SceneObject("Showcase steps").AddComponent<Steps>();
    }

    /// <summary>Shows the app-open advert once the networks are ready, then the banners and the prompt after it closed.</summary>
    private sealed class Steps : Component
    {
        private bool asked;
        private bool done;

        protected override void Start()
        {
            _ = AdsManager.ins;
        }

        protected override void Update()
        {
            var appOpen = AppOpenAdsManager.Instance!;
            if (!asked && AdsManager.ins.FirstNetwork.IsInitialized)
            {
                asked = true;
                appOpen.AppOpen_LoadAds(() => appOpen.AppOpen_ShowAdIfAvailable(false));
            }
            else if (!done && appOpen.shownCount > 0 && !appOpen.isShowingAd && appOpen.appOpenAd is null)
            {
                done = true;
                AdsTemplates.ShowHouseBanners();
                StartRoutine(ShowPrompt(AdsTemplates.PlaceRatePopup()));
            }
        }

        private static System.Collections.IEnumerator ShowPrompt(RatePopup prompt)
        {
            yield return null;
            prompt.showPopup();
            Log.Info("Rate prompt shown: " + prompt.status!.Value);
        }
    }
}
