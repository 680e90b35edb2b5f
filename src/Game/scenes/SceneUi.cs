/*
 * Offers building blocks for interface objects made in code, each call creating an object, placing
 * it and returning it for further wiring. Most pieces are placed from the parent's centre, while
 * Panel takes its anchor from the caller and Cover stretches over the whole parent. Dialog
 * combines those two, and ScrollColumn assembles a view whose content sizes itself. Nothing is
 * kept between calls apart from the shared constants.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Scenes;

/// <summary>The small interface pieces the mode scenes put together: panels, texts and buttons with their action.</summary>
internal static class SceneUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Color Ink = Color.FromBytes(240, 236, 255);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.7f);

    public static SceneObject Canvas(string name, int sortingOrder)
    {
        var canvas = SceneObject.CreateUI(name);
        canvas.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return canvas;
    }

    public static SceneObject Panel(Transform parent, string name, Color colour, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var panel = SceneObject.CreateUI(name, parent);
        // Using one anchor for both corners keeps the size fixed whatever the parent's size, and
        // the position is then the offset of the panel's centre from that anchor.
        panel.RectTransform!.Place(anchor, anchor, Centre, position, size);
        panel.AddComponent<Image>().Color = colour;
        return panel;
    }

    /// <summary>A full-screen shade that catches the clicks behind it.</summary>
    public static SceneObject Cover(Transform parent, string name)
    {
        var cover = SceneObject.CreateUI(name, parent);
        cover.RectTransform!.Stretch();
        cover.AddComponent<Image>().Color = Shade;
        return cover;
    }

    public static Text Text(Transform parent, string name, int fontSize, Vector2 position, Vector2 size, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var holder = SceneObject.CreateUI(name, parent);
        holder.RectTransform!.Place(Centre, Centre, Centre, position, size);
        var text = holder.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = Ink;
        // Texts ignore clicks, so one laid over a button or a scroll view does not block it.
        text.RaycastTarget = false;
        return text;
    }

    public static Button Button(Transform parent, string name, string label, Vector2 position, Vector2 size, Action onClick)
    {
        var root = SceneObject.CreateUI(name, parent);
        root.RectTransform!.Place(Centre, Centre, Centre, position, size);
        root.AddComponent<Image>().Sprite = Resources.Load<Sprite>("sprites/ui/button-secondary");
        var button = root.AddComponent<Button>();
        Label.Add(root.Transform, "Label", 48, label);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A masked scroll view whose content, a top-anchored column laid out from the top, grows with what it holds.</summary>
    public static (ScrollRect Scroll, SceneObject Content) ScrollColumn(Transform parent, Vector2 position, Vector2 size, bool horizontal, float spacing)
    {
        var view = SceneObject.CreateUI("Scroll", parent);
        view.RectTransform!.Place(Centre, Centre, Centre, position, size);
        // The mask cuts off whatever part of the content reaches beyond the view.
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = horizontal;
        scroll.MovementType = MovementType.Clamped;
        var top = new Vector2(0.5f, 1f);
        var content = SceneObject.CreateUI("Content", view.Transform);
        // The height starts at zero because the fitter below sets it. Anchor and pivot are both at
        // the top, so the column grows downwards and its first item stays at the upper edge.
        content.RectTransform!.Place(top, top, top, Vector2.Zero, new Vector2(size.X, 0));
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.ChildAlignment = TextAnchor.UpperCenter;
        // The padding is 40 above and 40 below. Three items 100 high with a spacing of 20 give 40
        // + 300 + 40 + 40 = 420 units of content.
        column.Padding = new RectOffset(0, 0, 40, 40);
        var fitter = content.AddComponent<ContentSizeFitter>();
        // Without horizontal scrolling the content keeps the view's width; with it, the width
        // follows the children, so wide ones can be scrolled sideways.
        fitter.HorizontalFit = horizontal ? FitMode.PreferredSize : FitMode.Unconstrained;
        fitter.VerticalFit = FitMode.PreferredSize;
        scroll.Content = content.RectTransform;
        return (scroll, content);
    }

    /// <summary>A hidden-behind shade with a card in its middle, for the panels that open over a screen.</summary>
    public static (SceneObject Cover, SceneObject Card) Dialog(Transform parent, string name, float height)
    {
        // Both objects are returned active. The card is a child of the cover, so deactivating the
        // cover closes the whole dialog.
        var cover = Cover(parent, name);
        var card = Panel(cover.Transform, "Card", Color.FromBytes(52, 44, 96), Centre, Vector2.Zero, new Vector2(860, height));
        return (cover, card);
    }
}
