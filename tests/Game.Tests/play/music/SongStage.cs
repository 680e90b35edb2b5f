/*
 * Builds the objects needed to play one content song in a test. The constructor wires player,
 * clock and controller together, and Load then starts the song, which leaves a test room to change
 * the controller's map in between.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

/// <summary>A music player and song clock on one object, with a fake play controller and a content song.</summary>
internal sealed class SongStage
{
    public SongStage(string songId, bool withMap)
    {
        Song = ContentFiles.ReadCatalogue().listSong.Single(song => song.id == songId);
        var holder = new SceneObject("Music");
        Player = holder.AddComponent<MusicPlayer>();
        Music = holder.AddComponent<MusicController>();
        Music.musicPlayer = Player;
        Controller = new FakePlayController { Music = Music };
        if (withMap)
        {
            // The template has to be registered before Templates.Get can find it under maps/.
            MapTemplates.Register(songId);
            Controller.mapData = Templates.Get("maps/" + songId)!.Instantiate().GetComponent<MapObject>()!.mapData;
        }
    }

    public Song Song { get; }

    public MusicPlayer Player { get; }

    public MusicController Music { get; }

    public FakePlayController Controller { get; }

    public void Load()
    {
        // Init hands over the song and controller before LoadMusic starts loading.
        Music.Init(Song, Controller);
        Music.LoadMusic(Song);
    }
}
