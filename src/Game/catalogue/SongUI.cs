/*
 * Fills a song row and carries a press on it through to the play scene. SetInfo stores the song
 * id, the lock state and the advert cost that the later steps read, so a row is filled before it
 * is pressed. A locked row goes from viewAdsToUnlock to CountWatchedAdvert, which stores the
 * progress in GameStatic and may then call TryPlay. TryPlay leads to StartSong, which writes the
 * player's choices into LevelController.ins and runs PrepareSongRoutine. That routine fetches the
 * song's pack if needed and loads the scene, directly or around an interstitial.
 */
using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// One row of the song list: number, name, singer, stars and favourite, and either the unlocked look with the
/// per-song options or the locked look with the adverts still to watch. Each watched advert plays the song.
/// </summary>
public class SongUI : Component
{
    public Text? indexTxt;
    public Text? songNameTxt;
    public Text? singerTxt;
    public Text? numVoteTxt;
    public Text? rankText;
    /// <summary>
    /// Entries may be null and are skipped; the entry at index i is lit when i is below the star
    /// count.
    /// </summary>
    public SceneObject?[] Stars = [];
    public TabHeader? favoriteStar;
    public SceneObject? guildText;
    public SceneObject? unlockGroup;
    public SceneObject? unlockButton;
    public SceneObject? iconLock;
    public SceneObject? gSelectMode;
    public Text? numAdsRemainText;
    public Image? mainBackground;
    public Image? tabHeader;
    /// <summary>
    /// Index 0 colours a locked row and index 1 an unlocked one; with fewer than two entries the
    /// background keeps its colour.
    /// </summary>
    public Color[] backgroundColor = [];
    public string songID = "";
    /// <summary>
    /// The full cost in adverts, not what is left: CountAdvert subtracts the stored count from it.
    /// With a cost of 3 and one advert watched, this holds 3 while the label shows "x2".
    /// </summary>
    public int totalNumAdsToUnlock;
    public Song? song;
    public Image? avatar;
    public SelectMode? selectMode;
    public SwapCharacterSelect? swapCharacterSelect;
    public SelectGameNoteDirection? selectGameNoteDirection;

    /// <summary>A start is under way; further presses are ignored.</summary>
    [NonSerialized] public bool isStarting;

    /// <summary>
    /// Reads the stored high score again each time the row is switched on, so the stars can change
    /// without another SetInfo.
    /// </summary>
    protected override void OnEnable() => ShowStars(GameStatic.getHighScoreStar(songID));

    public virtual void SetInfo(string index, Song record, int stars, int remainingAds, bool favourite, bool unlocked, int cost)
    {
        song = record;
        songID = record.id ?? "";
        FillTexts(index, record.songName, record.singer, stars, favourite, unlocked, remainingAds, cost);
        Transform.Find("UnlockGroup/Highscore")?.SceneObject.GetComponent<HighScore>()?.RefreshInfo(songID);
        swapCharacterSelect?.Init(record);
        selectGameNoteDirection?.Init(record);
        if (avatar is not null && SongDiscAvatar.ins is { } discs)
            avatar.Sprite = discs.getAvatar(songID);
    }

    /// <summary>
    /// Sets the id and the texts but leaves song as it was; TryPlay logs an error and stops while
    /// song is null.
    /// </summary>
    public void SetInfo(string index, string name, string singer, int stars, string id, int remainingAds, bool favourite, bool unlocked, int cost)
    {
        songID = id;
        FillTexts(index, name, singer, stars, favourite, unlocked, remainingAds, cost);
    }

    /// <summary>
    /// Swaps the record, names and avatar only; stars, favourite mark, lock look and advert cost
    /// stay from the last fill.
    /// </summary>
    public void updateInfo(Song record)
    {
        song = record;
        songID = record.id ?? "";
        if (songNameTxt is not null)
            songNameTxt.Value = record.songName ?? "";
        if (singerTxt is not null)
            singerTxt.Value = record.singer ?? "";
        if (avatar is not null && SongDiscAvatar.ins is { } discs)
            avatar.Sprite = discs.getAvatar(songID);
    }

    public virtual void toggleLikeSong()
    {
        if (GameStatic.ins is not { } state)
            return;
        // The new value is the opposite of the stored state, not of what the star shows, so the
        // two agree again after a press.
        var favourite = !state.isFavoriteSong(songID);
        state.setFavoriteSong(songID, favourite ? 1 : 0);
        favoriteStar?.setActive(favourite);
    }

