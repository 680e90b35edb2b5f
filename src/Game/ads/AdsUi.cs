using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>The small pieces the banner and popup templates are made of.</summary>
internal static class AdsUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>A root with its own canvas, above the screen and below the loading covers and advert panels.</summary>
    public static SceneObject Root(string name, int sortingOrder)
    {
        var root = SceneObject.CreateUI(name);
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    public static SceneObject Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string sprite = "sprites/ui/panel")
    {
        var box = SceneObject.CreateUI(name, parent);
        box.RectTransform!.Place(anchor, anchor, anchor, position, size);
        box.AddComponent<Image>().Sprite = Resources.Load<Sprite>(sprite);
        return box;
    }

    /// <summary>A remote picture filling its place; hidden by its loader when the download fails.</summary>
    public static ImageLoader Picture(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var picture = SceneObject.CreateUI(name, parent);
        picture.RectTransform!.Place(anchor, anchor, anchor, position, size);
        var image = picture.AddComponent<RawImage>();
        image.RaycastTarget = false;
        var loader = picture.AddComponent<ImageLoader>();
        loader.rawImage = image;
        return loader;
    }

    public static Text Words(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, int fontSize)
    {
        var holder = SceneObject.CreateUI(name, parent);
        holder.RectTransform!.Place(anchor, anchor, anchor, position, size);
        return Label.Add(holder.Transform, "Text", fontSize);
    }

    /// <summary>A button with a label child; the label's text is the button's caption.</summary>
    public static Button Action(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string sprite, string caption = "")
    {
        var box = Box(name, parent, anchor, position, size, sprite);
        Label.Add(box.Transform, "Label", 44, caption);
        return box.AddComponent<Button>();
    }

    public static Text Caption(Button button) => button.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
}
