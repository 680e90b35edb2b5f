using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The desktop review: every request and launch succeeds, and the dialog is written to the log.</summary>
public sealed class LocalReviewService : IReviewService
{
    public ReviewOperation RequestReviewFlow() => new(ReviewErrorCode.NoError, new ReviewInfo());

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        Log.Info("Review dialog: how do you like the game?");
        return new ReviewOperation(ReviewErrorCode.NoError, null);
    }
}
