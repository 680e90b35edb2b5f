/*
 * A voice without a device works out its position from a clock function. The tests move that clock
 * by hand through one field, so no real time passes.
 */
namespace Quorvane.Engine.Tests.Audio;

using Quorvane.Engine;

public class SilentVoiceTests
{
    private double now;

    /// <summary>
    /// On a 2 s clip, 2.5 s stops at 2.0, or wraps to 0.5 when looping.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5, 2.0, false)]
    [InlineData(true, 2.5, 0.5, true)]
    [InlineData(false, 1.5, 1.5, true)]
    public void Ends_or_wraps_at_the_clip_length(bool loop, double elapsed, double position, bool running)
    {
        var voice = new SilentVoice(2.0, () => now) { Loop = loop };
        voice.Play();
        now = elapsed;

        Assert.Equal(position, voice.CurrentTime, 9);
        Assert.Equal(running, voice.IsRunning);
    }

    [Fact]
    public void Play_after_the_end_starts_again_and_stop_rewinds()
    {
        var voice = new SilentVoice(2.0, () => now);
        voice.Play();
        now = 3;
        // The voice ended at 2, so this Play counts from clock time 3, and 3.5 reads as 0.5.
        voice.Play();
        now = 3.5;
        Assert.Equal(0.5, voice.CurrentTime, 9);

        voice.Stop();
        Assert.Equal(0, voice.CurrentTime);
        Assert.False(voice.IsRunning);
    }
}
