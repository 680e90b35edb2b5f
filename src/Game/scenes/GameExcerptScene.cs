/*
 * Builds the excerpt scene by extending the shared falling-note scene with a time bar, a loading
 * spinner and a result panel. One medley object is handed to the controller, the play interface
 * and the time bar, so all three work from the same excerpts. The spinner and result panel start
 * hidden and are passed to the controller, while the time bar gets no link to it here.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Excerpt;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// "GameExcerpt": the falling-note scene with the excerpt controller and interface, the excerpt's time bar, the
/// spinner shown while the next excerpt loads and the win panel after the last one.
/// </summary>
public static class GameExcerptScene
{
    public const string Name = SceneController.SCENE_GAME_EXCERPT;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var medley = MashupCollection.Package;
        // BuildPlay stores the interface it makes in controller.gameUI, so naming ExcerptGameUI
        // here is what makes the cast below hold.
        var controller = GameScene.BuildPlay<ExcerptGameController, ExcerptGameUI, Play.HealthBar>();
        controller.mashupCollection = medley;
        ((ExcerptGameUI)controller.gameUI!).mashupCollection = medley;

        var canvas = UiBuilder.Canvas("ExcerptCanvas", 20);
        TimeBar(canvas.Transform, medley);
        controller.loadingCircle = Spinner(canvas.Transform);
        controller.excerptGameResult = ResultPanel(canvas.Transform);
    }

    private static void TimeBar(Transform canvas, MashupCollection medley)
    {
        var top = new Vector2(0.5f, 1f);
        // Anchored to the top edge but pivoted at its centre, so the bar's middle lies 300 below
        // the top of the canvas, whatever the canvas height.
        var bar = UiBuilder.Box(canvas, "ExcerptTimeBar", new Vector2(0, -300), new Vector2(800, 28), color: UiBuilder.Shade, anchor: top, pivot: UiBuilder.Centre);
        var fill = SceneObject.CreateUI("Fill", bar.Transform);
        fill.RectTransform!.Stretch();
        var fillImage = fill.AddComponent<Image>();
        fillImage.Color = Color.FromBytes(72, 220, 160);
        fillImage.RaycastTarget = false;
        var slider = bar.AddComponent<Slider>();
        // Display only: the slider shows progress through its fill and takes no input from the
        // player.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        var timeBar = bar.AddComponent<ExcerptMusicTimeBar>();
        timeBar.mashupCollection = medley;
        timeBar.slider = slider;
        // The bar ends at x -400 and 400. Labels 100 wide centred on -450 and 450 therefore start
        // right at its ends without covering it.
        timeBar.txtTime = UiBuilder.Text(bar.Transform, "Time", new Vector2(-450, 0), new Vector2(100, 50), 32, color: UiBuilder.PaleInk);
        timeBar.txtRemainTime = UiBuilder.Text(bar.Transform, "RemainTime", new Vector2(450, 0), new Vector2(100, 50), 32, color: UiBuilder.PaleInk);
    }

    private static SceneObject Spinner(Transform canvas)
    {
        var spinner = UiBuilder.Rect(canvas, "LoadingCircle", Vector2.Zero, new Vector2(120, 120));
        var image = spinner.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>("sprites/ui/icon-star");
        image.RaycastTarget = false;
        spinner.AddComponent<LoadingCircle>();
        // Hidden until it is switched on through the controller's loadingCircle.
        spinner.SetActive(false);
        return spinner;
    }

    private static ExcerptGameResult ResultPanel(Transform canvas)
    {
        var (cover, card) = UiBuilder.Dialog(canvas, "ExcerptResult", 700);
        // Must precede the buttons, whose handlers are its methods; the cover holding it is hidden
        // once everything is wired.
        var panel = cover.AddComponent<ExcerptGameResult>();
        panel.txtGameResult = UiBuilder.Text(card.Transform, "GameResult", new Vector2(0, 200), new Vector2(780, 160), 84, color: UiBuilder.PaleInk);
        panel.btnReplay = UiBuilder.Button(card.Transform, "Replay", new Vector2(0, -40), new Vector2(460, 130), "Replay", panel.OnClickBtnReplay, fontSize: 48).SceneObject;
        panel.btnHome = UiBuilder.Button(card.Transform, "Home", new Vector2(0, -210), new Vector2(460, 130), "Home", panel.OnClickBtnHome, fontSize: 48).SceneObject;
        cover.SetActive(false);
        return panel;
    }
}
