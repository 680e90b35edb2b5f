using System.Numerics;
using System.Reflection;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Game-wide tuning values. The defaults hold until the remote settings loader replaces the fields that have a
/// remote key; readers read the field at the moment of use.
/// </summary>
public static class GameConstants
{
    private const string StoreDetailsPage = "https://play.google.com/store/apps/details?id=";

    public static bool IS_TEST_MODE = false;
    public static string DEFAULT_LAST_SONG_ID = "";
    public static string STORE_PAGE_URL = StoreDetailsPage + ApplicationIdentifier();
    public static int SONG_STATUS_SETUP_VERSION = 16;
    public static int DEFAULT_DATA_VERSION = 5;
    public static int DEFAULT_NUMBER_SONG_CLIENT = 40;
    public static int MAX_REVIVALS = 2;
    public static int DEFAULT_SCORE_STAR_1 = 10;
    public static int DEFAULT_SCORE_STAR_2 = 20;
    public static int DEFAULT_SCORE_STAR_3 = 1000;
    public static int ADS_TO_UNLOCK_SONG = 3;
    public static int[,] ADS_TO_UNLOCK_TABLE = { { 1, 1 }, { 1, 2 }, { 99999, 3 } };
    public static int[,] STARS_TO_UNLOCK_TABLE = { { 1, 1 }, { 99999, 3 } };
    public static int STARS_TO_UNLOCK_SONG = 3;
    public static int LAST_UNLOCKED_SONGS_LIMIT = 2;
    public static float NOTE_MILESTONE_1_RATIO = 0.25f;
    public static float NOTE_MILESTONE_2_RATIO = 0.5f;
    public static float NOTE_MILESTONE_3_RATIO = 1.0f;
    public static Color MAIN_COLOR = new(160f / 255f, 221f / 255f, 1.0f, 1.0f);
    public static Color DISABLED_COLOR = new(107f / 255f, 107f / 255f, 107f / 255f, 1.0f);
    public static Vector3 COLOR_SHADE_OFFSET = new(140f / 255f, 70f / 255f, 110f / 255f);
    public static Color BUTTON_COLOR = new(0f, 0f, 0f, 1f);
    public static Color BRIGHT_COLOR = new(MAIN_COLOR.R + COLOR_SHADE_OFFSET.X, MAIN_COLOR.G + COLOR_SHADE_OFFSET.Y, MAIN_COLOR.B + COLOR_SHADE_OFFSET.Z, 1.0f);
    public static Color DARK_COLOR = new(MAIN_COLOR.R - COLOR_SHADE_OFFSET.X, MAIN_COLOR.G - COLOR_SHADE_OFFSET.Y, MAIN_COLOR.B - COLOR_SHADE_OFFSET.Z, 1.0f);
    public static int GAME_DIFFICULTY_MODE = 1;
    public static float MUSIC_TIME_OFFSET = 0.05f;
    public static float CHART_TIME_OFFSET = 0.175f;
    public static int SONG_PLAYS_BEFORE_FULLSCREEN_ADS = 0;
    public static int FULLSCREEN_AD_SHORT_INTERVAL = 5;
    public static int FULLSCREEN_AD_INTERVAL = 60;
    public static int MNBGEN = 16;
    public static int NTPGCSRATE = 2;
    public static int GAME_PLAYS_BEFORE_INTERSTITIAL = 2;
    public static int MAX_HEALTH = 30;
    public static float MIN_TIME_CHANGE_FOCUS = 1.0f;
    public static float MIN_DISTANCE_CHANGE_FOCUS = 1.0f;
    public static float TWO_PLAYER_MIN_TIME_CHANGE_FOCUS = 0.5f;
    public static float TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS = 0.5f;
    public static float DEFAULT_BOX_SPEED = 6.25f;
    public static float TWO_PLAYER_DEFAULT_BOX_SPEED = 5.0f;
    public static float DEFAULT_BOX_SIZE = 1.6f;
    public static float BOX_TOUCH_TOLERANCE = 1.5f;
    public static float LINE_POSITION_Y = -2.9f;
    public static float UPPER_LINE_POSITION_Y = 3.8f;
    public static float TWO_PLAYER_UPPER_LINE_POSITION_Y = 4.2f;
    public static float CAMERA_MAX_ASPECT = 0.6f;
    public static int MAX_HOLD_LENGTH = 3;
    public static int HEALTH_INCREASE_FACTOR = 1;
    public static int HEALTH_DECREASE_FACTOR = 2;
    public static float MIN_TIME_SHOW_OPPONENT_NOTE = 0.5f;
    public static float MIN_TIME_BETWEEN_NOTES = 0.01f;
    public static int OPPONENT_NOTES_IN_TUTORIAL = 1;
    public static int IS_SHOW_ADS_PROMOTION = 1;
    public static int IS_SHOW_CHARACTER = 1;
    public static int IS_BANNER_IN_GAME = 0;
    public static int IS_USE_BACKUP_SERVER = 0;
    public static int FOCUS_CHANGE_BEATS = 4;
    public static int MAX_WEEK_IN_GAME = 100000;
    public static int IS_SHOW_CHARACTER_SELECT = 1;
    public static float BOOST_HEALTH_RATE = 2.0f;
    public static float BOOST_SPEED_RATE = 0.8f;
    public static float BOOST_SPEED_UP_FACTOR = 2.0f;
    public static int IS_CALL_API = 0;
    public static int STORY_WEEK_ORDER = 123456789;
    public static int NOTES_PER_SIDE_SWITCH = 16;
    public static int SONG_PLAYS_BEFORE_GAME_BANNER = 20;
    public static int REPLAY_DIALOG_TYPE = 1;
    public static int IS_FETCH_CONFIG_BANNERS = 0;
    public static float MAX_TOUCH_AREA_SCALE = 2.0f;
    public static int GAME_PLAYS_WITH_FREE_REVIVAL = 3;
    public static int FREE_REVIVAL_TIME_LIMIT = 10;
    public static float REVIVAL_PROTECTION_TIME = 3.0f;
    public static float REVIVAL_REWIND_TIME = 2.0f;
    public static int IS_CHECK_NETWORK = 0;
    public static string CONTACT_ADMIN_COUNTRY = "CN";
    public static int APP_OPEN_AD_MIN_INTERVAL = 10;
    public static int APP_OPEN_AD_WAIT_SECONDS = 5;
    public static int CAN_UNLOCK_SONGS = 0;
    public static int USE_CONFIG_BANNERS = 0;
    public static int DEFAULT_NOTE_DIRECTION = 0;
    public static int DUEL_SCORE_BASE = 200;
    public static int DUEL_SHARE_BASE = 50;
    public static int TWO_PLAYER_UNLOCK_WEEK = 5;
    public static int NOTE_UP_UNLOCK_WEEK = 3;
    public static int CHALLENGE_UNLOCK_WEEK = 7;
    public static int ZIBBET_UNLOCK_WEEK = 7;
    public static int SHOOTING_UNLOCK_WEEK = 9;
    public static int FIRST_GAME_STRAIGHT_TO_SONG = 1;
    public static int APP_OPEN_ADS_PER_RUN = 1;
    public static float SHOOTING_LINE_POSITION_Y = -2.2f;
    public static string DEFAULT_GUN_ID = "gun-1";
    public static float MTSMN = 0.035f;
    public static float MTMNCL = 0.08f;

    private static string ApplicationIdentifier() =>
        (Assembly.GetEntryAssembly() ?? typeof(GameConstants).Assembly).GetName().Name ?? "Quorvane";
}
