using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>Countdown of the stand-in advert panels in a world with adverts.</summary>
    public const float AdvertCountdownSeconds = 1f;

    /// <summary>
    /// Storage and both stand-in advert networks ready, with the panels' countdown at <see cref="AdvertCountdownSeconds"/>,
    /// then each "name=value" stand-in setting (names after "standin_ads_", e.g. "first_rewarded_load=fail").
    /// The advert control is made and its adverts loaded, and the world is stepped past the rewarded quiet time.
    /// </summary>
    public TestWorld WithAdverts(params string[] settings)
    {
        if (prefs is null)
            WithStorage();
        StandInAdSettings.FillByDefault = true;
        SetAdvertSetting("countdown_seconds=" + AdvertCountdownSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var setting in settings)
            SetAdvertSetting(setting);
        _ = AdsManager.ins;
        Host.StepSeconds(AdsManager.RewardQuietSeconds + 1);
        return this;
    }

    /// <summary>Sets one stand-in advert setting, "name=value" with the name after "standin_ads_".</summary>
    public void SetAdvertSetting(string setting)
    {
        var parts = setting.Split('=', 2);
        AdsManager.SetStandInSetting(parts[0], parts[1]);
    }

    /// <summary>The stand-in advert panel on screen, if any.</summary>
    public StandInAdPanel? AdvertPanel => EngineObject.FindObjectOfType<StandInAdPanel>();

    /// <summary>Clicks the advert panel's close button now: before its countdown ends, that is leaving the advert.</summary>
    public void CloseAdvert()
    {
        var panel = AdvertPanel ?? throw new InvalidOperationException("no advert panel on screen");
        var button = panel.closeButton!.SceneObject.RectTransform!.GetScreenRect();
        Host.Tap(new System.Numerics.Vector2(button.X + button.Width / 2f, button.Y + button.Height / 2f));
        Host.Step(2);
    }

    /// <summary>Watches the advert panel to the end of its countdown, then closes it.</summary>
    public void WatchAdvert()
    {
        Host.StepSeconds(AdvertCountdownSeconds + 0.1);
        CloseAdvert();
    }
}
