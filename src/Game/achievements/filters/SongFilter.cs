using System.Globalization;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Achievements;

/// <summary>
/// A play of one song, named by id or by its index in the catalogue list; names the song for "~songName~",
/// "~singer~" and "~week~". With no song to stand for (an empty list, an unknown id) it has no target and matches nothing.
/// </summary>
public class SongFilter : BaseAchievementFilter, IKeywordFilter
{
    public bool targetSpecificSong;
    public int songIndex;
    public string songId = string.Empty;

    /// <summary>The asset's name in log lines.</summary>
    public string name = nameof(SongFilter);

    public bool TargetSpecificSong => targetSpecificSong;

    public bool IsTargetSong(Song song) => song.id == songId;

    public Song? GetTargetSong()
    {
        var songs = LevelController.ins?.listSong ?? new List<Song>();
        if (targetSpecificSong)
        {
            var matching = songs.Where(IsTargetSong).ToList();
            if (matching.Count != 1)
                Log.Error("Song filter " + name + " finds " + matching.Count + " songs with id " + songId);
            return matching.FirstOrDefault();
        }
        if (songs.Count == 0)
            return null;
        if (songIndex < songs.Count)
            return songs[Math.Max(songIndex, 0)];
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Song filter {0} has index is out of range{1}", name, songIndex));
        return songs[^1];
    }

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition) =>
        condition is GameResultCondition result && GetTargetSong() is { } song && result.MatchRecord.SongId == song.id;

    public override string Description() => "Play " + GetTargetSong()?.songName + " song";

    public string ReplaceKeyword(string text)
    {
        var song = GetTargetSong();
        return text.Replace("~songName~", song?.songName ?? "", StringComparison.Ordinal)
            .Replace("~singer~", song?.singer ?? "", StringComparison.Ordinal)
            .Replace("~week~", song?.week.ToString(CultureInfo.InvariantCulture) ?? "", StringComparison.Ordinal);
    }
}
