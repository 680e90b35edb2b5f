/*
 * Checks that a routine can yield a web request and carry on with its answer on the thread that
 * steps the host. A local server gives the reply, and Fetcher records what it saw for the test to
 * read.
 */
using System.Collections;

namespace Quorvane.Engine.Tests.Net;

using Quorvane.Engine;

public sealed class WebRequestRoutineTests
{
    private sealed class Fetcher : Component
    {
        public string Answer { get; private set; } = "";

        public bool Finished { get; private set; }

        public int ResumedOnThread { get; private set; }

        public IEnumerator Fetch(string url)
        {
            var operation = WebRequest.Get(url).Send();
            // The routine pauses here until the request is done, so the result below can be read.
            yield return operation;
            Answer = $"{operation.Result} {operation.ResponseCode} {operation.Text}";
            ResumedOnThread = Environment.CurrentManagedThreadId;
            // Set last, so that the answer and the thread id are ready once the test sees it.
            Finished = true;
        }
    }

    [Fact]
    public void A_routine_yields_the_request_and_resumes_on_the_frame_loop_with_the_answer()
    {
        using var server = new LocalHttpServer(_ => ServerReply.Text(200, "from the server"));
        var host = new HeadlessHost();
        var fetcher = new SceneObject("fetcher").AddComponent<Fetcher>();

        fetcher.StartRoutine(fetcher.Fetch(server.Url("/song")));
        // The reply takes real time, not a known number of frames, so the host is stepped until
        // the routine finishes.
        WallDeadline.StepUntil(host, () => fetcher.Finished, "the routine never resumed");

        Assert.Equal("Success 200 from the server", fetcher.Answer);
        Assert.Equal(Environment.CurrentManagedThreadId, fetcher.ResumedOnThread);
    }
}
