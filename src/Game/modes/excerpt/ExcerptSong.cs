using Quorvane.Catalogue;
using Quorvane.Menus;

namespace Quorvane.Modes.Excerpt;

/// <summary>One part of a medley: a song (by id, or by its place in the catalogue list), a difficulty, the sides and the stretch played.</summary>
public class ExcerptSong
{
    public Difficulty difficult = Difficulty.normal;
    public string songId = "";
    public bool isSwapCharacter;
    public float startTime;
    public float endTime;

    /// <summary>A place in the catalogue list that stands for <see cref="songId"/> when it is 1 or more.</summary>
    public int songIndex = -1;

    /// <summary><see cref="songId"/>, or the id of the catalogue song at <see cref="songIndex"/> when that is 1 or more ("" when it is past the list).</summary>
    public string SongId
    {
        get
        {
            if (songIndex < 1)
                return songId;
            var list = LevelController.ins?.listSong;
            return list is not null && songIndex < list.Count ? list[songIndex].id ?? "" : "";
        }
    }

    public Difficulty Difficult => difficult;

    public float StartTime => startTime;

    public float EndTime => endTime;

    /// <summary>Seconds of play the excerpt lasts.</summary>
    public float TotalTime => endTime - startTime;

    /// <summary>The catalogue song this excerpt plays, or null when it names none.</summary>
    public Song? FindSong()
    {
        var id = SongId;
        return id.Length == 0 ? null : LevelController.ins?.GetSong(id);
    }

    /// <summary>Makes this excerpt the selection (sides, difficulty, free play of its song); the caller loads the scene.</summary>
    public void StartPlay()
    {
        if (LevelController.ins is not { } selection)
            return;
        selection.isSwapCharacter = isSwapCharacter;
        selection.gameDifficultMode = difficult;
        selection.StartGame(GameMode.FreePlay, SongId, false);
    }

    /// <summary>Fifteen seconds at normal difficulty, from 30 s into the catalogue song at <paramref name="position"/>.</summary>
    public static ExcerptSong CreateDefault(int position) =>
        new() { difficult = Difficulty.normal, songIndex = position, startTime = 30, endTime = 45 };
}
