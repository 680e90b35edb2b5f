/*
 * Synthesises a looping tune by mixing voices into one buffer longer than the loop. Make adds
 * drums, chord and bass bar by bar, lays the melody over the whole length, then folds the overhang
 * back and scales the result. The drum voices draw from one shared noise generator, so the order
 * in which they are added changes the samples.
 */
using Quorvane.AssetForge.Music;
using Quorvane.AssetForge.Synthesis;

namespace Quorvane.AssetForge.Sounds;

/// <summary>
/// The menu's music: eight bars in F major at 112 beats per minute (F, Dm, B♭, C) with drums, bass, chords and
/// a melody. Tails that ring past the last bar are folded back onto the start, so the clip loops seamlessly.
/// </summary>
public static class MenuMusic
{
    public const string Name = "menuMusic";
    private const double Bpm = 112;
    /// <summary>
    /// Seconds per beat: 60 / 112 is about 0.536.
    /// </summary>
    private const double Beat = 60 / Bpm;
    private const int Bars = 8;
    /// <summary>
    /// MIDI note numbers, lowest first, because the bass takes its root from the first note of each
    /// chord.
    /// </summary>
    private static readonly int[][] Chords = [[53, 57, 60], [50, 53, 57], [46, 50, 53], [48, 52, 55]];
    /// <summary>
    /// One entry per eighth note, so each row of 16 covers two bars and one chord, and the 64
    /// entries fill the eight bars. A -1 starts no note; it lengthens the note before it.
    /// </summary>
    private static readonly int[] Melody =
    [
        72, -1, 69, 72, 74, 72, 69, -1, 69, -1, 65, 69, 72, -1, 69, 67,
        65, -1, 62, 65, 70, 69, 65, -1, 67, -1, 64, 67, 72, 70, 67, 64,
        72, -1, 69, 72, 77, 76, 74, 72, 74, -1, 72, 69, 65, -1, 62, 65,
        70, -1, 69, 70, 74, 72, 70, 69, 67, 69, 70, 72, 76, -1, 72, -1,
    ];

    public static SoundBuffer Make()
    {
        // Four beats to a bar gives about 17.14 seconds; the two extra seconds below catch tails
        // that would otherwise be cut off at the loop's end.
        var loopLength = Bars * 4 * Beat;
        var sound = new SoundBuffer(loopLength + 2);
        var noise = new SeededRandom(0x71);
        for (var bar = 0; bar < Bars; bar++)
        {
            // Integer division holds each chord for two bars: bars 0 and 1 take the first chord,
            // bars 6 and 7 the fourth.
            var chord = Chords[bar / 2 % Chords.Length];
            var barStart = bar * 4 * Beat;
            AddDrums(sound, noise, barStart, fill: bar == Bars - 1);
            AddChord(sound, chord, barStart);
            AddBass(sound, chord[0] - 12, barStart);
        }
        for (var i = 0; i < Melody.Length; i++)
        {
            if (Melody[i] < 0) continue;
            var f = DspMath.Frequency(Melody[i]);
            // A note followed by -1 lasts a whole beat, any other half a beat.
            var length = i + 1 < Melody.Length && Melody[i + 1] < 0 ? Beat : Beat / 2;
            sound.Add(i * Beat / 2, length + 0.1, t => 0.16 * Envelope.Gate(t, length, 0.01, 0.08) * (DspMath.Square(f * t) * 0.5 + DspMath.Triangle(f * t)) * (1 + 0.003 * DspMath.Sine(6 * t)));
        }
        // Scaling comes after folding, since the folded tails add to the opening samples and can
        // raise the peak.
        return Fold(sound, loopLength).Normalise(0.85);
    }

    private static void AddDrums(SoundBuffer sound, SeededRandom noise, double barStart, bool fill)
    {
        // Kick drum: a sine that drops from 150 to 45 Hz within 0.08 seconds.
        foreach (var beat in new[] { 0, 1.5, 2, 3.5 })
        {
            sound.Add(barStart + beat * Beat, 0.3, t => 0.9 * Envelope.Pluck(t, 0.002, 0.06) * DspMath.Sine(Envelope.GlidePhase(t, 150, 45, 0.08)));
        }
        foreach (var beat in new[] { 1, 3 })
        {
            sound.Add(barStart + beat * Beat, 0.25, t => Envelope.Pluck(t, 0.001, 0.045) * (0.45 * noise.NextNoise() + 0.3 * DspMath.Triangle(190 * t)));
        }
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // Odd eighths fall between the beats and are louder.
            var accent = eighth % 2 == 1 ? 0.16 : 0.1;
            // Declared inside the loop so that each hi-hat starts its filter afresh. Subtracting
            // this running average from the noise leaves the high frequencies.
            var smooth = 0.0;
            sound.Add(barStart + eighth * Beat / 2, 0.06, t =>
            {
                var n = noise.NextNoise();
                smooth += 0.5 * (n - smooth);
                return accent * (n - smooth) * Envelope.Pluck(t, 0.001, 0.012);
            });
        }
        if (!fill) return;
        for (var sixteenth = 0; sixteenth < 4; sixteenth++)
        {
            // Four falling toms on the bar's last beat: 260, 220, 180 and 140 Hz.
            var pitch = 260 - sixteenth * 40;
            sound.Add(barStart + (3 + sixteenth / 4.0) * Beat, 0.15, t => Envelope.Pluck(t, 0.001, 0.04) * (0.35 * noise.NextNoise() + 0.35 * DspMath.Sine(pitch * t)));
        }
    }

    private static void AddChord(SoundBuffer sound, int[] chord, double barStart)
    {
        foreach (var beat in new[] { 0, 1.5, 2.5 })
        {
            // Each length stops 0.1 beat short of the next stab: 1.4 beats from 0 and 0.9 from
            // 1.5. Only the release overlaps.
            var length = beat == 0 ? 1.4 * Beat : 0.9 * Beat;
            foreach (var note in chord)
            {
                var f = DspMath.Frequency(note);
                sound.Add(barStart + beat * Beat, length + 0.2, t => 0.07 * Envelope.Gate(t, length, 0.01, 0.15) * (DspMath.Triangle(f * t) + 0.3 * DspMath.Saw(f * 1.005 * t)));
            }
        }
    }

    private static void AddBass(SoundBuffer sound, int root, double barStart)
    {
        // Semitones above the root: 7 is the fifth, 12 the octave and 10 the minor seventh.
        int[] pattern = [0, 0, 7, 12, 0, 0, 7, 10];
        for (var eighth = 0; eighth < pattern.Length; eighth++)
        {
            var f = DspMath.Frequency(root + pattern[eighth]);
            sound.Add(barStart + eighth * Beat / 2, Beat / 2, t => 0.3 * Envelope.Gate(t, Beat / 2 - 0.02, 0.005, 0.04) * (DspMath.Triangle(f * t) + 0.25 * DspMath.Square(f * t)));
        }
    }

    /// <summary>Adds what rings past the loop's end onto its start and cuts the clip to the loop.</summary>
    private static SoundBuffer Fold(SoundBuffer sound, double loopLength)
    {
        var looped = new SoundBuffer(loopLength);
        var n = looped.Samples.Length;
        // The modulo sends sample n to 0, n + 1 to 1 and so on, adding the tail to what already
        // sounds there.
        for (var i = 0; i < sound.Samples.Length; i++) looped.Samples[i % n] += sound.Samples[i];
        return looped;
    }
}
