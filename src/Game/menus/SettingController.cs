using Quorvane.Core;

namespace Quorvane.Menus;

/// <summary>
/// The player's settings, each read from and written to its key of the key-value store at the moment of use;
/// bools are stored as 1 and 0 and read as true above 0.
/// </summary>
public class SettingController
{
    public static bool isSfxOn { get => GetBool("isSfxOn"); set => SetBool("isSfxOn", value); }

    public static bool isBgMusicOn { get => GetBool("isBgMusicOn"); set => SetBool("isBgMusicOn", value); }

    public static bool isVibration { get => GetBool("isVibration"); set => SetBool("isVibration", value); }

    public static bool isDisplayOpNote { get => GetBool("isDisplayOpNote"); set => SetBool("isDisplayOpNote", value); }

    public static bool IsShowRating { get => GetBool("is_show_rating"); set => SetBool("is_show_rating", value); }

    public static bool IsShowCombo { get => GetBool("is_show_combo"); set => SetBool("is_show_combo", value); }

    public static bool IsShowNoteSplash { get => GetBool("is_show_note_splash"); set => SetBool("is_show_note_splash", value); }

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

    public static bool IsShowRatingStatus => IsShowRating && IsShowHUD;

    public static bool IsShowComboStatus => IsShowCombo && IsShowHUD;

    public static bool IsShowFPSStatus => IsShowFPS && IsShowHUD;

    public static bool IsShowSongLengthStatus => IsShowSongLength && IsShowHUD;

    private static Engine.KeyValueStore Prefs => DeviceStorage.Prefs;

    private static bool GetBool(string key) => Prefs.GetInt(key, 1) > 0;

    private static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