    public virtual void viewAdsToUnlock()
    {
        if (GameConstants.IS_TEST_MODE)
        {
            // Passing false marks an advert that was not really watched, which leaves out the
            // toast and the design event.
            CountWatchedAdvert(false);
            return;
        }
        AdsManager.ins.ShowRewardedAd(OnUnlockAdRewarded, () =>
        {
            Log.Info("No ads avaiable now");
            ToastManager.Instance?.showToast("No ads! Please try again later!", false, null);
        }, null, true);
    }

    public void OnUnlockAdRewarded() => CountWatchedAdvert(true);

    /// <summary>
    /// One more advert towards the song: it unlocks the song once the cost is reached. A watched advert always plays
    /// the song; in test mode the advert is only counted, the song plays while adverts remain and the list reloads
    /// once it is unlocked.
    /// </summary>
    private void CountWatchedAdvert(bool rewarded)
    {
        if (GameStatic.ins is not { } state)
            return;
        var unlocked = CountAdvert(state, songID);
        if (unlocked && rewarded)
            ToastManager.Instance?.showToast("Unlock song success!", false, null);
        else if (unlocked && state.listSongController is { } list)
            list.loadListSong(list.currentTab, true);
        if (rewarded || !unlocked)
            TryPlay();
        if (rewarded)
            DesignEventReporter.Current.Send("FreePlay:WatchAds:" + songID);
    }

    /// <summary>One more advert counted under the song's progress key: the lock shows what is left, or the song unlocks (true).</summary>
    protected bool CountAdvert(GameStatic state, string key)
    {
        // Progress is kept under key, which a caller may choose apart from songID; songID is still
        // what gets recorded as the last unlocked song.
        var remaining = CountAdvert(state, key, songID, totalNumAdsToUnlock);
        // The remainder drops below zero when the cost was already met: cost 0 with none watched
        // gives -1, which counts as unlocked and is passed on as 0.
        ShowLockState(remaining <= 0, Math.Max(remaining, 0));
        return remaining <= 0;
    }

    /// <summary>One more advert for a song under its progress key; the song unlocks once none is left. The adverts still needed.</summary>
    public static int CountAdvert(GameStatic state, string key, string songId, int needed)
    {
        var watched = state.getNumberAdsOfSong(key);
        state.setNumberAdsOfSong(key, watched + 1);
        // watched is the count before this advert, hence the extra 1. With needed 3 and watched 1,
        // 2 is stored and 1 remains; the next call gives 3 - 2 - 1 = 0 and unlocks.
        var remaining = needed - watched - 1;
        if (remaining > 0)
            return remaining;
        state.setSongStatus(key, 1);
        state.setLastSongsUnlock(songId);
        state.countTotalNumberSongUnlock();
        return remaining;
    }

    public void Play() => TryPlay();

    public void TryPlay()
    {
        if (song is null)
        {
            Log.Error("Song :: " + songID + " undefined!!!");
            return;
        }
        // Only the value 1 asks for the network check. Both routes end in StartSong, where the
        // isStarting guard sits.
        if (GameConstants.CHECK_NETWORK_FOR_STORY != 1)
        {
            StartSong();
            return;
        }
        NetworkConnectionStatus.RunWhenReached(StartSong);
    }

    public virtual void StartSong()
    {
        // Checked before anything is written, so a repeated press neither changes the selection
        // nor starts a second routine.
        if (isStarting || LevelController.ins is not { } selection)
            return;
        isStarting = true;
        // A row without one of these three selectors leaves the matching value in the selection
        // untouched.
        if (selectMode is not null)
            selection.gameDifficultMode = selectMode.currentDifficultMode;
        if (swapCharacterSelect is not null)
            selection.isSwapCharacter = swapCharacterSelect.isSwapCharacter;
        if (selectGameNoteDirection is not null)
            selection.gameNoteDirection = selectGameNoteDirection.noteDirection;
        selection.StartGame(GameMode.FreePlay, songID, false);
        AudioManager2.Instance.StopBGM();
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        SceneLoading.Instance.StartLoading();
        RoutineHost.StartRoutine(PrepareSongRoutine());
        DesignEventReporter.Current.Send(PlaySongEvent + songID);
    }

