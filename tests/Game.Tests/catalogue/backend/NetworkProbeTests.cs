/*
 * Checks the game's two connectivity helpers against a ScriptedBackend: NetworkConnectionStatus,
 * in its periodic and one-off forms, and the GeoCountry lookup. The constructor points the world's
 * backend settings at the loopback server before a test creates a component. Each test then
 * scripts replies, steps the host until a counter or callback shows the answer was handled, and
 * compares the state with the requests received.
 */
using System.Collections.Concurrent;
using Quorvane.Catalogue;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Catalogue.Backend;

public sealed class NetworkProbeTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();

    public NetworkProbeTests() => backend.Use(world);

    public void Dispose()
    {
        backend.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// With a limit of 3, the first row counts 1, 2 and then resets to 0 on the 200. The second
    /// counts 1, 2, 3, goes offline and stops checking. The third counts 1, 0, 1, 2: three failures
    /// in total but only two in a row, so it stays online.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500, 500, 200 }, true, 0, false)]
    [InlineData(new[] { 500, 500, 500 }, false, 3, true)]
    [InlineData(new[] { 500, 200, 500, 500 }, true, 2, false)]
    public void Periodic_checks_go_offline_only_after_the_failure_count_in_a_row(int[] statuses, bool connected, int errors, bool stopped)
    {
        var replies = new ConcurrentQueue<int>(statuses);
        // Once the scripted statuses run out, further checks get 200.
        backend.Reply(_ => ServerReply.Text(replies.TryDequeue(out var status) ? status : 200, "{}"));
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();
        status.checkNetworkTime = 0.5f;
        status.checkNetworkCount = 3;
        status.SetActive(true);

        // An empty queue only means the server took the last status; the matching error count
        // shows the component has handled it as well.
        WallDeadline.StepUntil(world.Host, () => replies.IsEmpty && status.numberError == errors, "the checks never ran");
        world.Host.Step(2);
        // Once offline, no further check goes out.
        var asked = backend.Received.Count;
        // Three times the 0.5 second interval, long enough for another check to go out if checking
        // were still on.
        world.Host.StepSeconds(1.5);

        Assert.Equal(connected, status.isConnected);
        Assert.Equal(stopped, !status.isChecking);
        Assert.Equal(stopped ? 1 : 0, world.Log.All().Count(line => line.StartsWith("CHECKED NETWORK ERROR :: PING URL ", StringComparison.Ordinal)));
        if (stopped)
            Assert.Equal(asked, backend.Received.Count);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Showing_the_object_switches_checking_on_only_when_set_to(bool activeWhenShown, bool checking)
    {
        var holder = new SceneObject("network");
        // The object is hidden before the component is added, so activeWhenShown is already set
        // when the object is shown.
        holder.SetActive(false);
        var status = holder.AddComponent<NetworkConnectionStatus>();
        status.activeWhenShown = activeWhenShown;

        holder.SetActive(true);
        world.Host.Step();

        Assert.Equal(checking, status.isChecking);
        Assert.Same(status, NetworkConnectionStatus.ins);
    }

    [Fact]
    public void A_one_off_check_reports_whether_the_address_answered_and_leaves_the_periodic_state()
    {
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();
        var results = new List<bool>();

        backend.Reply(200, "{}");
        status.checkNetwork(results.Add);
        WallDeadline.StepUntil(world.Host, () => results.Count == 1);
        // The second check goes to a root where nothing listens, so the backend holds only the
        // first request and Single below still works.
        status.checkNetworkURL = ScriptedBackend.DownRoot() + "/";
        status.checkNetwork(results.Add);
        WallDeadline.StepUntil(world.Host, () => results.Count == 2);

        Assert.Equal([true, false], results);
        // The failed one-off check is not added to the count that takes the periodic checks
        // offline.
        Assert.Equal(0, status.numberError);
        Assert.Equal("/api/Time/current/zone?timeZone=Europe/Amsterdam", backend.Received.Single().Path);
    }

    /// <summary>
    /// Success needs both a good HTTP status and a JSON object whose status is "success". A missing
    /// country code still counts as success with an empty code, while an array, invalid JSON or a
    /// 500 gives false and an empty code.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":"success","countryCode":"CN"}""", true, "CN")]
    [InlineData(200, """{"status":"fail"}""", false, "")]
    [InlineData(200, """{"status":"success"}""", true, "")]
    [InlineData(200, "[\"CN\"]", false, "")]
    [InlineData(200, "not json", false, "")]
    [InlineData(500, """{"status":"success","countryCode":"CN"}""", false, "")]
    public void The_country_lookup_reports_the_status_and_the_code(int status, string body, bool success, string code)
    {
        backend.Reply(status, body);
        (bool, string)? result = null;

        new SceneObject("asker").AddComponent<Probe>().StartRoutine(GeoCountry.GetCurrentGeoCountry((ok, found) => result = (ok, found)));
        WallDeadline.StepUntil(world.Host, () => result is not null);

        Assert.Equal((success, code), result);
        Assert.Equal("/json", backend.Received.Single().Path);
    }
}
