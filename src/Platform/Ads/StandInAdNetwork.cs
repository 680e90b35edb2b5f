namespace Quorvane.Platform;

/// <summary>What both stand-in networks share: their settings word, their settings and their initialisation state.</summary>
public abstract class StandInAdNetwork
{
    protected StandInAdNetwork(string label, StandInAdSettings settings)
    {
        Label = label;
        Settings = settings;
    }

    /// <summary>"first" or "second": the word of the network's settings and its label in ad events.</summary>
    public string Label { get; }

    public StandInAdSettings Settings { get; }

    public bool IsInitialized { get; protected set; }

    public static AdNetworkRunner Runner => AdNetworkRunner.Current;

    /// <summary>Answers a load of the format after the load time, unless the advert was dropped meanwhile.</summary>
    public void LoadThen(AdFormat format, Func<bool> dropped, Action loaded, Action<string> failed) => Runner.After(Settings.LoadSeconds, () =>
    {
        if (dropped())
            return;
        if (!IsInitialized)
            failed(Label + " network is not initialised");
        else if (!Settings.LoadFills(Label, format))
            failed("No fill");
        else
            loaded();
    });

    /// <summary>Initialises after the load time; an unavailable network answers <paramref name="failed"/> and stays uninitialised.</summary>
    protected void InitializeThen(Action done, Action<string> failed) => Runner.After(Settings.LoadSeconds, () =>
    {
        if (!Settings.IsAvailable(Label))
        {
            failed(Label + " network unavailable");
            return;
        }
        IsInitialized = true;
        done();
    });
}
