using System.Text.Json;
using Quorvane.Achievements;
using Quorvane.Engine;

namespace Quorvane.Modes.Excerpt;

/// <summary>
/// A medley: its excerpts in play order, and the run's place in it. An excerpt that names no song of the catalogue
/// list is passed over with a warning, so the medley plays the excerpts it can.
/// </summary>
public class MashupCollection
{
    public const string AssetPath = "data/MashupCollection";

    private static readonly ContextValue<int> played = new(static () => 0);
    private static readonly ContextValue<int> first = new(static () => 0);

    public ExcerptSong[] excerptSongs = Array.Empty<ExcerptSong>();

    /// <summary>The place of the excerpt being played, shared by the whole run.</summary>
    public static int playedSongIndex
    {
        get => played.Value;
        set => played.Value = value;
    }

    public ExcerptSong[] ExcerptSongs => excerptSongs;

    /// <summary>The excerpt being played, or an <see cref="EmptyExcerptSong"/> past the end.</summary>
    public ExcerptSong CurrentSong =>
        playedSongIndex >= 0 && playedSongIndex < excerptSongs.Length ? excerptSongs[playedSongIndex] : new EmptyExcerptSong();

    /// <summary>The medley's first excerpt plays with the intro and countdown.</summary>
    public bool IsFirstSong => playedSongIndex == first.Value;

    /// <summary>Back to the first excerpt that has a song.</summary>
    public ExcerptSong StartSong()
    {
        playedSongIndex = 0;
        PassUnplayable();
        first.Value = playedSongIndex;
        return CurrentSong;
    }

    /// <summary>On to the next excerpt that has a song.</summary>
    public ExcerptSong NextLevel()
    {
        playedSongIndex++;
        PassUnplayable();
        return CurrentSong;
    }

    /// <summary>Four fifteen-second excerpts of the catalogue songs at places 2 to 5.</summary>
    public static MashupCollection Default => new()
    {
        excerptSongs = new[] { ExcerptSong.CreateDefault(2), ExcerptSong.CreateDefault(3), ExcerptSong.CreateDefault(4), ExcerptSong.CreateDefault(5) },
    };

    /// <summary>The package's medley, read once per world; without a readable one, <see cref="Default"/>.</summary>
    public static MashupCollection Package =>
        EngineContext.Current.Services.GetOrAdd(static () => FromJson(Resources.LoadText(AssetPath)));

    public static MashupCollection FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Warning("No medley in the package, the default one is used");
            return Default;
        }
        try
        {
            var read = JsonSerializer.Deserialize<MashupCollection>(json, AchievementJson.Options);
            if (read is not null && read.excerptSongs.All(excerpt => excerpt is not null))
                return read;
            Log.Error("The medley does not read: it has no excerpt list");
        }
        catch (JsonException exception)
        {
            Log.Error("The medley does not read: " + exception.Message);
        }
        return Default;
    }

    private void PassUnplayable()
    {
        while (CurrentSong is not EmptyExcerptSong && CurrentSong.FindSong() is null)
        {
            var excerpt = CurrentSong;
            Log.Warning("Excerpt " + playedSongIndex + " is skipped: no song in the catalogue at place " + excerpt.songIndex
                + " or with id \"" + excerpt.songId + "\"");
            playedSongIndex++;
        }
    }
}
