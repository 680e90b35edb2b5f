namespace Quorvane.Platform;

/// <summary>The store's in-app review: request the flow, then launch it with the info received.</summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
