using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// How the desktop stand-in advert networks answer, read from the key-value store at every initialisation, load and
/// show, so a test or the developer console changes them between two requests. Every entry is a string:
/// <list type="bullet">
/// <item>"standin_ads_first", "standin_ads_second": "ready" or "unavailable" (the network never initialises and every load fails);</item>
/// <item>"standin_ads_&lt;network&gt;_&lt;format&gt;_load": "fill" or "fail";</item>
/// <item>"standin_ads_&lt;network&gt;_&lt;format&gt;_show": "show", "fail" (fails after the show call) or "unknown" (shown, ends in an undetermined state);</item>
/// <item>"standin_ads_countdown_seconds" and "standin_ads_load_seconds": the panel's countdown and the time a load or an initialisation takes.</item>
/// </list>
/// A network's availability defaults to <see cref="FillByDefault"/>: off in a fresh world, so nothing is ever shown
/// unless asked for; the desktop host turns it on.
/// </summary>
public sealed class StandInAdSettings
{
    public const string Prefix = "standin_ads_";
    public const string Ready = "ready";
    public const string Unavailable = "unavailable";
    public const string Fill = "fill";
    public const string Fail = "fail";
    public const string Show = "show";
    public const string Unknown = "unknown";
    public const string CountdownKey = Prefix + "countdown_seconds";
    public const string LoadSecondsKey = Prefix + "load_seconds";
    public const float DefaultCountdownSeconds = 5f;
    public const float DefaultLoadSeconds = 0.5f;

    private static readonly ContextValue<bool> fillByDefault = new(static () => false);
    private readonly Func<KeyValueStore?> store;

    public StandInAdSettings(Func<KeyValueStore?> store) => this.store = store;

    /// <summary>Whether a network whose availability is not set is ready, in the running world.</summary>
    public static bool FillByDefault
    {
        get => fillByDefault.Value;
        set => fillByDefault.Value = value;
    }

    public static string NetworkKey(string network) => Prefix + network;

    public static string LoadKey(string network, AdFormat format) => Prefix + network + "_" + Word(format) + "_load";

    public static string ShowKey(string network, AdFormat format) => Prefix + network + "_" + Word(format) + "_show";

    /// <summary>The setting's word for a format: "banner", "interstitial", "rewarded", "rewarded_interstitial", "app_open".</summary>
    public static string Word(AdFormat format) => format switch
    {
        AdFormat.Banner => "banner",
        AdFormat.Interstitial => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.RewardedInterstitial => "rewarded_interstitial",
        _ => "app_open",
    };

    public bool IsAvailable(string network) => Read(NetworkKey(network), FillByDefault ? Ready : Unavailable) != Unavailable;

    public bool LoadFills(string network, AdFormat format) => Read(LoadKey(network, format), Fill) != Fail;

    /// <summary>"show", "fail" or "unknown".</summary>
    public string ShowOutcome(string network, AdFormat format) => Read(ShowKey(network, format), Show);

    public float CountdownSeconds => Seconds(CountdownKey, DefaultCountdownSeconds);

    public float LoadSeconds => Seconds(LoadSecondsKey, DefaultLoadSeconds);

    private float Seconds(string key, float defaultValue) =>
        float.TryParse(Read(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0f
            ? seconds
            : defaultValue;

    private string Read(string key, string defaultValue) => store()?.GetString(key, defaultValue) ?? defaultValue;
}
