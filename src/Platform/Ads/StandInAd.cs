namespace Quorvane.Platform;

/// <summary>
/// One full-screen advert of a stand-in network, with the callback order of a real one: a load ends in
/// <see cref="Loaded"/> or <see cref="FailedToLoad"/>; a show either fails (<see cref="FailedToShow"/>, in the next
/// frame) or opens the panel, then <see cref="Opened"/>, <see cref="ImpressionRecorded"/> and <see cref="Paid"/> in the
/// next frame,
/// and, when the player closes it, <see cref="EarnedReward"/> (a rewarded advert whose countdown ended) then
/// <see cref="Closed"/>.
/// An advert is shown once.
/// </summary>
public sealed class StandInAd
{
    private readonly StandInAdNetwork network;
    private bool destroyed;

    public StandInAd(StandInAdNetwork network, AdFormat format, string unitId)
    {
        this.network = network;
        Format = format;
        UnitId = unitId;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opened;
    public event Action<string>? FailedToShow;
    public event Action? ImpressionRecorded;

    /// <summary>The showing's revenue: the currency code and the value in millionths of it.</summary>
    public event Action<string, long>? Paid;
    public event Action? EarnedReward;
    public event Action? Closed;

    /// <summary>What the house panel earns a showing: nothing, in dollars.</summary>
    public const string PaidCurrency = "USD";
    public const long PaidValueMicros = 0;

    public AdFormat Format { get; }

    public string UnitId { get; }

    public bool IsLoaded { get; private set; }

    /// <summary>The panel on screen while the advert shows.</summary>
    public StandInAdPanel? Panel { get; private set; }

    /// <summary>True when the last showing ended in an undetermined state (the "unknown" show setting).</summary>
    public bool EndedUndetermined { get; private set; }

    /// <summary>True when the player closed the last showing after its countdown ended.</summary>
    public bool WatchedToTheEnd { get; private set; }

    public void Load() => network.LoadThen(Format, () => destroyed, () =>
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }, reason => FailedToLoad?.Invoke(reason));

    public void Show()
    {
        var outcome = network.Settings.ShowOutcome(network.Label, Format);
        if (!IsLoaded || destroyed || outcome == StandInAdSettings.Fail)
        {
            var reason = IsLoaded && !destroyed ? "The advert failed to show" : "The advert is not ready";
            IsLoaded = false;
            StandInAdNetwork.Runner.RunInNextFrame(() => FailedToShow?.Invoke(reason));
            return;
        }
        IsLoaded = false;
        EndedUndetermined = outcome == StandInAdSettings.Unknown;
        var panel = StandInAdPanel.Open(network.Label, Format, network.Settings.CountdownSeconds);
        Panel = panel;
        panel.Closed += watched =>
        {
            Panel = null;
            WatchedToTheEnd = watched;
            if (watched && panel.rewarded)
                EarnedReward?.Invoke();
            Closed?.Invoke();
        };
        StandInAdNetwork.Runner.RunInNextFrame(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(PaidCurrency, PaidValueMicros);
        });
    }

    /// <summary>Drops the advert: nothing it still had to say is said.</summary>
    public void Destroy()
    {
        destroyed = true;
        IsLoaded = false;
    }
}
