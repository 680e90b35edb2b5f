namespace Quorvane.TestKit;

/// <summary>How a scripted advert request ends.</summary>
public enum AdvertOutcome
{
    /// <summary>Watched to its reward.</summary>
    Granted,

    /// <summary>It failed to show.</summary>
    Failed,

    /// <summary>Closed before the reward.</summary>
    Skipped,

    /// <summary>Nothing was loaded: the failure comes at once, inside the call.</summary>
    Unavailable,
}
