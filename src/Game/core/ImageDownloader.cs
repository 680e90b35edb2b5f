using System.Collections;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Core;

/// <summary>
/// Downloads pictures and small files into the data folder, each request within the web services' time-out
/// (<see cref="BackendLimits"/>), and reads them back. Names are relative to the data folder (a leading "/" is
/// the separator after it); a name that would leave the folder is refused.
/// A download reports through its callback exactly once: true once the file is written, false for anything else
/// (an unknown kind, a refused name, a connection error, an error status, a picture that does not decode).
/// </summary>
public class ImageDownloader : Component
{
    public const string KindImage = "image";
    public const string KindJson = "json";

    public static WebRequestOperation? download(string url, string name, string type, Action<bool> callback)
    {
        Log.Info("Downloading...");
        Log.Info("URL :: " + url);
        return Start(url, name, type, callback);
    }

    /// <summary>The same without a callback; a file already at the name is kept.</summary>
    public static WebRequestOperation? download(string url, string name, string type)
    {
        Log.Info("Downloading...");
        return Start(url, name, type, null);
    }

    /// <summary>Gives the downloaded picture to the callback, or null when the download or the picture fails.</summary>
    public static void LoadImgFromURL(string url, Action<Texture?> callback) =>
        CoroutineRunner.StartSurvivingSceneLoads(LoadTextureFromUrl(url, callback));

    public static bool isFileExist(string name) => TryResolve(name, out _, out var fullPath) && File.Exists(fullPath);

    public static bool loadImage(RawImage rawImage, string path)
    {
        if (ReadPicture(path) is not { } texture)
            return false;
        rawImage.Texture = texture;
        return true;
    }

    public static Sprite? loadSprite(string name) =>
        ReadPicture(name) is { } texture ? Sprite.FromTexture(texture) : null;

    public static string loadText(string name)
    {
        var text = TryResolve(name, out var relative, out _) ? DeviceStorage.DataFolder.ReadAllText(relative) : null;
        if (text is null)
            Log.Info("Cannot read " + name);
        return text ?? "";
    }

    /// <summary>Writes the whole text; false when the name is refused or the write fails.</summary>
    public static bool writeText(string name, string text) =>
        TryResolve(name, out var relative, out _) && DeviceStorage.DataFolder.WriteAllText(relative, text);

    private static WebRequestOperation? Start(string url, string name, string type, Action<bool>? callback)
    {
        if (type is not (KindImage or KindJson))
        {
            Log.Error("Unknown download kind: " + type);
            callback?.Invoke(false);
            return null;
        }
        if (!TryResolve(name, out var relative, out var fullPath))
        {
            callback?.Invoke(false);
            return null;
        }

        var request = BackendLimits.Get(url, type == KindImage ? WebAnswerKind.Picture : WebAnswerKind.Text).Send();
        CoroutineRunner.StartSurvivingSceneLoads(SaveDownloaded(request, relative, fullPath, type, callback));
        return request;
    }

    private static IEnumerator SaveDownloaded(WebRequestOperation request, string relative, string fullPath, string type, Action<bool>? callback)
    {
        yield return request;
        var succeeded = Save(request, relative, fullPath, type, replace: callback is not null);
        callback?.Invoke(succeeded);
    }

    private static bool Save(WebRequestOperation request, string relative, string fullPath, string type, bool replace)
    {
        if (request.Result != WebRequestResult.Success)
        {
            Log.Error(request.Error);
            return false;
        }

        var folder = DeviceStorage.DataFolder;
        var path = folder.Root + "/" + relative;
        if (!replace && File.Exists(fullPath))
        {
            Log.Info("File exists :: " + path);
            return false;
        }

        var bytes = type == KindImage ? PictureCodec.Current.EncodePng(request.Bytes) : request.Bytes;
        if (bytes is null)
        {
            Log.Error("Downloaded file is not a picture: " + path);
            return false;
        }

        Log.Info("Download 100%, save image to disc ...");
        if (!folder.WriteAllBytes(relative, bytes))
            return false;
        Log.Info("Downloaded finish" + path);
        return true;
    }

    private static IEnumerator LoadTextureFromUrl(string url, Action<Texture?> callback)
    {
        var request = BackendLimits.Get(url, WebAnswerKind.Picture).Send();
        yield return request;
        callback(PictureOf(request, url));
    }

    /// <summary>The picture a finished request received, or null (logged) when it failed or is not a picture.</summary>
    internal static Texture? PictureOf(WebRequestOperation request, string url)
    {
        if (request.Result != WebRequestResult.Success)
        {
            Log.Error(request.Error);
            return null;
        }
        return DecodePicture(url, request.Bytes);
    }

    private static Texture? ReadPicture(string name)
    {
        var bytes = TryResolve(name, out var relative, out _) ? DeviceStorage.DataFolder.ReadAllBytes(relative) : null;
        if (bytes is null || bytes.Length == 0)
        {
            Log.Info("Cannot read picture " + name);
            return null;
        }
        return DecodePicture(name, bytes);
    }

    private static Texture? DecodePicture(string name, byte[] bytes)
    {
        var png = PictureCodec.Current.EncodePng(bytes);
        if (png is not null)
            return Texture.FromBytes(name, png);
        Log.Info("Not a picture: " + name);
        return null;
    }

    /// <summary>The name relative to the data folder and its full path; false (logged) for a name that would leave the folder.</summary>
    private static bool TryResolve(string name, out string relative, out string fullPath)
    {
        relative = name.TrimStart('/');
        if (DeviceStorage.DataFolder.TryResolve(relative, out fullPath))
            return true;
        Log.Warning("Refused file name: " + name);
        return false;
    }
}
