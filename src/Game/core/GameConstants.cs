/*
 * Gives static access to the tuning values of the current world by forwarding each property to one
 * GameConstantValues object held in a ContextValue. A read or write goes through World to the
 * field of the same name, so a setter changes what later reads in that world return, without a
 * range check. TAB_ACTIVE_TEXT_COLOR stands apart: it is a static readonly field, the same for all
 * worlds and closed to replacement. A new value needs a field with its default in
 * GameConstantValues and a forwarding property here.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Game-wide tuning values, held by the running world. The defaults hold until the remote settings loader replaces
/// the values that have a remote key; readers read the value at the moment of use.
/// </summary>
public static class GameConstants
{
    /// <summary>
    /// The factory builds a whole GameConstantValues, so a world begins with the full set of
    /// defaults, derived colours included.
    /// </summary>
    private static readonly ContextValue<GameConstantValues> world = new(static () => new GameConstantValues());

    /// <summary>
    /// Looked up on each property access and not kept in a static field, since a kept reference
    /// would tie readers to the world that was current when it was taken.
    /// </summary>
    private static GameConstantValues World => world.Value;

    /// <summary>Label colour of an active tab header.</summary>
    public static readonly Color TAB_ACTIVE_TEXT_COLOR = Color.FromBytes(160, 221, 255);

    /// <summary>
    /// A real bool, unlike the int switches further down, which callers have to compare with a
    /// number.
    /// </summary>
    public static bool IS_TEST_MODE { get => World.IS_TEST_MODE; set => World.IS_TEST_MODE = value; }
    public static int CHECK_NETWORK_FOR_STORY { get => World.CHECK_NETWORK_FOR_STORY; set => World.CHECK_NETWORK_FOR_STORY = value; }
    public static int NETWORK_CHECK_BEFORE_PLAY { get => World.NETWORK_CHECK_BEFORE_PLAY; set => World.NETWORK_CHECK_BEFORE_PLAY = value; }
    /// <summary>
    /// GameStatic.getLastSongID passes this as its fallback, so there it matters only while no last
    /// song id is stored.
    /// </summary>
    public static string DEFAULT_LAST_SONG_ID { get => World.DEFAULT_LAST_SONG_ID; set => World.DEFAULT_LAST_SONG_ID = value; }
    public static string STORE_PAGE_URL { get => World.STORE_PAGE_URL; set => World.STORE_PAGE_URL = value; }
    public static int SONG_STATUS_SETUP_VERSION { get => World.SONG_STATUS_SETUP_VERSION; set => World.SONG_STATUS_SETUP_VERSION = value; }
    /// <summary>
    /// Serves as the fallback for two stored numbers, in GetSongDataVersion and getListSongVersion,
    /// so changing it moves both on a device that has saved neither.
    /// </summary>
    public static int DEFAULT_DATA_VERSION { get => World.DEFAULT_DATA_VERSION; set => World.DEFAULT_DATA_VERSION = value; }
    /// <summary>
    /// Fallback of getNumberSongClient; once setNumberSongClient has saved a count, a change here
    /// no longer affects that getter.
    /// </summary>
    public static int DEFAULT_NUMBER_SONG_CLIENT { get => World.DEFAULT_NUMBER_SONG_CLIENT; set => World.DEFAULT_NUMBER_SONG_CLIENT = value; }
    public static int MAX_REVIVALS { get => World.MAX_REVIVALS; set => World.MAX_REVIVALS = value; }
    public static int DEFAULT_SCORE_STAR_1 { get => World.DEFAULT_SCORE_STAR_1; set => World.DEFAULT_SCORE_STAR_1 = value; }
    public static int DEFAULT_SCORE_STAR_2 { get => World.DEFAULT_SCORE_STAR_2; set => World.DEFAULT_SCORE_STAR_2 = value; }
    public static int DEFAULT_SCORE_STAR_3 { get => World.DEFAULT_SCORE_STAR_3; set => World.DEFAULT_SCORE_STAR_3 = value; }
    /// <summary>
    /// Handed to UnlockPriceTable.Price beside the table by getNumberAdsNeedToUnLock. Replacing the
    /// table alone leaves this number as it was.
    /// </summary>
    public static int ADS_TO_UNLOCK_SONG { get => World.ADS_TO_UNLOCK_SONG; set => World.ADS_TO_UNLOCK_SONG = value; }
    /// <summary>
    /// The getter returns the array itself, not a copy, so writing an element through it changes
    /// the table for later readers in the same world. Assign a new array to replace it whole.
    /// </summary>
    public static int[,] ADS_TO_UNLOCK_TABLE { get => World.ADS_TO_UNLOCK_TABLE; set => World.ADS_TO_UNLOCK_TABLE = value; }
    public static int[,] STARS_TO_UNLOCK_TABLE { get => World.STARS_TO_UNLOCK_TABLE; set => World.STARS_TO_UNLOCK_TABLE = value; }
    public static int STARS_TO_UNLOCK_SONG { get => World.STARS_TO_UNLOCK_SONG; set => World.STARS_TO_UNLOCK_SONG = value; }
    /// <summary>
    /// A new limit takes effect at the next setLastSongsUnlock call; the assignment itself does not
    /// trim the stored list.
    /// </summary>
    public static int LAST_UNLOCKED_SONGS_LIMIT { get => World.LAST_UNLOCKED_SONGS_LIMIT; set => World.LAST_UNLOCKED_SONGS_LIMIT = value; }
    /// <summary>
    /// The three ratios are separate and nothing here keeps them ascending, so change them as a
    /// set: raising this one alone to 0.6 would put it above the second, which starts at 0.5.
    /// </summary>
    public static float NOTE_MILESTONE_1_RATIO { get => World.NOTE_MILESTONE_1_RATIO; set => World.NOTE_MILESTONE_1_RATIO = value; }
    public static float NOTE_MILESTONE_2_RATIO { get => World.NOTE_MILESTONE_2_RATIO; set => World.NOTE_MILESTONE_2_RATIO = value; }
    public static float NOTE_MILESTONE_3_RATIO { get => World.NOTE_MILESTONE_3_RATIO; set => World.NOTE_MILESTONE_3_RATIO = value; }
    /// <summary>
    /// Assigning this does not derive BRIGHT_COLOR and DARK_COLOR again. They were computed once
    /// from the default, so a new main colour needs both set as well if the shades are to match it.
    /// </summary>
    public static Color MAIN_COLOR { get => World.MAIN_COLOR; set => World.MAIN_COLOR = value; }
    public static Color DISABLED_COLOR { get => World.DISABLED_COLOR; set => World.DISABLED_COLOR = value; }
    /// <summary>
    /// Goes into the shades only in the GameConstantValues constructor, so a later change leaves
    /// them as they are. Vector3 is a struct and the getter returns a copy; to change one
    /// component, assign a whole new vector.
    /// </summary>
    public static Vector3 COLOR_SHADE_OFFSET { get => World.COLOR_SHADE_OFFSET; set => World.COLOR_SHADE_OFFSET = value; }
    public static Color BUTTON_COLOR { get => World.BUTTON_COLOR; set => World.BUTTON_COLOR = value; }
    public static Color BRIGHT_COLOR { get => World.BRIGHT_COLOR; set => World.BRIGHT_COLOR = value; }
    public static Color DARK_COLOR { get => World.DARK_COLOR; set => World.DARK_COLOR = value; }
    public static int GAME_DIFFICULTY_MODE { get => World.GAME_DIFFICULTY_MODE; set => World.GAME_DIFFICULTY_MODE = value; }
    /// <summary>
    /// Independent of CHART_TIME_OFFSET. The defaults are 0.05 and 0.175, a gap of 0.125, and
    /// setting only one of them changes that gap.
    /// </summary>
    public static float MUSIC_TIME_OFFSET { get => World.MUSIC_TIME_OFFSET; set => World.MUSIC_TIME_OFFSET = value; }
    public static float CHART_TIME_OFFSET { get => World.CHART_TIME_OFFSET; set => World.CHART_TIME_OFFSET = value; }
    public static int SONG_PLAYS_BEFORE_FULLSCREEN_ADS { get => World.SONG_PLAYS_BEFORE_FULLSCREEN_ADS; set => World.SONG_PLAYS_BEFORE_FULLSCREEN_ADS = value; }
    public static int FULLSCREEN_AD_SHORT_INTERVAL { get => World.FULLSCREEN_AD_SHORT_INTERVAL; set => World.FULLSCREEN_AD_SHORT_INTERVAL = value; }
    public static int FULLSCREEN_AD_INTERVAL { get => World.FULLSCREEN_AD_INTERVAL; set => World.FULLSCREEN_AD_INTERVAL = value; }
    public static int MNBGEN { get => World.MNBGEN; set => World.MNBGEN = value; }
    public static int NTPGCSRATE { get => World.NTPGCSRATE; set => World.NTPGCSRATE = value; }
    public static int GAME_PLAYS_BEFORE_INTERSTITIAL { get => World.GAME_PLAYS_BEFORE_INTERSTITIAL; set => World.GAME_PLAYS_BEFORE_INTERSTITIAL = value; }
    public static int MAX_HEALTH { get => World.MAX_HEALTH; set => World.MAX_HEALTH = value; }
    public static float MIN_TIME_CHANGE_FOCUS { get => World.MIN_TIME_CHANGE_FOCUS; set => World.MIN_TIME_CHANGE_FOCUS = value; }
    public static float MIN_DISTANCE_CHANGE_FOCUS { get => World.MIN_DISTANCE_CHANGE_FOCUS; set => World.MIN_DISTANCE_CHANGE_FOCUS = value; }
    /// <summary>
    /// Starts at half the value of MIN_TIME_CHANGE_FOCUS, 0.5 against 1.0, but is not computed from
    /// it, so a change there does not carry over. The distance pair below works the same way.
    /// </summary>
    public static float TWO_PLAYER_MIN_TIME_CHANGE_FOCUS { get => World.TWO_PLAYER_MIN_TIME_CHANGE_FOCUS; set => World.TWO_PLAYER_MIN_TIME_CHANGE_FOCUS = value; }
    public static float TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS { get => World.TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS; set => World.TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS = value; }
    public static float DEFAULT_BOX_SPEED { get => World.DEFAULT_BOX_SPEED; set => World.DEFAULT_BOX_SPEED = value; }
    /// <summary>
    /// Stored as a speed, not as a factor: 5.0 is 0.8 of the 6.25 in DEFAULT_BOX_SPEED, and that
    /// ratio is lost once either is assigned alone.
    /// </summary>
    public static float TWO_PLAYER_DEFAULT_BOX_SPEED { get => World.TWO_PLAYER_DEFAULT_BOX_SPEED; set => World.TWO_PLAYER_DEFAULT_BOX_SPEED = value; }
    public static float DEFAULT_BOX_SIZE { get => World.DEFAULT_BOX_SIZE; set => World.DEFAULT_BOX_SIZE = value; }
    public static float BOX_TOUCH_TOLERANCE { get => World.BOX_TOUCH_TOLERANCE; set => World.BOX_TOUCH_TOLERANCE = value; }
    public static float LINE_POSITION_Y { get => World.LINE_POSITION_Y; set => World.LINE_POSITION_Y = value; }
    /// <summary>
    /// By default this is 6.7 above LINE_POSITION_Y (3.8 against -2.9), and the two-player line at
    /// 4.2 is 7.1 above it. Moving the lower line alone changes both distances.
    /// </summary>
    public static float UPPER_LINE_POSITION_Y { get => World.UPPER_LINE_POSITION_Y; set => World.UPPER_LINE_POSITION_Y = value; }
    public static float TWO_PLAYER_UPPER_LINE_POSITION_Y { get => World.TWO_PLAYER_UPPER_LINE_POSITION_Y; set => World.TWO_PLAYER_UPPER_LINE_POSITION_Y = value; }
    public static float CAMERA_MAX_ASPECT { get => World.CAMERA_MAX_ASPECT; set => World.CAMERA_MAX_ASPECT = value; }
    public static int MAX_HOLD_LENGTH { get => World.MAX_HOLD_LENGTH; set => World.MAX_HOLD_LENGTH = value; }
    public static int HEALTH_INCREASE_FACTOR { get => World.HEALTH_INCREASE_FACTOR; set => World.HEALTH_INCREASE_FACTOR = value; }
    /// <summary>
    /// Twice the increase factor by default, 2 against 1. Both are ints, so a ratio of 1.5 has to
    /// be written as 3 against 2.
    /// </summary>
    public static int HEALTH_DECREASE_FACTOR { get => World.HEALTH_DECREASE_FACTOR; set => World.HEALTH_DECREASE_FACTOR = value; }
    public static float MIN_TIME_SHOW_OPPONENT_NOTE { get => World.MIN_TIME_SHOW_OPPONENT_NOTE; set => World.MIN_TIME_SHOW_OPPONENT_NOTE = value; }
    public static float MIN_TIME_BETWEEN_NOTES { get => World.MIN_TIME_BETWEEN_NOTES; set => World.MIN_TIME_BETWEEN_NOTES = value; }
    public static int OPPONENT_NOTES_IN_TUTORIAL { get => World.OPPONENT_NOTES_IN_TUTORIAL; set => World.OPPONENT_NOTES_IN_TUTORIAL = value; }
    /// <summary>
    /// An int used as a switch, on by default. C# does not convert int to bool, so callers compare
    /// it with a number, and the setter accepts any int.
    /// </summary>
    public static int IS_SHOW_ADS_PROMOTION { get => World.IS_SHOW_ADS_PROMOTION; set => World.IS_SHOW_ADS_PROMOTION = value; }
    public static int IS_SHOW_CHARACTER { get => World.IS_SHOW_CHARACTER; set => World.IS_SHOW_CHARACTER = value; }
    public static int IS_BANNER_IN_GAME { get => World.IS_BANNER_IN_GAME; set => World.IS_BANNER_IN_GAME = value; }
    public static int IS_USE_BACKUP_SERVER { get => World.IS_USE_BACKUP_SERVER; set => World.IS_USE_BACKUP_SERVER = value; }
    public static int FOCUS_CHANGE_BEATS { get => World.FOCUS_CHANGE_BEATS; set => World.FOCUS_CHANGE_BEATS = value; }
    public static int MAX_WEEK_IN_GAME { get => World.MAX_WEEK_IN_GAME; set => World.MAX_WEEK_IN_GAME = value; }
    public static int IS_SHOW_CHARACTER_SELECT { get => World.IS_SHOW_CHARACTER_SELECT; set => World.IS_SHOW_CHARACTER_SELECT = value; }
    public static float BOOST_HEALTH_RATE { get => World.BOOST_HEALTH_RATE; set => World.BOOST_HEALTH_RATE = value; }
    public static float BOOST_SPEED_RATE { get => World.BOOST_SPEED_RATE; set => World.BOOST_SPEED_RATE = value; }
    public static float BOOST_SPEED_UP_FACTOR { get => World.BOOST_SPEED_UP_FACTOR; set => World.BOOST_SPEED_UP_FACTOR = value; }
    public static int IS_CALL_API { get => World.IS_CALL_API; set => World.IS_CALL_API = value; }
    public static int STORY_WEEK_ORDER { get => World.STORY_WEEK_ORDER; set => World.STORY_WEEK_ORDER = value; }
    public static int NOTES_PER_SIDE_SWITCH { get => World.NOTES_PER_SIDE_SWITCH; set => World.NOTES_PER_SIDE_SWITCH = value; }
    public static int SONG_PLAYS_BEFORE_GAME_BANNER { get => World.SONG_PLAYS_BEFORE_GAME_BANNER; set => World.SONG_PLAYS_BEFORE_GAME_BANNER = value; }
    public static int REPLAY_DIALOG_TYPE { get => World.REPLAY_DIALOG_TYPE; set => World.REPLAY_DIALOG_TYPE = value; }
    public static int IS_FETCH_CONFIG_BANNERS { get => World.IS_FETCH_CONFIG_BANNERS; set => World.IS_FETCH_CONFIG_BANNERS = value; }
    public static float MAX_TOUCH_AREA_SCALE { get => World.MAX_TOUCH_AREA_SCALE; set => World.MAX_TOUCH_AREA_SCALE = value; }
    public static int GAME_PLAYS_WITH_FREE_REVIVAL { get => World.GAME_PLAYS_WITH_FREE_REVIVAL; set => World.GAME_PLAYS_WITH_FREE_REVIVAL = value; }
    public static int FREE_REVIVAL_TIME_LIMIT { get => World.FREE_REVIVAL_TIME_LIMIT; set => World.FREE_REVIVAL_TIME_LIMIT = value; }
    /// <summary>
    /// Longer than REVIVAL_REWIND_TIME by default, 3.0 against 2.0. A longer rewind does not
    /// lengthen this value, so check both when changing either.
    /// </summary>
    public static float REVIVAL_PROTECTION_TIME { get => World.REVIVAL_PROTECTION_TIME; set => World.REVIVAL_PROTECTION_TIME = value; }
    public static float REVIVAL_REWIND_TIME { get => World.REVIVAL_REWIND_TIME; set => World.REVIVAL_REWIND_TIME = value; }
    public static int IS_CHECK_NETWORK { get => World.IS_CHECK_NETWORK; set => World.IS_CHECK_NETWORK = value; }
    public static string CONTACT_ADMIN_COUNTRY { get => World.CONTACT_ADMIN_COUNTRY; set => World.CONTACT_ADMIN_COUNTRY = value; }
    public static int APP_OPEN_AD_MIN_INTERVAL { get => World.APP_OPEN_AD_MIN_INTERVAL; set => World.APP_OPEN_AD_MIN_INTERVAL = value; }
    public static int APP_OPEN_AD_WAIT_SECONDS { get => World.APP_OPEN_AD_WAIT_SECONDS; set => World.APP_OPEN_AD_WAIT_SECONDS = value; }
    public static int CAN_UNLOCK_SONGS { get => World.CAN_UNLOCK_SONGS; set => World.CAN_UNLOCK_SONGS = value; }
    public static int USE_CONFIG_BANNERS { get => World.USE_CONFIG_BANNERS; set => World.USE_CONFIG_BANNERS = value; }
    public static int DEFAULT_NOTE_DIRECTION { get => World.DEFAULT_NOTE_DIRECTION; set => World.DEFAULT_NOTE_DIRECTION = value; }
    public static int DUEL_SCORE_BASE { get => World.DUEL_SCORE_BASE; set => World.DUEL_SCORE_BASE = value; }
    public static int DUEL_SHARE_BASE { get => World.DUEL_SHARE_BASE; set => World.DUEL_SHARE_BASE = value; }
    public static int TWO_PLAYER_UNLOCK_WEEK { get => World.TWO_PLAYER_UNLOCK_WEEK; set => World.TWO_PLAYER_UNLOCK_WEEK = value; }
    public static int NOTE_UP_UNLOCK_WEEK { get => World.NOTE_UP_UNLOCK_WEEK; set => World.NOTE_UP_UNLOCK_WEEK = value; }
    public static int CHALLENGE_UNLOCK_WEEK { get => World.CHALLENGE_UNLOCK_WEEK; set => World.CHALLENGE_UNLOCK_WEEK = value; }
    /// <summary>
    /// Starts at 7 like CHALLENGE_UNLOCK_WEEK but has its own field, so moving one leaves the other
    /// where it was.
    /// </summary>
    public static int ZIBBET_UNLOCK_WEEK { get => World.ZIBBET_UNLOCK_WEEK; set => World.ZIBBET_UNLOCK_WEEK = value; }
    public static int SHOOTING_UNLOCK_WEEK { get => World.SHOOTING_UNLOCK_WEEK; set => World.SHOOTING_UNLOCK_WEEK = value; }
    public static int FIRST_GAME_STRAIGHT_TO_SONG { get => World.FIRST_GAME_STRAIGHT_TO_SONG; set => World.FIRST_GAME_STRAIGHT_TO_SONG = value; }
    public static int APP_OPEN_ADS_PER_RUN { get => World.APP_OPEN_ADS_PER_RUN; set => World.APP_OPEN_ADS_PER_RUN = value; }
    /// <summary>
    /// Not tied to LINE_POSITION_Y, which starts at -2.9 against -2.2 here; each has to be moved
    /// separately.
    /// </summary>
    public static float SHOOTING_LINE_POSITION_Y { get => World.SHOOTING_LINE_POSITION_Y; set => World.SHOOTING_LINE_POSITION_Y = value; }
    public static string DEFAULT_GUN_ID { get => World.DEFAULT_GUN_ID; set => World.DEFAULT_GUN_ID = value; }
    public static float MTSMN { get => World.MTSMN; set => World.MTSMN = value; }
    public static float MTMNCL { get => World.MTMNCL; set => World.MTMNCL = value; }
}
