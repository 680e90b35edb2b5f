using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Catalogue;

/// <summary>
/// Stores what the backend's song requests answer: each song's record of the song list under "song_info_" + id,
/// and a song's chart as "/" + id + ".json" in the data folder, written whole only once it reads as a chart.
/// Only plain ids (letters, digits, "_" and "-") are taken from the backend.
/// </summary>
public static class SongDataSync
{
    public static bool IsPlainId(string? id) =>
        !string.IsNullOrEmpty(id) && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>Stores the songs of an all-song-data answer; false when the answer is not a JSON object.</summary>
    public static bool StoreAllSongData(string answer)
    {
        try
        {
            if (JsonNode.Parse(answer) is not JsonObject data)
                return false;
            var songs = data["list_songs"] as JsonArray ?? new JsonArray();
            var version = data["new_version"] is JsonValue number && number.TryGetValue<int>(out var value) ? value : 0;
            Log.Info("ALL SONG DATA DOWNLOAD new song count  : " + songs.Count + " new version " + version);
            foreach (var entry in songs)
                StoreSongInfo(entry);
            return true;
        }
        // The node tree reads lazily: a member written twice, or a lone surrogate in a string, surfaces on reading.
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Warning("All song data unreadable: " + exception.Message);
            return false;
        }
    }

    /// <summary>Writes the chart answer of one song once it reads as a chart; false (logged) otherwise.</summary>
    public static bool StoreChart(string songId, string answer)
    {
        var chart = SongChartReader.Read(songId, answer);
        if (!chart.Succeeded)
        {
            Log.Warning("Song data of " + songId + " is not a chart: " + chart.Error);
            return false;
        }
        return ImageDownloader.writeText("/" + songId + ".json", answer);
    }

    private static void StoreSongInfo(JsonNode? entry)
    {
        if (entry is not JsonObject song)
            return;
        var id = song["song_id"] is JsonValue text && text.TryGetValue<string>(out var value) ? value : null;
        if (!IsPlainId(id))
        {
            Log.Warning("Song info refused for the id " + (id is null ? "(none)" : JsonSerializer.Serialize(id)));
            return;
        }
        GameStatic.setSongInfo(id!, song.ToJsonString());
    }
}
