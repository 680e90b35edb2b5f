using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Catalogue;

/// <summary>The catalogue as authored: songs in display order, the week data and the songs announced as new.</summary>
public class SongData
{
    public List<Song> listSong = new();

    /// <summary>The event's weeks and rewards; null when the asset has none.</summary>
    [NonSerialized] public EventData? eventData;
    public List<string> listNewSongsID = new();

    /// <summary>The catalogue in the JSON record form; text that cannot be read logs an error and gives an empty one.</summary>
    public static SongData FromJson(string json)
    {
        try
        {
            var songData = JsonRecord.FromJson<SongData>(json);
            songData.eventData = EventData.From(JsonNode.Parse(json)?["eventData"] as JsonObject);
            return songData;
        }
        catch (Exception e) when (e is JsonRecordException or JsonException)
        {
            Log.Error("SongData could not be read: " + e.Message);
            return new SongData();
        }
    }

    /// <summary>Appends a song read from chart files. Note the order: name first, id last.</summary>
    public void AddSong(string songName, string fileId, string singer, string id) =>
        listSong.Add(new Song(id, fileId, songName, singer,
            unlock: false, isOnline: false, hasSongData: true, hasVocal: true));

    public void ClearSongs() => listSong = new List<Song>();

    /// <summary>A new list of the songs, in order, that the global game state marks as favourites.</summary>
    public List<Song> GetFavouriteSongs() =>
        listSong.Where(song => GameStatic.ins?.isFavoriteSong(song.id ?? "") == true).ToList();
}
