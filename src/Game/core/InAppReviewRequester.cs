/*
 * Runs as a coroutine: each yield hands the pending store request to whoever drives the
 * enumerator, and the code after it reads that request's outcome. The launch needs the info
 * delivered by the first request, so the two steps cannot be swapped or run side by side.
 */
using System.Collections;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Core;

/// <summary>Requests the store's review flow and launches it with the info received; failures are logged and end the routine.</summary>
public sealed class InAppReviewRequester : IReviewRequester
{
    private readonly IReviewService reviewManager;
    private ReviewInfo? reviewInfo;

    public InAppReviewRequester()
        : this(StoreServices.Review)
    {
    }

    internal InAppReviewRequester(IReviewService reviewManager) => this.reviewManager = reviewManager;

    public IEnumerator RequestReview()
    {
        Log.Info("START TO REQUEST REVIEWING");
        var request = reviewManager.RequestReviewFlow();
        yield return request;
        Log.Info("START TO REQUEST REVIEWING 2: " + request.Error);
        // NoError alone is not enough, since the info can still be null; in that case the error
        // log shows the NoError value.
        if (request.Error != ReviewErrorCode.NoError || request.Info is not { } info)
        {
            Log.Error(request.Error.ToString());
            yield break;
        }

        reviewInfo = info;
        var launch = reviewManager.LaunchReviewFlow(reviewInfo);
        yield return launch;
        Log.Info("START TO REQUEST REVIEWING 3: " + launch.Error);
        if (launch.Error != ReviewErrorCode.NoError)
            Log.Error(launch.Error.ToString());
    }
}
