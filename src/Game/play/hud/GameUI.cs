using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The play scene's heads-up display: the countdown before the music, the song and score line, the play pieces
/// hidden around the intro and shown as the settings allow, the pause panel with its adverts, and the panels that
/// close a play.
/// </summary>
public partial class GameUI : Component
{
    [NonSerialized] private char[] infoChars = new char[160];

    public SceneObject? gStartGameCountDown;
    public SceneObject?[] listCountDown = Array.Empty<SceneObject?>();
    public Text? textInfo;
    public SceneObject? gButtonSkip;
    public SceneObject? gButtonSkipTutorial;
    public List<SceneObject?> listStartGame = new();

    /// <summary>The pause panel the pause button and the panel's play button are bound to.</summary>
    public SceneObject? gPause;

    /// <summary>The show settings apply from the first frame; the tutorial's skip button shows only in the story's first song.</summary>
    protected override void Start()
    {
        ShowStartObjects();
        var selection = LevelController.ins;
        gButtonSkipTutorial?.SetActive(selection is { currentSongId: 0, gameMode: GameMode.StoryMode });
    }

    public void StartGameCount() => StartRoutine(CountdownRoutine());

    /// <summary>Rewrites the information line from the play's score, misses, accuracy and speed.</summary>
    public void UpdateScoreInfo()
    {
        if (textInfo is null || GameController.THIS is not { } game)
            return;
        var song = LevelController.ins?.GetCurrentSong();
        var total = (LevelController.ins?.currentScore ?? 0) + game.score;
        var accuracy = game.GetAccuracy();
        var rate = game.GetSpeedRate();
        // Written in place, number by number (no boxing): a hit changes the line without making a string.
        int written;
        while (!TryWriteInfo(infoChars, song?.singer, song?.songName, rate, total, game.missCount, accuracy, out written))
            infoChars = new char[infoChars.Length * 2];
        textInfo.SetChars(infoChars.AsSpan(0, written));
    }

    /// <summary>"{singer} | {song} | Speed:x{rate:0.#}\n Score:{total:#,###0} | Misses:{misses} | Accuracy:{accuracy}%".</summary>
    private static bool TryWriteInfo(Span<char> destination, string? singer, string? songName, float rate, int total,
        int misses, float accuracy, out int written)
    {
        var culture = CultureInfo.CurrentCulture;
        var line = new SpanLine(destination);
        var done = line.Append(singer) && line.Append(" | ") && line.Append(songName) && line.Append(" | Speed:x")
            && line.Advance(rate.TryFormat(line.Rest, out var n1, "0.#", culture), n1)
            && line.Append("\n Score:")
            && line.Advance(((double)total).TryFormat(line.Rest, out var n2, StringUtils.NumberDotFormat, culture), n2)
            && line.Append(" | Misses:") && line.Advance(misses.TryFormat(line.Rest, out var n3, default, culture), n3)
            && line.Append(" | Accuracy:") && line.Advance(accuracy.TryFormat(line.Rest, out var n4, default, culture), n4)
            && line.Append("%");
        written = line.Length;
        return done;
    }

    /// <summary>The in-play settings changed: the pieces follow them again.</summary>
    public void ApplySetting() => ShowStartObjects();

    /// <summary>The health bar and the information line follow the HUD setting; the line is never shown to two players.</summary>
    public void ShowStartObjects()
    {
        foreach (var piece in listStartGame)
        {
            if (piece is null)
                continue;
            var isHiddenBar = piece.GetComponent<HealthBar>() is not null && !SettingController.IsShowHUD;
            piece.SetActive(!isHiddenBar);
        }
        textInfo?.SceneObject.SetActive(SettingController.IsShowHUD && GameController.THIS is not { isTwoJammerMode: true });
    }

    public void StartAnimation() => HideStartObjects(showSkip: true);

    public void EndAnimation()
    {
        gButtonSkip?.SetActive(false);
        ShowStartObjects();
        ExecuteTapAreaAnim();
        AdsManager.ins.hideBannerView(false);
    }

    /// <summary>A hidden tap area drops in from below the screen to its place; an upper one comes down from above.</summary>
    public virtual void ExecuteTapAreaAnim()
    {
        DropIn(GameController.THIS?.tTapArea, -10);
        DropIn(GameController.THIS?.tTapArea2, 10);
    }

    private static void DropIn(Transform? tapArea, float fromY)
    {
        if (tapArea is null || tapArea.SceneObject.ActiveSelf)
            return;
        var place = tapArea.LocalPosition;
        tapArea.LocalPosition = new Vector3(place.X, fromY, place.Z);
        tapArea.SceneObject.SetActive(true);
        tapArea.TweenLocalMoveY(place.Y, 0.5).SetEase(Ease.InOutBounce).SetTarget(tapArea);
    }

    /// <summary>The start pieces and the tap area leave the screen; the skip button shows only during an animation.</summary>
    private void HideStartObjects(bool showSkip)
    {
        gButtonSkip?.SetActive(showSkip);
        foreach (var piece in listStartGame)
            piece?.SetActive(false);
        GameController.THIS?.tTapArea?.SceneObject.SetActive(false);
        GameController.THIS?.tTapArea2?.SceneObject.SetActive(false);
    }

    public void OnPauseButtonClick() => OnPauseButtonClick(gPause);

    public void OnPauseButtonClick(SceneObject? panel)
    {
        panel?.SetActive(true);
        GameController.THIS?.PauseGame();
        AdsManager.ins.showBannerView(false);
    }

    public void OnPauseScreenPlayButtonClick() => OnPauseScreenPlayButtonClick(gPause);

    /// <summary>Play resumes at once when no interstitial shows, or when the one shown is closed.</summary>
    public void OnPauseScreenPlayButtonClick(SceneObject? panel)
    {
        panel?.SetActive(false);
        AdsManager.ins.ShowAdsAndLoading(true, ResumeUnlessShown, ResumeGame);
        AdsManager.ins.hideBannerView(false);
    }

    private static void ResumeUnlessShown(bool shown)
    {
        if (!shown)
            ResumeGame();
    }

    private static void ResumeGame() => GameController.THIS?.ResumeGame();

    public void OnPauseScreenExitButtonClick()
    {
        GameController.THIS?.GoToHome();
        LevelController.ins?.ResetBoostEffect();
    }

    private IEnumerator CountdownRoutine()
    {
        gStartGameCountDown?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        for (var step = 4; step >= 0; step--)
        {
            ShowCountdownStep(step);
            if (step > 0)
                yield return new WaitForSeconds(0.5f);
        }
        gStartGameCountDown?.SetActive(false);
    }

    private void ShowCountdownStep(int step)
    {
        for (var k = 0; k < listCountDown.Length; k++)
            listCountDown[k]?.SetActive(k + 1 == step);
        AudioManager2.Instance.PlaySFX("intro" + (5 - step), "", -1);
    }
}
