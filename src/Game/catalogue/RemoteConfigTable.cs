/*
 * Copies each remote setting into its constant in GameConstants. RemoteConfig.LoadNewConfig runs
 * ReadAll when RemoteConfig awakes and again when the remote service is ready. A line passes the
 * constant's present value as the default, so a missing or unreadable value writes the same value
 * back. The getter called decides which texts are accepted: a colour, a whole number, a decimal
 * number or any text.
 */
using Quorvane.Core;

namespace Quorvane.Catalogue;

/// <summary>The remote keys in reading order, each with the constant it sets.</summary>
internal static class RemoteConfigTable
{
    /// <summary>
    /// A second pass falls back on what the first one set: if the cache gave 5 for a constant that
    /// began at 3, unreadable text later leaves 5, not 3. No line uses a constant that another
    /// sets, so the order does not affect the values. Keep new keys within 12 characters, as
    /// GetRemoteString logs an error for longer ones.
    /// </summary>
    public static void ReadAll()
    {
        // The text must suit HtmlColor: "#F80" or "orange" is taken, while "FF8800" without its #
        // keeps the constant.
        GameConstants.MAIN_COLOR = RemoteConfig.GetColor("maColor", GameConstants.MAIN_COLOR);
        // The song list subtracts the ads seen from this number and shows no notice for a song
        // once the result is below 1.
        GameConstants.ADS_TO_UNLOCK_SONG = RemoteConfig.GetInt("NATUSONG", GameConstants.ADS_TO_UNLOCK_SONG);
        GameConstants.STARS_TO_UNLOCK_SONG = RemoteConfig.GetInt("NSTUSONG", GameConstants.STARS_TO_UNLOCK_SONG);
        GameConstants.SONG_PLAYS_BEFORE_FULLSCREEN_ADS = RemoteConfig.GetInt("NTPGCSADS", GameConstants.SONG_PLAYS_BEFORE_FULLSCREEN_ADS);
        GameConstants.FULLSCREEN_AD_SHORT_INTERVAL = RemoteConfig.GetInt("TBTAVIDEO", GameConstants.FULLSCREEN_AD_SHORT_INTERVAL);
        GameConstants.FULLSCREEN_AD_INTERVAL = RemoteConfig.GetInt("TBTAVIDEO2", GameConstants.FULLSCREEN_AD_INTERVAL);
        GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL = RemoteConfig.GetInt("TPGSCSA", GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL);
        // GetInt checks no range: "0" or "-1" is stored as it is, while "3.5" keeps the constant.
        GameConstants.MAX_HEALTH = RemoteConfig.GetInt("MAXHEL", GameConstants.MAX_HEALTH);
        GameConstants.MAX_HOLD_LENGTH = RemoteConfig.GetInt("MAXHLNC", GameConstants.MAX_HOLD_LENGTH);
        GameConstants.HEALTH_INCREASE_FACTOR = RemoteConfig.GetInt("HINSAM", GameConstants.HEALTH_INCREASE_FACTOR);
        GameConstants.HEALTH_DECREASE_FACTOR = RemoteConfig.GetInt("HDCSAM", GameConstants.HEALTH_DECREASE_FACTOR);
        GameConstants.OPPONENT_NOTES_IN_TUTORIAL = RemoteConfig.GetInt("ISOPNINTU", GameConstants.OPPONENT_NOTES_IN_TUTORIAL);
        // Settings named IS_ are numbers here, so the text "true" does not parse and keeps the
        // constant.
        GameConstants.IS_SHOW_ADS_PROMOTION = RemoteConfig.GetInt("ISSHADSPU", GameConstants.IS_SHOW_ADS_PROMOTION);
        GameConstants.IS_SHOW_CHARACTER = RemoteConfig.GetInt("ISSHOWCHAR", GameConstants.IS_SHOW_CHARACTER);
        GameConstants.IS_BANNER_IN_GAME = RemoteConfig.GetInt("ISBINGAME", GameConstants.IS_BANNER_IN_GAME);
        GameConstants.IS_USE_BACKUP_SERVER = RemoteConfig.GetInt("ISUSEBSER", GameConstants.IS_USE_BACKUP_SERVER);
        GameConstants.FOCUS_CHANGE_BEATS = RemoteConfig.GetInt("NUMBCFCHAR", GameConstants.FOCUS_CHANGE_BEATS);
        // ListSongController keeps songs up to and including this week, and reads the limit in
        // Start, so a list already started keeps the old one.
        GameConstants.MAX_WEEK_IN_GAME = RemoteConfig.GetInt("MAXWSIGAME", GameConstants.MAX_WEEK_IN_GAME);
        GameConstants.IS_SHOW_CHARACTER_SELECT = RemoteConfig.GetInt("ISSHCHSELEC", GameConstants.IS_SHOW_CHARACTER_SELECT);
        GameConstants.IS_CALL_API = RemoteConfig.GetInt("ISCLLAPI", GameConstants.IS_CALL_API);
        GameConstants.STORY_WEEK_ORDER = RemoteConfig.GetInt("SDWEEKSRT", GameConstants.STORY_WEEK_ORDER);
        GameConstants.NOTES_PER_SIDE_SWITCH = RemoteConfig.GetInt("CTSBTCHPL", GameConstants.NOTES_PER_SIDE_SWITCH);
        GameConstants.SONG_PLAYS_BEFORE_GAME_BANNER = RemoteConfig.GetInt("NUMLVSBING", GameConstants.SONG_PLAYS_BEFORE_GAME_BANNER);
        GameConstants.MAX_REVIVALS = RemoteConfig.GetInt("NUMREVIVAL", GameConstants.MAX_REVIVALS);
        GameConstants.REPLAY_DIALOG_TYPE = RemoteConfig.GetInt("REPLDLGTYPE", GameConstants.REPLAY_DIALOG_TYPE);
        GameConstants.IS_FETCH_CONFIG_BANNERS = RemoteConfig.GetInt("ISGBANNERFU", GameConstants.IS_FETCH_CONFIG_BANNERS);
        GameConstants.GAME_DIFFICULTY_MODE = RemoteConfig.GetInt("DGDMODE", GameConstants.GAME_DIFFICULTY_MODE);
        // GetFloat reads with the invariant culture: "2.5" is accepted, "2,5" is not and keeps the
        // constant. Each value read is also logged.
        GameConstants.DEFAULT_BOX_SPEED = RemoteConfig.GetFloat("DBSPEED", GameConstants.DEFAULT_BOX_SPEED);
        GameConstants.DEFAULT_BOX_SIZE = RemoteConfig.GetFloat("DBSIZE", GameConstants.DEFAULT_BOX_SIZE);
        GameConstants.MUSIC_TIME_OFFSET = RemoteConfig.GetFloat("OUTLATENCY", GameConstants.MUSIC_TIME_OFFSET);
        GameConstants.CHART_TIME_OFFSET = RemoteConfig.GetFloat("DTCDEF", GameConstants.CHART_TIME_OFFSET);
        GameConstants.MIN_TIME_CHANGE_FOCUS = RemoteConfig.GetFloat("MINTCF", GameConstants.MIN_TIME_CHANGE_FOCUS);
        GameConstants.MIN_DISTANCE_CHANGE_FOCUS = RemoteConfig.GetFloat("MINDCF", GameConstants.MIN_DISTANCE_CHANGE_FOCUS);
        // In the editor this key is overridden with 2.5 before the cache or the remote service is
        // consulted.
        GameConstants.BOX_TOUCH_TOLERANCE = RemoteConfig.GetFloat("OBOXT", GameConstants.BOX_TOUCH_TOLERANCE);
        GameConstants.LINE_POSITION_Y = RemoteConfig.GetFloat("LINEPOSY", GameConstants.LINE_POSITION_Y);
        GameConstants.UPPER_LINE_POSITION_Y = RemoteConfig.GetFloat("PLINEPOSY", GameConstants.UPPER_LINE_POSITION_Y);
        GameConstants.MIN_TIME_SHOW_OPPONENT_NOTE = RemoteConfig.GetFloat("MINTSOAMN", GameConstants.MIN_TIME_SHOW_OPPONENT_NOTE);
        GameConstants.MAX_TOUCH_AREA_SCALE = RemoteConfig.GetFloat("MAXMTTAREA", GameConstants.MAX_TOUCH_AREA_SCALE);
        // This and the next setting are whole numbers, so "1.5" is refused, while the two revival
        // times after them take decimals.
        GameConstants.GAME_PLAYS_WITH_FREE_REVIVAL = RemoteConfig.GetInt("TIMEPGFR", GameConstants.GAME_PLAYS_WITH_FREE_REVIVAL);
        GameConstants.FREE_REVIVAL_TIME_LIMIT = RemoteConfig.GetInt("TIMEPSFR", GameConstants.FREE_REVIVAL_TIME_LIMIT);
        GameConstants.REVIVAL_PROTECTION_TIME = RemoteConfig.GetFloat("TIMEUDAR", GameConstants.REVIVAL_PROTECTION_TIME);
        GameConstants.REVIVAL_REWIND_TIME = RemoteConfig.GetFloat("TIMEMRBAR", GameConstants.REVIVAL_REWIND_TIME);
        // Text needs no parsing, so whatever GetRemoteString returns is stored, even an empty
        // text.
        GameConstants.CONTACT_ADMIN_COUNTRY = RemoteConfig.GetRemoteString("COUNTRYNCA", GameConstants.CONTACT_ADMIN_COUNTRY);
        GameConstants.APP_OPEN_AD_MIN_INTERVAL = RemoteConfig.GetInt("TBNAAAOA", GameConstants.APP_OPEN_AD_MIN_INTERVAL);
        GameConstants.APP_OPEN_AD_WAIT_SECONDS = RemoteConfig.GetInt("TIMEWLAOA", GameConstants.APP_OPEN_AD_WAIT_SECONDS);
        GameConstants.MIN_TIME_BETWEEN_NOTES = RemoteConfig.GetFloat("TIMEB2NCI", GameConstants.MIN_TIME_BETWEEN_NOTES);
        // Above 0 the song list may insert its notice row; 0 or less turns it off.
        GameConstants.CAN_UNLOCK_SONGS = RemoteConfig.GetInt("CUSWPSM", GameConstants.CAN_UNLOCK_SONGS);
        GameConstants.USE_CONFIG_BANNERS = RemoteConfig.GetInt("UNAB", GameConstants.USE_CONFIG_BANNERS);
        // The two-player values fall back on their own constants, not on the one-player ones set
        // above.
        GameConstants.TWO_PLAYER_DEFAULT_BOX_SPEED = RemoteConfig.GetFloat("TFDBSPEED", GameConstants.TWO_PLAYER_DEFAULT_BOX_SPEED);
        GameConstants.TWO_PLAYER_UPPER_LINE_POSITION_Y = RemoteConfig.GetFloat("TFLINEPY", GameConstants.TWO_PLAYER_UPPER_LINE_POSITION_Y);
        GameConstants.TWO_PLAYER_MIN_TIME_CHANGE_FOCUS = RemoteConfig.GetFloat("TFMINTCF", GameConstants.TWO_PLAYER_MIN_TIME_CHANGE_FOCUS);
        GameConstants.TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS = RemoteConfig.GetFloat("TFMINDCF", GameConstants.TWO_PLAYER_MIN_DISTANCE_CHANGE_FOCUS);
        GameConstants.TWO_PLAYER_UNLOCK_WEEK = RemoteConfig.GetInt("TFMUW", GameConstants.TWO_PLAYER_UNLOCK_WEEK);
        GameConstants.NOTE_UP_UNLOCK_WEEK = RemoteConfig.GetInt("NUMUW", GameConstants.NOTE_UP_UNLOCK_WEEK);
        GameConstants.CHALLENGE_UNLOCK_WEEK = RemoteConfig.GetInt("CHMUW", GameConstants.CHALLENGE_UNLOCK_WEEK);
        GameConstants.FIRST_GAME_STRAIGHT_TO_SONG = RemoteConfig.GetInt("IGTSGIFT", GameConstants.FIRST_GAME_STRAIGHT_TO_SONG);
        GameConstants.APP_OPEN_ADS_PER_RUN = RemoteConfig.GetInt("NTSAOD", GameConstants.APP_OPEN_ADS_PER_RUN);
        GameConstants.ZIBBET_UNLOCK_WEEK = RemoteConfig.GetInt("THMUW", GameConstants.ZIBBET_UNLOCK_WEEK);
        GameConstants.SHOOTING_UNLOCK_WEEK = RemoteConfig.GetInt("SGMUW", GameConstants.SHOOTING_UNLOCK_WEEK);
    }
}
