using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// A locked song unlocked by rewarded adverts, as the result and game-over panels offer it: the adverts still
/// needed, and what one watched advert does.
/// </summary>
public static class SongAdUnlock
{
    /// <summary>"x" and the adverts still needed: 0 for a song open by its own flag, else its price less those watched.</summary>
    public static string RemainingText(Song song) => "x" + Remaining(song);

    public static int Remaining(Song song) => song.unlock ? 0 : Price(song) - Watched(song);

    public static bool IsLocked(Song song) => GameStatic.ins?.isSongUnlock(Key(song)) != true;

    /// <summary>Asks for a rewarded advert for the song; a watched one counts and <paramref name="then"/> follows, unlocked or not.</summary>
    public static void Request(Song song, Action then) =>
        AdsManager.ins.ShowRewardedAd(() =>
        {
            OnAdWatched(song);
            then();
        }, NoAdvert, null, true);

    /// <summary>Counts the advert; the last one needed unlocks the song.</summary>
    public static void OnAdWatched(Song song)
    {
        if (GameStatic.ins is not { } state)
            return;
        var key = Key(song);
        var watched = state.getNumberAdsOfSong(key);
        state.setNumberAdsOfSong(key, watched + 1);
        if (Price(song) - watched - 1 <= 0)
        {
            state.setSongStatus(key, 1);
            state.setLastSongsUnlock(song.id ?? "");
            state.countTotalNumberSongUnlock();
            ToastManager.Instance?.showToast("Unlock song success!", false, null);
        }
        DesignEventReporter.Current.Send("FreePlay:WatchAds:" + song.id);
    }

    /// <summary>The free-play modes sell songs for adverts.</summary>
    public static bool IsSellingMode(GameMode mode) =>
        mode is GameMode.FreePlay or GameMode.ZibbetFreePlay or GameMode.FreePlayShottingGame;

    private static void NoAdvert()
    {
        Log.Info("No ads avaiable now");
        ToastManager.Instance?.showToast("No ads! Please try again later!", false, null);
    }

    private static int Price(Song song)
    {
        if (song.IsOnline)
            return song.costAds;
        var state = GameStatic.ins;
        return state?.getNumberAdsNeedToUnLock(state.getTotalNumberSongUnlock()) ?? 0;
    }

    private static int Watched(Song song) => GameStatic.ins?.getNumberAdsOfSong(Key(song)) ?? 0;

    private static string Key(Song song) => LevelController.ins?.GetSongIdKey(song.id ?? "") ?? song.id ?? "";
}
