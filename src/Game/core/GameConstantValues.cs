/*
 * Stores the tuning values of one world as plain mutable fields, which GameConstants reads and
 * writes for its callers. Field initialisers set the defaults first; the constructor body then
 * derives the two shade colours, which need other fields already filled. After that the object
 * only stores: it checks no range and recalculates nothing.
 */
using System.Numerics;
using Quorvane.Catalogue;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>The values behind <see cref="GameConstants"/> in one world: the defaults until remote settings replace them.</summary>
internal sealed class GameConstantValues
{
    private const string StoreDetailsPage = "https://play.google.com/store/apps/details?id=";

    public bool IS_TEST_MODE = false;

    /// <summary>1 makes a song or story week start wait for a network check.</summary>
    public int CHECK_NETWORK_FOR_STORY = 0;

    /// <summary>1 makes a challenge goal's start wait for a network check.</summary>
    public int NETWORK_CHECK_BEFORE_PLAY = 0;
    public string DEFAULT_LAST_SONG_ID = "";
    /// <summary>
    /// Worked out once for each instance: the identifier is read from BackendSettings while the
    /// object is being built, so a change to it afterwards does not reach this text.
    /// </summary>
    public string STORE_PAGE_URL = StoreDetailsPage + BackendSettings.ApplicationIdentifier;
    public int SONG_STATUS_SETUP_VERSION = 16;
    public int DEFAULT_DATA_VERSION = 5;
    public int DEFAULT_NUMBER_SONG_CLIENT = 40;
    public int MAX_REVIVALS = 2;
    public int DEFAULT_SCORE_STAR_1 = 10;
    public int DEFAULT_SCORE_STAR_2 = 20;
    public int DEFAULT_SCORE_STAR_3 = 1000;
    public int ADS_TO_UNLOCK_SONG = 3;
    /// <summary>
    /// The array goes whole to UnlockPriceTable.Price, together with the unlocked count and
    /// ADS_TO_UNLOCK_SONG. Each row holds two numbers; the array is rectangular, so a row of
    /// another length would not compile.
    /// </summary>
    public int[,] ADS_TO_UNLOCK_TABLE = { { 1, 1 }, { 1, 2 }, { 99999, 3 } };
    public int[,] STARS_TO_UNLOCK_TABLE = { { 1, 1 }, { 99999, 3 } };
    public int STARS_TO_UNLOCK_SONG = 3;
    public int LAST_UNLOCKED_SONGS_LIMIT = 2;
    public float NOTE_MILESTONE_1_RATIO = 0.25f;
    public float NOTE_MILESTONE_2_RATIO = 0.5f;
    public float NOTE_MILESTONE_3_RATIO = 1.0f;
    /// <summary>
    /// Channels are fractions of 1, so byte values are divided by 255f. The f matters: 160 / 255 in
    /// ints would give 0.
    /// </summary>
    public Color MAIN_COLOR = new(160f / 255f, 221f / 255f, 1.0f, 1.0f);
    public Color DISABLED_COLOR = new(107f / 255f, 107f / 255f, 107f / 255f, 1.0f);
    public Vector3 COLOR_SHADE_OFFSET = new(140f / 255f, 70f / 255f, 110f / 255f);
    public Color BUTTON_COLOR = new(0f, 0f, 0f, 1f);
    /// <summary>
    /// Has no initialiser because a C# field initialiser cannot read other instance fields; the
    /// constructor sets this and DARK_COLOR.
    /// </summary>
    public Color BRIGHT_COLOR;
    public Color DARK_COLOR;
    public int GAME_DIFFICULTY_MODE = 1;
    public float MUSIC_TIME_OFFSET = 0.05f;
    public float CHART_TIME_OFFSET = 0.175f;
    public int SONG_PLAYS_BEFORE_FULLSCREEN_ADS = 0;
    public int FULLSCREEN_AD_SHORT_INTERVAL = 5;
    public int FULLSCREEN_AD_INTERVAL = 60;
    public int MNBGEN = 16;
    public int NTPGCSRATE = 2;
    public int GAME_PLAYS_BEFORE_INTERSTITIAL = 2;
    public int MAX_HEALTH = 30;
    public float MIN_TIME_CHANGE_FOCUS = 1.0f;
    public float MIN_DISTANCE_CHANGE_FOCUS = 1.0f;
    public float TWO_PLAYER_MIN_TIME_CHANGE_FOCUS = 0.5f;
    public float TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS = 0.5f;
    public float DEFAULT_BOX_SPEED = 6.25f;
    public float TWO_PLAYER_DEFAULT_BOX_SPEED = 5.0f;
    public float DEFAULT_BOX_SIZE = 1.6f;
    public float BOX_TOUCH_TOLERANCE = 1.5f;
    public float LINE_POSITION_Y = -2.9f;
    public float UPPER_LINE_POSITION_Y = 3.8f;
    public float TWO_PLAYER_UPPER_LINE_POSITION_Y = 4.2f;
    public float CAMERA_MAX_ASPECT = 0.6f;
    public int MAX_HOLD_LENGTH = 3;
    public int HEALTH_INCREASE_FACTOR = 1;
    public int HEALTH_DECREASE_FACTOR = 2;
    public float MIN_TIME_SHOW_OPPONENT_NOTE = 0.5f;
    public float MIN_TIME_BETWEEN_NOTES = 0.01f;
    public int OPPONENT_NOTES_IN_TUTORIAL = 1;
    public int IS_SHOW_ADS_PROMOTION = 1;
    public int IS_SHOW_CHARACTER = 1;
    public int IS_BANNER_IN_GAME = 0;
    public int IS_USE_BACKUP_SERVER = 0;
    public int FOCUS_CHANGE_BEATS = 4;
    public int MAX_WEEK_IN_GAME = 100000;
    public int IS_SHOW_CHARACTER_SELECT = 1;
    public float BOOST_HEALTH_RATE = 2.0f;
    public float BOOST_SPEED_RATE = 0.8f;
    public float BOOST_SPEED_UP_FACTOR = 2.0f;
    public int IS_CALL_API = 0;
    public int STORY_WEEK_ORDER = 123456789;
    public int NOTES_PER_SIDE_SWITCH = 16;
    public int SONG_PLAYS_BEFORE_GAME_BANNER = 20;
    public int REPLAY_DIALOG_TYPE = 1;
    public int IS_FETCH_CONFIG_BANNERS = 0;
    public float MAX_TOUCH_AREA_SCALE = 2.0f;
    public int GAME_PLAYS_WITH_FREE_REVIVAL = 3;
    public int FREE_REVIVAL_TIME_LIMIT = 10;
    public float REVIVAL_PROTECTION_TIME = 3.0f;
    public float REVIVAL_REWIND_TIME = 2.0f;
    public int IS_CHECK_NETWORK = 0;
    public string CONTACT_ADMIN_COUNTRY = "CN";
    public int APP_OPEN_AD_MIN_INTERVAL = 10;
    public int APP_OPEN_AD_WAIT_SECONDS = 5;
    public int CAN_UNLOCK_SONGS = 0;
    public int USE_CONFIG_BANNERS = 0;
    public int DEFAULT_NOTE_DIRECTION = 0;
    public int DUEL_SCORE_BASE = 200;
    public int DUEL_SHARE_BASE = 50;
    public int TWO_PLAYER_UNLOCK_WEEK = 5;
    public int NOTE_UP_UNLOCK_WEEK = 3;
    public int CHALLENGE_UNLOCK_WEEK = 7;
    public int ZIBBET_UNLOCK_WEEK = 7;
    public int SHOOTING_UNLOCK_WEEK = 9;
    public int FIRST_GAME_STRAIGHT_TO_SONG = 1;
    public int APP_OPEN_ADS_PER_RUN = 1;
    public float SHOOTING_LINE_POSITION_Y = -2.2f;
    public string DEFAULT_GUN_ID = "gun-1";
    public float MTSMN = 0.035f;
    public float MTMNCL = 0.08f;

    public GameConstantValues()
    {
        // Adds the offset to each channel without limiting the sum. With the defaults red is (160
        // + 140) / 255, about 1.18, green is 291 / 255, about 1.14, and blue is 1 + 110 / 255,
        // about 1.43; alpha stays 1.
        BRIGHT_COLOR = new(MAIN_COLOR.R + COLOR_SHADE_OFFSET.X, MAIN_COLOR.G + COLOR_SHADE_OFFSET.Y, MAIN_COLOR.B + COLOR_SHADE_OFFSET.Z, 1.0f);
        // Subtracts the same offset: red is (160 - 140) / 255, about 0.08, green is 151 / 255,
        // about 0.59, and blue is 145 / 255, about 0.57. An offset channel larger than the main
        // colour's would give a negative number.
        DARK_COLOR = new(MAIN_COLOR.R - COLOR_SHADE_OFFSET.X, MAIN_COLOR.G - COLOR_SHADE_OFFSET.Y, MAIN_COLOR.B - COLOR_SHADE_OFFSET.Z, 1.0f);
    }
}
