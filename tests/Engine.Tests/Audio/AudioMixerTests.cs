/*
 * Mixer parameters are set in decibels, read back as linear factors, and used to mute the audio
 * sources placed below a mixer output in the scene.
 */
using Quorvane.Engine;

namespace Quorvane.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// The factor is 10^(dB / 20), so -6.0206 gives 0.5. The comparison keeps three decimals.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void A_parameter_in_decibels_gives_a_linear_factor(float decibels, float factor)
    {
        var mixer = new AudioMixer();
        mixer.SetFloat("Music Volume", decibels);

        Assert.Equal(factor, mixer.Factor("Music Volume"), 3);
        // A parameter that was not set leaves the sound at full volume.
        Assert.Equal(1f, mixer.Factor("Never set"));
    }

    [Fact]
    public void A_silent_parameter_mutes_the_sources_under_its_output_and_a_full_one_unmutes_them()
    {
        var host = new HeadlessHost();
        var mixer = new AudioMixer();
        var music = new SceneObject("Music");
        var output = music.AddComponent<AudioMixerOutput>();
        (output.Mixer, output.Parameter) = (mixer, "Music Volume");
        var source = new SceneObject("Track", music.Transform).AddComponent<AudioSource>();

        mixer.SetFloat("Music Volume", AudioMixer.SilentDecibels);
        // The mute flag is checked after a step, in which the output passes the level on to its
        // child.
        host.Step();
        Assert.True(source.Mute);

        mixer.SetFloat("Music Volume", 0f);
        host.Step();
        Assert.False(source.Mute);
    }
}
