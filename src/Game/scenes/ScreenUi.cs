using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>The pieces the menu screens are put together from; positions are canvas units from the centre, y up.</summary>
internal static class ScreenUi
{
    public static readonly Color Background = Color.FromBytes(24, 20, 48);
    public static readonly Color Ink = MenuUi.Ink;
    public static readonly Color PanelShade = MenuUi.Panel;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A camera, the scene's game state and a canvas; gives the canvas.</summary>
    public static Transform Screen()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Background;
        SceneGameState.Add();
        var canvas = SceneObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        return canvas.Transform;
    }

    /// <summary>Puts the quit confirmation the Back key opens and the toast holder above everything else of the screen.</summary>
    public static void Finish(Transform canvas)
    {
        ExitPopup(canvas);
        SceneObject.CreateUI("Toasts", canvas).AddComponent<ToastHolder>();
    }

    /// <summary>Adds a component whose creation step reads fields, set first by <paramref name="wire"/>.</summary>
    public static T AddWired<T>(SceneObject obj, Action<T> wire)
        where T : Component, new()
    {
        var active = obj.ActiveSelf;
        obj.SetActive(false);
        var component = obj.AddComponent<T>();
        wire(component);
        obj.SetActive(active);
        return component;
    }

    public static SceneObject Box(Transform? parent, string name, Vector2 centre, Vector2 size, string? sprite = null, Color? color = null)
    {
        var box = SceneObject.CreateUI(name, parent);
        box.RectTransform!.Place(Centre, Centre, Centre, centre, size);
        var image = box.AddComponent<Image>();
        if (sprite is not null)
            image.Sprite = Resources.Load<Sprite>(sprite);
        image.Color = color ?? Color.White;
        return box;
    }

    /// <summary>A full-screen shade that takes the clicks behind a panel, with the panel on it; hidden.</summary>
    public static SceneObject Popup(Transform parent, string name, Vector2 size)
    {
        var shade = SceneObject.CreateUI(name, parent);
        shade.RectTransform!.Stretch();
        shade.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.7f);
        Box(shade.Transform, "Panel", Vector2.Zero, size, "sprites/ui/panel");
        shade.SetActive(false);
        return shade;
    }

    public static Button Button(Transform parent, string name, Vector2 centre, Vector2 size, string label, Action? onClick,
        string sprite = "sprites/ui/button-primary")
    {
        var box = Box(parent, name, centre, size, sprite);
        var button = box.AddComponent<Button>();
        box.AddComponent<ButtonController>();
        if (onClick is not null)
            button.OnClick.AddListener(() => onClick());
        Label.Add(box.Transform, "Label", 56, label).Color = Ink;
        return button;
    }

    public static Text Caption(Transform parent, string name, Vector2 centre, Vector2 size, int fontSize, string value)
    {
        var text = Label.Add(parent, name, fontSize, value);
        text.SceneObject.RectTransform!.Place(Centre, Centre, Centre, centre, size);
        return text;
    }

    private static void ExitPopup(Transform canvas)
    {
        var popup = Popup(canvas, "ExitPopup", new Vector2(860, 520));
        var panel = popup.Transform.Find("Panel")!;
        Caption(panel, "Message", new Vector2(0, 110), new Vector2(760, 160), 60, "Quit the game?").Color = Ink;
        var yes = Button(panel, "Yes", new Vector2(-190, -110), new Vector2(320, 140), "Yes", null);
        var no = Button(panel, "No", new Vector2(190, -110), new Vector2(320, 140), "No", null, "sprites/ui/button-secondary");
        AddWired<ExitGamePopup>(SceneObject.CreateUI("ExitGame", canvas), exit =>
        {
            exit.gShow = popup;
            exit.btnYes = yes;
            exit.btnNo = no;
        });
    }
}
