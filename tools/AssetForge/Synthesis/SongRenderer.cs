/*
 * Renders each part of a score into one of three equally long buffers, then mixes them down to two
 * tracks. Drums and bass stay dry, chords and arpeggio get an echo, and the lead alone forms the
 * voice track.
 */
using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Synthesis;

/// <summary>Plays a score into its instrumental and voice tracks.</summary>
public static class SongRenderer
{
    private const double EchoFeedback = 0.35;
    private const double BackingGain = 0.5;
    private const double VoiceGain = 0.7;

    public static RenderedSong Render(Score score)
    {
        var length = DspMath.SampleAt(score.Length);
        var backing = new float[length];
        var echoed = new float[length];
        var voice = new float[length];
        var drums = new DrumSynth(new SeededRandom(score.Plan.Seed ^ 0xD5D5D5D5UL));
        foreach (var hit in score.Drums)
            drums.Render(backing, hit);
        foreach (var note in score.Bass)
            ToneSynth.Bass(backing, note);
        foreach (var note in score.Chords)
            ToneSynth.Chord(echoed, note, score.Plan.Style.ChordVoice);
        foreach (var note in score.Arpeggio)
            ToneSynth.Arpeggio(echoed, note);
        foreach (var note in score.Lead)
            VoiceSynth.Render(voice, note);

        // The echo delay is three quarters of a beat: 0.375 s, or 16538 samples, at 120 bpm.
        AddEcho(backing, echoed, DspMath.SampleAt(0.75 * 60.0 / score.Plan.Bpm));
        return new RenderedSong(score.Plan.Id, ToPcm(backing, BackingGain), ToPcm(voice, VoiceGain));
    }

    private static void AddEcho(float[] output, float[] dry, int delay)
    {
        var wet = new float[dry.Length];
        // Reading wet as well as dry feeds the echo back, so repeats come at 0.35, 0.1225 and so
        // on; i must rise for that.
        for (var i = delay; i < dry.Length; i++)
            wet[i] = (float)(EchoFeedback * (dry[i - delay] + wet[i - delay]));
        for (var i = 0; i < dry.Length; i++)
            output[i] += dry[i] + wet[i];
    }

    private static short[] ToPcm(float[] samples, double gain)
    {
        var pcm = new short[samples.Length];
        // SoftClip stays within ±1, so the result stays within ±32000 and fits a short.
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Round(DspMath.SoftClip(samples[i] * gain) * 32000);
        return pcm;
    }
}
