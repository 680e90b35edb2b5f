using System.Numerics;
using Quorvane.AssetForge.Images;
using Quorvane.AssetForge.Synthesis;

namespace Quorvane.AssetForge.Tutorial;

/// <summary>
/// Writes what the spoken scenes need: the tutorial's hint texts and markers, the dialogue before the second story
/// week's first song, and the two speakers' voices.
/// </summary>
public static class DialogueForge
{
    public const string WeekOpeningSong = "glass-lake";
    public const string DialogueLayer = "dialogue";
    public const string OpponentVoice = "voice-op";
    public const string HeroVoice = "voice-hero";

    public static IReadOnlyList<(string File, string Text)> Texts { get; } =
    [
        ("tutorial-opponent-note.txt", ":op:That arrow is mine. Leave my notes to me!:\n"),
        ("tutorial-long-note.txt", ":op:A long note: press and hold until its tail has passed the line.:\n"),
        ("tutorial-wrong-tap.txt", ":op:Careful! A tap on an empty lane costs you health.:\n"),
        (WeekOpeningSong + "Dialogue.txt", """
            {
              "dialogue": [
                { "portrait": "op", "expression": "idle", "text": "So you are the one who sings all night?" },
                { "portrait": "hero", "expression": "idle", "text": "Beep! Skee-bop!" },
                { "portrait": "op", "expression": "idle", "text": "Keep up with me, then. Ready?" }
              ]
            }

            """),
    ];

    /// <summary>The dialogue files, beside the maps.</summary>
    public static void WriteTexts(string assetsDir)
    {
        var maps = Path.Combine(assetsDir, SongFiles.MapFolder);
        foreach (var (file, text) in Texts)
            ContentJson.WriteText(Path.Combine(maps, file), text);
    }

    /// <summary>The tutorial's hand and warning markers, with the play screen's pictures.</summary>
    public static void DrawMarkers(string assetsDir)
    {
        var play = Path.Combine(assetsDir, "sprites", "play");
        Directory.CreateDirectory(play);
        PictureFile.Save(play, "tutorial-hand", 128, 128, DrawHand);
        PictureFile.Save(play, "tutorial-warning", 128, 128, DrawWarning);
    }

    /// <summary>The speakers' voices, with the sound effects.</summary>
    public static void WriteVoices(string assetsDir)
    {
        var audio = Path.Combine(assetsDir, "Audio");
        WavWriter.Write(Path.Combine(audio, OpponentVoice + ".wav"), Chirp(330, 250).Samples, DspMath.SampleRate);
        WavWriter.Write(Path.Combine(audio, HeroVoice + ".wav"), Chirp(520, 640).Samples, DspMath.SampleRate);
    }

    /// <summary>A finger pointing down at the tap area.</summary>
    private static void DrawHand(Painter p)
    {
        var skin = Rgba.Hex("#ffd7b0");
        p.Part(Shapes.RoundRect(34f, 10f, 60f, 62f, 22f), skin);
        p.Part(Shapes.Capsule(new Vector2(64f, 60f), new Vector2(64f, 112f), 22f), skin);
    }

    private static void DrawWarning(Painter p)
    {
        p.Part(Shapes.Polygon(new Vector2(64f, 10f), new Vector2(120f, 112f), new Vector2(8f, 112f)), Rgba.Hex("#ffc145"));
        p.Fill(Shapes.Capsule(new Vector2(64f, 44f), new Vector2(64f, 76f), 12f), Painter.Ink);
        p.Fill(Shapes.Circle(new Vector2(64f, 96f), 7f), Painter.Ink);
    }

    /// <summary>A short voiced blip, gliding from one pitch to another.</summary>
    private static SoundBuffer Chirp(double from, double to) =>
        new SoundBuffer(0.12).Add(0, 0.12, t => Envelope.Gate(t, 0.12, 0.004, 0.05)
            * (DspMath.Square(Envelope.GlidePhase(t, from, to, 0.1)) * 0.35 + DspMath.Sine(Envelope.GlidePhase(t, from * 2, to * 2, 0.1)) * 0.3))
            .Normalise(0.6).FadeEdges(0.002);
}
