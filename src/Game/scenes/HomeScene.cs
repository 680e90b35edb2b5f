using System.Numerics;
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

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
        var canvas = UiBuilder.Screen();
        UiBuilder.Text(canvas, "Title", new Vector2(0, 560), new Vector2(1000, 220), 140, "Quorvane");
        var home = new SceneObject("HomeController").AddComponent<HomeController>();
        UiBuilder.MenuButton(canvas, "Start", new Vector2(0, -120), new Vector2(520, 170), "Start", home.EnterGame);
        SceneObject? settings = null;
        UiBuilder.MenuButton(canvas, "Settings", new Vector2(0, -360), new Vector2(520, 140), "Settings",
            () => settings?.SetActive(true), "sprites/ui/button-secondary");
        settings = SettingsPanel.Build(canvas);
        UiBuilder.Finish(canvas);
        AdsTemplates.ShowHouseBanners();
        AdsTemplates.ShowBanners(BannerAds.FullScreenId);
        AdsTemplates.PlaceContactNotice();
        home.ratePopup = AdsTemplates.PlaceRatePopup();
    }
}
