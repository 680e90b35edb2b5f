/*
 * Checks the shipped audio by measuring it: both tracks of each song must be equally long to
 * within 0.01 seconds, and the files must fit their size budgets.
 */
using Quorvane.AssetForge;

namespace Quorvane.Game.Tests.Content;

public class AudioContentTests
{
    /// <summary>
    /// In bytes: 80 × 1,048,576 = 83,886,080. Music counts towards this limit as well as its own.
    /// </summary>
    private const long PackageLimit = 80L * 1024 * 1024;
    private const long MusicLimit = 45L * 1024 * 1024;

    public static TheoryData<string> Songs() => new(ContentFiles.SongIds);

    [Theory]
    [MemberData(nameof(Songs))]
    public void Both_tracks_of_a_song_last_equally_long(string id)
    {
        Assert.Equal(ContentFiles.TrackSeconds(SongFiles.Instrumental(id)), ContentFiles.TrackSeconds(SongFiles.Voice(id)), 0.01);
    }

    [Fact]
    public void Package_stays_within_its_size_budget()
    {
        // The lower bound of 1 makes an empty folder fail.
        Assert.InRange(FolderBytes(ContentFiles.Assets), 1, PackageLimit);
        Assert.InRange(FolderBytes(Path.Combine(ContentFiles.Assets, SongFiles.MusicFolder)), 1, MusicLimit);
    }

    private static long FolderBytes(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
}
