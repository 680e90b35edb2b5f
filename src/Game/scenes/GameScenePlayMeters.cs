/*
 * Builds the song time bar and the FPS counter on the canvas it is given, and wires each one's
 * texts and slider into the component that drives it. GameSceneHud calls Build with its GameUI,
 * whose listStartGame receives the time bar; the FPS counter stays out of that list.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>The play screen's meters: the song time bar under the health bar and the FPS counter to its left.</summary>
internal static class GameScenePlayMeters
{
    private static readonly Color Track = new(0f, 0f, 0f, 0.45f);
    private static readonly Color Fill = Color.FromBytes(120, 220, 255);

    public static void Build(Transform canvas, GameUI ui)
    {
        var barObject = UiBuilder.Rect(canvas, "MusicTimeBar", new Vector2(0, -300), new Vector2(600, 24), UiBuilder.Top);
        barObject.AddComponent<Image>().Color = Track;
        // Used as a display only: it takes no input, and its value shows as the width of FillRect
        // over the dark track.
        var slider = barObject.AddComponent<Slider>();
        slider.Interactable = false;
        var fill = SceneObject.CreateUI("Fill", barObject.Transform);
        fill.RectTransform!.Stretch();
        var fillImage = fill.AddComponent<Image>();
        fillImage.Color = Fill;
        fillImage.RaycastTarget = false;
        slider.FillRect = fill.RectTransform;
        var bar = barObject.AddComponent<MusicTimeBar>();
        bar.sliderTime = slider;
        // The bar reaches 300 units to either side of its middle. A text 120 wide centred at 370
        // starts at 310, which leaves a gap of 10.
        bar.txtTimeLeft = Text(barObject.Transform, "TimeLeft", new Vector2(370, 0), 32);
        bar.txtTime = Text(barObject.Transform, "Time", new Vector2(-370, 0), 32);
        ui.listStartGame.Add(barObject);

        var fps = UiBuilder.Rect(canvas, "FpsCounter", new Vector2(20, -276), new Vector2(200, 48), UiBuilder.TopLeft);
        var counter = fps.AddComponent<FpsCounter>();
        counter._fpsText = Label.Add(fps.Transform, "Text", 30);
    }

    private static Text Text(Transform parent, string name, Vector2 position, int size) =>
        UiBuilder.Text(parent, name, position, new Vector2(120, 40), size, color: UiBuilder.PaleInk);
}
