using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Synthesis;

/// <summary>
/// A singing voice: a buzzing source through three vowel formants, with a breathy onset like a consonant
/// and a delayed vibrato; the vowel changes from note to note like syllables, the player's voice brighter
/// than the opponent's. Each note sounds only inside its own span, so the track is silent wherever no note is sung.
/// </summary>
public static class VoiceSynth
{
    private static readonly Formant[] A = [new(800, 6, 1), new(1150, 8, 0.7), new(2900, 10, 0.35)];
    private static readonly Formant[] E = [new(400, 6, 1), new(1700, 9, 0.6), new(2600, 10, 0.35)];
    private static readonly Formant[] O = [new(450, 6, 1), new(800, 8, 0.7), new(2830, 10, 0.3)];
    private static readonly Formant[] U = [new(350, 6, 1), new(650, 8, 0.6), new(2700, 10, 0.25)];
    private static readonly Formant[][] PlayerVowels = [A, E, O, A];
    private static readonly Formant[][] OpponentVowels = [O, U, A, O];

    private const double OnsetSeconds = 0.025;

    public static void Render(float[] output, SungNote note)
    {
        var start = DspMath.SampleAt(note.Start);
        var count = Math.Min(DspMath.SampleAt(note.Duration), output.Length - start);
        var vowels = note.Side == Side.Player ? PlayerVowels : OpponentVowels;
        var vowel = vowels[(int)(note.Beat * 2) % vowels.Length];
        var filters = vowel.Select(f => new BandPass(f.Hertz, f.Q)).ToArray();
        var breath = new BandPass(3500, 2);
        var noise = new SeededRandom((ulong)start + 1);
        var hertz = DspMath.Frequency(note.Pitch);
        var onset = DspMath.SampleAt(OnsetSeconds);
        double phase = 0, body = 0;
        var bodyCoefficient = DspMath.LowPass(900);
        var gain = note.Harmony ? 0.55 : 0.8;
        for (var i = 0; i < count; i++)
        {
            var seconds = i / (double)DspMath.SampleRate;
            var depth = Math.Clamp((seconds - 0.15) / 0.2, 0, 1) * 0.006;
            phase += hertz * (1 + depth * DspMath.Sine(5.5 * seconds)) / DspMath.SampleRate;
            var source = DspMath.Saw(phase);
            body += bodyCoefficient * (source - body);
            var value = 0.25 * body;
            for (var f = 0; f < filters.Length; f++)
                value += vowel[f].Gain * filters[f].Process(source);
            if (i < onset)
                value += 0.5 * breath.Process(noise.NextNoise()) * (1 - i / (double)onset);
            output[start + i] += (float)(value * Gate.Level(i, count, 660, 1760) * gain);
        }
    }

    private readonly record struct Formant(double Hertz, double Q, double Gain);
}
