/*
 * Fills a RawImage from a URL: LoadFromUrl takes the file storage, then starts a routine that
 * reads the cache file if it exists and downloads otherwise. Both routes end in Show, and a cache
 * file that cannot be read or decoded leads back to the download. Downloaded bytes are saved only
 * after they have decoded as a picture.
 */
using System.Collections;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Core;

/// <summary>
/// Shows a remote picture in its image, optionally through a cache file of the file storage. A failed download,
/// an error status or a body that is not a picture hides the object and is never cached.
/// </summary>
public class ImageLoader : Component
{
    public RawImage? rawImage;
    public IFileStorage? fileStorage;

    public void LoadFromUrl(string? url, string cachePath)
    {
        fileStorage = StorageServices.Instance.GetFileStorage();
        if (string.IsNullOrEmpty(url))
        {
            SceneObject.SetActive(false);
            return;
        }
        StartRoutine(fileStorage.Exists(cachePath) ? LoadFromLocal(url, cachePath) : DownloadAndShow(url, cachePath));
    }

    /// <summary>
    /// The empty cache path makes DownloadAndShow skip the save.
    /// </summary>
    public void LoadFromUrlWithoutCache(string url) => StartRoutine(DownloadAndShow(url, ""));

    public void SetBackgroundColor(Color color)
    {
        if (rawImage is not null)
            rawImage.Color = color;
    }

    private IEnumerator LoadFromLocal(string url, string cachePath)
    {
        Log.Info("LOAD FROM LOCAL: " + cachePath);
        var storage = fileStorage!;
        var texture = ReadCache(storage, cachePath);
        if (texture is null)
        {
            // A damaged cache file is dropped and the picture fetched again.
            storage.Delete(cachePath);
            yield return DownloadAndShow(url, cachePath);
            yield break;
        }
        Show(texture);
        yield return true;
    }

    private IEnumerator DownloadAndShow(string url, string cachePath)
    {
        var request = BackendLimits.Get(url, WebAnswerKind.Picture).Send();
        yield return request;
        if (ImageDownloader.PictureOf(request, url) is not { } texture)
        {
            SceneObject.SetActive(false);
            yield break;
        }

        Log.Info("Download " + url + " succes");
        Show(texture);
        if (cachePath != "")
            (fileStorage ?? StorageServices.Instance.GetFileStorage()).Save(cachePath, request.Bytes);
    }

    private void Show(Texture texture)
    {
        // An earlier failed load may have hidden the object, so a later success has to bring it
        // back.
        SceneObject.SetActive(true);
        if (rawImage is not null)
            rawImage.Texture = texture;
    }

    /// <summary>
    /// Null stands for both a failed read and bytes that do not decode, and LoadFromLocal answers
    /// either by downloading again; other exception types still propagate.
    /// </summary>
    private static Texture? ReadCache(IFileStorage storage, string cachePath)
    {
        byte[] bytes;
        try
        {
            bytes = storage.LoadBytes(cachePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or UnsafePathException)
        {
            Log.Info(exception.Message);
            return null;
        }
        // The cache holds the bytes as they were received, not the PNG form, so they are converted
        // again on each read.
        return PictureCodec.Current.EncodePng(bytes) is { } png ? Texture.FromBytes(cachePath, png) : null;
    }
}
