/*
 * Runs the free-play screen: Start puts the shared selection in free play, publishes the song
 * list, loads the default tab and then ends the loading screen. Tab changes go through
 * selectListSong, which updates the headers and asks the list to load. Unlocked songs form a
 * queue: checkAndShowUnlockSong shows one, and hideUnlockSongScreen clears it and asks for the
 * next.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// "LevelSelect2": puts the selection in free play, selects the first list, keeps the four fixed list tabs in
/// step with the list shown, shows unlocked songs one after the other and goes back to the mode select.
/// </summary>
public class FreePlayController : SceneController
{
    public SceneObject? unlockSongScreen;
    public TabHeader? tabAllSongs;
    public TabHeader? tabNewsSongs;
    public TabHeader? tabFavoriteSongs;
    public TabHeader? tabYoutubeSongs;
    public SongUI? unlockSongUI;
    public IFreePlaySongList? listSongController;
    public string unlockSongID = "";
    public List<string> unlockSongList = new();
    public int headerTabDefault = 1;
    public int currentTab = -1;

    public void selectListSong(int type)
    {
        // Skips reloading the list already shown; currentTab starts at -1, so the first call from
        // Start gets through.
        if (type == currentTab)
            return;
        currentTab = type;
        if (type is not (1 or 2 or 4 or 5))
            return;
        // For type 2, 4 or 5 exactly one of the three headers below goes on; type 1 changes no
        // header here.
        if (type != 1)
        {
            tabAllSongs?.setActive(false);
            tabFavoriteSongs?.setActive(type == 2);
            tabYoutubeSongs?.setActive(type == 4);
            tabNewsSongs?.setActive(type == 5);
        }
        listSongController?.loadListSong(type, true);
    }

    public void checkAndShowUnlockSong()
    {
        Log.Info("unlockSongID :: " + unlockSongID);
        // An id already set is shown again and the queue is left alone; it is looked up in the
        // list controller, queued ids in GameStatic.
        if (unlockSongID != "")
        {
            if (listSongController?.getSongByID(unlockSongID) is { } shown)
                ShowUnlockSong(shown);
            return;
        }
        if (unlockSongList.Count == 0)
            return;
        var id = unlockSongList[0];
        // Removed before the lookup, so an id without a song is dropped; the next one waits for
        // another call.
        unlockSongList.RemoveAt(0);
        if (GameStatic.ins?.getSongByID(id) is { } song)
        {
            unlockSongID = id;
            ShowUnlockSong(song);
        }
    }

    public void hideUnlockSongScreen()
    {
        unlockSongScreen?.SetActive(false);
        // Must be cleared before the next check, or the same song would be shown again.
        unlockSongID = "";
        checkAndShowUnlockSong();
    }

    public void OnBackButtonClick() => LoadScene(SCENE_MODE_SELECT);

    protected override void Start()
    {
        if (LevelController.ins is { } selection && selection.gameMode != GameMode.FreePlay)
        {
            selection.gameMode = GameMode.FreePlay;
            selection.UpdateListSong();
        }
        // The shared field takes only a ListSongController, so another implementation of the
        // interface is not published.
        if (GameStatic.ins is { } state && listSongController is ListSongController list)
            state.listSongController = list;
        selectListSong(headerTabDefault);
        SceneLoading.Instance.EndLoading();
    }

    private void ShowUnlockSong(Song song)
    {
        unlockSongUI?.updateInfo(song);
        if (unlockSongScreen is null)
            return;
        unlockSongScreen.SetActive(true);
        // Set to zero first, so that the tween grows the screen from nothing to full size.
        unlockSongScreen.Transform.LocalScale = System.Numerics.Vector3.Zero;
        unlockSongScreen.Transform.TweenScale(1f, 0.5);
    }
}
