namespace Quorvane.Platform;

/// <summary>How a showing of the second network's placement ended.</summary>
public enum SecondNetworkCompletion
{
    Completed,
    Skipped,
    Unknown,
}
