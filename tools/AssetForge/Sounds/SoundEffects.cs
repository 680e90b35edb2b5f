/*
 * Pairs clip names with functions that synthesise the clip only when called. SoundForge calls them
 * in parallel, so each recipe makes its own buffer and its own fixed-seed noise generators and
 * shares no changing state. A recipe mixes its voices first, then normalises, and fades the edges
 * last.
 */
using Quorvane.AssetForge.Music;
using Quorvane.AssetForge.Synthesis;

namespace Quorvane.AssetForge.Sounds;

/// <summary>The recipe of each sound effect under "Audio/", by clip name.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Each name becomes a WAV file name, so it must be unique; two equal names would write to the
    /// same file.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<SoundBuffer> Make)> All { get; } =
    [
        ("confirmMenu", ConfirmMenu),
        ("gameOverEnd", GameOverEnd),
        ("clickText", ClickText),
        ("cheeringppl", Cheering),
        ("se_bt", () => Blip([900], 0.07)),
        ("se_bt_ok", () => Blip([880, 1320], 0.08)),
        ("se_bt_cancel", () => Blip([660, 440], 0.09)),
        ("pixelText", PixelText),
        ("intro1", () => CountVoice(Voice.Ee, 392, 0.42, 0x51u)),
        ("intro2", () => CountVoice(Voice.Oo, 392, 0.42, 0x52u)),
        ("intro3", () => CountVoice(Voice.Ah, 392, 0.42, 0x53u)),
        ("intro4", () => CountVoice(Voice.Oh, 523, 0.5, 0x54u)),
        ("intro5", Start),
        ("missnote1", () => Miss(196, 0x61u)),
        ("missnote2", () => Miss(175, 0x62u)),
        ("missnote3", () => Miss(156, 0x63u)),
    ];

    /// <summary>
    /// A rising C major arpeggio with overlapping notes. The last starts at 0.18 and runs 0.5
    /// seconds, ending at 0.68 inside the 0.7 second buffer.
    /// </summary>
    private static SoundBuffer ConfirmMenu()
    {
        var sound = new SoundBuffer(0.7);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            var f = DspMath.Frequency(notes[i]);
            sound.Add(i * 0.06, 0.5, t => Envelope.Pluck(t, 0.004, 0.09) * (0.6 * DspMath.Square(f * t) * 0.4 + DspMath.Sine(f * 2 * t) * 0.4));
        }
        return sound.Normalise().FadeEdges();
    }

    private static SoundBuffer GameOverEnd()
    {
        var sound = new SoundBuffer(2.2);
        int[] notes = [67, 64, 60];
        for (var i = 0; i < notes.Length; i++)
        {
            var f = DspMath.Frequency(notes[i]);
            sound.Add(i * 0.32, 0.5, t => Envelope.Gate(t, 0.45, 0.01, 0.2) * DspMath.Triangle(f * t + 0.004 * DspMath.Sine(5 * t)));
        }
        // The closing low tone enters at 0.96, one 0.32 step after the third note, and sinks to
        // 70% of its pitch.
        var low = DspMath.Frequency(55);
        sound.Add(0.96, 1.2, t => Envelope.Gate(t, 1.2, 0.01, 0.8) * DspMath.Triangle(Envelope.GlidePhase(t, low, low * 0.7, 1.2)));
        return sound.Normalise().FadeEdges();
    }

    /// <summary>
    /// The 1 ms fade is shorter than the default because the click's attack is itself only 1 ms
    /// long.
    /// </summary>
    private static SoundBuffer ClickText()
    {
        var noise = new SeededRandom(0x31);
        return new SoundBuffer(0.06).Add(0, 0.06, t => Envelope.Pluck(t, 0.001, 0.008) * (DspMath.Sine(1800 * t) * 0.7 + noise.NextNoise() * 0.3)).Normalise(0.7).FadeEdges(0.001);
    }

    /// <summary>
    /// Plays the pitches one per step, each sliding down from 10% above its target within 20 ms.
    /// Each voice runs 0.05 seconds past its step, and the buffer allows 0.06 for the last: two
    /// pitches at 0.08 give 0.22 seconds.
    /// </summary>
    private static SoundBuffer Blip(double[] pitches, double step)
    {
        var sound = new SoundBuffer(step * pitches.Length + 0.06);
        for (var i = 0; i < pitches.Length; i++)
        {
            var f = pitches[i];
            sound.Add(i * step, step + 0.05, t => Envelope.Pluck(t, 0.002, 0.025) * DspMath.Sine(Envelope.GlidePhase(t, f * 1.1, f, 0.02)));
        }
        return sound.Normalise(0.75).FadeEdges(0.002);
    }

    private static SoundBuffer PixelText() =>
        new SoundBuffer(0.07).Add(0, 0.07, t => Envelope.Gate(t, 0.07, 0.002, 0.03) * DspMath.Square(660 * t) * 0.5).Normalise(0.5).FadeEdges(0.002);

    /// <summary>A short sung count: a breath of consonant noise, then the vowel with a falling pitch.</summary>
    private static SoundBuffer CountVoice(Voice vowel, double pitch, double length, ulong seed)
    {
        var noise = new SeededRandom(seed);
        var sound = new SoundBuffer(length + 0.05);
        // The noise fades to nothing at 0.05 seconds while the vowel enters at 0.03, so the two
        // overlap and no gap is heard.
        sound.Add(0, 0.05, t => noise.NextNoise() * 0.25 * (1 - t / 0.05));
        sound.Add(0.03, length, t =>
        {
            // This frequency only weights the harmonics against the formants; the pitch heard
            // comes from the phase below. Both fall to 92%, so 392 Hz ends near 361, and changing
            // one end point means changing the other.
            var f = pitch * (1 - 0.08 * t / length);
            var vibrato = 0.003 * DspMath.Sine(5.5 * t);
            return Envelope.Gate(t, length, 0.02, 0.15) * vowel.Sample(Envelope.GlidePhase(t, pitch, pitch * 0.92, length) + vibrato, f);
        });
        return sound.Normalise().FadeEdges();
    }

    /// <summary>The count's last step: a bright "hey" over a crash.</summary>
    private static SoundBuffer Start()
    {
        var noise = new SeededRandom(0x55);
        // The voice comes back already normalised, which fixes its level against the crash. Its
        // buffer is 0.55 + 0.05 = 0.6 seconds, just the crash's length. The sum is normalised
        // again below.
        var sound = CountVoice(Voice.Ae, 587, 0.55, 0x56u);
        var smooth = 0.0;
        sound.Add(0, 0.6, t =>
        {
            var n = noise.NextNoise();
            // The running average follows the low part of the noise; subtracting it leaves the
            // bright part for the crash.
            smooth += 0.3 * (n - smooth);
            // The level halves every 0.15 seconds, leaving a sixteenth at 0.6.
            return (n - smooth) * 0.35 * Math.Pow(0.5, t / 0.15);
        });
        return sound.Normalise().FadeEdges();
    }

    /// <summary>A detuned buzz that sags in pitch, with a dull thump.</summary>
    private static SoundBuffer Miss(double pitch, ulong seed)
    {
        var noise = new SeededRandom(seed);
        var sound = new SoundBuffer(0.32);
        sound.Add(0, 0.3, t =>
        {
            var phase = Envelope.GlidePhase(t, pitch, pitch * 0.6, 0.3);
            // Multiplying the whole phase by 1.03 keeps the second saw 3% sharp throughout the
            // slide, which gives the rough beating.
            return Envelope.Gate(t, 0.3, 0.005, 0.12) * (DspMath.Saw(phase) * 0.35 + DspMath.Saw(phase * 1.03) * 0.35);
        });
        sound.Add(0, 0.12, t => Envelope.Pluck(t, 0.002, 0.03) * (DspMath.Sine(Envelope.GlidePhase(t, 120, 50, 0.1)) * 0.8 + noise.NextNoise() * 0.15));
        return sound.Normalise(0.8).FadeEdges();
    }

    /// <summary>A crowd: a swelling wash of noise, scattered claps and many rising shouts.</summary>
    private static SoundBuffer Cheering()
    {
        const double length = 2.6;
        var noise = new SeededRandom(0x41);
        var sound = new SoundBuffer(length);
        var smooth = 0.0;
        sound.Add(0, length, t =>
        {
            // Here the running average itself is kept, giving a dull wash; the gain of 2.2 offsets
            // the level lost to smoothing.
            smooth += 0.08 * (noise.NextNoise() - smooth);
            return smooth * 2.2 * Envelope.Gate(t, length, 0.4, 1);
        });
        // Placement has its own generator, so changing how much noise the voices draw does not
        // move the claps or shouts.
        var scatter = new SeededRandom(0x42);
        for (var i = 0; i < 40; i++)
        {
            var at = scatter.NextDouble() * (length - 0.4);
            sound.Add(at, 0.05, t => noise.NextNoise() * 0.5 * Envelope.Pluck(t, 0.001, 0.008));
        }
        for (var i = 0; i < 14; i++)
        {
            // A shout starts before 1.2 and lasts 1.1 seconds, so it ends before 2.3, within the
            // 2.6 second clip.
            var at = scatter.NextDouble() * 1.2;
            var f = 300 + scatter.NextDouble() * 300;
            var vowel = i % 2 == 0 ? Voice.Oo : Voice.Ah;
            // The second argument follows the glide up to 1.4 times the start, so the formants
            // stay put while the pitch rises: 300 Hz reaches 420 after 0.5 seconds.
            sound.Add(at, 1.1, t => 0.18 * Envelope.Gate(t, 1.1, 0.08, 0.5) * vowel.Sample(Envelope.GlidePhase(t, f, f * 1.4, 0.5), f * (1 + 0.4 * Math.Min(t / 0.5, 1))));
        }
        return sound.Normalise().FadeEdges();
    }
}
