namespace Quorvane.AssetForge.Sounds;

/// <summary>
/// The menu's music: eight bars in F major at 112 beats per minute (F, Dm, B♭, C) with drums, bass, chords and
/// a melody. Tails that ring past the last bar are folded back onto the start, so the clip loops seamlessly.
/// </summary>
public static class MenuMusic
{
    public const string Name = "menuMusic";
    private const float Bpm = 112f;
    private const float Beat = 60f / Bpm;
    private const int Bars = 8;
    private static readonly int[][] Chords = [[53, 57, 60], [50, 53, 57], [46, 50, 53], [48, 52, 55]];
    private static readonly int[] Melody =
    [
        72, -1, 69, 72, 74, 72, 69, -1, 69, -1, 65, 69, 72, -1, 69, 67,
        65, -1, 62, 65, 70, 69, 65, -1, 67, -1, 64, 67, 72, 70, 67, 64,
        72, -1, 69, 72, 77, 76, 74, 72, 74, -1, 72, 69, 65, -1, 62, 65,
        70, -1, 69, 70, 74, 72, 70, 69, 67, 69, 70, 72, 76, -1, 72, -1,
    ];

    public static SoundBuffer Make()
    {
        var loopLength = Bars * 4 * Beat;
        var sound = new SoundBuffer(loopLength + 2f);
        var noise = new Noise(0x71u);
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar / 2 % Chords.Length];
            var barStart = bar * 4 * Beat;
            AddDrums(sound, noise, barStart, fill: bar == Bars - 1);
            AddChord(sound, chord, barStart);
            AddBass(sound, chord[0] - 12, barStart);
        }
        for (var i = 0; i < Melody.Length; i++)
        {
            if (Melody[i] < 0) continue;
            var f = Synth.Frequency(Melody[i]);
            var length = i + 1 < Melody.Length && Melody[i + 1] < 0 ? Beat : Beat / 2;
            sound.Add(i * Beat / 2, length + 0.1f, t => 0.16f * Synth.Gate(t, length, 0.01f, 0.08f) * (Synth.Square(f * t) * 0.5f + Synth.Triangle(f * t)) * (1f + 0.003f * Synth.Sine(6f * t)));
        }
        return Fold(sound, loopLength).Normalise(0.85f);
    }

    private static void AddDrums(SoundBuffer sound, Noise noise, float barStart, bool fill)
    {
        foreach (var beat in new[] { 0f, 1.5f, 2f, 3.5f })
        {
            sound.Add(barStart + beat * Beat, 0.3f, t => 0.9f * Synth.Pluck(t, 0.002f, 0.06f) * Synth.Sine(Synth.GlidePhase(t, 150f, 45f, 0.08f)));
        }
        foreach (var beat in new[] { 1f, 3f })
        {
            sound.Add(barStart + beat * Beat, 0.25f, t => Synth.Pluck(t, 0.001f, 0.045f) * (0.45f * noise.Next() + 0.3f * Synth.Triangle(190f * t)));
        }
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var accent = eighth % 2 == 1 ? 0.16f : 0.1f;
            var smooth = 0f;
            sound.Add(barStart + eighth * Beat / 2, 0.06f, t =>
            {
                var n = noise.Next();
                smooth += 0.5f * (n - smooth);
                return accent * (n - smooth) * Synth.Pluck(t, 0.001f, 0.012f);
            });
        }
        if (!fill) return;
        for (var sixteenth = 0; sixteenth < 4; sixteenth++)
        {
            var pitch = 260f - sixteenth * 40f;
            sound.Add(barStart + (3f + sixteenth / 4f) * Beat, 0.15f, t => Synth.Pluck(t, 0.001f, 0.04f) * (0.35f * noise.Next() + 0.35f * Synth.Sine(pitch * t)));
        }
    }

    private static void AddChord(SoundBuffer sound, int[] chord, float barStart)
    {
        foreach (var beat in new[] { 0f, 1.5f, 2.5f })
        {
            var length = beat == 0f ? 1.4f * Beat : 0.9f * Beat;
            foreach (var note in chord)
            {
                var f = Synth.Frequency(note);
                sound.Add(barStart + beat * Beat, length + 0.2f, t => 0.07f * Synth.Gate(t, length, 0.01f, 0.15f) * (Synth.Triangle(f * t) + 0.3f * Synth.Saw(f * 1.005f * t)));
            }
        }
    }

    private static void AddBass(SoundBuffer sound, int root, float barStart)
    {
        int[] pattern = [0, 0, 7, 12, 0, 0, 7, 10];
        for (var eighth = 0; eighth < pattern.Length; eighth++)
        {
            var f = Synth.Frequency(root + pattern[eighth]);
            sound.Add(barStart + eighth * Beat / 2, Beat / 2, t => 0.3f * Synth.Gate(t, Beat / 2 - 0.02f, 0.005f, 0.04f) * (Synth.Triangle(f * t) + 0.25f * Synth.Square(f * t)));
        }
    }

    /// <summary>Adds what rings past the loop's end onto its start and cuts the clip to the loop.</summary>
    private static SoundBuffer Fold(SoundBuffer sound, float loopLength)
    {
        var looped = new SoundBuffer(loopLength);
        var n = looped.Samples.Length;
        for (var i = 0; i < sound.Samples.Length; i++) looped.Samples[i % n] += sound.Samples[i];
        return looped;
    }
}
