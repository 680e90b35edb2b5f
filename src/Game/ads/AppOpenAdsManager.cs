using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// App-open adverts. No advert network is wired yet, so a load always fails (logged) and its callback never
/// runs; a network (or a test) replaces it through <see cref="Instance"/>.
/// </summary>
public class AppOpenAdsManager
{
    public static AppOpenAdsManager Instance
    {
        get => Services.GetOrAdd(static () => new AppOpenAdsManager());
        set => Services.Set(value);
    }

    /// <summary>Real time of the last app-open advert; setting it to now postpones the next one.</summary>
    public float lastTimeShowAppOpenAd = -1000000f;

    /// <summary>Loads an advert; <paramref name="loadCb"/> runs only once one has loaded.</summary>
    public virtual void AppOpen_LoadAds(Action? loadCb) =>
        Log.Info(string.Format("Failed to load the ad. (reason: {0})", "no advert network"));

    public virtual void AppOpen_ShowAdIfAvailable(bool checkPacing)
    {
    }

    private static HostServices Services => EngineContext.Current.Services;
}
