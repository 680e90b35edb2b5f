using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>"Challenge": the road map of challenge goals.</summary>
public static class ChallengeScene
{
    public const string Name = SceneController.SCENE_CHALLENGE;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().BackgroundColor = Color.FromBytes(24, 20, 48);
        SceneGameState.Add();
        var canvas = UiBuilder.Canvas("Canvas", 0);
        var roadMap = ChallengeRoadMapPanel.Build(canvas.Transform);
        var toasts = SceneObject.CreateUI("Toasts", canvas.Transform);
        toasts.RectTransform!.Stretch();
        toasts.AddComponent<ToastHolder>();
        roadMap.SceneObject.SetActive(true);
    }
}
