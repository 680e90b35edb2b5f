/*
 * Shows the outcome of a finished duel and offers another round. Show stores the judge, picks
 * which replay button is visible and activates the panel before it starts ShowRoutine, which takes
 * the judge from the field and reveals the panel in timed steps. The routine only reads the
 * outcome, so JudgeOutcome has to run before Show, as the game controller's ShowGameResult does.
 * Both buttons lead to ReplayRoutine, the unlocking one by way of a rewarded advert.
 */
using System.Collections;
using System.Globalization;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Modes.TwoPlayer;

/// <summary>
/// The duel's result panel: the winner, then each player's icon, tag and figures, then the buttons, one step at a
/// time; replay, or unlock-and-replay while the song is still locked in this mode.
/// </summary>
public class TwoJammerGameResult : Component
{
    public const string DrawText = "Draw";
    public const string WinText = "Win: ";
    /// <summary>
    /// The first figure is the player's share of the duel as a fraction, not a percentage: a share
    /// of 0.75 prints as "Health: 0.75", and the other player then gets 0.25.
    /// </summary>
    public const string FiguresFormat = "Health: {0:F2}\nAcc: {1:F2}%\nPerfect: {2:F2}%";

    public SceneObject? firstPlayerContainer;
    public SceneObject? secondPlayerContainer;
    public SceneObject? buttonContainer;
    public Text? firstPlayerGameInformation;
    public Text? secondPlayerGameInformation;
    public Text? gameResult;
    public Image? firstPlayerIcon;
    public Image? secondPlayerIcon;
    public SceneObject? title;
    public SceneObject? btnReplay;
    public SceneObject? btnUnlockAndReplay;
    public Text? txtFirstPlayerTag;
    public Text? txtSecondPlayerTag;
    public float animTime = 0.5f;

    [NonSerialized] private IDuelJudge? duel;

    public void Show(IDuelJudge judge)
    {
        duel = judge;
        Log.Info("FIRST PLAYER RESULT: " + judge.FirstPlayer);
        Log.Info("SECOND PLAYER RESULT: " + judge.SecondPlayer);
        var unlocked = IsUnlocked(LevelController.ins?.GetCurrentSong());
        btnReplay?.SetActive(unlocked);
        btnUnlockAndReplay?.SetActive(!unlocked);
        SceneObject.SetActive(true);
        // An exactly even share of 0.5 plays no cheer; a lead for either player does.
        if (judge.GetFirstPlayerShare() != 0.5f)
            AudioManager2.Instance.PlaySFX("cheeringppl", "", -1);
        StartRoutine(ShowRoutine());
    }

    /// <summary>A free song is unlocked here as it is in the list; otherwise its two-player key decides.</summary>
    public static bool IsUnlocked(Song? song)
    {
        // With no current song the panel counts it as locked and offers the unlock button.
        if (song is null)
            return false;
        // An online song that costs no adverts passes before the key is looked up, so it needs no
        // stored unlock.
        if (song.IsOnline && song.costAds == 0)
            return true;
        return GameStatic.ins?.isSongUnlock(GameStatic.MakeKeyForTwoJammerMode(song.id ?? "")) ?? false;
    }

    public void OnClickBtnReplay() => StartRoutine(ReplayRoutine());

    public void OnClickBtnUnlockAndReplay() =>
        AdsManager.ins.ShowRewardedAd(OnUnlockAdWatched, OnNoAds, null, true);

    public IEnumerator ShowRoutine()
    {
        if (duel is not { } judge)
            yield break;
        // Share and outcome are read once, before the first wait, so every later step shows the
        // same result.
        var share = judge.GetFirstPlayerShare();
        var outcome = judge.Outcome;
        if (gameResult is not null)
        {
            gameResult.Value = outcome switch
            {
                DuelOutcome.FirstPlayerWin => WinText + judge.FirstPlayer.Name,
                DuelOutcome.SecondPlayerWin => WinText + judge.SecondPlayer.Name,
                _ => DrawText,
            };
            gameResult.SceneObject.SetActive(true);
        }
        Click();
        yield return new WaitForSeconds(animTime);
        // A player is marked as the loser only when the other one wins, so a draw greys neither
        // icon.
        ShowPlayer(judge.FirstPlayer, share, outcome == DuelOutcome.SecondPlayerWin, firstPlayerIcon, txtFirstPlayerTag,
            firstPlayerGameInformation, firstPlayerContainer);
        Click();
        yield return new WaitForSeconds(animTime);
        // The two shares add up to 1: a first share of 0.6 leaves 0.4 here.
        ShowPlayer(judge.SecondPlayer, 1 - share, outcome == DuelOutcome.FirstPlayerWin, secondPlayerIcon, txtSecondPlayerTag,
            secondPlayerGameInformation, secondPlayerContainer);
        Click();
        yield return new WaitForSeconds(animTime);
        buttonContainer?.SetActive(true);
        Click();
    }

    public IEnumerator ReplayRoutine()
    {
        // Held across the one-second wait so that both calls reach the same controller; when there
        // is none, the routine waits and ends without replaying.
        var play = GameController.THIS;
        play?.StartLoadNextLevel();
        yield return new WaitForSeconds(1f);
        play?.ReplayLevel();
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign whatever the device's language.
    /// </summary>
    public static string Figures(float share, DuelPlayer player) =>
        string.Format(CultureInfo.InvariantCulture, FiguresFormat, share, player.HitPercent, player.PerfectPercent);

    private static void Click() => AudioManager2.Instance.PlaySFX("clickText", "", -1);

    private static void ShowPlayer(DuelPlayer player, float share, bool lost, Image? icon, Text? tag, Text? figures,
        SceneObject? container)
    {
        if (icon is not null)
        {
            icon.Sprite = player.Icon;
            // White is set explicitly, so an icon greyed by an earlier result regains its colours.
            icon.Color = lost ? Color.Gray : Color.White;
            ImageUtils.FitHeightToSprite(icon);
        }
        if (tag is not null)
            tag.Value = player.ShortName;
        if (figures is not null)
            figures.Value = Figures(share, player);
        container?.SetActive(true);
    }

    /// <summary>One more advert for the song; the replay starts whether or not it unlocks the song.</summary>
    private void OnUnlockAdWatched()
    {
        if (LevelController.ins?.GetCurrentSong() is { } song && GameStatic.ins is { } state)
        {
            // An online song carries its own advert cost; for others the number depends on how
            // many songs are unlocked so far.
            var needed = song.IsOnline ? song.costAds : state.getNumberAdsNeedToUnLock(state.getTotalNumberSongUnlock());
            // A result of zero or less means no adverts remain, and only then is the unlock
            // announced.
            if (SongUI.CountAdvert(state, GameStatic.MakeKeyForTwoJammerMode(song.id ?? ""), song.id ?? "", needed) <= 0)
                ToastManager.Instance?.showToast(ModeSongUI.UnlockedToast, false, null);
            DesignEventReporter.Current.Send("FreePlay:WatchAds:" + song.id);
        }
        StartRoutine(ReplayRoutine());
    }

    private static void OnNoAds()
    {
        Log.Info(ModeSongUI.NoAdsLog);
        ToastManager.Instance?.showToast(ModeSongUI.NoAdsToast, false, null);
    }
}
