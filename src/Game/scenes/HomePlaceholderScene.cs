using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Scenes;

/// <summary>"Home" until the home screen is built: the game's name and a Play button.</summary>
public static class HomePlaceholderScene
{
    public const string Name = "Home";

    private static readonly Color Background = Color.FromBytes(24, 20, 48);
    private static readonly Color Accent = Color.FromBytes(255, 196, 64);
    private static readonly Color Ink = Color.FromBytes(32, 24, 16);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Background;

        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();

        var title = SceneObject.CreateUI("Title", canvas.Transform);
        title.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, 260), new Vector2(1000, 220));
        var titleText = title.AddComponent<Text>();
        titleText.Value = "Quorvane";
        titleText.FontSize = 140;
        titleText.Alignment = TextAnchor.MiddleCenter;
        titleText.RaycastTarget = false;

        var play = SceneObject.CreateUI("Play", canvas.Transform);
        play.RectTransform!.Place(Centre, Centre, Centre, new Vector2(0, -240), new Vector2(480, 150));
        play.AddComponent<Image>().Color = Accent;
        play.AddComponent<Button>().OnClick.AddListener(() => Log.Info("Home: play clicked"));

        var label = SceneObject.CreateUI("Label", play.Transform);
        label.RectTransform!.Stretch();
        var labelText = label.AddComponent<Text>();
        labelText.Value = "Play";
        labelText.FontSize = 72;
        labelText.Color = Ink;
        labelText.Alignment = TextAnchor.MiddleCenter;
        labelText.RaycastTarget = false;
    }

    private static Vector2 Centre => new(0.5f, 0.5f);
}
