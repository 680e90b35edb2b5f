using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The game-over screen: a replay, or for a song still locked in the free-play modes a replay that first unlocks
/// it by advert. Only the first replay press counts.
/// </summary>
public class GameOverController : Component
{
    public SceneObject?[] listGameOverObject = Array.Empty<SceneObject?>();
    public Animator? animator;
    public bool isReplayPress;
    public SceneObject? btnReplay;
    public SceneObject? btnUnlockAndReplay;
    public Text? txtNumAdsRemain;

    /// <summary>A map with its own game-over animation shows only that; the replay buttons follow the song's lock.</summary>
    protected override void OnEnable()
    {
        if (GameController.THIS?.mapData?.animCustomGameOver is not null)
        {
            foreach (var piece in listGameOverObject)
                piece?.SetActive(false);
        }
        SetupButtons();
    }

    public void SetupButtons()
    {
        var selection = LevelController.ins;
        var song = selection?.GetCurrentSong();
        var offerUnlock = selection is not null && song is not null && SongAdUnlock.IsSellingMode(selection.gameMode)
            && SongAdUnlock.IsLocked(song);
        btnReplay?.SetActive(!offerUnlock);
        btnUnlockAndReplay?.SetActive(offerUnlock);
        if (offerUnlock && txtNumAdsRemain is not null)
            txtNumAdsRemain.Value = SongAdUnlock.RemainingText(song!);
    }

    public void OnBtnReplayClick()
    {
        if (isReplayPress)
            return;
        StartReplay();
    }

    public void OnClickBtnUnlockAndReplay()
    {
        if (LevelController.ins?.GetCurrentSong() is { } song)
            SongAdUnlock.Request(song, StartReplay);
    }

    public void ReplayLevel() => GameController.THIS?.ReplayLevel();

    /// <summary>Shows the booster that the next play will use by itself.</summary>
    public void ShowBoostItemAutoUse(BoostType item)
    {
        var name = item switch
        {
            BoostType.Health => "ItemBoostUseAuto",
            BoostType.GhostTap => "ItemGhostTappingBoostUseAuto",
            _ => null,
        };
        if (name is not null)
            Transform.Find(name)?.SceneObject.SetActive(true);
    }

    /// <summary>The screen's answer to a choice: the music stops, the closing sound plays and the animator confirms.</summary>
    public static void PlayConfirm(Animator? animator)
    {
        AudioManager2.Instance.StopBGM();
        AudioManager2.Instance.PlaySFX("gameOverEnd", "", -1);
        animator?.SetTrigger("Confirm");
    }

    /// <summary>The shown booster is taken for the next play, which then opens.</summary>
    public void UseBoostAndPlay(BoostType item)
    {
        if (LevelController.ins is { } selection)
        {
            if (item == BoostType.Health)
                selection.isBoostHealth = true;
            else if (item == BoostType.GhostTap)
                selection.isGhostTapping = true;
        }
        SceneLoading.Instance.StartLoading();
        GameController.THIS?.AllowActiveScene();
    }

    private void StartReplay()
    {
        isReplayPress = true;
        StartRoutine(GameOverRoutine());
    }

    public IEnumerator GameOverRoutine()
    {
        PlayConfirm(animator);
        GameController.THIS?.StartLoadNextLevel();
        yield return new WaitForSeconds(1f);
        ReplayLevel();
    }
}
