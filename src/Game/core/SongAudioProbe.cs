using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Finds out whether a song has audio that plays: an online song needs none; otherwise the data folder's
/// "MusicData/" file or the package's copy must load as a clip. A file that is there but does not load does not count.
/// </summary>
internal sealed class SongAudioProbe
{
    public bool Found { get; private set; }

    public static string DataFile(Song song) => "MusicData/" + song.GetFileId() + ".mp3";

    /// <summary>The full path of the song's audio file in the data folder; null when no file (a folder is none) is there.</summary>
    public static string? DataFilePath(Song song) =>
        DeviceStorage.DataFolder.TryResolve(DataFile(song), out var file) && File.Exists(file) ? file : null;

    public IEnumerator Run(Song song)
    {
        if (song.IsOnline)
        {
            Found = true;
            yield break;
        }

        if (DataFilePath(song) is { } file)
        {
            var load = AudioClip.LoadAsync(file);
            yield return load;
            if (load.Succeeded)
            {
                load.Clip.Unload();
                Found = true;
                yield break;
            }
            Log.Info("www :: error :: " + load.Error);
        }

        var packaged = Resources.LoadAsync<AudioClip>("MusicData/" + song.GetFileId());
        yield return packaged;
        Found = packaged.Asset is not null;
        if (!Found)
            Log.Info("www :: error :: MusicData/" + song.GetFileId() + " is not in the package");
    }
}
