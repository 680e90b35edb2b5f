using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>A row of the stand-alone song list: the song's name and three stars, lit up to its stored count.</summary>
public class SongHolder : Component
{
    public SongZibbet? song;
    public Text? songName;
    public Image?[] stars = new Image?[3];
    public Color activeStars = Color.White;
    public Color inactiveStars = Color.Gray;

    public void SetSong(SongZibbet value)
    {
        song = value;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (song is null)
            return;
        song.LoadStars();
        for (var i = 0; i < stars.Length; i++)
        {
            if (stars[i] is { } star)
                star.Color = i < song.stars ? activeStars : inactiveStars;
        }
        if (songName is not null)
            songName.Value = song.name;
    }
}
