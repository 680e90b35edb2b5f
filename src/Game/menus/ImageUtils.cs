using System.Collections;
using System.Numerics;
using Quorvane.Core;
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

    /// <summary>
    /// Fetches a picture (a web address, or a file of the data folder) into the raw image, its preferred height fitted
    /// to its width; then the completion callback, or on any failure the failure callback. The loading overlay,
    /// when asked for, is hidden again either way.
    /// </summary>
    public static IEnumerator LoadImageRoutine(RawImage rawImage, string imagePath, Action? completeCb, Action? failCb, bool showLoading)
    {
        var isWeb = imagePath.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || imagePath.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
        var request = isWeb ? WebRequest.Get(imagePath, WebAnswerKind.Picture).Send() : null;
        if (showLoading)
            AlphaLoading.Instance.StartLoading(0.5f);
        if (request is not null)
            yield return request;
        if (showLoading)
            AlphaLoading.Instance.EndLoading(0.5f);
        var loaded = request is null ? ImageDownloader.loadImage(rawImage, imagePath) : Show(rawImage, ImageDownloader.PictureOf(request, imagePath));
        if (!loaded)
        {
            failCb?.Invoke();
            yield break;
        }
        if (rawImage.Texture is { Width: > 0 } texture && rawImage.GetComponent<LayoutElement>() is { } layout)
            layout.PreferredHeight = rawImage.RectTransform.Rect.Width / texture.Width * texture.Height;
        completeCb?.Invoke();
    }

    private static bool Show(RawImage rawImage, Texture? texture)
    {
        if (texture is null)
            return false;
        rawImage.Texture = texture;
        return true;
    }
}
