using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>
/// The backend's requests: all song data, one song's chart and the banner list. Nothing is sent while the remote
/// setting "ISCLLAPI" is 0 or less. A request reports success only once its answer has been read and stored;
/// an answer that is empty, names no function or does not read reports failure.
/// </summary>
public class GSHelper : Singleton<GSHelper>
{
    public const string BannerBackupObject = "ads_master.json";

    public static JsonObject GetRequestBaseData() => new();

    public void RQGetAllSongData(int version, int id, Action<bool> callback)
    {
        if (!TryClient(() => callback(false), out var client))
            return;
        var body = GetRequestBaseData();
        body["get_all_song_data"] = true;
        body["version"] = version;
        body["id"] = id;
        var json = body.ToJsonString();
        client.GetRequest(json, answer =>
        {
            Log.Info("ALL SONG DATA DOWNLOAD parrams : " + json);
            Log.Info("ALL SONG DATA DOWNLOAD respons : " + answer);
            callback(!BackendCallback.IsUnanswered(answer) && SongDataSync.StoreAllSongData(answer));
        }, () => callback(false), "");
    }

    public void RQGetSongData(string songID, Action<bool> callback)
    {
        if (!TryClient(() => callback(false), out var client))
            return;
        if (!SongDataSync.IsPlainId(songID))
        {
            Log.Warning("Song data refused for the id " + JsonSerializer.Serialize(songID));
            callback(false);
            return;
        }
        var body = GetRequestBaseData();
        body["get_song_data"] = true;
        body["song_id"] = songID;
        client.GetRequest(body.ToJsonString(),
            answer => callback(!BackendCallback.IsUnanswered(answer) && SongDataSync.StoreChart(songID, answer)),
            () => callback(false), "");
    }

    public void RQGetAdsData(string gameId, string adsId, Action<BannerDataList?> callback)
    {
        if (!TryClient(() => callback(null), out var client))
            return;
        var body = GetRequestBaseData();
        body["get_banner_ads"] = true;
        body["gameId"] = gameId;
        body["adsId"] = adsId;
        client.isUseBackupServer = GameConstants.IS_USE_BACKUP_SERVER > 0;
        client.GetRequest(body.ToJsonString(), answer =>
        {
            Log.Info("Banner + " + gameId + " - " + adsId + " : " + answer);
            callback(ReadBannerList(answer));
        }, () => callback(null), BannerBackupObject);
    }

    /// <summary>The banner list of an answer; null for an empty answer, one naming no function, "{}" or text that does not read.</summary>
    public static BannerDataList? ReadBannerList(string answer)
    {
        if (BackendCallback.IsUnanswered(answer) || answer == "{}")
            return null;
        try
        {
            return JsonRecord.FromJson<BannerDataList>(answer);
        }
        catch (JsonRecordException exception)
        {
            Log.Warning("Banner list unreadable: " + exception.Message);
            return null;
        }
    }

    /// <summary>
    /// The client, when requests may go out. With the gate closed nothing happens; without a client one is made
    /// for the next request and this one fails at once.
    /// </summary>
    private static bool TryClient(Action fail, [NotNullWhen(true)] out GSRestAPI? client)
    {
        client = GSRestAPI.Instance;
        if (GameConstants.IS_CALL_API <= 0)
            return false;
        if (client is not null)
            return true;
        new SceneObject(nameof(GSRestAPI)).AddComponent<GSRestAPI>();
        fail();
        return false;
    }
}
