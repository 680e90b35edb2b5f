using System.Collections;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Platform;

namespace Quorvane.Core;

/// <summary>
/// The global game state of a scene: its main controllers, the catalogue asset and the player's stored progress
/// (see the other part of this class). The latest instance is <see cref="ins"/>. Scene builders set
/// <see cref="songData"/> before the object wakes (build it inactive), as waking runs the one-time unlock set-up.
/// </summary>
public partial class GameStatic : Component
{
    private static readonly ContextValue<bool> connectedToGooglePlay = new(static () => false);

    public static GameStatic? ins => HeldInstance<GameStatic>.Current.Live;

    public static bool IsConnectedGooglePlayService
    {
        get => connectedToGooglePlay.Value;
        set => connectedToGooglePlay.Value = value;
    }

    public ScreenKind currentScreen;
    public ListSongController? listSongController;
    public Transform? boxScoreArea;
    public GameController? gameController;
    public bool isShowCustomAds;
    public int numberRevival;
    public SongData? songData;
    public RatePopup? ratePopup;
    public SceneObject? toastPool;

    private static Action<bool>? signInCallback;

    /// <summary>Draws the song that <see cref="unlockRandomSong"/> unlocks.</summary>
    internal Random random = new();

    /// <summary>The songs of the current selection, in order.</summary>
    private static List<Song> Catalogue => LevelController.ins?.listSong ?? [];

    protected override void Awake()
    {
        HeldInstance<GameStatic>.Current.Hold(this);
        PrepareSongList();
    }

    public Song? getSongByID(string id) => Catalogue.Find(song => song.id == id);

    public Song? getNextSong(string id)
    {
        var list = Catalogue;
        var index = list.FindIndex(song => song.id == id);
        return index >= 0 && index + 1 < list.Count ? list[index + 1] : null;
    }

    public Song? getPreviousSong(string id)
    {
        var list = Catalogue;
        var index = list.Count > 1 ? list.FindIndex(1, song => song.id == id) : -1;
        return index >= 1 ? list[index - 1] : null;
    }

    public int getFirstSongLock()
    {
        var index = Catalogue.FindIndex(song => !isSongUnlock(song.id!));
        return index > 0 ? index - 1 : 0;
    }

    public List<Song> getListSongLocked() => Catalogue.FindAll(song => !isSongUnlock(song.id!));

    public List<Song> getListSongUnLocked() => Catalogue.FindAll(song => isSongUnlock(song.id!));

    /// <summary>Up to <paramref name="count"/> ids of locked songs in catalogue order, leaving out one id; none for a count below 1.</summary>
    public List<string> getListSongIDToUnlock(string excludedId, int count)
    {
        var ids = new List<string>();
        foreach (var song in Catalogue)
        {
            if (ids.Count >= count)
                break;
            if (song.id != excludedId && !isSongUnlock(song.id!))
                ids.Add(song.id!);
        }
        return ids;
    }

    public bool hasSongData(string id) =>
        ListSongController.listSongIds.Contains(id) || ImageDownloader.isFileExist("/" + id + ".json");

    public bool HasSongAudioFile(Song song) => SongAudioProbe.DataFilePath(song) is not null;

    public void UnlockSong(string id, bool flag)
    {
        setSongStatus(id, 1);
        setLastSongsUnlock(id);
        setTotalNumberSongUnlock(getTotalNumberSongUnlock() + 1);
        listSongController?.reload();
    }

    /// <summary>Unlocks one locked song drawn uniformly from all of them.</summary>
    public void unlockRandomSong(bool flag)
    {
        var locked = getListSongLocked();
        if (locked.Count == 0)
            return;
        UnlockSong(locked[random.Next(0, locked.Count)].id!, flag);
    }

    /// <summary>Makes sure the song's chart and audio are here; the callback hears true when both are, false otherwise.</summary>
    public void PlaySong(Song song, Action<bool>? callback) => StartRoutine(PlaySongRoutine(song, callback));

    private IEnumerator PlaySongRoutine(Song song, Action<bool>? callback)
    {
        var chartReady = !song.hasSongData || hasSongData(song.id!);
        Log.Info("isSongDataReady :: " + Truth(chartReady) + " -- isSongAudioReady :: " + Truth(song.IsOnline || HasSongAudioFile(song)));
        AlphaLoading.Instance.StartLoading(0.5f);

        var audio = new SongAudioProbe();
        yield return audio.Run(song);

        AlphaLoading.Instance.EndLoading(0.5f);
        if (!chartReady)
            Log.Error("Song " + song.id + " has no chart");
        else if (!audio.Found)
            Log.Error("Song " + song.id + " has no playable audio");
        callback?.Invoke(chartReady && audio.Found);
    }

    public static void ConnectToGooglePlayService()
    {
        if (IsConnectedGooglePlayService)
            return;
        StoreServices.SignIn.Authenticate(signInCallback ??= OnSignedIn);
    }

    public static void openStore() => UiUtil.OpenStore();

    // Kept for the callers of the leaderboard and song-extension hooks, which the game does not use.
    public static void postScore(int score, int value)
    {
    }

    public void addListSongExtends(string id)
    {
    }

    public void saveGameData()
    {
    }

    /// <summary>
    /// The one-time unlock set-up over the current selection; its version is marked done only once it has run,
    /// so a set-up that could not run (no catalogue asset or no selection yet) runs on a later start.
    /// </summary>
    public void PrepareSongList()
    {
        if (isSetupStatusListSong(GameConstants.SONG_STATUS_SETUP_VERSION))
            return;
        if (songData is null)
        {
            Log.Error("Song Data is null");
            return;
        }
        if (LevelController.ins is not { } selection)
        {
            Log.Error("Song list is not ready");
            return;
        }

        var prefs = DeviceStorage.Prefs;
        var list = selection.listSong;
        var unlocked = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var id = list[i].id!;
            if (ListSongController.listSongIdsDefaultUnlock.Contains(id)
                || getHighScoreStar(id) >= GameConstants.STARS_TO_UNLOCK_SONG
                || (!isSongUnlock(id) && i > 0 && getHighScoreStar(list[i - 1].id!) >= GameConstants.STARS_TO_UNLOCK_SONG))
            {
                prefs.SetInt(UnlockSongKey + id, 1);
                unlocked++;
            }
            else if (isSongUnlock(id))
            {
                unlocked++;
            }
        }

        foreach (var song in list)
        {
            var id = song.id!;
            // An unlocked song that has the stars counts again here, raising the prices of the songs after it.
            if ((!isSongUnlock(id) && getNumberAdsOfSong(id) >= getNumberAdsNeedToUnLock(unlocked))
                || getHighScoreStar(id) >= getNumberStarNeedToUnLock(unlocked))
            {
                prefs.SetInt(UnlockSongKey + id, 1);
                unlocked++;
            }
        }

        setupStatusListSong(GameConstants.SONG_STATUS_SETUP_VERSION);
    }

    private static string Truth(bool value) => value ? "True" : "False";

    private static void OnSignedIn(bool succeeded)
    {
        Log.Info("Connected to google play service :: " + Truth(succeeded));
        IsConnectedGooglePlayService = succeeded;
    }
}
