/*
 * The playback time is compared with backends that keep their own clock: one follows a wall time
 * set by the test, the other imitates a device that runs fast or slow and reports seeks late. Each
 * test calls the service's Update once per frame and then reads the time. It must stay close to
 * the backend's clock and yet move smoothly.
 */
namespace Quorvane.Engine.Tests.Audio;

using Quorvane.Engine;

/// <summary>The song position against a device that keeps its own time.</summary>
public class SongPositionTests
{
    /// <summary>
    /// 60 s is longer than the furthest position a test reaches, so the song does not end during a
    /// run.
    /// </summary>
    private static readonly byte[] Song = SilentWav.Bytes(60);

    [Fact]
    public void Without_a_device_the_song_follows_the_wall_clock_when_frame_times_are_measured_unevenly()
    {
        var backend = new WallTimeBackend();
        using var audio = new AudioService(backend);
        var playback = audio.CreatePlayback(audio.LoadClip("song", Song, AudioFormat.Wav))!;
        playback.Play(0);
        // The fixed seed repeats the same jitter in each run.
        var jitter = new Random(7);

        for (var frame = 0; backend.Wall < 30; frame++)
        {
            // Every fiftieth frame is a hitch of 120 ms.
            var real = frame % 50 == 49 ? 0.120 : 1.0 / 60;
            backend.Wall += real;
            // The service is told a frame time up to 2 ms off the real one. Merely summing these
            // could drift beyond the 10 ms allowed.
            audio.Update(real + (jitter.NextDouble() - 0.5) * 0.004);
            Assert.InRange(playback.Time - backend.Wall, -0.010, 0.010);
        }
    }

    [Theory]
    [InlineData(0.97)]
    [InlineData(1.04)]
    public void A_device_song_is_smooth_and_monotonic_while_it_follows_the_device(double deviceSpeed)
    {
        const double frame = 1.0 / 60;
        using var audio = new AudioService(new FakeDeviceBackend(deviceSpeed, 0.021, seekLagFrames: 0));
        var playback = audio.CreatePlayback(audio.LoadClip("song", Song, AudioFormat.Wav))!;
        playback.Play(0);

        var previous = 0.0;
        for (var i = 1; i <= 60 * 30; i++)
        {
            audio.Update(frame);
            var step = playback.Time - previous;
            // The time may not go back, and each step must be within 5 ms of the frame, so
            // differences from the device are evened out gradually, not jumped over.
            Assert.True(step >= 0 && Math.Abs(step - frame) <= 0.005, $"step of {step * 1000:F2} ms at frame {i}");
            previous = playback.Time;
        }
        // After 30 s the device stands at 29.1 or 31.2 s; counting frames alone would give 30 and
        // miss both.
        Assert.InRange(playback.Time, 30 * deviceSpeed - 0.03, 30 * deviceSpeed + 0.03);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seek_reads_the_new_time_at_once_even_while_the_device_still_reports_the_old_one(bool paused)
    {
        using var audio = new AudioService(new FakeDeviceBackend(1, 0.01, seekLagFrames: 4));
        var playback = audio.CreatePlayback(audio.LoadClip("song", Song, AudioFormat.Wav))!;
        playback.Play(0);
        for (var i = 0; i < 120; i++)
            audio.Update(1.0 / 60);
        if (paused)
            playback.Pause();

        playback.Seek(42.5);
        // Read before any update, so the seek itself must set the time.
        Assert.Equal(42.5, playback.Time);

        audio.Update(1.0 / 60);
        // The device lags four frames and still reports about 2 s here, which must not pull the
        // time back. The range leaves room for one frame of play, or none when paused.
        Assert.InRange(playback.Time, 42.5, 42.53);
    }

    [Fact]
    public void Two_sources_started_together_stay_in_step_through_pause_seek_and_resume()
    {
        const double frame = 1.0 / 60;
        using var audio = new AudioService(new FakeDeviceBackend(1.01, 0.023, seekLagFrames: 3));
        var clip = audio.LoadClip("song", Song, AudioFormat.Wav);
        var instrumental = audio.CreatePlayback(clip)!;
        var voice = audio.CreatePlayback(clip)!;
        instrumental.Play(0);
        voice.Play(0);

        // Checks the gap after each frame, so a brief split just after a pause or seek is caught
        // too.
        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                audio.Update(frame);
                Assert.InRange(instrumental.Time - voice.Time, -0.005, 0.005);
            }
        }

        Run(200);
        instrumental.Pause();
        voice.Pause();
        Run(30);
        // This seek is made while paused, the later one to 3 s while playing.
        instrumental.Seek(12);
        voice.Seek(12);
        Run(10);
        instrumental.Resume();
        voice.Resume();
        Run(200);
        instrumental.Seek(3);
        voice.Seek(3);
        Run(200);

        Assert.Equal(PlaybackState.Playing, voice.State);
    }
}
