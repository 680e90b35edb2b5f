namespace Quorvane.AssetForge.Sounds;

/// <summary>The recipe of each sound effect under "Audio/", by clip name.</summary>
public static class SoundEffects
{
    public static IReadOnlyList<(string Name, Func<SoundBuffer> Make)> All { get; } =
    [
        ("confirmMenu", ConfirmMenu),
        ("gameOverEnd", GameOverEnd),
        ("clickText", ClickText),
        ("cheeringppl", Cheering),
        ("se_bt", () => Blip([900f], 0.07f)),
        ("se_bt_ok", () => Blip([880f, 1320f], 0.08f)),
        ("se_bt_cancel", () => Blip([660f, 440f], 0.09f)),
        ("pixelText", PixelText),
        ("intro1", () => CountVoice(Voice.Ee, 392f, 0.42f, 0x51u)),
        ("intro2", () => CountVoice(Voice.Oo, 392f, 0.42f, 0x52u)),
        ("intro3", () => CountVoice(Voice.Ah, 392f, 0.42f, 0x53u)),
        ("intro4", () => CountVoice(Voice.Oh, 523f, 0.5f, 0x54u)),
        ("intro5", Start),
        ("missnote1", () => Miss(196f, 0x61u)),
        ("missnote2", () => Miss(175f, 0x62u)),
        ("missnote3", () => Miss(156f, 0x63u)),
    ];

    private static SoundBuffer ConfirmMenu()
    {
        var sound = new SoundBuffer(0.7f);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            var f = Synth.Frequency(notes[i]);
            sound.Add(i * 0.06f, 0.5f, t => Synth.Pluck(t, 0.004f, 0.09f) * (0.6f * Synth.Square(f * t) * 0.4f + Synth.Sine(f * 2f * t) * 0.4f));
        }
        return sound.Normalise().FadeEdges();
    }

    private static SoundBuffer GameOverEnd()
    {
        var sound = new SoundBuffer(2.2f);
        int[] notes = [67, 64, 60];
        for (var i = 0; i < notes.Length; i++)
        {
            var f = Synth.Frequency(notes[i]);
            sound.Add(i * 0.32f, 0.5f, t => Synth.Gate(t, 0.45f, 0.01f, 0.2f) * Synth.Triangle(f * t + 0.004f * Synth.Sine(5f * t)));
        }
        var low = Synth.Frequency(55);
        sound.Add(0.96f, 1.2f, t => Synth.Gate(t, 1.2f, 0.01f, 0.8f) * Synth.Triangle(Synth.GlidePhase(t, low, low * 0.7f, 1.2f)));
        return sound.Normalise().FadeEdges();
    }

    private static SoundBuffer ClickText()
    {
        var noise = new Noise(0x31u);
        return new SoundBuffer(0.06f).Add(0f, 0.06f, t => Synth.Pluck(t, 0.001f, 0.008f) * (Synth.Sine(1800f * t) * 0.7f + noise.Next() * 0.3f)).Normalise(0.7f).FadeEdges(0.001f);
    }

    private static SoundBuffer Blip(float[] pitches, float step)
    {
        var sound = new SoundBuffer(step * pitches.Length + 0.06f);
        for (var i = 0; i < pitches.Length; i++)
        {
            var f = pitches[i];
            sound.Add(i * step, step + 0.05f, t => Synth.Pluck(t, 0.002f, 0.025f) * Synth.Sine(Synth.GlidePhase(t, f * 1.1f, f, 0.02f)));
        }
        return sound.Normalise(0.75f).FadeEdges(0.002f);
    }

    private static SoundBuffer PixelText() =>
        new SoundBuffer(0.07f).Add(0f, 0.07f, t => Synth.Gate(t, 0.07f, 0.002f, 0.03f) * Synth.Square(660f * t) * 0.5f).Normalise(0.5f).FadeEdges(0.002f);

    /// <summary>A short sung count: a breath of consonant noise, then the vowel with a falling pitch.</summary>
    private static SoundBuffer CountVoice(Voice vowel, float pitch, float length, uint seed)
    {
        var noise = new Noise(seed);
        var sound = new SoundBuffer(length + 0.05f);
        sound.Add(0f, 0.05f, t => noise.Next() * 0.25f * (1f - t / 0.05f));
        sound.Add(0.03f, length, t =>
        {
            var f = pitch * (1f - 0.08f * t / length);
            var vibrato = 0.003f * Synth.Sine(5.5f * t);
            return Synth.Gate(t, length, 0.02f, 0.15f) * vowel.Sample(Synth.GlidePhase(t, pitch, pitch * 0.92f, length) + vibrato, f);
        });
        return sound.Normalise().FadeEdges();
    }

    /// <summary>The count's last step: a bright "hey" over a crash.</summary>
    private static SoundBuffer Start()
    {
        var noise = new Noise(0x55u);
        var sound = CountVoice(Voice.Ae, 587f, 0.55f, 0x56u);
        var smooth = 0f;
        sound.Add(0f, 0.6f, t =>
        {
            var n = noise.Next();
            smooth += 0.3f * (n - smooth);
            return (n - smooth) * 0.35f * MathF.Pow(0.5f, t / 0.15f);
        });
        return sound.Normalise().FadeEdges();
    }

    /// <summary>A detuned buzz that sags in pitch, with a dull thump.</summary>
    private static SoundBuffer Miss(float pitch, uint seed)
    {
        var noise = new Noise(seed);
        var sound = new SoundBuffer(0.32f);
        sound.Add(0f, 0.3f, t =>
        {
            var phase = Synth.GlidePhase(t, pitch, pitch * 0.6f, 0.3f);
            return Synth.Gate(t, 0.3f, 0.005f, 0.12f) * (Synth.Saw(phase) * 0.35f + Synth.Saw(phase * 1.03f) * 0.35f);
        });
        sound.Add(0f, 0.12f, t => Synth.Pluck(t, 0.002f, 0.03f) * (Synth.Sine(Synth.GlidePhase(t, 120f, 50f, 0.1f)) * 0.8f + noise.Next() * 0.15f));
        return sound.Normalise(0.8f).FadeEdges();
    }

    /// <summary>A crowd: a swelling wash of noise, scattered claps and many rising shouts.</summary>
    private static SoundBuffer Cheering()
    {
        const float length = 2.6f;
        var noise = new Noise(0x41u);
        var sound = new SoundBuffer(length);
        var smooth = 0f;
        sound.Add(0f, length, t =>
        {
            smooth += 0.08f * (noise.Next() - smooth);
            return smooth * 2.2f * Synth.Gate(t, length, 0.4f, 1f);
        });
        var scatter = new Noise(0x42u);
        for (var i = 0; i < 40; i++)
        {
            var at = (scatter.Next() + 1f) / 2f * (length - 0.4f);
            sound.Add(at, 0.05f, t => noise.Next() * 0.5f * Synth.Pluck(t, 0.001f, 0.008f));
        }
        for (var i = 0; i < 14; i++)
        {
            var at = (scatter.Next() + 1f) / 2f * 1.2f;
            var f = 300f + (scatter.Next() + 1f) * 150f;
            var vowel = i % 2 == 0 ? Voice.Oo : Voice.Ah;
            sound.Add(at, 1.1f, t => 0.18f * Synth.Gate(t, 1.1f, 0.08f, 0.5f) * vowel.Sample(Synth.GlidePhase(t, f, f * 1.4f, 0.5f), f * (1f + 0.4f * MathF.Min(t / 0.5f, 1f))));
        }
        return sound.Normalise().FadeEdges();
    }
}
