namespace Quorvane.Ads;

/// <summary>One rewarded request: of the outcomes wrapped by it, only the first one asked for runs.</summary>
internal sealed class RewardedShowing
{
    private bool settled;

    public Action Wrap(Action outcome) => () =>
    {
        if (settled)
            return;
        settled = true;
        outcome();
    };
}
