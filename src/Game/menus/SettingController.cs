/*
 * Gives static access to the stored settings and, as a component, the click handlers and texts
 * that change and show them. Start loads the check boxes and both texts from the store; after that
 * a handler writes through a static property and, where something must react at once, passes the
 * new value on to the audio, the haptics or a text. No setting is cached in a field, so the store
 * is the one state shared between the screen and play.
 */
using System.Globalization;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Menus;

/// <summary>
/// The settings screen, and the player's settings: each read from and written to its key of the key-value store
/// at the moment of use (bools are stored as 1 and 0 and read as true above 0), so play reads them with no screen open.
/// </summary>
public class SettingController : Component
{
    /// <summary>
    /// Added or taken away per press, with no bound in either direction, so the delay can go below
    /// zero.
    /// </summary>
    private const float DelayStepMilliseconds = 50f;
    private const float SensitivityStep = 0.1f;
    /// <summary>
    /// Both bounds are whole multiples of the 0.1 step, so the rounding in ChangeSensitivity leaves
    /// them unchanged.
    /// </summary>
    private const float LeastSensitivity = 0.5f;
    private const float MostSensitivity = 10f;

    public Text? txtDelayTime;
    public CheckBoxAnimation? settingSFX;
    public CheckBoxAnimation? settingMusic;
    public CheckBoxAnimation? settingVibration;
    public CheckBoxAnimation? settingOpponentNote;
    public CheckBoxAnimation? settingShowRating;
    public CheckBoxAnimation? settingShowCombo;
    public CheckBoxAnimation? settingShowNoteSplash;
    public CheckBoxAnimation? settingShowFlashLight;
    public CheckBoxAnimation? settingShowFPS;
    public CheckBoxAnimation? settingShowSongLength;
    public CheckBoxAnimation? settingShowHUD;
    public CheckBoxAnimation? settingGunSFX;
    public Text? txtZibbetPlayerSensitivity;

    /// <summary>
    /// The key names are the link to values already on the device: renaming one makes the setting
    /// read as its default, on.
    /// </summary>
    public static bool isSfxOn { get => GetBool("isSfxOn"); set => SetBool("isSfxOn", value); }

    public static bool isBgMusicOn { get => GetBool("isBgMusicOn"); set => SetBool("isBgMusicOn", value); }

    public static bool isVibration { get => GetBool("isVibration"); set => SetBool("isVibration", value); }

    public static bool isDisplayOpNote { get => GetBool("isDisplayOpNote"); set => SetBool("isDisplayOpNote", value); }

    public static bool IsShowRating { get => GetBool("is_show_rating"); set => SetBool("is_show_rating", value); }

    public static bool IsShowCombo { get => GetBool("is_show_combo"); set => SetBool("is_show_combo", value); }

    public static bool IsShowNoteSplash { get => GetBool("is_show_note_splash"); set => SetBool("is_show_note_splash", value); }

    /// <summary>
    /// Unlike the bools above, the setter also calls Save on the store, as do PlayerSensitivity and
    /// CurrentNoteDirection.
    /// </summary>
    public static bool isFlashLightEnable
    {
        get => GetBool("IsFlashLightEnable");
        set
        {
            SetBool("IsFlashLightEnable", value);
            Prefs.Save();
        }
    }

    public static bool IsShowFPS { get => GetBool("is_show_fps"); set => SetBool("is_show_fps", value); }

    public static bool IsShowSongLength { get => GetBool("is_show_song_length"); set => SetBool("is_show_song_length", value); }

    public static bool IsShowHUD { get => GetBool("is_show_hud"); set => SetBool("is_show_hud", value); }

    public static bool IsGunSFXOn { get => GetBool("isGunSFXOn"); set => SetBool("isGunSFXOn", value); }

    /// <summary>Milliseconds added to every note's time.</summary>
    public static float timeNoteDelay { get => Prefs.GetFloat("timeNoteDelay", 0f); set => Prefs.SetFloat("timeNoteDelay", value); }

    public static float PlayerSensitivity
    {
        get => Prefs.GetFloat("player_sensitivity", 2.7f);
        set
        {
            Prefs.SetFloat("player_sensitivity", value);
            Prefs.Save();
        }
    }

    public static int CurrentNoteDirection
    {
        get => Prefs.GetInt("currentNoteDirection", GameConstants.DEFAULT_NOTE_DIRECTION);
        set
        {
            Prefs.SetInt("currentNoteDirection", value);
            Prefs.Save();
        }
    }

    /// <summary>
    /// The Status getters combine an element's own switch with the HUD switch: turning the HUD off
    /// makes them false but keeps each element's stored choice for when the HUD returns.
    /// </summary>
    public static bool IsShowRatingStatus => IsShowRating && IsShowHUD;

