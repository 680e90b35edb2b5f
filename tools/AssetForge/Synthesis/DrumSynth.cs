/*
 * Mixes drum hits into a shared sample buffer. Render picks a recipe for each hit: Tone for kick
 * and toms, Snare and Clap for their own shapes, Noise for hats and crash. The recipes add to what
 * the buffer already holds and drop samples past its end. Snare, Clap and Noise draw from one
 * generator, so the order of hits decides which noise each one gets.
 */
using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Synthesis;

/// <summary>Synthesised drum kit: pitched sines for kick and toms, shaped noise for the rest.</summary>
public sealed class DrumSynth(SeededRandom noise)
{
    public void Render(float[] output, DrumHit hit)
    {
        switch (hit.Drum)
        {
            case Drum.Kick: Tone(output, hit, 0.4, 48, 110, 0.03, 0.18, 0.9, 0.15); break;
            case Drum.TomHigh: Tone(output, hit, 0.35, 180, 90, 0.05, 0.12, 0.55, 0); break;
            case Drum.TomLow: Tone(output, hit, 0.4, 115, 60, 0.05, 0.14, 0.6, 0); break;
            case Drum.Snare: Snare(output, hit); break;
            case Drum.Clap: Clap(output, hit); break;
            case Drum.Hat: Noise(output, hit, 0.06, 0.015, 0.22); break;
            case Drum.OpenHat: Noise(output, hit, 0.35, 0.09, 0.2); break;
            case Drum.Crash: Noise(output, hit, 1.8, 0.5, 0.28); break;
        }
    }

    /// <summary>
    /// Plays a sine that drops in pitch: the kick starts at 48 + 110 = 158 Hz and settles towards
    /// 48 Hz, losing about two thirds of the remaining sweep every 0.03 s.
    /// </summary>
    private static void Tone(float[] output, DrumHit hit, double seconds, double baseHertz, double sweepHertz,
        double sweepSeconds, double decaySeconds, double gain, double click)
    {
        var start = DspMath.SampleAt(hit.Time);
        var count = DspMath.SampleAt(seconds);
        double phase = 0, sweep = 1, amplitude = 1;
        var sweepFactor = DspMath.Decay(sweepSeconds);
        var decay = DspMath.Decay(decaySeconds);
        for (var i = 0; i < count && start + i < output.Length; i++)
        {
            phase += (baseHertz + sweepHertz * sweep) / DspMath.SampleRate;
            var value = DspMath.Sine(phase) * amplitude;
            // A falling ramp over the first 130 samples, about 3 ms, gives the kick its click; the
            // toms pass 0.
            if (i < 130)
                value += click * (1 - i / 130.0);
            output[start + i] += (float)(value * gain * hit.Velocity);
            sweep *= sweepFactor;
            amplitude *= decay;
        }
    }

    private void Snare(float[] output, DrumHit hit)
    {
        var start = DspMath.SampleAt(hit.Time);
        var count = DspMath.SampleAt(0.25);
        double phase = 0, body = 1, rattle = 1, previous = 0;
        var bodyDecay = DspMath.Decay(0.05);
        var rattleDecay = DspMath.Decay(0.07);
        for (var i = 0; i < count && start + i < output.Length; i++)
        {
            phase += 185.0 / DspMath.SampleRate;
            double white = noise.NextNoise();
            // Subtracting the previous sample cuts the low end of the white noise, leaving a
            // rattle above the 185 Hz body.
            var high = white - previous;
            previous = white;
            var value = DspMath.Sine(phase) * body * 0.4 + high * rattle * 0.35;
            output[start + i] += (float)(value * hit.Velocity);
            body *= bodyDecay;
            rattle *= rattleDecay;
        }
    }

    private void Clap(float[] output, DrumHit hit)
    {
        var start = DspMath.SampleAt(hit.Time);
        var count = DspMath.SampleAt(0.25);
        var burst = DspMath.SampleAt(0.01);
        double envelope = 1, previous = 0;
        var decay = DspMath.Decay(0.06);
        for (var i = 0; i < count && start + i < output.Length; i++)
        {
            // Restarts the envelope at samples 0, 441 and 882, so three quick bursts 10 ms apart
            // lead into the final decay; between them it falls only to about 0.85.
            if (i < 3 * burst && i % burst == 0)
                envelope = 1;
            double white = noise.NextNoise();
            var high = white - previous;
            previous = white;
            output[start + i] += (float)(high * envelope * 0.4 * hit.Velocity);
            envelope *= decay;
        }
    }

    private void Noise(float[] output, DrumHit hit, double seconds, double decaySeconds, double gain)
    {
        var start = DspMath.SampleAt(hit.Time);
        var count = DspMath.SampleAt(seconds);
        double envelope = 1, previous = 0, previousHigh = 0;
        var decay = DspMath.Decay(decaySeconds);
        for (var i = 0; i < count && start + i < output.Length; i++)
        {
            double white = noise.NextNoise();
            var high = white - previous;
            // A second difference removes still more low end than Snare and Clap do, which leaves
            // a thinner hiss.
            var higher = high - previousHigh;
            previous = white;
            previousHigh = high;
            output[start + i] += (float)(higher * envelope * gain * hit.Velocity);
            envelope *= decay;
        }
    }
}
