/*
 * Builds the challenge scene on top of the shared falling-note scene: GameScene.BuildPlay makes
 * the stage and returns the controller, and Build then attaches what the mode adds. The broken and
 * result panels go on one canvas and the road map on another. The controller is given the two
 * panels, and both panels are given the same road map. Button presses go to methods of the panel
 * that owns the button.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Challenge;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// "GameChallenge": the play scene with the challenge controller, the live progress line, the broken and result
/// panels and the hidden road map. The challenge handler is made first, so it registers on the bus before the
/// controller and the live line and has stored a win before the result panel reads it.
/// </summary>
public static class GameChallengeScene
{
    public const string Name = SceneController.SCENE_GAME_CHALLENGE;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        new SceneObject("ChallengeEventHandler").AddComponent<ChallengeEventHandler>();
        // With just the controller type named, BuildPlay uses the plain GameUI and HealthBar.
        var controller = GameScene.BuildPlay<ChallengeGameController>();

        var canvas = UiBuilder.Canvas("ChallengeCanvas", 20);
        var live = SceneObject.CreateUI("ChallengeLive", canvas.Transform).AddComponent<ChallengeGameLiveUpdate>();
        live.txtChallengeGameInformation = UiBuilder.Text(live.Transform, "Information", new Vector2(0, 620), new Vector2(1000, 200), 36, color: UiBuilder.PaleInk);
        controller.challengeBrokenGameResult = BrokenPanel(canvas.Transform);
        controller.challengeGameResult = ResultPanel(canvas.Transform);

        var roadMapCanvas = UiBuilder.Canvas("RoadMapCanvas", 30);
        var roadMap = ChallengeRoadMapPanel.Build(roadMapCanvas.Transform);
        // Wired last because the panels and the road map must both exist; the panels are reached
        // through the controller's fields set above.
        controller.challengeBrokenGameResult.challengeController = roadMap;
        controller.challengeGameResult.challengeController = roadMap;
    }

    private static ChallengeBrokenGameResult BrokenPanel(Transform canvas)
    {
        var (cover, card) = UiBuilder.Dialog(canvas, "ChallengeBroken", 900);
        // Added before the buttons, since their click handlers are methods of this component.
        var panel = cover.AddComponent<ChallengeBrokenGameResult>();
        UiBuilder.Text(card.Transform, "Title", new Vector2(0, 340), new Vector2(780, 120), 60, color: UiBuilder.PaleInk).Value = "<color=#FF0000>FAILED</color>";
        panel.txtContent = UiBuilder.Text(card.Transform, "Content", new Vector2(0, 80), new Vector2(780, 360), 40, color: UiBuilder.PaleInk);
        UiBuilder.Button(card.Transform, "Replay", new Vector2(0, -170), new Vector2(460, 130), "Replay", panel.OnClickBtnReplay, fontSize: 48);
        // Kept in a field so the panel can reach it later, unlike Replay, which is wired here and
        // not stored.
        panel.btnUnlockWithAds = UiBuilder.Button(card.Transform, "UnlockWithAds", new Vector2(0, -330), new Vector2(620, 130), "Get over (advert)", panel.OnUnlockByAdsButtonClicked, fontSize: 48);
        cover.SetActive(false);
        return panel;
    }

    private static ChallengeGameResult ResultPanel(Transform canvas)
    {
        var (cover, card) = UiBuilder.Dialog(canvas, "ChallengeResult", 1000);
        var panel = cover.AddComponent<ChallengeGameResult>();
        panel.txtGameResult = UiBuilder.Text(card.Transform, "GameResult", new Vector2(0, 390), new Vector2(780, 120), 72, color: UiBuilder.PaleInk);
        panel.txtResult = UiBuilder.Text(card.Transform, "Result", new Vector2(0, 130), new Vector2(780, 360), 40, color: UiBuilder.PaleInk);
        // Next and Replay occupy the same spot, so just one of them should show at a time. The
        // panel holds both objects to be able to switch them.
        panel.btnNext = UiBuilder.Button(card.Transform, "Next", new Vector2(0, -130), new Vector2(460, 120), "Next", panel.OnClickBtnNext, fontSize: 48).SceneObject;
        panel.btnReplay = UiBuilder.Button(card.Transform, "Replay", new Vector2(0, -130), new Vector2(460, 120), "Replay", panel.OnClickBtnReplay, fontSize: 48).SceneObject;
        // The lower buttons step down by 140; at a height of 120 that leaves a gap of 20 between
        // neighbours.
        panel.btnUnlockAndNext = UiBuilder.Button(card.Transform, "UnlockAndNext", new Vector2(0, -270), new Vector2(620, 120), "Get over (advert)", panel.OnClickBtnUnlockAndNext, fontSize: 48).SceneObject;
        panel.btnHome = UiBuilder.Button(card.Transform, "Home", new Vector2(0, -410), new Vector2(460, 120), "Road map", panel.OnClickBtnHome, fontSize: 48).SceneObject;
        // Hides the finished dialog from its cover, the object that also carries the panel
        // component.
        cover.SetActive(false);
        return panel;
    }
}
