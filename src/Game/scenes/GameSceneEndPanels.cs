/*
 * Builds the panels that close a play and stores them in the GameUI it is given. The panels share
 * one pattern: Panel makes an inactive shade with a title, a component is added to it, and
 * PanelButton ties buttons to that component, to the GameUI or to the running GameController.
 * Alternative buttons often share one position, and the component holds both so that one can be
 * shown. Buttons and panels are handed on as scene objects, because showing and hiding them is
 * what their users need.
 */
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// The play scene's closing panels: the two revival offers, the game-over screen, the result and week-clear
/// panels. Each panel is built inactive, so nothing runs before the play opens it.
/// </summary>
internal static class GameSceneEndPanels
{
    /// <summary>
    /// The size of the panels' main buttons. Rows 200 apart leave a gap of 50, and the result
    /// screen's rows, 180 apart, leave 30.
    /// </summary>
    private static readonly Vector2 Wide = new(640, 150);
    private static readonly Color Shade = new(0.02f, 0.01f, 0.06f, 0.82f);

    /// <summary>
    /// Fills the interface's panel fields. GameScene copies ui.gGameOver to the controller once the
    /// interface is returned, so this has to run before that.
    /// </summary>
    public static void Build(Transform canvas, GameUI ui)
    {
        ui.gReplayScreen = ReplayScreen(canvas);
        ui.gReplayAutoScreen = ReplayAutoScreen(canvas, ui);
        ui.gGameOver = GameOverScreen(canvas, ui);
        ui.gGameResult = ResultScreen(canvas);
        ui.gWeekClear = WeekClearScreen(canvas);
    }

    private static SceneObject ReplayScreen(Transform canvas)
    {
        var panel = Panel(canvas, "ReplayScreen", "Continue?");
        var offer = panel.AddComponent<ReplayGame>();
        offer.txtCountDown = Countdown(panel.Transform);
        // The advert and the free revival share one spot, so no more than one of them should be
        // visible.
        offer.btnRevival = PanelButton(panel, "BtnRevival", "Watch ad", -60, offer.ShowAdsRewardToRevival);
        offer.btnFreeRevival = PanelButton(panel, "BtnFreeRevival", "Free revival", -60, offer.FreeRevival);
        PanelButton(panel, "BtnSkip", "No thanks", -260, offer.Skip);
        return panel;
    }

    private static SceneObject ReplayAutoScreen(Transform canvas, GameUI ui)
    {
        var panel = Panel(canvas, "ReplayAutoScreen", "Continue with an ad?");
        var offer = panel.AddComponent<RewardFullAutoShow>();
        offer.txtCountDown = Countdown(panel.Transform);
        // This offer has no button to accept: going on is left to onAutoRun, and the player can
        // only skip.
        offer.onAutoRun = ui.ContinueAfterRevival;
        offer.onSkip = GameOver;
        PanelButton(panel, "BtnSkip", "No thanks", -260, offer.Skip);
        return panel;
    }

    private static SceneObject GameOverScreen(Transform canvas, GameUI ui)
    {
        var panel = Panel(canvas, "GameOverScreen", "Game over");
        var screen = panel.AddComponent<GameOverController>();
        // Found by the name that Panel gives its title text; renaming it there would break this
        // lookup.
        screen.listGameOverObject = new SceneObject?[] { panel.Transform.Find("Title")!.SceneObject };
        // Replay and its unlock variant lie on top of each other at y -60; the screen keeps both
        // so that one can be hidden.
        screen.btnReplay = PanelButton(panel, "BtnReplay", "Replay", -60, ui.OnBtnReplayClick);
        screen.btnUnlockAndReplay = PanelButton(panel, "BtnUnlockAndReplay", "Unlock and replay", -60,
            screen.OnClickBtnUnlockAndReplay);
        screen.txtNumAdsRemain = AdsLeft(screen.btnUnlockAndReplay.Transform);
        PanelButton(panel, "BtnHome", "Home", -260, ui.OnBtnHomeClick);
        // Both notices start hidden at the same place and are not kept in a field, so their names
        // are the only handle left on them here.
        BoostNotice(panel, "ItemBoostUseAuto", "Play with a health boost", () => screen.UseBoostAndPlay(BoostType.Health));
        BoostNotice(panel, "ItemGhostTappingBoostUseAuto", "Play with ghost tap", () => screen.UseBoostAndPlay(BoostType.GhostTap));
        Boosters(panel.Transform);
        return panel;
    }

    /// <summary>
    /// The order here is the order on screen, from left to right.
    /// </summary>
    private static readonly (BoostType Type, string Label)[] BoosterButtons =
    [
        (BoostType.Health, "Health"), (BoostType.SpeedDown, "Slower"), (BoostType.SpeedUp, "Faster"), (BoostType.GhostTap, "Ghost tap"),
    ];

    /// <summary>A row of boosters under the buttons: each taken for the next try after a rewarded advert.</summary>
    private static void Boosters(Transform panel)
    {
        for (var i = 0; i < BoosterButtons.Length; i++)
        {
            var (type, label) = BoosterButtons[i];
            // The centres fall at x -390, -130, 130 and 390, which leaves 20 between buttons 240
            // wide. A fifth entry would land at 650, so the start and step would have to change
            // with it.
            var button = UiBuilder.Button(panel, "Boost" + type, new Vector2(-390 + 260 * i, -470), new Vector2(240, 170), label);
            // Lifts the button's own caption to make room for the info line below it.
            button.Transform.Find("Label")!.SceneObject.RectTransform!.AnchoredPosition = new Vector2(0, 30);
            var booster = button.SceneObject.AddComponent<BoostItem>();
            booster.boostType = type;
            booster.txtInfo = Label.Add(button.Transform, "Info", 44, "");
            booster.txtInfo.RectTransform.AnchoredPosition = new Vector2(0, -40);
            booster.gInUse = Label.Add(button.Transform, "InUse", 36, "In use").SceneObject;
            // The button reaches 85 above its centre, so the mark at 110 sits over its top edge,
            // clear of the caption.
            booster.gInUse.RectTransform!.AnchoredPosition = new Vector2(0, 110);
        }
    }

