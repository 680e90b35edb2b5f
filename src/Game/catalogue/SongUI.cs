using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Catalogue;

/// <summary>
/// A song list's cell: the song's index, name and singer, its lock state with the adverts still to watch, and the
/// play path that stores the choice, shows the loading screen and opens the play scene.
/// </summary>
public class SongUI : Component
{
    public string songID = "";
    public Song? song;
    public int totalNumAdsToUnlock;
    public Difficulty difficulty = Difficulty.normal;
    public Text? indexText;
    public Text? nameText;
    public Text? singerText;
    public SceneObject? playGroup;
    public SceneObject? lockGroup;
    public Text? adsText;
    public Image? background;
    public Color unlockedColor = Color.FromBytes(64, 56, 110);
    public Color lockedColor = Color.FromBytes(44, 40, 70);

    public virtual void SetInfo(string index, Song info, int stars, int adsLeft, bool favourite, bool unlocked, int totalAds)
    {
        song = info;
        songID = info.id ?? "";
        totalNumAdsToUnlock = totalAds;
        if (indexText is not null)
            indexText.Value = index;
        if (nameText is not null)
            nameText.Value = info.songName ?? songID;
        if (singerText is not null)
            singerText.Value = info.singer ?? "";
        ShowLockState(unlocked, adsLeft);
    }

    public void ShowLockState(bool unlocked, int remaining)
    {
        playGroup?.SetActive(unlocked);
        lockGroup?.SetActive(!unlocked);
        if (adsText is not null)
            adsText.Value = "x" + remaining;
        if (background is not null)
            background.Color = unlocked ? unlockedColor : lockedColor;
    }

    public void RequestPlay()
    {
        if (song is null)
        {
            Log.Error("Song :: " + songID + " undefined!!!");
            return;
        }
        PlayNow();
    }

    /// <summary>The cell's choice becomes the selection, and the play scene opens after the loading screen.</summary>
    public virtual void PlayNow()
    {
        if (LevelController.ins is not { } selection || song is null)
            return;
        selection.gameDifficultMode = difficulty;
        selection.StartGame(GameMode.FreePlay, songID, false);
        AudioManager2.Instance.StopBGM();
        AudioManager2.Instance.PlaySFX("confirmMenu", "Audio/", 1f);
        SceneLoading.Instance.StartLoading();
        Log.Info("Design event: FreePlay:PlaySong:" + songID);
        StartRoutine(StartSongRoutine());
    }

    public virtual void viewAdsToUnlock()
    {
    }

    public IEnumerator StartSongRoutine()
    {
        yield return new WaitForSeconds(1f);
        OpenGameScene();
    }

    public virtual void OpenGameScene() => StartRoutine(LoadSceneRoutine(LevelController.GetSceneGameName()));

    public IEnumerator LoadSceneRoutine(string scene)
    {
        var load = SceneManager.LoadSceneAsync(scene);
        while (!load.IsDone)
        {
            SceneLoading.Instance.ShowCustomLoadingText((int)(load.Progress * 100) + "%");
            yield return null;
        }
    }
}
