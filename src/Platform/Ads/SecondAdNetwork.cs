namespace Quorvane.Platform;

/// <summary>
/// The second stand-in advert network: placements loaded and shown by id, reported to a listener. A placement's
/// format comes from the network's placement table; an id outside it fails to load.
/// </summary>
public sealed class SecondAdNetwork : StandInAdNetwork
{
    public const string NetworkLabel = "second";

    private readonly IReadOnlyDictionary<string, AdFormat> placements;
    private readonly Dictionary<string, StandInAd> ready = new();

    public SecondAdNetwork(StandInAdSettings settings, IReadOnlyDictionary<string, AdFormat> placements)
        : base(NetworkLabel, settings) => this.placements = placements;

    public string GameId { get; private set; } = "";

    public bool TestMode { get; private set; }

    public void Initialize(string gameId, bool testMode, ISecondAdNetworkListener listener)
    {
        GameId = gameId;
        TestMode = testMode;
        InitializeThen(listener.OnInitializationComplete, listener.OnInitializationFailed);
    }

    public void Load(string placementId, ISecondAdNetworkListener listener)
    {
        if (!placements.TryGetValue(placementId, out var format))
        {
            Runner.RunInNextFrame(() => listener.OnPlacementFailedToLoad(placementId, "No placement " + placementId));
            return;
        }
        var ad = new StandInAd(this, format, placementId);
        ad.Loaded += () =>
        {
            ready[placementId] = ad;
            listener.OnPlacementLoaded(placementId);
        };
        ad.FailedToLoad += message => listener.OnPlacementFailedToLoad(placementId, message);
        ad.Load();
    }

    /// <summary>Shows the loaded placement: start, then completion when closed; or a show failure in the next frame.</summary>
    public void Show(string placementId, ISecondAdNetworkListener listener)
    {
        if (!ready.Remove(placementId, out var ad))
        {
            Runner.RunInNextFrame(() => listener.OnShowFailure(placementId, "Placement " + placementId + " is not ready"));
            return;
        }
        ad.FailedToShow += message => listener.OnShowFailure(placementId, message);
        ad.Opened += () => listener.OnShowStart(placementId);
        ad.Closed += () => listener.OnShowComplete(placementId, ad.EndedUndetermined
            ? SecondNetworkCompletion.Unknown
            : ad.WatchedToTheEnd ? SecondNetworkCompletion.Completed : SecondNetworkCompletion.Skipped);
        ad.Show();
    }
}
