/*
 * Clips are loaded from files and from memory through an audio service on a scripted backend,
 * which can be told to fail a load and records what was started. An asynchronous load is completed
 * by the service's Update, so the tests decide when it finishes by calling Update themselves. Each
 * test has its own service and temporary folder.
 */
namespace Quorvane.Engine.Tests.Audio;

using Quorvane.Engine;

public class AudioLoadingTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ScriptedAudioBackend backend = new();
    private readonly AudioService audio;

    public AudioLoadingTests() => audio = new AudioService(backend);

    public void Dispose()
    {
        // The service is shut down before the folder its files came from is removed.
        audio.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("tone-1s.mp3")]
    [InlineData("tone-1s.ogg")]
    public void Loads_a_file_at_once_with_its_length(string name)
    {
        var clip = audio.LoadClipFile(Fixture.PathOf(name));

        Assert.Equal(AudioClipLoadState.Loaded, clip.LoadState);
        Assert.Equal("tone-1s", clip.Name);
        Assert.InRange(clip.Length, 0.99f, 1.08f);
    }

    [Fact]
    public void An_async_load_finishes_on_the_next_frame_and_tells_its_handlers_once()
    {
        var path = folder.File("song.wav");
        File.WriteAllBytes(path, SilentWav.Bytes(3));
        var calls = 0;

        // The path may also be given as a file URL.
        var operation = audio.LoadClipFileAsync("file://" + path);
        operation.Completed += _ => calls++;
        Assert.False(operation.IsDone);

        audio.Update(1.0 / 60);
        // A second update would raise the count to 2 if the handlers were called again.
        audio.Update(1.0 / 60);

        Assert.True(operation.Succeeded);
        Assert.Equal(3f, operation.Clip.Length);
        Assert.Equal(1, calls);
    }

    public static TheoryData<string, string> ImmediateFailures => new()
    {
        { "missing.mp3", "file not found" },
        { "notes.txt", "not an audio file" },
    };

    [Theory]
    [MemberData(nameof(ImmediateFailures))]
    public void An_async_load_of_a_missing_or_unknown_file_fails_at_once(string name, string error)
    {
        var path = folder.File(name);
        // Only the text file is written, so one row fails because the file is absent and the other
        // because of its type.
        if (name.EndsWith(".txt"))
            File.WriteAllText(path, "not sound");

        var operation = audio.LoadClipFileAsync(path);
        string? reported = null;
        // The operation has already failed here, so a handler added late must be called at once;
        // otherwise the error would stay null.
        operation.Completed += done => reported = done.Error;

        Assert.True(operation.IsDone);
        Assert.False(operation.Succeeded);
        Assert.StartsWith(error, reported);
    }

    [Fact]
    public void An_injected_or_corrupt_load_gives_a_failed_clip_that_plays_nothing()
    {
        // The failure is keyed by clip name and set before the load, so song fails although its
        // bytes are a valid wav.
        backend.FailLoad("song", "disk on fire");
        using var log = new LogScope();

        var injected = audio.LoadClip("song", SilentWav.Bytes(1), AudioFormat.Wav);
        var corrupt = audio.LoadClip("noise", [1, 2, 3, 4], AudioFormat.Mp3);

        Assert.Equal("disk on fire", injected.Error);
        Assert.Equal(AudioClipLoadState.Failed, corrupt.LoadState);
        // Callers must expect null here: a failed clip has no playback.
        Assert.Null(audio.CreatePlayback(injected));
        Assert.Contains("Audio: cannot load song: disk on fire", log.All());
    }

    [Fact]
    public void One_shots_of_one_clip_overlap()
    {
        var click = audio.LoadClip("click", SilentWav.Bytes(0.1), AudioFormat.Wav);

        audio.PlayOneShot(click, 1, 1);
        // Half of the 0.1 s click has played, so the second starts while the first still sounds.
        audio.Update(0.05);
        audio.PlayOneShot(click, 1, 1);

        Assert.Equal(["click", "click"], backend.Started);
    }

    [Fact]
    public void Unloading_a_clip_stops_its_playbacks()
    {
        var clip = audio.LoadClip("song", SilentWav.Bytes(5), AudioFormat.Wav);
        var playback = audio.CreatePlayback(clip)!;
        playback.Play(0);

        clip.Unload();

        Assert.Equal(AudioClipLoadState.Unloaded, clip.LoadState);
        // The playback belongs to the clip's lifetime, yet its state can still be read after it is
        // disposed.
        Assert.True(playback.IsDisposed);
        Assert.Equal(PlaybackState.Stopped, playback.State);
    }
}
