using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Ui;

/// <summary>
/// Builds the interface objects every screen is put together from. Placed pieces take a position in canvas units from
/// their anchor on the parent (the centre unless told, y up) and pivot on that anchor unless told; the menu panels'
/// pieces (<see cref="Area"/> and the ones built on it) are laid out from the parent's top left, y down.
/// </summary>
public static class UiBuilder
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    public static readonly Color Ink = Color.FromBytes(32, 24, 16);
    public static readonly Color PaleInk = Color.FromBytes(240, 236, 255);
    public static readonly Color Accent = Color.FromBytes(255, 196, 64);
    public static readonly Color Panel = Color.FromBytes(40, 34, 72);
    public static readonly Color Field = Color.FromBytes(240, 236, 250);
    public static readonly Color Background = Color.FromBytes(24, 20, 48);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.7f);

    private const string PrimarySprite = "sprites/ui/button-primary";
    private const string SecondarySprite = "sprites/ui/button-secondary";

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

    /// <summary>A root with its own canvas, drawn in <paramref name="sortingOrder"/> among the others.</summary>
    public static SceneObject Canvas(string name, int sortingOrder)
    {
        var canvas = SceneObject.CreateUI(name);
        canvas.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return canvas;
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

    /// <summary>A UI object at <paramref name="position"/> from its anchor on the parent.</summary>
    public static SceneObject Rect(Transform? parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null, Vector2? pivot = null)
    {
        var obj = SceneObject.CreateUI(name, parent);
        var at = anchor ?? Centre;
        obj.RectTransform!.Place(at, at, pivot ?? at, position, size);
        return obj;
    }

    /// <summary>A UI object whose top left corner is at (x, y) below and right of the parent's top left; a zero size stretches it.</summary>
    public static SceneObject Area(Transform parent, string name, float x, float y, float width, float height)
    {
        if (width > 0f && height > 0f)
            return Rect(parent, name, new Vector2(x, -y), new Vector2(width, height), TopLeft);
        var obj = SceneObject.CreateUI(name, parent);
        obj.RectTransform!.Stretch();
        return obj;
    }

    /// <summary>A full-screen shade that catches the clicks behind it.</summary>
    public static SceneObject Cover(Transform parent, string name, Color? color = null)
    {
        var cover = SceneObject.CreateUI(name, parent);
        cover.RectTransform!.Stretch();
        cover.AddComponent<Image>().Color = color ?? Shade;
        return cover;
    }

    /// <summary>A placed image, white unless coloured.</summary>
    public static SceneObject Box(Transform? parent, string name, Vector2 position, Vector2 size, string? sprite = null, Color? color = null,
        Vector2? anchor = null, Vector2? pivot = null)
    {
        var box = Rect(parent, name, position, size, anchor, pivot);
        Paint(box, color ?? Color.White, sprite);
        return box;
    }

    public static Image Fill(Transform parent, string name, float x, float y, float width, float height, Color color, string? sprite = null) =>
        Paint(Area(parent, name, x, y, width, height), color, sprite);

    /// <summary>A remote picture filling its place; hidden by its loader when the download fails.</summary>
    public static ImageLoader Picture(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor)
    {
        var picture = Rect(parent, name, position, size, anchor);
        var image = picture.AddComponent<RawImage>();
        image.RaycastTarget = false;
        var loader = picture.AddComponent<ImageLoader>();
        loader.rawImage = image;
        return loader;
    }

    /// <summary>A placed text that lets clicks through, white unless coloured.</summary>
    public static Text Text(Transform parent, string name, Vector2 position, Vector2 size, int fontSize, string value = "",
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, Vector2? anchor = null) =>
        Write(Rect(parent, name, position, size, anchor), fontSize, value, alignment, color);

    public static Text Words(Transform parent, string name, float x, float y, float width, float height, int fontSize, string value,
        TextAnchor alignment = TextAnchor.MiddleLeft) =>
        Write(Area(parent, name, x, y, width, height), fontSize, value, alignment, null);

    /// <summary>A placed holder with a text named "Text" filling it.</summary>
    public static Text Framed(Transform parent, string name, Vector2 position, Vector2 size, int fontSize, Vector2 anchor) =>
        Label.Add(Rect(parent, name, position, size, anchor).Transform, "Text", fontSize);

    /// <summary>A sprite button with a centred label named "Label".</summary>
    public static Button Button(Transform parent, string name, Vector2 position, Vector2 size, string label, Action? onClick = null,
        string sprite = SecondarySprite, int fontSize = 56, Color? ink = null, Vector2? anchor = null, Vector2? pivot = null)
    {
        var box = Box(parent, name, position, size, sprite, anchor: anchor, pivot: pivot);
        return Clickable(box, label, fontSize, ink ?? Color.White, onClick);
    }

    /// <summary>A menu screen's button: the primary sprite unless told, dark ink, and the click sound.</summary>
    public static Button MenuButton(Transform parent, string name, Vector2 centre, Vector2 size, string label, Action? onClick,
        string sprite = PrimarySprite)
    {
        var button = Button(parent, name, centre, size, label, onClick, sprite, ink: Ink);
        button.SceneObject.AddComponent<ButtonController>();
        return button;
    }

    /// <summary>A coloured button whose label fits it: at most 56, under half its height, and short enough for its width.</summary>
    public static Button Press(Transform parent, string name, float x, float y, float width, float height, string label, Action onClick,
        Color? color = null)
    {
        var size = Math.Min(56f, Math.Min(height * 0.45f, label.Length == 0 ? 56f : 1.7f * width / label.Length));
        return Clickable(Fill(parent, name, x, y, width, height, color ?? Accent).SceneObject, label, (int)size, Ink, onClick);
    }

    public static Text Caption(Button button) => button.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;

    /// <summary>A one-line text field with its text and a placeholder shown while it is empty.</summary>
    public static InputField TextField(Transform parent, string name, float x, float y, float width, float height, int fontSize, string placeholder)
    {
        var box = Fill(parent, name, x, y, width, height, Field);
        var field = box.SceneObject.AddComponent<InputField>();
        field.TextComponent = Words(box.Transform, "Text", 30, 0, width - 60, height, fontSize, "");
        field.TextComponent.Color = Ink;
        field.Placeholder = Words(box.Transform, "Placeholder", 30, 0, width - 60, height, fontSize, placeholder);
        field.Placeholder.Color = Color.FromBytes(140, 130, 160);
        return field;
    }

    /// <summary>A full-screen shade that takes the clicks behind a panel, with the panel on it; hidden.</summary>
    public static SceneObject Popup(Transform parent, string name, Vector2 size)
    {
        var shade = Cover(parent, name);
        Box(shade.Transform, "Panel", Vector2.Zero, size, "sprites/ui/panel");
        shade.SetActive(false);
        return shade;
    }

    /// <summary>A shade with a card in its middle, for the panels that open over a screen.</summary>
    public static (SceneObject Cover, SceneObject Card) Dialog(Transform parent, string name, float height)
    {
        var cover = Cover(parent, name);
        var card = Box(cover.Transform, "Card", Vector2.Zero, new Vector2(860, height), color: Color.FromBytes(52, 44, 96));
        return (cover, card);
    }

    /// <summary>A masked scroll view whose content, a top-anchored column laid out from the top, grows with what it holds.</summary>
    public static (ScrollRect Scroll, SceneObject Content) ScrollColumn(Transform parent, Vector2 position, Vector2 size, bool horizontal, float spacing)
    {
        var view = Rect(parent, "Scroll", position, size);
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = horizontal;
        scroll.MovementType = MovementType.Clamped;
        var content = Rect(view.Transform, "Content", Vector2.Zero, new Vector2(size.X, 0), Top);
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.Padding = new RectOffset(0, 0, 40, 40);
        var fitter = content.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = horizontal ? FitMode.PreferredSize : FitMode.Unconstrained;
        fitter.VerticalFit = FitMode.PreferredSize;
        scroll.Content = content.RectTransform;
        return (scroll, content);
    }

    private static Image Paint(SceneObject obj, Color color, string? sprite)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        if (sprite is not null)
            image.Sprite = Resources.Load<Sprite>(sprite);
        return image;
    }

    private static Text Write(SceneObject obj, int fontSize, string value, TextAnchor alignment, Color? color)
    {
        var text = obj.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Value = value;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        if (color is { } ink)
            text.Color = ink;
        return text;
    }

    private static Button Clickable(SceneObject box, string label, int fontSize, Color ink, Action? onClick)
    {
        var button = box.AddComponent<Button>();
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
        Label.Add(box.Transform, "Label", fontSize, label).Color = ink;
        return button;
    }

    private static void ExitPopup(Transform canvas)
    {
        var popup = Popup(canvas, "ExitPopup", new Vector2(860, 520));
        var panel = popup.Transform.Find("Panel")!;
        Text(panel, "Message", new Vector2(0, 110), new Vector2(760, 160), 60, "Quit the game?").Color = Ink;
        var yes = MenuButton(panel, "Yes", new Vector2(-190, -110), new Vector2(320, 140), "Yes", null);
        var no = MenuButton(panel, "No", new Vector2(190, -110), new Vector2(320, 140), "No", null, SecondarySprite);
        AddWired<ExitGamePopup>(SceneObject.CreateUI("ExitGame", canvas), exit =>
        {
            exit.gShow = popup;
            exit.btnYes = yes;
            exit.btnNo = no;
        });
    }
}
