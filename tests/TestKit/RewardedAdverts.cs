using Quorvane.Ads;

namespace Quorvane.TestKit;

/// <summary>Rewarded adverts that the player watches to the end, skips, or that are not there, as the test says.</summary>
public sealed class RewardedAdverts : AdsManager
{
    public enum Outcome
    {
        Watched,
        Skipped,
        Unavailable,
    }

    public Outcome next = Outcome.Watched;

    public int Shown { get; private set; }

    /// <summary>Interstitials asked for; none is ever shown.</summary>
    public int InterstitialsAsked { get; private set; }

    public override void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed)
    {
        InterstitialsAsked++;
        onShown?.Invoke(false);
    }

    public override void ShowRewardedAd(Action? onSuccess, Action? onFail, Action? onSkip, bool hideLoading)
    {
        Shown++;
        var action = next switch
        {
            Outcome.Watched => onSuccess,
            Outcome.Skipped => onSkip,
            _ => onFail,
        };
        action?.Invoke();
    }
}