    public static bool IsShowComboStatus => IsShowCombo && IsShowHUD;

    public static bool IsShowFPSStatus => IsShowFPS && IsShowHUD;

    public static bool IsShowSongLengthStatus => IsShowSongLength && IsShowHUD;

    /// <summary>Switches the haptics on or off by the vibration setting.</summary>
    public static void ApplySetting() => HapticsServices.Current.Enabled = isVibration;

    /// <summary>
    /// Writes first and then reads back, so the audio manager gets the value just stored.
    /// </summary>
    public void OnSfxClick()
    {
        isSfxOn = !isSfxOn;
        AudioManager2.Instance.EffectOn(isSfxOn);
    }

    public void OnBgMusicClick()
    {
        isBgMusicOn = !isBgMusicOn;
        AudioManager2.Instance.MusicOn(isBgMusicOn);
    }

    /// <summary>
    /// Stores first because ApplySetting reads the setting from the store, not from an argument.
    /// </summary>
    public void OnVibrationClick()
    {
        isVibration = !isVibration;
        ApplySetting();
    }

    public void OnDisPlayOpNoteClick() => isDisplayOpNote = !isDisplayOpNote;

    public void OnShowRatingClick() => IsShowRating = !IsShowRating;

    public void OnShowComboClick() => IsShowCombo = !IsShowCombo;

    public void OnShowNoteSplashClick() => IsShowNoteSplash = !IsShowNoteSplash;

    public void OnShowFlashLightClick() => isFlashLightEnable = !isFlashLightEnable;

    public void OnShowSongLengthClick() => IsShowSongLength = !IsShowSongLength;

    public void OnAddDelayTime() => ChangeDelay(DelayStepMilliseconds);

    public void OnMinusDelayTime() => ChangeDelay(-DelayStepMilliseconds);

    /// <summary>
    /// Clamps before rounding: at 10 the sum 10.1 is cut back to 10, so further presses change
    /// nothing.
    /// </summary>
    public void OnAddZibbetePlayerSensitivity() => ChangeSensitivity(Math.Min(PlayerSensitivity + SensitivityStep, MostSensitivity));

    public void OnMinusZibbetPlayerSensitivity() => ChangeSensitivity(Math.Max(PlayerSensitivity - SensitivityStep, LeastSensitivity));

    /// <summary>
    /// Any stored value other than 1 becomes 1, and 1 becomes 0.
    /// </summary>
    public void OnNoteDirectionClick() => CurrentNoteDirection = CurrentNoteDirection != 1 ? 1 : 0;

    /// <summary>
    /// The check boxes are given the separate switches, not the Status values, so the rating box
    /// can show as on even while the HUD is off.
    /// </summary>
    protected override void Start()
    {
        settingSFX?.Init(isSfxOn);
        settingMusic?.Init(isBgMusicOn);
        settingVibration?.Init(isVibration);
        settingOpponentNote?.Init(isDisplayOpNote);
        settingShowRating?.Init(IsShowRating);
        settingShowCombo?.Init(IsShowCombo);
        settingShowNoteSplash?.Init(IsShowNoteSplash);
        settingShowFlashLight?.Init(isFlashLightEnable);
        settingShowFPS?.Init(IsShowFPS);
        settingShowSongLength?.Init(IsShowSongLength);
        settingShowHUD?.Init(IsShowHUD);
        settingGunSFX?.Init(IsGunSFXOn);
        ShowDelay();
        ShowSensitivity();
    }

    private void ChangeDelay(float milliseconds)
    {
        timeNoteDelay += milliseconds;
        ShowDelay();
    }

    private void ChangeSensitivity(float value)
    {
        // Removes the float error that repeated steps of 0.1 would pile up: about 2.8000002
        // becomes 28 after scaling and rounding, then 2.8.
        PlayerSensitivity = MathF.Round(value * 10f) / 10f;
        ShowSensitivity();
    }

    private void ShowDelay()
    {
        if (txtDelayTime is not null)
            txtDelayTime.Value = string.Format(CultureInfo.InvariantCulture, "{0}ms", timeNoteDelay);
    }

    private void ShowSensitivity()
    {
        // The invariant culture keeps the decimal point, so 2.7 never shows as 2,7.
        if (txtZibbetPlayerSensitivity is not null)
            txtZibbetPlayerSensitivity.Value = PlayerSensitivity.ToString(CultureInfo.InvariantCulture);
    }

    private static KeyValueStore Prefs => DeviceStorage.Prefs;

    /// <summary>
    /// A missing key reads as 1, so a setting the player never touched is on; 0 and below are off.
    /// </summary>
    private static bool GetBool(string key) => Prefs.GetInt(key, 1) > 0;

    private static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
