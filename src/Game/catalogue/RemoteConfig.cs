using System.Globalization;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>
/// Copies the remote settings into <see cref="GameConstants"/>: from the values cached on the device when it is
/// created, and again once the remote service reports its values ready. Each read caches the key's text.
/// </summary>
public class RemoteConfig : Component
{
    private const int MaxKeyLength = 12;

    public static RemoteConfig? ins => HeldInstance<RemoteConfig>.Current.Live;

    /// <summary>Values that replace remote ones only inside the development editor.</summary>
    public static readonly List<string> editorOverrideKeys = new() { "OBOXT" };
    public static readonly List<string> editorOverrideValues = new() { "2.5" };

    /// <summary>True when running inside the development editor; the desktop build never is.</summary>
    public static bool isEditor;

    public bool isLoad;

    public event Action? onRemoteConfigLoad;

    public static string GetRemoteString(string key, string defaultValue = "")
    {
        if (key.Length > MaxKeyLength)
            Log.Error("ERROR : KEY IS NOT ALLOW THAN 12");
        if (isEditor)
        {
            var index = editorOverrideKeys.IndexOf(key);
            if (index >= 0)
                return editorOverrideValues[index];
        }
        var prefs = DeviceStorage.Prefs;
        var cached = prefs.HasKey(key) ? prefs.GetString(key, defaultValue) : defaultValue;
        var remote = RemoteSettingsService.Current;
        if (!remote.IsReady)
            return cached;
        var text = remote.GetString(key, defaultValue);
        prefs.SetString(key, text);
        return text;
    }

    public static int GetInt(string key, int defaultValue) =>
        int.TryParse(GetRemoteString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public static float GetFloat(string key, float defaultValue)
    {
        if (!float.TryParse(GetRemoteString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return defaultValue;
        Log.Info(key + " = " + value.ToString(CultureInfo.InvariantCulture));
        return value;
    }

    public static Color GetColor(string key, Color defaultValue) =>
        HtmlColor.TryParse(GetRemoteString(key), out var color) ? color : defaultValue;

    /// <summary>Reads every remote key, in table order, into its constant; a missing or unusable value keeps the constant.</summary>
    public static void LoadNewConfig() => RemoteConfigTable.ReadAll();

    protected override void Awake()
    {
        if (!HeldInstance<RemoteConfig>.Current.HoldFirstForTheRun(this))
            return;
        LoadNewConfig();
        onRemoteConfigLoad?.Invoke();
    }

    protected override void Update()
    {
        if (isLoad || !RemoteSettingsService.Current.IsReady)
            return;
        isLoad = true;
        LoadNewConfig();
        onRemoteConfigLoad?.Invoke();
    }

    protected override void OnDestroy() => HeldInstance<RemoteConfig>.Current.Forget(this);
}
