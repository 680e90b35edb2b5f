using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>The stand-alone song list: a row for every song asset of the "Songs" folder.</summary>
public class SongManager : Component
{
    public const string SongsFolder = "Songs";

    public Template? rowTemplate;
    public Transform? contentHolder;
    public SongZibbet[] songs = [];

    protected override void Start()
    {
        songs = Resources.LoadAll<SongZibbet>(SongsFolder);
        if (rowTemplate is null)
            return;
        foreach (var song in songs)
            rowTemplate.Instantiate(contentHolder).GetComponent<SongHolder>()?.SetSong(song);
    }
}
