using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Modes;

/// <summary>
/// The song cell of a mode with its own unlock state and advert count per song (under the mode's key) and its
/// own high score; every watched advert counts towards the unlock and also starts the song.
/// </summary>
public abstract class ModeSongUI : SongUI
{
    public const string NoAdsLog = "No ads avaiable now";
    public const string NoAdsToast = "No ads! Please try again later!";
    public const string UnlockedToast = "Unlock song success!";

    public HighScore? highScore;

    /// <summary>The list the cell belongs to, reloaded when an unlock changes what it shows.</summary>
    public ListSongController? listSongController;

    /// <summary>The key of the song's unlock state and advert count in this mode.</summary>
    public abstract string SongKey(string songId);

    /// <summary>The key the mode's high score is stored under at the end of a song.</summary>
    public string HighScoreKey(string songId) => EventIdPrefix + songId;

    /// <summary>The selection's key prefix while the mode plays; the high scores are stored under it.</summary>
    protected abstract string EventIdPrefix { get; }

    protected abstract GameMode Mode { get; }

    protected abstract string PlayScene { get; }

    protected abstract string WatchAdsEvent { get; }

    private static GameStatic Progress => GameStatic.ins ?? throw new InvalidOperationException("the scene has no game state");

    /// <summary>The list's lock values are ignored: the mode's own keys decide them.</summary>
    public override void SetInfo(string index, Song info, int stars, int adsLeft, bool favourite, bool unlocked, int totalAds)
    {
        var key = SongKey(info.id ?? "");
        var progress = Progress;
        (unlocked, totalAds) = (true, 0);
        if (!(info.IsOnline && info.costAds == 0))
        {
            unlocked = progress.isSongUnlock(key);
            totalAds = info.IsOnline ? info.costAds : progress.getNumberAdsNeedToUnLock(progress.getTotalNumberSongUnlock());
        }
        adsLeft = info.unlock ? 0 : totalAds - progress.getNumberAdsOfSong(key);
        base.SetInfo(index, info, stars, adsLeft, favourite, unlocked, totalAds);
        highScore?.RefreshInfo(HighScoreKey(info.id ?? ""));
    }

    public override void viewAdsToUnlock() => AdsManager.ins.ShowRewardedAd(OnUnlockAdWatched, OnNoAds, null, true);

    public void OnUnlockAdWatched()
    {
        if (CountAdvert())
            ToastManager.Instance?.showToast(UnlockedToast, false, null);
        TryPlay();
        DesignEventReporter.Current.Send(WatchAdsEvent + songID);
    }

    /// <summary>The mode, its key prefix and its play scene replace the free-play choice before the scene loads.</summary>
    public override void LoadGameScene()
    {
        if (LevelController.ins is { } selection)
        {
            selection.eventId = EventIdPrefix;
            selection.gameMode = Mode;
        }
        RoutineHost.StartRoutine(LoadSceneRoutine(PlayScene));
    }

    /// <summary>One more advert for this song under the mode's key: the lock shows what is left, or the song unlocks (true).</summary>
    protected bool CountAdvert() => CountAdvert(Progress, SongKey(songID));

    private static void OnNoAds()
    {
        Log.Info(NoAdsLog);
        ToastManager.Instance?.showToast(NoAdsToast, false, null);
    }
}
