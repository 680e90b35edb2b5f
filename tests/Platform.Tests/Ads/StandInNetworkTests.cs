/*
 * Runs the two simulated advert networks on a headless host and checks the order of what they
 * report. A test writes the wanted outcome to the store, creates a network, and steps the host
 * past the load time so that the reports arrive. The first network reports through events on an
 * advert and the second through a listener passed to its calls, but both end up as words in the
 * one list, heard, which is joined and compared as a single string. Initialising, loading and
 * showing each need their time before the next.
 */
using Quorvane.Engine;

namespace Quorvane.Platform.Tests.Ads;

/// <summary>The stand-in networks report in the order a real network does, each outcome chosen by a setting.</summary>
public sealed class StandInNetworkTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempFolder folder = new();
    private readonly KeyValueStore store;
    private readonly StandInAdSettings settings;
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list and the store start
    /// empty every time.
    /// </summary>
    private readonly List<string> heard = new();

    public StandInNetworkTests()
    {
        store = new KeyValueStore(new DataFolder(folder.Path));
        // The settings reach the store through a function, and the tests go on writing to that
        // same store after this point.
        settings = new StandInAdSettings(() => store);
        // Sets the countdown of the advert panel to 1 s, which the 1.1 s steps of the tests are
        // meant to outlast.
        store.SetString(StandInAdSettings.CountdownKey, "1");
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Watching to the end matters only for the reward: an interstitial reports the same either
    /// way, while a rewarded advert closed early lacks its reward. An advert that fails to show
    /// reports neither an opening nor a closing.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, "show", true, "loaded,opened,impression,paid USD 0,closed")]
    [InlineData(AdFormat.Interstitial, "show", false, "loaded,opened,impression,paid USD 0,closed")]
    [InlineData(AdFormat.Rewarded, "show", true, "loaded,opened,impression,paid USD 0,reward,closed")]
    [InlineData(AdFormat.Rewarded, "show", false, "loaded,opened,impression,paid USD 0,closed")]
    [InlineData(AdFormat.RewardedInterstitial, "show", true, "loaded,opened,impression,paid USD 0,reward,closed")]
    [InlineData(AdFormat.Rewarded, "fail", true, "loaded,failed to show")]
    public void A_first_network_advert_reports_its_showing_in_order(AdFormat format, string show, bool watch, string expected)
    {
        store.SetString(StandInAdSettings.ShowKey("first", format), show);
        var network = ReadyFirstNetwork();
        var ad = network.CreateAd(format, "unit");
        // Attached before the load begins, so that no report can come before there is someone to
        // hear it.
        Listen(ad);
        ad.Load();
        // The extra 0.1 s carries the clock past the load time, so the result does not hang on the
        // last frame.
        host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);

        ad.Show();
        host.Step(2);
        if (watch)
            host.StepSeconds(1.1);
        // There is no panel when the showing failed, hence the null check.
        ad.Panel?.Close();
        host.Step(2);

        Assert.Equal(expected, string.Join(",", heard));
        // An advert serves for one showing: afterwards it no longer counts as loaded, and the same
        // goes for a failed attempt.
        Assert.False(ad.IsLoaded);
    }

    [Theory]
    [InlineData("ready", "fill", "loaded")]
    [InlineData("ready", "fail", "failed to load: No fill")]
    [InlineData("unavailable", "fill", "failed to load: first network is not initialised")]
    public void A_first_network_load_ends_as_set(string network, string load, string expected)
    {
        // The outcomes are stored before the network is created and initialised, since they decide
        // how both steps end.
        store.SetString(StandInAdSettings.NetworkKey("first"), network);
        store.SetString(StandInAdSettings.LoadKey("first", AdFormat.Interstitial), load);
        var first = new FirstAdNetwork(settings);
        first.Initialize(() => heard.Add("initialised"));
        host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);
        // Drops what the initialisation reported, so that the comparison below holds the load
        // alone.
        heard.Clear();
        var ad = first.CreateAd(AdFormat.Interstitial, "unit");
        Listen(ad);

        ad.Load();
        host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);

        Assert.Equal(expected, string.Join(",", heard));
    }

    [Theory]
    [InlineData("show", true, "init,loaded video,start video,complete video Completed")]
    [InlineData("show", false, "init,loaded video,start video,complete video Skipped")]
    [InlineData("unknown", true, "init,loaded video,start video,complete video Unknown")]
    [InlineData("fail", true, "init,loaded video,failure video")]
    public void A_second_network_placement_reports_its_showing_to_the_listener(string show, bool watch, string expected)
    {
        store.SetString(StandInAdSettings.NetworkKey("second"), "ready");
        store.SetString(StandInAdSettings.ShowKey("second", AdFormat.Interstitial), show);
        // The placement id is mapped to a format, and the show outcome stored above is looked up
        // by that format. The two have to match for the setting to have any effect.
        var network = new SecondAdNetwork(settings, new Dictionary<string, AdFormat> { ["video"] = AdFormat.Interstitial });
        var listener = new Listener(heard);
        network.Initialize("game", true, listener);
        host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);
        network.Load("video", listener);
        host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);

        network.Show("video", listener);
        host.Step(2);
        if (watch)
            host.StepSeconds(1.1);
        // This network hands back no advert object, so the panel is looked up in the scene. There
        // is none when the showing failed.
        EngineObject.FindObjectOfType<StandInAdPanel>()?.Close();
        host.Step(2);

        Assert.Equal(expected, string.Join(",", heard));
    }

    [Fact]
    public void An_unavailable_second_network_fails_to_initialise_and_an_unknown_placement_fails_to_load()
    {
        store.SetString(StandInAdSettings.NetworkKey("second"), "unavailable");
        var network = new SecondAdNetwork(settings, new Dictionary<string, AdFormat>());
        var listener = new Listener(heard);
        network.Initialize("game", false, listener);
        network.Load("other", listener);
        host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);

        // The load was asked for after the initialisation but is reported first: an unknown
        // placement is refused without waiting for the network to finish starting.
        Assert.Equal("failed to load other,init failed: second network unavailable", string.Join(",", heard));
        Assert.False(network.IsInitialized);
    }

    /// <summary>
    /// Gives a network whose initialisation is over. Without the step past the load time, a load
    /// would fail as not initialised, as the unavailable row of the load test shows.
    /// </summary>
    private FirstAdNetwork ReadyFirstNetwork()
    {
        store.SetString(StandInAdSettings.NetworkKey("first"), "ready");
        var network = new FirstAdNetwork(settings);
        network.Initialize(() => { });
        host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);
        return network;
    }

    private void Listen(StandInAd ad)
    {
        ad.Loaded += () => heard.Add("loaded");
        // Keeps the reason, because the load test tells its two failures apart by it. The reason
        // of a failed showing is dropped below, as no test compares it.
        ad.FailedToLoad += reason => heard.Add("failed to load: " + reason);
        ad.Opened += () => heard.Add("opened");
        ad.ImpressionRecorded += () => heard.Add("impression");
        ad.Paid += (currency, micros) => heard.Add("paid " + currency + " " + micros);
        ad.FailedToShow += _ => heard.Add("failed to show");
        ad.EarnedReward += () => heard.Add("reward");
        ad.Closed += () => heard.Add("closed");
    }

    /// <summary>
    /// Writes to the test's own list, so the reports of initialising, loading and showing stand in
    /// one order. Only the message of a failed initialisation is kept; placement failures give just
    /// the id.
    /// </summary>
    private sealed class Listener(List<string> heard) : ISecondAdNetworkListener
    {
        public void OnInitializationComplete() => heard.Add("init");

        public void OnInitializationFailed(string message) => heard.Add("init failed: " + message);

        public void OnPlacementLoaded(string placementId) => heard.Add("loaded " + placementId);

        public void OnPlacementFailedToLoad(string placementId, string message) => heard.Add("failed to load " + placementId);

        public void OnShowStart(string placementId) => heard.Add("start " + placementId);

        public void OnShowComplete(string placementId, SecondNetworkCompletion state) => heard.Add("complete " + placementId + " " + state);

        public void OnShowFailure(string placementId, string message) => heard.Add("failure " + placementId);
    }
}
