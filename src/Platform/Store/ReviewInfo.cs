namespace Quorvane.Platform;

/// <summary>What a successful review request hands over for launching the review dialog.</summary>
public sealed class ReviewInfo
{
}
