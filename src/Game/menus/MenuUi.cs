using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Small builders of interface objects for the menu panels: boxes, labels and buttons placed from the parent's top left.</summary>
public static class MenuUi
{
    public static readonly Vector2 TopLeft = new(0f, 1f);

    public static readonly Color Ink = Color.FromBytes(32, 24, 16);
    public static readonly Color Accent = Color.FromBytes(255, 196, 64);
    public static readonly Color Panel = Color.FromBytes(40, 34, 72);
    public static readonly Color Field = Color.FromBytes(240, 236, 250);

    /// <summary>A UI object whose top left corner is at (x, y) below and right of the parent's top left; a zero size stretches it.</summary>
    public static SceneObject Box(Transform parent, string name, float x, float y, float width, float height)
    {
        var obj = SceneObject.CreateUI(name, parent);
        if (width <= 0f || height <= 0f)
            obj.RectTransform!.Stretch();
        else
            obj.RectTransform!.Place(TopLeft, TopLeft, TopLeft, new Vector2(x, -y), new Vector2(width, height));
        return obj;
    }

    public static Image Fill(Transform parent, string name, float x, float y, float width, float height, Color color, string? sprite = null)
    {
        var image = Box(parent, name, x, y, width, height).AddComponent<Image>();
        image.Color = color;
        if (sprite is not null)
            image.Sprite = Resources.Load<Sprite>(sprite);
        return image;
    }

    public static Text Words(Transform parent, string name, float x, float y, float width, float height, int fontSize, string value,
        TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var text = Box(parent, name, x, y, width, height).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Value = value;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A coloured button with a centred label named "Label".</summary>
    public static Button Press(Transform parent, string name, float x, float y, float width, float height, string label, Action onClick,
        Color? color = null)
    {
        var image = Fill(parent, name, x, y, width, height, color ?? Accent);
        var button = image.SceneObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        // The label fits the button: at most 56, under half its height, and short enough for its width.
        var size = Math.Min(56f, Math.Min(height * 0.45f, label.Length == 0 ? 56f : 1.7f * width / label.Length));
        Label.Add(image.Transform, "Label", (int)size, label).Color = Ink;
        return button;
    }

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
}
