using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Challenge;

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
        var controller = GameScene.BuildPlay<ChallengeGameController>();

        var canvas = SceneUi.Canvas("ChallengeCanvas", 20);
        var live = SceneObject.CreateUI("ChallengeLive", canvas.Transform).AddComponent<ChallengeGameLiveUpdate>();
        live.txtChallengeGameInformation = SceneUi.Text(live.Transform, "Information", 36, new Vector2(0, 620), new Vector2(1000, 200));
        controller.challengeBrokenGameResult = BrokenPanel(canvas.Transform);
        controller.challengeGameResult = ResultPanel(canvas.Transform);

        var roadMapCanvas = SceneUi.Canvas("RoadMapCanvas", 30);
        var roadMap = ChallengeRoadMapPanel.Build(roadMapCanvas.Transform);
        controller.challengeBrokenGameResult.challengeController = roadMap;
        controller.challengeGameResult.challengeController = roadMap;
    }

    private static ChallengeBrokenGameResult BrokenPanel(Transform canvas)
    {
        var (cover, card) = SceneUi.Dialog(canvas, "ChallengeBroken", 900);
        var panel = cover.AddComponent<ChallengeBrokenGameResult>();
        SceneUi.Text(card.Transform, "Title", 60, new Vector2(0, 340), new Vector2(780, 120)).Value = "<color=#FF0000>FAILED</color>";
        panel.txtContent = SceneUi.Text(card.Transform, "Content", 40, new Vector2(0, 80), new Vector2(780, 360));
        SceneUi.Button(card.Transform, "Replay", "Replay", new Vector2(0, -170), new Vector2(460, 130), panel.OnClickBtnReplay);
        panel.btnUnlockWithAds = SceneUi.Button(card.Transform, "UnlockWithAds", "Get over (advert)", new Vector2(0, -330), new Vector2(620, 130),
            panel.OnUnlockByAdsButtonClicked);
        cover.SetActive(false);
        return panel;
    }

    private static ChallengeGameResult ResultPanel(Transform canvas)
    {
        var (cover, card) = SceneUi.Dialog(canvas, "ChallengeResult", 1000);
        var panel = cover.AddComponent<ChallengeGameResult>();
        panel.txtGameResult = SceneUi.Text(card.Transform, "GameResult", 72, new Vector2(0, 390), new Vector2(780, 120));
        panel.txtResult = SceneUi.Text(card.Transform, "Result", 40, new Vector2(0, 130), new Vector2(780, 360));
        panel.btnNext = SceneUi.Button(card.Transform, "Next", "Next", new Vector2(0, -130), new Vector2(460, 120), panel.OnClickBtnNext).SceneObject;
        panel.btnReplay = SceneUi.Button(card.Transform, "Replay", "Replay", new Vector2(0, -130), new Vector2(460, 120), panel.OnClickBtnReplay).SceneObject;
        panel.btnUnlockAndNext = SceneUi.Button(card.Transform, "UnlockAndNext", "Get over (advert)", new Vector2(0, -270), new Vector2(620, 120),
            panel.OnClickBtnUnlockAndNext).SceneObject;
        panel.btnHome = SceneUi.Button(card.Transform, "Home", "Road map", new Vector2(0, -410), new Vector2(460, 120), panel.OnClickBtnHome).SceneObject;
        cover.SetActive(false);
        return panel;
    }
}
