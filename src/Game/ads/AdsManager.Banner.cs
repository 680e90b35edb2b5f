/*
 * Keeps one banner in bannerView and, separately, the wish to have it on screen in isShowBanner.
 * showBannerView records the wish and shows the held banner, or calls RequestBanner when there is
 * none; OnBannerLoaded then acts on the wish as it stands by that time. A failed load empties the
 * field, so the next show call requests again.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Ads;

// The banner at the bottom of the screen.
public partial class AdsManager
{
    /// <summary>Wants the banner on screen and shows it; with <paramref name="checkInGame"/>, not in the play scene unless the in-game banner settings allow it.</summary>
    public void showBannerView(bool checkInGame)
    {
        // Refusing here leaves isShowBanner as it was, so a banner wanted earlier still counts as
        // wanted.
        if (checkInGame && InPlayScene() && !BannerShowsInGame())
        {
            Log.Info("Skip show banner ads in game because of config");
            return;
        }
        Log.Info("showBannerView");
        isShowBanner = true;
        if (bannerView is null)
        {
            DesignEvent("Ads:FailedShow:bannerView");
            RequestBanner();
            return;
        }
        bannerView.Show();
        var width = bannerView.WidthPixels;
        var height = bannerView.HeightPixels;
        Log.Info("Banner size " + width + "x" + height);
        // The ratio needs a positive width to divide by; 640 by 100 pixels gives 0.15625, and
        // hiding sets it back to 0.
        if (width > 0)
            BannerArea.heightDevideWidth = (float)height / width;
    }

    /// <summary>Hides the banner; without <paramref name="force"/>, the banner stays while the in-game banner settings keep it.</summary>
    public void hideBannerView(bool force)
    {
        if (!force && (GameConstants.IS_BANNER_IN_GAME > 0 || PlayStatsPrefs.GetSongPlayCount() >= GameConstants.SONG_PLAYS_BEFORE_GAME_BANNER))
            return;
        Log.Info("Hide banner view");
        if (bannerView is not null)
        {
            bannerView.Hide();
            BannerArea.heightDevideWidth = 0f;
        }
        isShowBanner = false;
    }

    public void RequestBanner()
    {
        if (adsRemoved || bannerView is not null)
            return;
        var banner = FirstNetwork.CreateBanner(adsData.first_network_banner_id);
        // Held before Load, because OnBannerLoaded does nothing while the field is null and a
        // second request is refused only once it is set.
        bannerView = banner;
        banner.Loaded += OnBannerLoaded;
        banner.FailedToLoad += error => OnBannerFailedToLoad(banner, error);
        banner.Load();
    }

    public void OnBannerLoaded()
    {
        if (bannerView is null)
            return;
        if (isShowBanner)
            showBannerView(true);
        else
            hideBannerView(false);
    }

    public void OnBannerFailedToLoad(StandInBanner banner, string error)
    {
        Log.Info("Fail to load banner " + error);
        banner.Destroy();
        // ForgetLoadedAdverts can empty the field while this banner is loading, so a newer one
        // held by then must stay.
        if (ReferenceEquals(bannerView, banner))
            bannerView = null;
        DesignEvent("Ads:OnAdFailedToLoad:BannerView");
    }

    private static bool InPlayScene() =>
        LevelController.ins is not null && SceneManager.ActiveSceneName == LevelController.GetSceneGameName();

    private static bool BannerShowsInGame() =>
        GameConstants.IS_BANNER_IN_GAME >= 1 && PlayStatsPrefs.GetSongPlayCount() >= GameConstants.SONG_PLAYS_BEFORE_GAME_BANNER;
}
