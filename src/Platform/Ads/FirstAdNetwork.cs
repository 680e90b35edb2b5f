using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The first stand-in advert network: banners, interstitials, rewarded, rewarded-interstitial and app-open adverts as
/// advert objects with their own events, and a facility that runs an action on the main thread in the next frame.
/// </summary>
public sealed class FirstAdNetwork : StandInAdNetwork
{
    public const string NetworkLabel = "first";

    public FirstAdNetwork(StandInAdSettings settings)
        : base(NetworkLabel, settings)
    {
    }

    public float AppVolume { get; private set; } = 1f;

    /// <summary>Calls <paramref name="onComplete"/> once initialised; an unavailable network never completes.</summary>
    public void Initialize(Action onComplete) =>
        InitializeThen(onComplete, reason => Log.Info("First advert network: " + reason));

    public void SetAppVolume(float volume) => AppVolume = volume;

    public StandInAd CreateAd(AdFormat format, string unitId) => new(this, format, unitId);

    public StandInBanner CreateBanner(string unitId) => new(this, unitId);

    public void RunInNextFrame(Action action) => Runner.RunInNextFrame(action);
}