    private static SceneObject ResultScreen(Transform canvas)
    {
        var panel = Panel(canvas, "ResultScreen", "Song clear");
        var result = panel.AddComponent<KovoGameResult>();
        result.txtResult = Body(panel.Transform, "TxtResult", 200);
        // Next and Replay each have an unlock variant in the same position, at y -320 and -500;
        // within a pair just one should show.
        result.btnNext = PanelButton(panel, "BtnNext", "Next", -320, result.OnClickBtnNext);
        result.btnUnlockAndNext = PanelButton(panel, "BtnUnlockAndNext", "Unlock and next", -320, result.OnClickBtnUnlockAndNext);
        result.txtNumAdsRemainNextSong = AdsLeft(result.btnUnlockAndNext.Transform);
        result.btnReplay = PanelButton(panel, "BtnReplay", "Replay", -500, result.OnClickBtnReplay);
        result.btnUnlockAndReplay = PanelButton(panel, "BtnUnlockAndReplay", "Unlock and replay", -500,
            result.OnClickBtnUnlockAndReplay);
        result.txtNumAdsRemainCurrentSong = AdsLeft(result.btnUnlockAndReplay.Transform);
        result.btnHome = PanelButton(panel, "BtnHome", "Home", -680, result.OnClickBtnHome);
        result.banner = AdsTemplates.ShowBanners(KovoGameResult.BannerPrefix);
        // The call above is not given this panel as a parent, so the banner is switched off by
        // itself rather than relying on the panel being inactive.
        result.banner.SceneObject.SetActive(false);
        return panel;
    }

    private static SceneObject WeekClearScreen(Transform canvas)
    {
        var panel = Panel(canvas, "WeekClearScreen", "Week clear");
        var week = panel.AddComponent<KovoWeekClear>();
        week.txtResult = Body(panel.Transform, "TxtResult", 260);
        var unlocked = UiBuilder.Rect(panel.Transform, "UnlockWeek", new Vector2(0, -120), new Vector2(960, 260));
        week.txtResult2 = Label.Add(unlocked.Transform, "TxtResult2", 40);
        // Hidden separately, so opening the panel does not reveal the unlock text; gUnlockWeek has
        // to be switched on as well.
        unlocked.SetActive(false);
        week.gUnlockWeek = unlocked;
        PanelButton(panel, "BtnNext", "Next", -420, NextAfterWeek);
        return panel;
    }

    /// <summary>A full-screen shade with a title near the top, inactive.</summary>
    private static SceneObject Panel(Transform parent, string name, string title)
    {
        var panel = UiBuilder.Cover(parent, name, Shade);
        // Switched off before the callers add their components, so these are attached to an object
        // that is already inactive.
        panel.SetActive(false);
        UiBuilder.Text(panel.Transform, "Title", new Vector2(0, 520), new Vector2(1000, 160), 84, title);
        return panel;
    }

    private static Text Body(Transform panel, string name, float y) =>
        UiBuilder.Text(panel, name, new Vector2(0, y), new Vector2(1000, 420), 40);

    private static TimeCountDown Countdown(Transform panel)
    {
        // The counter goes on the same object as the text, which is why GetComponent finds it on
        // the next line. The font then grows from Body's 40 to 160.
        var countdown = Body(panel, "Countdown", 220).SceneObject.AddComponent<TimeCountDown>();
        countdown.text = countdown.GetComponent<Text>();
        countdown.text!.FontSize = 160;
        return countdown;
    }

    /// <summary>
    /// Places a wide button in the panel's middle column, with y as its only free coordinate, and
    /// returns the object so that the caller can keep or hide it.
    /// </summary>
    private static SceneObject PanelButton(SceneObject panel, string name, string label, float y, Action onClick)
    {
        var button = UiBuilder.Button(panel.Transform, name, new Vector2(0, y), Wide, label);
        button.OnClick.AddListener(onClick);
        return button.SceneObject;
    }

    /// <summary>The adverts still needed, at the button's right end.</summary>
    private static Text AdsLeft(Transform button) =>
        UiBuilder.Text(button, "AdsLeft", new Vector2(-20, 0), new Vector2(120, 100), 44, alignment: TextAnchor.MiddleRight,
            anchor: new Vector2(1, 0.5f));

    /// <summary>The booster the next try takes by itself, as a button over the screen that starts it.</summary>
    private static void BoostNotice(SceneObject panel, string name, string label, Action onClick) =>
        PanelButton(panel, name, label, 200, onClick).SetActive(false);

    /// <summary>
    /// Looks the controller up when the offer is skipped, not when the panel is built, because
    /// GameScene makes the interface before the controller. Without a controller it does nothing.
    /// </summary>
    private static void GameOver() => GameController.THIS?.gameOver();

    /// <summary>
    /// Looked up at the press for the same reason; the week panel's own component takes no part in
    /// this button.
    /// </summary>
    private static void NextAfterWeek() => GameController.THIS?.OnBtnClearWeekClick();
}
