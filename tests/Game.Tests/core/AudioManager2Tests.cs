/*
 * Drives the AudioManager2 singleton in a simulated world that moves in frames of 0.05 seconds, so
 * fades, loops and clip ends are reached by stepping instead of waiting. Results are read from
 * three places: the manager's stored levels, the volumes and clips of the audio sources, and
 * world.Started, which lists the clips that began to play. Music has one source on the manager's
 * own object, while effects draw on a pool that grows up to six. Each test gets a new world, and
 * preferences a test needs are set before it first asks for the manager.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class AudioManager2Tests : IDisposable
{
    private readonly TestWorld world = new TestWorld(0.05).WithStorage().WithPackageFolder();

    public AudioManager2Tests()
    {
        // The tests count on these lengths: an effect is over after 2.5 seconds, and a loop end of
        // 40 lies beyond a song of 30.
        world.AddClip("hit", 2);
        world.AddClip("other", 2);
        world.AddClip("song", 30);
        world.AddClip("next", 30);
    }

    public void Dispose() => world.Dispose();

    private KeyValueStore Prefs => world.Prefs;

    [Fact]
    public void A_first_start_applies_and_writes_back_the_default_levels_only()
    {
        var manager = AudioManager2.Instance;

        Assert.Equal(0.3f, manager.musicVolume);
        Assert.Equal(0.5f, manager.sfxVolume);
        Assert.Equal(0.5f, manager.voiceVolume);
        // Looping is on by default although no key is written for it, so an absent key must read
        // as on, unlike a stored 0.
        Assert.True(manager.bgmISLOOP);
        Assert.Equal(0.3f, MusicSourceOf(manager).Volume);
        Assert.Equal(0.3f, Prefs.GetFloat("MUSIC_VOLUME_KEY"));
        Assert.Equal(0.5f, Prefs.GetFloat("SFX_VOLUME_KEY"));
        Assert.Equal(0.5f, Prefs.GetFloat("VOICES_VOLUME_KEY"));
        Assert.False(Prefs.HasKey("BGM_ISLOOP_KEY"));
        Assert.False(Prefs.HasKey("ALL_SOUND_KEY"));
    }

    /// <summary>
    /// The flag is stored as a float, and 0.5 reads as off: it is compared with one, not tested for
    /// being non-zero.
    /// </summary>
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.0f, false)]
    public void The_stored_loop_flag_reads_true_only_for_exactly_one(float stored, bool expected)
    {
        Prefs.SetFloat("BGM_ISLOOP_KEY", stored);

        Assert.Equal(expected, AudioManager2.Instance.bgmISLOOP);
    }

    [Fact]
    public void Mute_silences_every_source_and_unmute_restores_the_stored_levels()
    {
        var manager = AudioManager2.Instance;
        manager.ChangeBGMusicVolume(0.8f);
        manager.ChangeSFXVolume(0.6f);
        manager.ChangeVoiceVolume(0.4f);
        // The sources are fetched before muting, so Mute has to reach sources already handed out
        // and not just later ones.
        var effect = manager.GetAudioSourceSFX();
        var voice = manager.GetAudioSourceVoice();
        var music = MusicSourceOf(manager);

        manager.Mute(true);

        Assert.True(manager.IsMute());
        Assert.Equal([0f, 0f, 0f], new[] { music.Volume, effect.Volume, voice.Volume });
        // Muting leaves the manager's levels alone and silences only the sources; those levels are
        // what unmuting brings back.
        Assert.Equal([0.8f, 0.6f, 0.4f], new[] { manager.musicVolume, manager.sfxVolume, manager.voiceVolume });

        // A positive volume normally overrides the stored level, but it must not break through a
        // mute.
        manager.PlaySFX("hit", "", 0.9f);
        Assert.Equal(0f, effect.Volume);

        manager.Mute(false);

        Assert.False(manager.IsMute());
        Assert.Equal([0.8f, 0.6f, 0.4f], new[] { music.Volume, effect.Volume, voice.Volume });
    }

    [Fact]
    public void Stored_volumes_all_at_zero_read_as_mute()
    {
        // Mute(true) is never called here: the muted state also follows from all levels being
        // zero.
        AudioManager2.Instance.ChangeMasterVolume(0);

        Assert.True(AudioManager2.Instance.IsMute());
    }

    /// <summary>
    /// The level goes 0.8, then 0, then 0.5, because switching off does not remember what was set
    /// before.
    /// </summary>
    [Fact]
    public void Switching_effects_back_on_restores_the_default_level_not_the_previous_one()
    {
        var manager = AudioManager2.Instance;
        manager.ChangeSFXVolume(0.8f);

        manager.EffectOn(false);
        Assert.Equal(0f, manager.sfxVolume);
        manager.EffectOn(true);

        Assert.Equal(0.5f, manager.sfxVolume);
    }

    /// <summary>
    /// Zero counts as "not given", just like a negative value, so it falls back to the stored 0.2.
    /// In the last row only the effect level is zero, which is not a mute, so the given 0.9
    /// applies.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.2f, 0.2f)]
    [InlineData(0f, 0.2f, 0.2f)]
    [InlineData(0.9f, 0f, 0.9f)]
    public void An_effect_plays_at_the_given_volume_when_positive_else_at_the_stored_one(float given, float stored, float expected)
    {
        var manager = AudioManager2.Instance;
        manager.ChangeSFXVolume(stored);

        manager.PlaySFX("hit", "", given);

        Assert.Equal(expected, manager.audioSourcesSFX.Single().Volume);
        Assert.Equal(["hit"], world.Started);
    }

    [Fact]
    public void A_full_pool_of_playing_sources_gives_its_first_source_to_the_next_effect()
    {
        var manager = AudioManager2.Instance;
        // No frame is stepped between the plays, so none of the six can finish and the pool is
        // full and busy.
        for (var i = 0; i < 6; i++)
            manager.PlaySFX("hit", "", -1);
        var first = manager.audioSourcesSFX[0];

        manager.PlaySFX("other", "", -1);

        // The count and the same object at index 0 show that the pool neither grew nor swapped its
        // source for a new one.
        Assert.Equal(6, manager.audioSourcesSFX.Count);
        Assert.Same(first, manager.audioSourcesSFX[0]);
        Assert.Equal("other", world.Started[^1]);
        Assert.True(first.IsPlaying);
    }

    [Fact]
    public void Effects_and_voices_are_fired_over_their_source_which_keeps_its_own_clip()
    {
        var manager = AudioManager2.Instance;
        var effect = manager.GetAudioSourceSFX();
        // A marker clip: if effects were played by assigning Clip, "hit" would replace it. The
        // source is still idle, so PlaySFX picks it from the pool.
        effect.Clip = world.Clip("other");
        var voice = manager.GetAudioSourceVoice();

        manager.PlaySFX("hit", "", -1);
        manager.PlayVoiceClip("hit");

        Assert.Equal("other", effect.Clip?.Name);
        Assert.Null(voice.Clip);
        Assert.True(effect.IsPlaying);
        Assert.True(voice.IsPlaying);
        Assert.Equal(["hit", "hit"], world.Started);
    }

    /// <summary>
    /// An empty sub path searches subfolders too, giving the constructor's four clips plus the two
    /// under ui. An unknown folder gives an empty result and no exception. Names are sorted before
    /// comparing, so load order is not pinned.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "click", "hit", "next", "other", "song", "tap" })]
    [InlineData("ui", new[] { "click", "tap" })]
    [InlineData("absent", new string[0])]
    public void All_clips_under_a_sub_path_of_the_audio_folder_load_together(string subPath, string[] expected)
    {
        Directory.CreateDirectory(Path.Combine(world.PackageRoot, "Audio", "ui"));
        world.AddClip(Path.Combine("ui", "tap"), 1);
        world.AddClip(Path.Combine("ui", "click"), 1);

        var clips = AudioManager2.LoadAllClips(AudioKind.SFX, subPath);

        Assert.Equal(expected, clips.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void A_source_that_finished_is_reused_before_the_pool_grows()
    {
        var manager = AudioManager2.Instance;
        manager.PlaySFX("hit", "", -1);

        // Outlasts the 2 second clip, so its source is idle when the next effect asks for one.
        world.Host.StepSeconds(2.5);
        manager.PlaySFX("hit", "", -1);

        Assert.Single(manager.audioSourcesSFX);
    }

    [Fact]
    public void Missing_clips_are_logged_and_play_nothing()
    {
        var manager = AudioManager2.Instance;

        manager.PlayBGMusic("absent");
        manager.PlaySFX("absent", "", -1);
        manager.PlayVoiceClip("absent");

        // Only the music message names the missing clip. All three are logged as information, not
        // as errors.
        Assert.Equal(["Not found BGMusic: absent", "Not found", "Not found"],
            world.Log.Messages(LogLevel.Info).Where(message => message.StartsWith("Not found")));
        Assert.Empty(world.Started);
    }

    [Fact]
    public void The_cross_fade_ramps_from_the_full_level_down_to_silence_and_back_up()
    {
        var manager = AudioManager2.Instance;
        manager.ChangeBGMusicVolume(0.8f);
        manager.PlayBGMusic(world.Clip("song"), false);
        var music = MusicSourceOf(manager);

        manager.PlayBGMusic(world.Clip("next"), true);
        var fadeOut = new List<float> { music.Volume };
        // The swap of clips marks the turning point. The last sample here is taken after the swap,
        // so the lowest level ends fadeOut and also begins fadeIn.
        while (music.Clip?.Name == "song")
        {
            world.Host.Step();
            fadeOut.Add(music.Volume);
        }
        var fadeIn = new List<float> { music.Volume };
        // Ten frames make 0.5 seconds, enough for a 0.3 second ramp to reach the full level again.
        for (var frame = 0; frame < 10; frame++)
        {
            world.Host.Step();
            fadeIn.Add(music.Volume);
        }

        Assert.Equal(0.8f, fadeOut[0], 3);
        // The low point is bounded instead of compared with zero, since a frame changes the level
        // by about 0.13 and need not land on silence.
        Assert.True(fadeOut.Last() < 0.15f);
        // Equality with its own sorted copy means the level never rises on the way down; equal
        // neighbours are allowed.
        Assert.Equal(fadeOut.OrderByDescending(v => v), fadeOut);
        Assert.True(fadeIn[0] < 0.15f);
        Assert.Equal(fadeIn.Order(), fadeIn);
        Assert.Equal(0.8f, fadeIn.Last(), 3);
        // A steady 0.3 second ramp from 0.8 moves 0.8 × 0.05 / 0.3, about 0.133, per frame. With
        // the margin the limit is about 0.143, so a jump between silence and full level fails.
        var largestStep = fadeOut.Zip(fadeOut.Skip(1)).Concat(fadeIn.Zip(fadeIn.Skip(1))).Max(pair => MathF.Abs(pair.First - pair.Second));
        Assert.True(largestStep < 0.8f * 0.05f / 0.3f + 0.01f, "the level jumped by " + largestStep);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Asking_for_the_music_that_already_plays_changes_nothing()
    {
        var manager = AudioManager2.Instance;
        manager.PlayBGMusic(world.Clip("song"), false);
        world.Host.StepSeconds(1);

        // A fade is requested, yet the level stays full and the time runs on past one second, so
        // the clip was neither faded nor restarted.
        manager.PlayBGMusic(world.Clip("song"), true);
        world.Host.Step();

        var music = MusicSourceOf(manager);
        Assert.Equal(0.3f, music.Volume);
        Assert.True(music.Time > 1f);
        Assert.Single(world.Started);
    }

    [Fact]
    public void A_fade_to_no_clip_fades_out_and_stops()
    {
        var manager = AudioManager2.Instance;
        manager.PlayBGMusic(world.Clip("song"), false);

        manager.PlayBGMusic(null, true);
        // Slightly longer than the 0.3 second fade, so the stop at its end has happened.
        world.Host.StepSeconds(0.4);

        var music = MusicSourceOf(manager);
        Assert.Null(music.Clip);
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// Equal bounds are refused as well as a negative start, and the music stays at 0. An end of 40
    /// is past the 30 second clip: it logs an error, but the music still jumps to 10.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, "Loop end time must be bigger than loop start time", false)]
    [InlineData(-1f, 5f, "Loop time must be bigger than 0", false)]
    [InlineData(10f, 40f, "Loop time must be bigger than audio clip length", true)]
    public void A_bad_loop_range_logs_its_message_and_only_a_too_long_one_still_loops(float start, float end, string message, bool loops)
    {
        var manager = AudioManager2.Instance;
        manager.PlayBGMusic(world.Clip("song"), false);

        manager.SetBGMLoop(true, start, end);

        // Exactly one message is expected, so a range must not report two faults at once.
        Assert.Equal([message], world.Log.Messages(LogLevel.Error));
        Assert.Equal(loops ? 10f : 0f, MusicSourceOf(manager).Time, 2);
    }

    [Fact]
    public void A_range_loop_goes_back_to_its_start_at_each_end()
    {
        var manager = AudioManager2.Instance;
        manager.PlayBGMusic(world.Clip("song"), false);
        var music = MusicSourceOf(manager);

        // Setting the range jumps to its start at once: 2, then 3.5 after 1.5 seconds, and one
        // second more passes the end at 4 and lands near 2.5.
        manager.SetBGMLoop(true, 2, 4);
        Assert.Equal(2f, music.Time, 2);
        world.Host.StepSeconds(1.5);
        Assert.Equal(3.5f, music.Time, 1);
        world.Host.StepSeconds(1);

        Assert.InRange(music.Time, 2f, 3f);
        Assert.True(music.IsPlaying);
        // Seven more seconds cover several rounds. The upper bound of 4.1 lets the time run up to
        // two frames past the end before it goes back.
        for (var frame = 0; frame < 140; frame++)
        {
            world.Host.Step();
            Assert.InRange(music.Time, 2f, 4.1f);
        }
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_range_loop_whose_flag_is_cleared_stops_the_music_at_its_end()
    {
        var manager = AudioManager2.Instance;
        manager.PlayBGMusic(world.Clip("song"), false);

        manager.SetBGMLoop(false, 2, 4);
        // The music has stopped after 2.1 seconds of a 30 second clip, so the end of the range
        // holds even with looping off.
        world.Host.StepSeconds(2.1);

        var music = MusicSourceOf(manager);
        Assert.False(music.IsPlaying);
        Assert.Null(music.Clip);
        Assert.False(manager.bgmISLOOP);
    }

    private static AudioSource MusicSourceOf(AudioManager2 manager) => manager.GetComponent<AudioSource>()!;
}
