/*
 * Audio sources play silent clips on a headless host, whose clock moves by FrameSeconds at each
 * step, normally 1/60 s. The tests follow the song time through play, pause, seek and stop, and
 * check one-shots, scheduled ends, failed clips and copies. The Clip and Source helpers build the
 * sound and its object. Starter and SongTimeReader act from inside Update, where the order of
 * components could shift the time by a frame.
 */
namespace Quorvane.Engine.Tests.Audio;

using Quorvane.Engine;

public class AudioSourceTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The clip is loaded by the host's own audio service, so a failure scripted on the host must
    /// be set before this call.
    /// </summary>
    private AudioClip Clip(string name, double seconds) =>
        EngineMedia.Audio(host.Context).LoadClip(name, SilentWav.Bytes(seconds), AudioFormat.Wav);

    private AudioSource Source(AudioClip clip)
    {
        var source = new SceneObject("Music").AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// One steady rate, and one uneven pattern with frames from 0.5 to 50 ms.
    /// </summary>
    public static TheoryData<double[]> FramePatterns => new()
    {
        { [1.0 / 60] },
        { [0.016, 0.033, 0.008, 0.050, 0.017, 0.0005] },
    };

    [Theory]
    [MemberData(nameof(FramePatterns))]
    public void An_update_reads_the_song_within_ten_milliseconds_of_the_elapsed_time_over_thirty_seconds(double[] frames)
    {
        // The reader updates before anything of the sound exists.
        var reader = new SceneObject("Reader").AddComponent<SongTimeReader>();
        var source = Source(Clip("song", 40));
        reader.Source = source;
        source.Play();

        var elapsed = 0.0;
        // The loop is bound by time, not frames, since the patterns differ in length. 30 s also
        // stays within the 40 s song.
        for (var frame = 0; elapsed < 30; frame++)
        {
            host.FrameSeconds = frames[frame % frames.Length];
            // The frame is added before the step because the reader's Update must already see the
            // time including this frame.
            elapsed += host.FrameSeconds;
            host.Step();
            Assert.InRange(reader.Read - elapsed, -0.010, 0.010);
        }
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_song_started_or_sought_in_an_update_counts_from_that_frame_whatever_the_update_order(bool starterFirst)
    {
        // The starter is created either before or after the source, to try both update orders; the
        // second creation below runs only if this one was skipped.
        var starter = starterFirst ? new SceneObject("Starter").AddComponent<Starter>() : null;
        var source = Source(Clip("song", 40));
        starter ??= new SceneObject("Starter").AddComponent<Starter>();
        starter.Source = source;

        // The first frame starts the song at 0, and the other 60 add 1 s.
        host.Step(61);
        Assert.Equal(1.0, source.TimeAsDouble, 6);

        starter.SeekTo = 20;
        // Likewise, one frame makes the seek to 20 and 30 more add 0.5 s.
        host.Step(31);
        Assert.Equal(20.5, source.TimeAsDouble, 6);
    }

    [Fact]
    public void Play_after_pause_goes_on_and_stop_rewinds()
    {
        var source = Source(Clip("song", 10));
        source.Play();
        host.Step(60);

        source.Pause();
        host.Step(30);
        Assert.False(source.IsPlaying);
        // The 30 paused frames add nothing to the 1 s played before.
        Assert.Equal(1.0, source.TimeAsDouble, 3);

        source.Play();
        host.Step(30);
        Assert.Equal(1.5, source.TimeAsDouble, 3);

        source.Stop();
        // Stop rewinds at once, without a step.
        Assert.Equal(0, source.TimeAsDouble);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_time_set_before_play_is_where_play_starts()
    {
        var source = Source(Clip("song", 10));

        // The source keeps this time while nothing plays, and Play then starts from it: 4 s plus
        // 60 frames is 5 s.
        source.Time = 4;
        Assert.Equal(4f, source.Time);
        source.Play();
        host.Step(60);

        Assert.Equal(5.0, source.TimeAsDouble, 3);
    }

    [Fact]
    public void A_clip_that_plays_out_stops_on_its_length_and_plays_again_from_the_start()
    {
        var source = Source(Clip("jingle", 0.5));
        source.Play();
        // 1 s is twice the clip, so the time must rest on the 0.5 s length, neither running past
        // it nor rewinding.
        host.Step(60);

        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time);

        source.Play();
        host.Step(6);
        Assert.Equal(0.1, source.TimeAsDouble, 3);
    }

    [Fact]
    public void One_shots_overlap_without_stopping_the_source()
    {
        var source = Source(Clip("song", 10));
        var click = Clip("click", 0.2);
        source.Play();

        source.PlayOneShot(click);
        host.Step();
        source.PlayOneShot(click, 0.5f);
        host.Step();

        // The backend lists each start in order; the second click comes one frame into the first,
        // which lasts 0.2 s.
        Assert.Equal(["song", "click", "click"], host.Audio.Started);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_source_reads_as_playing_while_its_one_shot_sounds_and_a_stop_silences_it()
    {
        var source = new SceneObject("Effects").AddComponent<AudioSource>();
        var other = new SceneObject("Other").AddComponent<AudioSource>();
        var click = Clip("click", 1);

        // Neither source has a clip of its own, so IsPlaying can only come from the one-shot.
        source.PlayOneShot(click);
        other.PlayOneShot(click);
        host.Step();
        Assert.True(source.IsPlaying);
        Assert.Null(source.Clip);

        source.Stop();
        Assert.False(source.IsPlaying);
        // Both sources sound the same clip, but Stop reaches only the voices of its own source.
        Assert.True(other.IsPlaying);
        // One step longer than the 1 s click is enough to end it.
        host.FrameSeconds = 1.1;
        host.Step();
        Assert.False(other.IsPlaying);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_scheduled_end_stops_the_clip_at_its_time_unless_it_is_played_again(bool playAgain, bool playing)
    {
        var source = Source(Clip("song", 10));
        source.Play();
        host.FrameSeconds = 0.1;
        host.Step();

        source.SetScheduledEndTime(1.0);
        if (playAgain)
        {
            // Playing again drops the scheduled end, so the song runs on past it.
            source.Play();
            source.Time = 0.1f;
        }
        // 15 frames of 0.1 s reach 1.6 s, well past the end set at 1 s.
        for (var frame = 0; frame < 15; frame++)
            host.Step();

        Assert.Equal(playing, source.IsPlaying);
        if (!playing)
            Assert.InRange(source.Time, 0f, 1.1f);
    }

    [Fact]
    public void A_failed_clip_plays_nothing()
    {
        host.Audio.FailLoad("broken");
        var source = Source(Clip("broken", 3));

        source.Play();
        host.Step(10);

        Assert.False(source.IsPlaying);
        // A failed clip reads as having no length, although 3 s were asked for.
        Assert.Equal(0f, source.Length);
        Assert.True(host.Log.Contains(LogLevel.Warning, "Audio: cannot load broken"));
    }

    [Fact]
    public void A_copy_of_a_playing_source_plays_on_its_own_voice()
    {
        var source = Source(Clip("song", 10));
        source.Volume = 0.5f;
        source.Play();
        host.Step(30);

        var copy = EngineObject.Instantiate(source.SceneObject).GetComponent<AudioSource>()!;
        // The copy takes over settings such as the volume but not the running position: it starts
        // at 0 and reads 0.5 s after 30 frames, when the first source is at 1 s.
        copy.Play();
        host.Step(30);
        source.Stop();

        Assert.Equal(0.5f, copy.Volume);
        Assert.True(copy.IsPlaying);
        Assert.Equal(0.5, copy.TimeAsDouble, 3);
    }

    [Fact]
    public void A_source_stops_when_its_object_is_deactivated()
    {
        var source = Source(Clip("song", 10));
        source.Play();
        host.Step(10);

        // Deactivation acts at once: the source is stopped and rewound with no step between.
        source.SceneObject.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    /// <summary>
    /// Starts its source from Update whenever it is not playing, and makes a requested seek in the
    /// next Update.
    /// </summary>
    private sealed class Starter : Component
    {
        public AudioSource? Source { get; set; }

        public double? SeekTo { get; set; }

        protected override void Update()
        {
            if (Source is { IsPlaying: false })
                Source.Play();
            if (SeekTo is { } time)
                Source!.TimeAsDouble = time;
            // Cleared after use, or each frame would set the time back to the same place.
            SeekTo = null;
        }
    }

    /// <summary>
    /// Keeps the song time as seen in the middle of a frame, for the test to compare once the step
    /// is over.
    /// </summary>
    private sealed class SongTimeReader : Component
    {
        public AudioSource? Source { get; set; }

        public double Read { get; private set; }

        protected override void Update() => Read = Source!.TimeAsDouble;
    }
}
