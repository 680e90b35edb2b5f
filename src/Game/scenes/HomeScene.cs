using System.Numerics;
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>
/// "Home": the game's name, the start button and the settings, with the house banners, the full-screen promo slot,
/// the rate prompt (offered now and then on arrival) and the contact notice.
/// </summary>
public static class HomeScene
{
    public const string Name = SceneController.SCENE_HOME;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var canvas = ScreenUi.Screen();
        ScreenUi.Caption(canvas, "Title", new Vector2(0, 560), new Vector2(1000, 220), 140, "Quorvane");
        var home = new SceneObject("HomeController").AddComponent<HomeController>();
        ScreenUi.Button(canvas, "Start", new Vector2(0, -120), new Vector2(520, 170), "Start", home.EnterGame);
        SceneObject? settings = null;
        ScreenUi.Button(canvas, "Settings", new Vector2(0, -360), new Vector2(520, 140), "Settings",
            () => settings?.SetActive(true), "sprites/ui/button-secondary");
        settings = SettingsPanel.Build(canvas);
        ScreenUi.Finish(canvas);
        AdsTemplates.ShowHouseBanners();
        AdsTemplates.ShowBanners(BannerAds.FullScreenId);
        AdsTemplates.PlaceContactNotice();
        home.ratePopup = AdsTemplates.PlaceRatePopup();
    }
}
