/*
 * Runs GameState.PlaySong for one song against real folders and checks the answer passed to its
 * callback and the logged reasons. A test puts audio in the data folder, in the package folder or
 * in neither; Play then starts the song, advances the host by one second and returns the answer.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Core;

public sealed class PlaySongTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithPackageFolder().WithSelection("a");
    private readonly List<bool> answers = new();

    public PlaySongTests()
    {
        // Both folders must exist before a test writes audio, because File.WriteAllBytes does not
        // create them.
        Directory.CreateDirectory(Path.Combine(world.PackageRoot, "MusicData"));
        Directory.CreateDirectory(Path.Combine(world.Root, "MusicData"));
    }

    public void Dispose() => world.Dispose();

    private void DataAudio(byte[] bytes) => File.WriteAllBytes(Path.Combine(world.Root, "MusicData", "song.mp3"), bytes);

    private void PackageAudio() => File.WriteAllBytes(Path.Combine(world.PackageRoot, "MusicData", "song.mp3"), SilentMp3.Bytes(40));

    private bool Play(bool online = false, bool needsChart = false)
    {
        var song = new Song("a", "song", "A", "S", unlock: false, isOnline: online, hasSongData: needsChart, hasVocal: false);
        world.WithGameState().GameState.PlaySong(song, answers.Add);
        world.Host.StepSeconds(1);
        // The loading object must be gone and the callback must have run exactly once, so a
        // missing or repeated answer fails here.
        Assert.Null(EngineObject.FindObjectOfType<AlphaLoading>());
        return Assert.Single(answers);
    }

    [Fact]
    public void A_song_whose_audio_loads_from_the_data_folder_is_ready()
    {
        DataAudio(SilentMp3.Bytes(40));

        Assert.True(Play());
        Assert.Contains("isSongDataReady :: True -- isSongAudioReady :: True", world.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void The_package_copy_serves_when_the_data_folder_has_none()
    {
        PackageAudio();

        Assert.True(Play());
        // The logged audio flag is False although the song plays: it does not count the package
        // copy, which is used as the fallback.
        Assert.Contains("isSongDataReady :: True -- isSongAudioReady :: False", world.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void An_audio_file_that_does_not_play_is_not_ready()
    {
        // The file exists under the right name, so finding it is not enough; its content has to
        // load as sound.
        DataAudio("not sound at all"u8.ToArray());

        Assert.False(Play());
        Assert.Contains("Song a has no playable audio", world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void An_online_song_needs_no_audio_file()
    {
        Assert.True(Play(online: true));
    }

    [Fact]
    public void A_missing_chart_is_a_failure_even_with_audio()
    {
        PackageAudio();

        // Audio is in place and no chart is written, which leaves the chart as the sole cause of
        // the failure.
        Assert.False(Play(needsChart: true));
        Assert.Contains("Song a has no chart", world.Log.Messages(LogLevel.Error));
    }
}
