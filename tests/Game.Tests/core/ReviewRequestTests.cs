/*
 * Drives the routine of InAppReviewRequester against ScriptedStore, an IReviewService that answers
 * with preset codes and counts its calls. Run starts the routine on a component in a headless
 * scene and steps the host four times, which takes it through the request and, if granted, the
 * launch. Tests then compare the call counts with the logged lines.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Core;

public sealed class ReviewRequestTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogScope log = new();
    private readonly Host routineHost;

    public ReviewRequestTests() => routineHost = new SceneObject("result").AddComponent<Host>();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Adds nothing to Component; it exists because StartRoutine has to be called on a component.
    /// </summary>
    private sealed class Host : Component
    {
    }

    /// <summary>
    /// The two codes are separate so that a test can grant the request and still make the launch
    /// fail.
    /// </summary>
    private sealed class ScriptedStore(ReviewErrorCode request, ReviewErrorCode launch) : IReviewService
    {
        public int Requests { get; private set; }

        public int Launches { get; private set; }

        public ReviewOperation RequestReviewFlow()
        {
            Requests++;
            return new ReviewOperation(request, new ReviewInfo());
        }

        public ReviewOperation LaunchReviewFlow(ReviewInfo info)
        {
            Launches++;
            return new ReviewOperation(launch, null);
        }
    }

    private ScriptedStore Run(ReviewErrorCode request, ReviewErrorCode launch)
    {
        var store = new ScriptedStore(request, launch);
        routineHost.StartRoutine(new InAppReviewRequester(store).RequestReview());
        host.Step(4);
        return store;
    }

    [Fact]
    public void A_granted_request_launches_the_review_flow()
    {
        var store = Run(ReviewErrorCode.NoError, ReviewErrorCode.NoError);

        Assert.Equal(1, store.Launches);
        // The unnumbered line marks the start, 2 carries the result of the request and 3 that of
        // the launch. The filter keeps other Info lines out of the comparison.
        Assert.Equal(["START TO REQUEST REVIEWING", "START TO REQUEST REVIEWING 2: NoError", "START TO REQUEST REVIEWING 3: NoError"],
            log.Messages(LogLevel.Info).Where(line => line.StartsWith("START TO REQUEST")));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(ReviewErrorCode.PlayStoreNotFound)]
    [InlineData(ReviewErrorCode.ErrorRequestingFlow)]
    public void A_refused_request_is_logged_twice_and_never_launches(ReviewErrorCode code)
    {
        var store = Run(code, ReviewErrorCode.NoError);

        Assert.Equal(0, store.Launches);
        Assert.Contains("START TO REQUEST REVIEWING 2: " + code, log.Messages(LogLevel.Info));
        // The code appears once inside the Info line and once alone as an Error, and the launch
        // count stays at 0 because the routine ends there.
        Assert.Equal([code.ToString()], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_failed_launch_is_logged_as_an_error()
    {
        Run(ReviewErrorCode.NoError, ReviewErrorCode.ErrorLaunchingFlow);

        Assert.Equal(["ErrorLaunchingFlow"], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Each_request_asks_the_store_again_through_one_shared_requester()
    {
        var store = new ScriptedStore(ReviewErrorCode.NoError, ReviewErrorCode.NoError);
        var requester = new InAppReviewRequester(store);

        // Both routines start before the host steps, so they overlap on one requester. Two store
        // requests show that neither reuses the other's result.
        routineHost.StartRoutine(requester.RequestReview());
        routineHost.StartRoutine(requester.RequestReview());
        host.Step(4);

        Assert.Equal(2, store.Requests);
        Assert.Same(SharedResultDataHolder.Shared.GetReviewRequester(), SharedResultDataHolder.Shared.GetReviewRequester());
    }
}
