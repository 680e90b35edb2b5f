/*
 * Adds single pitched notes to a sample buffer that other notes share. Bass, Chord and Arpeggio
 * are the entry points; Chord picks an instrument by voice, and Arpeggio is Pluck with a brighter,
 * shorter setting. Each instrument takes its range from Span, advances a phase in cycles, shapes
 * the wave and scales it by Gate.Level, which ramps both ends of the note.
 */
using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Synthesis;

/// <summary>The pitched instruments of the backing: bass, the chord sounds and the arpeggio.</summary>
public static class ToneSynth
{
    public static void Bass(float[] output, PitchedNote note)
    {
        var (start, count) = Span(note, output.Length);
        var hertz = DspMath.Frequency(note.Pitch);
        double phase = 0, filtered = 0, filter = 1;
        var filterDecay = DspMath.Decay(0.08);
        for (var i = 0; i < count; i++)
        {
            phase += hertz / DspMath.SampleRate;
            var saw = DspMath.Saw(phase);
            // The cut-off starts at 1500 Hz and sinks towards 300 Hz as filter decays, so the note
            // opens bright and turns dull.
            filtered += DspMath.LowPass(300 + 1200 * filter) * (saw - filtered);
            var value = 0.6 * filtered + 0.5 * DspMath.Sine(phase);
            output[start + i] += (float)(value * Gate.Level(i, count, 180, 900) * note.Velocity * 0.42);
            filter *= filterDecay;
        }
    }

    public static void Chord(float[] output, PitchedNote note, ChordVoice voice)
    {
        switch (voice)
        {
            case ChordVoice.Pad: Pad(output, note); break;
            case ChordVoice.Pluck: Pluck(output, note, 400, 0.35, 0.16); break;
            case ChordVoice.Stab: Stab(output, note); break;
            case ChordVoice.Piano: Piano(output, note); break;
        }
    }

    public static void Arpeggio(float[] output, PitchedNote note) => Pluck(output, note, 900, 0.2, 0.1);

    private static void Pad(float[] output, PitchedNote note)
    {
        var (start, count) = Span(note, output.Length);
        var hertz = DspMath.Frequency(note.Pitch);
        double a = 0, b = 0.37, filtered = 0;
        var coefficient = DspMath.LowPass(1400);
        for (var i = 0; i < count; i++)
        {
            // Detuning by 0.4% each way makes the two saws drift against each other: at 440 Hz
            // they beat about 3.5 times a second.
            a += hertz * 1.004 / DspMath.SampleRate;
            b += hertz * 0.996 / DspMath.SampleRate;
            var saw = (a - Math.Floor(a)) + (b - Math.Floor(b)) - 1;
            filtered += coefficient * (saw - filtered);
            // Slow ramps of about 80 ms in and 150 ms out; Gate.Level shortens them for brief
            // notes, so a note of 4000 samples gets 2000 each.
            output[start + i] += (float)(filtered * Gate.Level(i, count, 3500, 6600) * note.Velocity * 0.11);
        }
    }

    private static void Pluck(float[] output, PitchedNote note, double brightness, double decaySeconds, double gain)
    {
        var (start, count) = Span(note, output.Length);
        var hertz = DspMath.Frequency(note.Pitch);
        double phase = 0, filtered = 0, envelope = 1;
        var decay = DspMath.Decay(decaySeconds);
        for (var i = 0; i < count; i++)
        {
            phase += hertz / DspMath.SampleRate;
            var saw = DspMath.Saw(phase);
            // One envelope drives both loudness and cut-off: a plucked chord falls from 3400 Hz
            // towards 400 Hz, an arpeggio from 3900 Hz towards 900 Hz.
            filtered += DspMath.LowPass(brightness + 3000 * envelope) * (saw - filtered);
            output[start + i] += (float)(filtered * envelope * Gate.Level(i, count, 40, 440) * note.Velocity * gain);
            envelope *= decay;
        }
    }

    private static void Stab(float[] output, PitchedNote note)
    {
        var (start, count) = Span(note, output.Length);
        var hertz = DspMath.Frequency(note.Pitch);
        double phase = 0, filtered = 0, envelope = 1;
        var decay = DspMath.Decay(0.25);
        var coefficient = DspMath.LowPass(2500);
        for (var i = 0; i < count; i++)
        {
            phase += hertz / DspMath.SampleRate;
            var wave = 0.5 * DspMath.Square(phase) + 0.5 * DspMath.Saw(phase);
            filtered += coefficient * (wave - filtered);
            output[start + i] += (float)(filtered * envelope * Gate.Level(i, count, 60, 440) * note.Velocity * 0.1);
            envelope *= decay;
        }
    }

    private static void Piano(float[] output, PitchedNote note)
    {
        var (start, count) = Span(note, output.Length);
        var hertz = DspMath.Frequency(note.Pitch);
        double carrier = 0, modulator = 0, index = 1.5, envelope = 1;
        var indexDecay = DspMath.Decay(0.3);
        var decay = DspMath.Decay(0.8);
        for (var i = 0; i < count; i++)
        {
            carrier += hertz / DspMath.SampleRate;
            modulator += 2 * hertz / DspMath.SampleRate;
            // The index is in radians but Sine takes cycles, hence the division by 2π.
            var value = DspMath.Sine(carrier + index * DspMath.Sine(modulator) / (2 * Math.PI));
            output[start + i] += (float)(value * envelope * Gate.Level(i, count, 130, 880) * note.Velocity * 0.12);
            // The index fades faster than the loudness, so the overtones die away before the note
            // does.
            index *= indexDecay;
            envelope *= decay;
        }
    }

    /// <summary>
    /// Trims a note to the buffer, so 200 samples starting at 900 of 1000 become 100; a note
    /// starting past the end gets a count of 0 and is silent.
    /// </summary>
    private static (int Start, int Count) Span(PitchedNote note, int length)
    {
        var start = DspMath.SampleAt(note.Start);
        var count = Math.Min(DspMath.SampleAt(note.Duration), length - start);
        return (start, Math.Max(0, count));
    }
}
