using System.Collections;
using System.Globalization;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// Fetches the asset pack that holds the maps of songs outside the package (named by the song's week id), keeps
/// the download progress as a status line and answers map lookups from the pack loaded last.
/// </summary>
public class AssetDeliveryDownload : Singleton<AssetDeliveryDownload>
{
    public bool isDone;
    public AssetPack? loadedPack;
    public string weekId = "";
    public string statusText = "";
    private readonly List<SceneObject> loadedMaps = new();

    /// <summary>The progress line: the percentage truncated to a whole number.</summary>
    public static string StatusText(float progress) =>
        string.Format(CultureInfo.InvariantCulture, "Downloading data...{0}%", (int)(progress * 10000) / 100);

    public void LoadPack(Song song, Action? onSuccess, Action? onFail)
    {
        isDone = false;
        weekId = "";
        if (loadedPack is not null)
        {
            foreach (var map in loadedMaps)
            {
                if (map.IsAlive)
                    Destroy(map);
            }
            loadedMaps.Clear();
            loadedPack.Unload();
            loadedPack = null;
        }
        StartRoutine(LoadPackRoutine(song, onSuccess, onFail));
    }

    /// <summary>
    /// Waits for the delivery, showing the progress; a request waiting for Wi-Fi asks once whether mobile data may be
    /// used, and a refusal ends the request as a failure.
    /// </summary>
    public IEnumerator LoadPackRoutine(Song song, Action? onSuccess, Action? onFail)
    {
        var service = AssetPackServices.Current;
        var request = service.Retrieve(song.weekId);
        while (true)
        {
            if (request.IsDone)
            {
                Finish(song, request.Error == AssetPackErrorCode.NoError ? request.Pack : null, request.Error.ToString(), onSuccess, onFail);
                yield break;
            }
            statusText = StatusText(request.Progress);
            if (request.Status == AssetPackStatus.WaitingForWifi)
            {
                var confirmation = service.ShowMobileDataConfirmation(request);
                yield return confirmation;
                if (!confirmation.Accepted)
                {
                    Finish(song, null, "mobile data declined", onSuccess, onFail);
                    yield break;
                }
                continue;
            }
            yield return null;
        }
    }

    /// <summary>The map object of that name from the loaded pack, kept inactive as the pack's own; or null.</summary>
    public SceneObject? LoadMap(string mapName)
    {
        if (loadedPack?.ReadText("maps/" + mapName + ".json") is not { } json)
            return null;
        var map = MapTemplates.BuildFromText(mapName, json);
        if (map is null)
            return null;
        map.SetActive(false);
        loadedMaps.Add(map);
        return map;
    }

    public PackMapRequest LoadMapAsync(string mapName) => new(() => LoadMap(mapName));

    public bool HasLoadedMap() => loadedPack is not null;

    private void Finish(Song song, AssetPack? pack, string error, Action? onSuccess, Action? onFail)
    {
        isDone = true;
        if (pack is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Couldn't load pack {0} : {1}", song.weekId, error));
            onFail?.Invoke();
            return;
        }
        loadedPack = pack;
        weekId = song.weekId;
        onSuccess?.Invoke();
        Log.Info("All asset packs loaded");
    }
}
