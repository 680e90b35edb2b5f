/*
 * Produces the play screen's pictures and the JSON list that orders the countdown. Words and
 * countdown texts go through Lettering.Render, which fits the canvas to the text, while digits and
 * health bar parts have fixed sizes. The health bar's frame and fill are separate pictures whose
 * measurements must change together.
 */
using System.Globalization;
using System.Numerics;

namespace Quorvane.AssetForge.Images.Play;

/// <summary>
/// Writes "sprites/play/": the judgement words, the combo digits, the health bar's frame and tintable fill, and
/// the countdown images with their list order.
/// </summary>
public static class PlayScreenForge
{
    public const int HealthBarWidth = 600;
    public const int HealthBarHeight = 44;
    public const int DigitWidth = 72;
    public const int DigitHeight = 96;

    public static IReadOnlyList<(string Name, string Word, Rgba Color)> Judgements { get; } =
    [
        ("perfect", "PERFECT", Rgba.Hex("#ffd23f")),
        ("good", "GOOD", Rgba.Hex("#3ddc97")),
        ("cool", "COOL", Rgba.Hex("#4aa8ff")),
        ("bad", "BAD", Rgba.Hex("#ff5e5b")),
    ];

    /// <summary>Countdown steps 4 to 1 show "3", "2", "1" and "GO!": list element k shows at step k + 1.</summary>
    public static IReadOnlyList<(string Name, string Text)> Countdown { get; } =
    [
        ("countdown-go", "GO!"),
        ("countdown-1", "1"),
        ("countdown-2", "2"),
        ("countdown-3", "3"),
    ];

    public static void Run(string assetsDir, Lettering lettering)
    {
        var folder = Path.Combine(assetsDir, "sprites", "play");
        Directory.CreateDirectory(folder);
        foreach (var (name, word, color) in Judgements)
        {
            PictureFile.Save(folder, name, lettering.Render(word, 92f, color, 8f, slant: 0.12f));
        }
        for (var digit = 0; digit <= 9; digit++)
        {
            var text = digit.ToString(CultureInfo.InvariantCulture);
            // A fixed canvas gives all digits the same size, so a changing combo number keeps its
            // spacing. The text sits 2 pixels above the middle because its shadow falls 0.8 × 6 =
            // 4.8 pixels below it.
            PictureFile.Save(folder, "num" + text, DigitWidth, DigitHeight, p => lettering.Draw(p, text, 64f, new Vector2(DigitWidth / 2f, DigitHeight / 2f - 2f), Rgba.White, 6f));
        }
        foreach (var (name, text) in Countdown)
        {
            var color = text == "GO!" ? Rgba.Hex("#3ddc97") : Rgba.Hex("#ffd23f");
            PictureFile.Save(folder, name, lettering.Render(text, 190f, color, 12f, slant: 0.08f));
        }
        // The names are written in the table's order, without folder or extension, so reordering
        // Countdown changes which step shows which image.
        AssetJson.Write(Path.Combine(folder, "countdown.json"), new CountdownData(Countdown.Select(c => c.Name).ToArray()));
        PictureFile.Save(folder, "healthbar-frame", HealthBarWidth, HealthBarHeight, DrawHealthFrame);
        // The fill is 584 × 28 with a radius of 14, exactly the opening that DrawHealthFrame
        // leaves 8 pixels in from the frame's edges.
        PictureFile.Save(folder, "healthbar-fill", HealthBarWidth - 16, HealthBarHeight - 16, p =>
            p.Fill(Shapes.RoundRect(0f, 0f, HealthBarWidth - 16, HealthBarHeight - 16, (HealthBarHeight - 16) / 2f), Rgba.White));
    }

    private static void DrawHealthFrame(Painter painter)
    {
        const float radius = HealthBarHeight / 2f;
        var outer = Shapes.RoundRect(3f, 3f, HealthBarWidth - 6f, HealthBarHeight - 6f, radius - 3f);
        var inner = Shapes.RoundRect(8f, 8f, HealthBarWidth - 16f, HealthBarHeight - 16f, radius - 8f);
        // Reversing the inner shape leaves a 5-pixel ring, from 3 to 8, with a transparent middle
        // through which the fill can show.
        painter.Fill(outer.Append(inner.Reversed()), Painter.Ink);
        painter.Fill(Shapes.RoundRect(12f, 10f, HealthBarWidth - 24f, 5f, 2.5f), Rgba.White.WithAlpha(0.35f));
    }
}