    /// <summary>The design event sent, with the song id, when the row starts its song.</summary>
    protected virtual string PlaySongEvent => "FreePlay:PlaySong:";

    public virtual void LoadGameScene() => RoutineHost.StartRoutine(LoadSceneRoutine(LevelController.GetSceneGameName()));

    /// <summary>
    /// The live list runs a row's start, as a recycled row is switched off and on again whenever the list reloads or
    /// scrolls it away; a row outside a list runs its own.
    /// </summary>
    protected Component RoutineHost => GameStatic.ins?.listSongController is { IsActiveAndEnabled: true } list ? list : this;

    public void ShowLockState(bool unlocked, int remaining)
    {
        unlockGroup?.SetActive(unlocked);
        unlockButton?.SetActive(!unlocked);
        iconLock?.SetActive(!unlocked);
        favoriteStar?.SceneObject.SetActive(unlocked);
        if (!unlocked && numAdsRemainText is not null)
            numAdsRemainText.Value = "x" + remaining;
        if (mainBackground is not null && backgroundColor.Length > 1)
            mainBackground.Color = backgroundColor[unlocked ? 1 : 0];
        tabHeader?.SceneObject.SetActive(unlocked);
        if (guildText?.GetComponentInChildren<Text>(true) is { } guide)
            guide.Value = "Difficult";
        gSelectMode?.SetActive(true);
    }

    /// <summary>
    /// Shows the vote label and hides the rank label, which happens even when the row has no vote
    /// label.
    /// </summary>
    public void SetVoteNumber(int count)
    {
        if (numVoteTxt is not null)
        {
            numVoteTxt.SceneObject.SetActive(true);
            numVoteTxt.Value = count + " Yêu cầu";
        }
        rankText?.SceneObject.SetActive(false);
    }

    public void DownloadSong()
    {
    }

    public void ShowLeaderBoard()
    {
    }

    private void FillTexts(string index, string? name, string? singer, int stars, bool favourite, bool unlocked, int remainingAds, int cost)
    {
        if (indexTxt is not null)
            indexTxt.Value = index;
        if (songNameTxt is not null)
            songNameTxt.Value = name ?? "";
        if (singerTxt is not null)
            singerTxt.Value = singer ?? "";
        ShowStars(stars);
        favoriteStar?.setActive(favourite);
        ShowLockState(unlocked, remainingAds);
        totalNumAdsToUnlock = cost;
    }

    /// <summary>
    /// A count of 2 lights indexes 0 and 1; a count above the array length lights all, and zero or
    /// less lights none.
    /// </summary>
    private void ShowStars(int count)
    {
        for (var i = 0; i < Stars.Length; i++)
            Stars[i]?.SetActive(i < count);
    }

    private IEnumerator PrepareSongRoutine()
    {
        yield return new WaitForSeconds(1f);
        if (song is { isIncludeInBuild: false } packed)
        {
            Log.Info("This song is load from server");
            var packs = AssetDeliveryDownload.Instance;
            packs?.LoadPack(packed, null, null);
            // Without a downloader the pattern does not match, so the loop is skipped and the
            // check below takes the failure path.
            while (packs is { isDone: false })
            {
                SceneLoading.Instance.ShowCustomLoadingText(packs.statusText);
                yield return new WaitForFixedUpdate();
            }
            if (packs?.HasLoadedMap() != true)
            {
                ToastManager.Instance?.showToast("Load asset fail, please try again!", false, null);
                SceneLoading.Instance.EndLoading();
                // Cleared so that the row can be pressed again after a failed pack; otherwise
                // StartSong would return at once.
                isStarting = false;
                yield break;
            }
        }
        if (PlayStatsPrefs.GetGamePlayCount() < GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL)
        {
            LoadGameScene();
            yield break;
        }
        // The two callbacks split the cases: when no advert was shown the scene loads right away,
        // otherwise loading waits for the closing callback.
        AdsManager.ins.ShowAdsAndLoading(false, shown =>
        {
            if (!shown)
                LoadGameScene();
        }, LoadGameScene);
    }

    protected IEnumerator LoadSceneRoutine(string sceneName)
    {
        var operation = SceneManager.LoadSceneAsync(sceneName);
        while (!operation.IsDone)
        {
            // The cast cuts off decimals, so a progress of 0.456 reads "45%".
            SceneLoading.Instance.ShowCustomLoadingText((int)(operation.Progress * 100) + "%");
            yield return null;
        }
    }
}
