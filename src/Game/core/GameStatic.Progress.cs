/*
 * Reads and writes the player's coins, unlocks, scores, song data and settings under string keys,
 * going to the store on each call and caching nothing in fields. Most setters pass through SaveInt
 * or SaveString, which write and flush; scores go through SaveIfGreater first. The two server song
 * lists are kept apart, in BinarySaveFile. Static and instance members share one store, so it
 * makes no difference to the data which instance is used. DeviceStorage.Connect must run before
 * the first call that touches Prefs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The player's progress in the key-value store. Getters never write; every setter writes and saves at once,
/// except the recently-added flag that <see cref="addSongExtra"/> sets.
/// </summary>
public partial class GameStatic
{
    public const string PREFIX_TWO_JAMMER = "-2jammer";
    public const string PREFIX_ZIBBET = "zibbet-";
    public const string PREFIX_SHOTTING_GAME = "shotting-";

    /// <summary>
    /// These texts are part of what is stored on the device. Changing one leaves the values saved
    /// under the old key unread.
    /// </summary>
    private const string UnlockSongKey = "unlock_song_";
    private const string AdsSongKey = "ads_song_";
    private const string HighScoreKey = "high_score_";
    private const string HighScoreStarKey = "high_score_star_";
    private const string LogBuyCoinKey = "log_buy_coin_data";
    private const string SongInfoKey = "song_info_";
    private const string ListAllSongsFromServer = "list_all_songs_from_server";
    private const string ListNewSongsFromServer = "list_new_songs_from_server";

    /// <summary>
    /// Asks DeviceStorage on each use, so a newly connected store is picked up at once; before
    /// Connect has run it throws InvalidOperationException.
    /// </summary>
    private static KeyValueStore Prefs => DeviceStorage.Prefs;

    /// <summary>
    /// The text goes after the id: "abc" becomes "abc-2jammer", which keeps the two-player entry
    /// apart from the plain "abc" one.
    /// </summary>
    public static string MakeKeyForTwoJammerMode(string id) => id + PREFIX_TWO_JAMMER;

    /// <summary>
    /// Here the text goes in front: "abc" becomes "shotting-abc".
    /// </summary>
    public static string MakeKeyForShottingGameMode(string id) => PREFIX_SHOTTING_GAME + id;

    /// <summary>The ball mode's key puts the two-player text in front of the id, apart from the two-player key.</summary>
    public static string MakeKeyForZibbetMode(string id) => PREFIX_TWO_JAMMER + id;

    public int getPlayerCoin() => Prefs.GetInt("player_coin");

    public void setPlayerCoin(int coin) => SaveInt("player_coin", coin);

    /// <summary>
    /// A negative delta takes coins away. The sum is stored as it comes, with no lower bound
    /// applied.
    /// </summary>
    public void addPlayerCoin(int delta) => setPlayerCoin(getPlayerCoin() + delta);

    public bool isInitPlayerCoin() => Prefs.GetInt("init_player_coin_status") > 0;

    public void setInitPlayerCoinStatus(int status) => SaveInt("init_player_coin_status", status);

    public static int getNumDiamond() => Prefs.GetInt("num_diamond");

    /// <summary>The removed-ads flag.</summary>
    public static bool isRemoveAds => Prefs.GetInt("remove_ads") > 0;

    /// <summary>
    /// Returns the new total, so the caller need not read the store again.
    /// </summary>
    public static int addDiamond(int delta)
    {
        var total = getNumDiamond() + delta;
        SaveInt("num_diamond", total);
        return total;
    }

    /// <summary>The coin purchases; a missing, empty or unreadable value reads as an empty array.</summary>
    public static JsonArray getLogBuyCoinData()
    {
        var text = Prefs.GetString(LogBuyCoinKey);
        // Tested before parsing because empty text is not valid JSON and would end in the catch
        // block with a warning.
        if (text == "")
            return new JsonArray();
        try
        {
            // Valid JSON that is not an array, such as an object or a null literal, makes the cast
            // give null, and an empty array is returned without a warning.
            return JsonNode.Parse(text) as JsonArray ?? new JsonArray();
        }
        catch (JsonException exception)
        {
            Log.Warning(LogBuyCoinKey + " cannot be read: " + exception.Message);
            return new JsonArray();
        }
    }

    /// <summary>
    /// Reads the whole array, appends one entry and writes it all back. If the stored text could
    /// not be read, the new array holds just this purchase and replaces that text.
    /// </summary>
    public static void logBuyCoin(string packId, int coinAdd, int playerCoin, string transactionId)
    {
        var log = getLogBuyCoinData();
        log.Add(new JsonObject
        {
            ["pack_id"] = packId,
            ["coin_add"] = coinAdd,
            ["player_coin"] = playerCoin,
            ["transaction_id"] = transactionId,
        });
        SaveString(LogBuyCoinKey, log.ToJsonString());
    }

    public static void clearLogBuyCoinData()
    {
        // Deletes the key instead of storing an empty array; getLogBuyCoinData reads both the same
        // way. Save is called here because the deletion does not go through the Save helpers.
        Prefs.DeleteKey(LogBuyCoinKey);
        Prefs.Save();
    }

    public bool isSongUnlock(string key) => Prefs.GetInt(UnlockSongKey + key) > 0;

    public void setSongStatus(string key, int status) => SaveInt(UnlockSongKey + key, status);

    public int getNumberAdsOfSong(string key) => Prefs.GetInt(AdsSongKey + key);

    public void setNumberAdsOfSong(string key, int count) => SaveInt(AdsSongKey + key, count);

    public int getTotalNumberSongUnlock() => Prefs.GetInt("total_number_song_unlock");

    public void setTotalNumberSongUnlock(int total) => SaveInt("total_number_song_unlock", total);

    public void countTotalNumberSongUnlock() => setTotalNumberSongUnlock(getTotalNumberSongUnlock() + 1);

    public string[] getListLastSongsUnlock() => IdList.Split(Prefs.GetString("last_songs_unlock"));

    public void setListLastSongsUnlock(string ids) => SaveString("last_songs_unlock", ids);

    /// <summary>Adds the id to the rolling list of the last unlocked songs, dropping the oldest once the list is full.</summary>
    public void setLastSongsUnlock(string id)
    {
        var list = getListLastSongsUnlock();
        // With a limit of 2, adding "c" to [a, b] first drops "a" and gives [b, c], while [a] is
        // kept whole and gives [a, c]. New ids go at the end, so the first one is the oldest.
        var kept = list.Length < GameConstants.LAST_UNLOCKED_SONGS_LIMIT ? list : list[1..];
        setListLastSongsUnlock(IdList.Join([.. kept, id]));
    }

    /// <summary>
    /// A later version covers earlier ones: with 16 stored, 15 and 16 answer true and 17 answers
    /// false, so raising the requested version makes the set-up due again.
    /// </summary>
    public bool isSetupStatusListSong(int version) => Prefs.GetInt("setup_song_data_version") >= version;

    public void setupStatusListSong(int version) => SaveInt("setup_song_data_version", version);

    /// <summary>
    /// The table and the third number are read from GameConstants at the time of the call, so
    /// replaced settings change the price at once.
    /// </summary>
    public int getNumberAdsNeedToUnLock(int unlockedCount) =>
        UnlockPriceTable.Price(GameConstants.ADS_TO_UNLOCK_TABLE, unlockedCount, GameConstants.ADS_TO_UNLOCK_SONG);

    public int getNumberStarNeedToUnLock(int unlockedCount) =>
        UnlockPriceTable.Price(GameConstants.STARS_TO_UNLOCK_TABLE, unlockedCount, GameConstants.STARS_TO_UNLOCK_SONG);

    public static int getHighScore(string key) => Prefs.GetInt(HighScoreKey + key);

    /// <summary>Writes only a better score; true when it wrote.</summary>
    public static bool saveHighScore(string key, int score) => SaveIfGreater(HighScoreKey + key, score);

    public static int getHighScoreStar(string key) => Prefs.GetInt(HighScoreStarKey + key);

    /// <summary>Caps the stars at 3, then writes only a better value; true when it wrote.</summary>
    public static bool saveHighScoreStar(string key, int stars) => SaveIfGreater(HighScoreStarKey + key, Math.Min(stars, 3));

    public static int getHighNumber() => Prefs.GetInt("high_number");

    /// <summary>
    /// Keeps the largest n so far; a lower or equal one leaves the store untouched and returns
    /// false.
    /// </summary>
    public static bool saveHighNumber(int n) => SaveIfGreater("high_number", n);

    public bool isFavoriteSong(string id) => Prefs.GetInt("favorite_song_" + id) > 0;

    public void setFavoriteSong(string id, int value) => SaveInt("favorite_song_" + id, value);

    /// <summary>The backend's record of the song, or none when nothing (or nothing readable) is stored.</summary>
    public static JsonObject? getSongInfo(string id)
    {
        var text = Prefs.GetString(SongInfoKey + id);
        if (text == "")
            return null;
        try
        {
            // JSON that parses but is not an object gives null here without a warning; only text
            // that fails to parse is logged.
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException exception)
        {
            Log.Warning(SongInfoKey + id + " cannot be read: " + exception.Message);
            return null;
        }
    }

    public static void setSongInfo(string id, string json) => SaveString(SongInfoKey + id, json);

    public string getSongName(string id) => Prefs.GetString("song_name_" + id);

    public void setSongName(string id, string name) => SaveString("song_name_" + id, name);

    public string getSingerName(string id) => Prefs.GetString("singer_name_" + id);

    public void setSingerName(string id, string name) => SaveString("singer_name_" + id, name);

    public string getLastSongID() => Prefs.GetString("last_song_id", GameConstants.DEFAULT_LAST_SONG_ID);

    public void setLastSongID(string id) => SaveString("last_song_id", id);

    public string[] getListNewSongs() => IdList.Split(Prefs.GetString("list_new_song_id"));

    public void setListNewSong(string ids) => SaveString("list_new_song_id", ids);

    public string[] getListSongsExtra() => IdList.Split(Prefs.GetString("list_song_extra_id"));

    public void setListSongsExtra(string ids) => SaveString("list_song_extra_id", ids);

    /// <summary>Appends the id to the extra songs and raises the recently-added flag, which is left for the next save.</summary>
    public void addSongExtra(string id)
    {
        // This call already saves the list. The flag is set after it, so it waits in the store
        // until some later setter calls Save. An id that is already listed is appended again.
        setListSongsExtra(IdList.Join([.. getListSongsExtra(), id]));
        Prefs.SetInt("recent_add_new_songs", 1);
    }

    /// <summary>
    /// Writes the same key as addSongExtra but saves at once; passing false lowers the flag.
    /// </summary>
    public static void SetRecentAddNewSongsFlag(bool value) => SaveInt("recent_add_new_songs", value ? 1 : 0);

    public int GetSongDataVersion() => Prefs.GetInt("song_data_version", GameConstants.DEFAULT_DATA_VERSION);

    public void SetSongDataVersion(int version) => SaveInt("song_data_version", version);

    public int getListSongVersion() => Prefs.GetInt("list_song_version", GameConstants.DEFAULT_DATA_VERSION);

    public void setListSongVersion(int version) => SaveInt("list_song_version", version);

    public int getNumberSongClient() => Prefs.GetInt("number_song_client", GameConstants.DEFAULT_NUMBER_SONG_CLIENT);

    public void setNumberSongClient(int count) => SaveInt("number_song_client", count);

    /// <summary>
    /// The fallback of 1 means sound is on until the player has saved a choice. Only exactly 1
    /// counts as on.
    /// </summary>
    public static bool isSoundEnale() => Prefs.GetInt("sound", 1) == 1;

    public static void saveSoundSetting(bool on) => SaveInt("sound", on ? 1 : 0);

    public static bool isMusicEnale() => Prefs.GetInt("music", 1) == 1;

    public static void saveMusicSetting(bool on) => SaveInt("music", on ? 1 : 0);

    public static bool isTutorial() => Prefs.GetInt("tutorial") == 1;

    public static void setTutorial(int value) => SaveInt("tutorial", value);

    /// <summary>
    /// Only a status of exactly 1 means banned, unlike the unlock flags, where any positive number
    /// counts.
    /// </summary>
    public bool isBanned() => Prefs.GetInt("is_banned") == 1;

    public void setBannedStatus(int status) => SaveInt("is_banned", status);

    public static int getBallSelected() => Prefs.GetInt("ball_id");

    public static void saveBallSelected(int ballId) => SaveInt("ball_id", ballId);

    /// <summary>
    /// Each ball has its own key, so ball 3 is looked up under "unlock_ball_3".
    /// </summary>
    public static bool isUnlockBall(int ballId) => Prefs.GetInt("unlock_ball_" + ballId) == 1;

    public static void unLockBall(int ballId) => SaveInt("unlock_ball_" + ballId, 1);

    /// <summary>
    /// Any value other than 0 counts as clicked, negative ones included.
    /// </summary>
    public static bool isClickAdsID(int adsId) => Prefs.GetInt("click_ads_" + adsId) != 0;

    public static void setClickAdsID(int adsId, int value) => SaveInt("click_ads_" + adsId, value);

    public static string getGameData() => Prefs.GetString("game_data");

    public static void saveGameData(string data) => SaveString("game_data", data);

    /// <summary>
    /// Saving an empty string through saveGameData therefore withdraws the offer to continue.
    /// </summary>
    public static bool canContinue() => getGameData() != "";

    public static string getGameConfig() => Prefs.GetString("game_config");

    public static void SetGameConfig(string config) => SaveString("game_config", config);

    /// <summary>
    /// Instance form for callers that hold a GameStatic; it writes the same key as the static
    /// method.
    /// </summary>
    public void setGameConfig(string config) => SetGameConfig(config);

    public static string getOneSignalPlayerID() => Prefs.GetString("one_signal_player_id");

    public static void setOneSignalPlayerID(string id) => SaveString("one_signal_player_id", id);

    /// <summary>
    /// Comes from BinarySaveFile, not Prefs, and may be null, so callers must check before using
    /// the list.
    /// </summary>
    public static List<string>? GetListAllSongsFromServer() => BinarySaveFile.Instance.Load<List<string>>(ListAllSongsFromServer);

    public static void SetListAllSongsFromServer(List<string> ids) => SaveServerList(ids, ListAllSongsFromServer);

    public static List<string>? GetListNewSongsFromServer() => BinarySaveFile.Instance.Load<List<string>>(ListNewSongsFromServer);

    public static void SetListNewSongsFromServer(List<string> ids) => SaveServerList(ids, ListNewSongsFromServer);

    /// <summary>
    /// Only an IOException is caught and logged, and the caller gets no sign that the list was not
    /// saved. Other exceptions pass through.
    /// </summary>
    private static void SaveServerList(List<string> ids, string name)
    {
        try
        {
            BinarySaveFile.Instance.Save(ids, name);
        }
        catch (IOException exception)
        {
            Log.Error(name + " could not be saved: " + exception.Message);
        }
    }

    private static bool SaveIfGreater(string key, int value)
    {
        // Strictly greater is required: with 120 stored, 120 returns false and writes nothing,
        // while 121 is saved and returns true.
        if (value <= Prefs.GetInt(key))
            return false;
        SaveInt(key, value);
        return true;
    }

    /// <summary>
    /// Setting and saving are kept together so that a value is not left waiting for a later flush.
    /// </summary>
    private static void SaveInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    private static void SaveString(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }
}
