/*
 * Builds the play scene's canvas entirely in code and returns its GameUI and HealthBar. Build adds
 * the GameUI to the canvas first, because the pieces made after it take its methods as click
 * handlers and are stored in its fields and lists. The health bar, pause panel, play meters and
 * end panels come from their own builders, which all work under the same canvas transform. Pieces
 * that must wait for an event (countdown, pause panel, both skip buttons) are left inactive here,
 * and the GameUI keeps the reference needed to show them.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// The play scene's screen layer: the information line, the health bar, the countdown, the pause and tutorial-skip
/// buttons, the animation skip button, the panels that close a play and the toast holder.
/// </summary>
internal static class GameSceneHud
{
    /// <summary>
    /// The index is the number on the picture, with 0 for "go", and Build fills listCountDown in
    /// the same order: listCountDown[3] shows "countdown-3". Each entry names both the object and
    /// its sprite, so renaming one means renaming the image too.
    /// </summary>
    private static readonly string[] CountdownImages = { "countdown-go", "countdown-1", "countdown-2", "countdown-3" };

    /// <summary>
    /// Uses the plain GameUI and HealthBar; the generic overload lets a caller put subclasses in
    /// their place while the returned pair keeps the base types.
    /// </summary>
    public static (GameUI Ui, HealthBar Bar) Build() => Build<GameUI, HealthBar>();

    /// <summary>The screen layer with the play interface of type <typeparamref name="TUi"/> and a health bar of type <typeparamref name="TBar"/>.</summary>
    public static (GameUI Ui, HealthBar Bar) Build<TUi, TBar>() where TUi : GameUI, new() where TBar : HealthBar, new()
    {
        var canvasObject = SceneObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = 10;
        var ui = canvasObject.AddComponent<TUi>();

        var info = UiBuilder.Rect(canvasObject.Transform, "Info", new Vector2(0, -40), new Vector2(1040, 140), UiBuilder.Top);
        var infoText = info.AddComponent<Text>();
        infoText.FontSize = 36;
        infoText.Alignment = TextAnchor.UpperCenter;
        infoText.RaycastTarget = false;
        ui.textInfo = infoText;

        var bar = HealthBarObject<TBar>(canvasObject.Transform);
        // listStartGame collects the pieces that belong to running play: this bar, the information
        // line, the pause button and, from GameScenePlayMeters, the song time bar. Build only adds
        // them and leaves them active.
        ui.listStartGame.Add(bar.SceneObject);
        ui.listStartGame.Add(info);

        var countdown = UiBuilder.Rect(canvasObject.Transform, "Countdown", new Vector2(0, 200), new Vector2(400, 400));
        ui.gStartGameCountDown = countdown;
        ui.listCountDown = new SceneObject?[CountdownImages.Length];
        // Each step is stretched over the same 400 by 400 holder, so the pictures share one place
        // and only one should be active at a time. The holder is switched off as well, so showing
        // a step takes activating both.
        for (var k = 0; k < CountdownImages.Length; k++)
        {
            var step = SceneObject.CreateUI(CountdownImages[k], countdown.Transform);
            step.RectTransform!.Stretch();
            var image = step.AddComponent<Image>();
            image.Sprite = GameSceneSprites.Play(CountdownImages[k]);
            image.RaycastTarget = false;
            step.SetActive(false);
            ui.listCountDown[k] = step;
        }
        countdown.SetActive(false);

        ui.gPause = PausePanel(canvasObject.Transform, ui);
        // Anchored to the top right corner with a centred pivot, so the offset is measured to the
        // button's middle: 90 in, less half of 120, leaves 30 units to both edges.
        var pause = UiBuilder.Button(canvasObject.Transform, "Pause", new Vector2(-90, -90), new Vector2(120, 120), "II",
            ui.OnPauseButtonClick, anchor: new Vector2(1, 1), pivot: UiBuilder.Centre);
        ui.listStartGame.Add(pause.SceneObject);

        var skipTutorial = UiBuilder.Button(canvasObject.Transform, "SkipTutorial", new Vector2(150, -90), new Vector2(240, 120), "Skip",
            anchor: new Vector2(0, 1), pivot: UiBuilder.Centre);
        skipTutorial.SceneObject.SetActive(false);
        ui.gButtonSkipTutorial = skipTutorial.SceneObject;

        // The same corner reckoning from the bottom right: 150 less half of 240 leaves 30 units at
        // the side, and 120 less half of 120 leaves 60 below.
        var skip = UiBuilder.Button(canvasObject.Transform, "SkipAnimation", new Vector2(-150, 120), new Vector2(240, 120), "Skip",
            SkipAnimation, anchor: new Vector2(1, 0), pivot: UiBuilder.Centre);
        skip.SceneObject.SetActive(false);
        ui.gButtonSkip = skip.SceneObject;

        GameScenePlayMeters.Build(canvasObject.Transform, ui);
        GameSceneEndPanels.Build(canvasObject.Transform, ui);

        var toasts = SceneObject.CreateUI("Toasts", canvasObject.Transform);
        toasts.RectTransform!.Stretch();
        toasts.AddComponent<ToastHolder>();
        return (ui, bar);
    }

    /// <summary>
    /// Reads GameController.THIS at the click and not while the screen is built, so the controller
    /// may come into being after the HUD. With no controller the click does nothing.
    /// </summary>
    private static void SkipAnimation() => GameController.THIS?.SkipAnimation();

    /// <summary>
    /// The dimming cover is the parent of both buttons, so switching this one object shows or hides
    /// the whole pause screen. It is returned inactive.
    /// </summary>
    private static SceneObject PausePanel(Transform canvas, GameUI ui)
    {
        var panel = UiBuilder.Cover(canvas, "PausePanel", new Color(0f, 0f, 0f, 0.6f));
        UiBuilder.Button(panel.Transform, "Play", new Vector2(0, 120), new Vector2(480, 150), "Play", ui.OnPauseScreenPlayButtonClick);
        UiBuilder.Button(panel.Transform, "Exit", new Vector2(0, -80), new Vector2(480, 150), "Home", ui.OnPauseScreenExitButtonClick);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The player's and the opponent's colours on the health bar, for characters without their own.</summary>
    public static readonly Color PlayerBarColour = Color.FromBytes(72, 220, 160);
    public static readonly Color OpponentBarColour = Color.FromBytes(249, 57, 63);

    /// <summary>
    /// The bar: the player's part under the whole bar, the opponent's part filled from the left over it by the
    /// missing health, and a slider whose handle (the icons' place) sits where the two meet.
    /// </summary>
    private static HealthBar HealthBarObject<TBar>(Transform canvas) where TBar : HealthBar, new()
    {
        var root = UiBuilder.Rect(canvas, "HealthBar", new Vector2(0, -200), new Vector2(800, 60), UiBuilder.Top);
        var bar = root.AddComponent<TBar>();
        bar.myHealthImage = BarPart<Image>(root.Transform, "PlayerPart", PlayerBarColour);
        // Created after the player's part so that it lies over it. A FilledImage is needed here
        // because only this part changes its extent; the player's part stays full width and shows
        // wherever this one ends.
        var fill = BarPart<FilledImage>(root.Transform, "OpponentPart", OpponentBarColour);
        bar.fillImage = fill;
        // One image serves both fields, so a change made through either fillImage or opHealthImage
        // shows on the same part.
        bar.opHealthImage = fill;
        var frame = SceneObject.CreateUI("Frame", root.Transform);
        frame.RectTransform!.Stretch();
        var frameImage = frame.AddComponent<Image>();
        frameImage.Sprite = GameSceneSprites.Play("healthbar-frame");
        frameImage.RaycastTarget = false;

        var sliderObject = SceneObject.CreateUI("IconSlider", root.Transform);
        sliderObject.RectTransform!.Stretch();
        var slider = sliderObject.AddComponent<Slider>();
        slider.Interactable = false;
        // The slider counts from the right while the opponent's fill grows from the left, so
        // health and missing health meet at one point. At 0.75 health the fill covers 0.25 of 800,
        // that is 200 units from the left, and the handle at 0.75 from the right stands at 200
        // too.
        slider.Direction = SliderDirection.RightToLeft;
        var handle = SceneObject.CreateUI("Handle", sliderObject.Transform);
        // With no size of its own the handle is a point, so the icon offsets count from the exact
        // place where the colours meet.
        handle.RectTransform!.SizeDelta = Vector2.Zero;
        slider.HandleRect = handle.RectTransform;
        bar.iconSlider = slider;
        // The opponent's icon goes left and the player's right, matching the sides of their
        // colours. The centres are 100 units apart and the icons 120 wide, so they overlap by 20.
        bar.opIcon = Icon(handle.Transform, "OpponentIcon", -IconGap);
        bar.myIcon = Icon(handle.Transform, "PlayerIcon", IconGap);
        return bar;
    }

    /// <summary>Each icon sits this far to its own side of the handle, in canvas units.</summary>
    private const float IconGap = 50f;

    /// <summary>
    /// Both parts share one sprite and differ by tint; the type parameter lets the caller get a
    /// FilledImage back without a cast.
    /// </summary>
    private static T BarPart<T>(Transform bar, string name, Color colour) where T : Image, new()
    {
        var part = SceneObject.CreateUI(name, bar);
        part.RectTransform!.Stretch();
        var image = part.AddComponent<T>();
        image.Sprite = GameSceneSprites.Play("healthbar-fill");
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }

    private static Image Icon(Transform handle, string name, float x)
    {
        var icon = UiBuilder.Rect(handle, name, new Vector2(x, 0), new Vector2(120, 120));
        var image = icon.AddComponent<Image>();
        image.RaycastTarget = false;
        // Starts disabled because an Image with no sprite would draw as a plain rectangle.
        // Whatever sets the character's sprite must enable the image as well.
        image.Enabled = false;
        return image;
    }
}
