/*
 * Samples one frame's unscaled duration per refresh, not an average, and writes the rate through a
 * stack buffer without making a string.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>The frames a second, written once every refresh period while its setting shows it.</summary>
public class FpsCounter : Component
{
    public Text? _fpsText;
    public float _hudRefreshRate = 1f;
    public bool enabled = true;
    public float nextRefresh;

    public static FpsCounter? ins => HeldInstance<FpsCounter>.Current.Live;

    public void ShowFPS(bool show) => _fpsText?.SceneObject.SetActive(show);

    protected override void Awake() => HeldInstance<FpsCounter>.Current.Hold(this);

    protected override void Start() => ShowFPS(SettingController.IsShowFPSStatus);

    protected override void Update()
    {
        // A zero delta is skipped because the rate below divides by it.
        if (Time.UnscaledTime <= nextRefresh || Time.UnscaledDeltaTime <= 0)
            return;
        Span<char> chars = stackalloc char[16];
        "FPS: ".CopyTo(chars);
        // Eleven characters remain after the prefix, enough for any int; a 0.016 s frame gives 62.
        if (_fpsText is not null && ((int)(1f / Time.UnscaledDeltaTime)).TryFormat(chars[5..], out var written))
            _fpsText.SetChars(chars[..(5 + written)]);
        // Counted from now, so a late refresh causes no catch-up writes.
        nextRefresh = Time.UnscaledTime + _hudRefreshRate;
    }
}
