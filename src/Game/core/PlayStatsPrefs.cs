/*
 * Splits player statistics between device preferences, which outlast the run, and ContextValue
 * fields, which hold state for the running world. The play counts go through WriteNow, so each
 * change is saved at once. The gun exists in both places: the preference seeds the run's value on
 * first read, and after that the two change independently.
 */
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Launch and song-play counts, the selected gun and the experience value, plus two flags of this run.</summary>
public static class PlayStatsPrefs
{
    private const string GamePlayCountKey = "number_time_play_game";
    private const string SongPlayCountKey = "number_time_play_song";
    private const string CurrentGunKey = "current_gun_id";

    private static readonly ContextValue<bool> revivalOffered = new(static () => false);
    private static readonly ContextValue<bool> newLaunch = new(static () => true);
    /// <summary>
    /// Takes GetSavedGunId as its factory, so the preference is read on first access and not when
    /// the class loads.
    /// </summary>
    private static readonly ContextValue<string> gunOfThisRun = new(GetSavedGunId);

    /// <summary>
    /// GetPlayerExp looks this field up on each call, so assigning another key switches which entry
    /// it reads.
    /// </summary>
    public static string playerExpKey = "player_exp";

    public static bool freeRevivalOffered
    {
        get => revivalOffered.Value;
        set => revivalOffered.Value = value;
    }

    public static bool isNewLaunch
    {
        get => newLaunch.Value;
        set => newLaunch.Value = value;
    }

    /// <summary>The gun of this run: the saved one when the world first asks.</summary>
    public static string currentGunId
    {
        get => gunOfThisRun.Value;
        set => gunOfThisRun.Value = value;
    }

    public static int GetGamePlayCount() => DeviceStorage.Prefs.GetInt(GamePlayCountKey, 0);

    public static void SetGamePlayCount(int count) => WriteNow(GamePlayCountKey, count);

    public static void IncreaseGamePlayCount() => SetGamePlayCount(GetGamePlayCount() + 1);

    public static int GetSongPlayCount() => DeviceStorage.Prefs.GetInt(SongPlayCountKey, 0);

    public static void SetSongPlayCount(int count) => WriteNow(SongPlayCountKey, count);

    public static void IncreaseSongPlayCount() => SetSongPlayCount(GetSongPlayCount() + 1);

    /// <summary>
    /// Changes the preference only: once currentGunId has been read, it keeps its value until it is
    /// assigned itself.
    /// </summary>
    public static void SetCurrentGunId(string gunId) => DeviceStorage.Prefs.SetString(CurrentGunKey, gunId);

    public static string GetSavedGunId() => DeviceStorage.Prefs.GetString(CurrentGunKey, GameConstants.DEFAULT_GUN_ID);

    public static int GetPlayerExp() => DeviceStorage.Prefs.GetInt(playerExpKey, 0);

    /// <summary>
    /// Calls Save straight after the write, so a count does not wait for a later save.
    /// </summary>
    private static void WriteNow(string key, int value)
    {
        var prefs = DeviceStorage.Prefs;
        prefs.SetInt(key, value);
        prefs.Save();
    }
}
