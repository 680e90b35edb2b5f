using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Image helpers of the interface.</summary>
public static class ImageUtils
{
    /// <summary>Keeps the image's width and gives it the height of its sprite's proportions.</summary>
    public static void FitHeightToSprite(Image image)
    {
        if (image.Sprite is not { } sprite || image.RectTransform is not { } rect)
            return;
        var (width, height) = (sprite.Rect.Width, sprite.Rect.Height);
        if (height == 0 || width / height == 0)
            return;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, rect.SizeDelta.X * height / width);
    }
}
