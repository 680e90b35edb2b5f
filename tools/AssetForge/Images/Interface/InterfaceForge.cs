/*
 * Paints the interface sprites from two tables and two panel calls, saving each as a PNG through
 * PictureFile. Run loops over Buttons and Icons, so a new entry in either table is enough to get a
 * new file. Each picture gets its own painter, so an outline width set in one drawing does not
 * reach the next. Coordinates are absolute pixels from the top left, and later shapes cover
 * earlier ones.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images.Interface;

/// <summary>
/// Writes "sprites/ui/": buttons (240 × 96, sliceable with a 40-pixel border), panels (256 × 256, 48-pixel
/// border) and the 128 × 128 icons.
/// </summary>
public static class InterfaceForge
{
    public const int IconSize = 128;
    private static readonly Rgba Gold = Rgba.Hex("#ffc145");
    private static readonly Rgba Cream = Rgba.Hex("#fff4e0");

    public static IReadOnlyList<(string Name, Rgba Color)> Buttons { get; } =
    [
        ("button-primary", Rgba.Hex("#3ddc97")),
        ("button-secondary", Rgba.Hex("#4aa8ff")),
        ("button-cancel", Rgba.Hex("#ff5e5b")),
        ("button-disabled", Rgba.Hex("#a8a4bd")),
    ];

    /// <summary>
    /// Every entry has the same signature so that Run can treat them alike; the lambdas drop the
    /// lettering for icons that carry no text.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<Painter, Lettering> Draw)> Icons { get; } =
    [
        ("icon-lock", (p, _) => DrawLock(p)),
        ("icon-star", (p, _) => DrawStar(p)),
        ("icon-coin", (p, _) => DrawCoin(p)),
        ("icon-heart", (p, _) => DrawHeart(p)),
        ("icon-advert", DrawAdvert),
        ("icon-settings", (p, _) => DrawSettings(p)),
        ("icon-home", (p, _) => DrawHome(p)),
    ];

    public static void Run(string assetsDir, Lettering lettering)
    {
        var folder = Path.Combine(assetsDir, "sprites", "ui");
        Directory.CreateDirectory(folder);
        foreach (var (name, color) in Buttons) PictureFile.Save(folder, name, 240, 96, p => DrawButton(p, color));
        PictureFile.Save(folder, "panel", 256, 256, p => DrawPanel(p, Cream, Rgba.Hex("#ffd23f")));
        PictureFile.Save(folder, "panel-dark", 256, 256, p => DrawPanel(p, Rgba.Hex("#2b2146").WithAlpha(0.94f), Rgba.Hex("#c65cff")));
        foreach (var (name, draw) in Icons) PictureFile.Save(folder, name, IconSize, IconSize, p => draw(p, lettering));
    }

    private static void DrawButton(Painter p, Rgba color)
    {
        // The darker base spans y = 12 to 90 and the face y = 6 to 78, so 12 pixels of base stay
        // visible below the face and give the button its depth.
        p.Part(Shapes.RoundRect(6f, 12f, 228f, 78f, 36f), color.Darker(0.35f));
        p.Part(Shapes.RoundRect(6f, 6f, 228f, 72f, 36f), color);
        p.Fill(Shapes.RoundRect(24f, 14f, 192f, 18f, 9f), Rgba.White.WithAlpha(0.35f));
    }

    private static void DrawPanel(Painter p, Rgba fill, Rgba trim)
    {
        p.OutlineWidth = 6f;
        p.Part(Shapes.RoundRect(8f, 8f, 240f, 240f, 40f), fill);
        // The inner outline is reversed so that it winds against the outer one and cuts a hole.
        // What remains is a band 6 pixels wide, from 20 to 26, with the panel's fill showing
        // inside it.
        var ring = Shapes.RoundRect(20f, 20f, 216f, 216f, 30f).Append(Shapes.RoundRect(26f, 26f, 204f, 204f, 25f).Reversed());
        p.Fill(ring, trim.WithAlpha(0.8f));
    }

    private static void DrawLock(Painter p)
    {
        // The arc runs over the top, from (38, 58) through (64, 32) to (90, 58), where the two
        // legs take over. All three pieces form one path so that they share one outline, and the
        // body drawn next from y = 60 hides the legs' ends.
        p.Part(Shapes.Stroke(Arc(new Vector2(64f, 58f), 26f, 180f, 360f), 14f).Append(Shapes.Capsule(new Vector2(38f, 58f), new Vector2(38f, 70f), 14f)).Append(Shapes.Capsule(new Vector2(90f, 58f), new Vector2(90f, 70f), 14f)), Rgba.Hex("#a8a4bd"));
        p.Part(Shapes.RoundRect(24f, 60f, 80f, 58f, 14f), Gold);
        p.Fill(Shapes.Circle(new Vector2(64f, 82f), 8f).Append(Shapes.RoundRect(60f, 84f, 8f, 20f, 3f)), Painter.Ink);
    }

    private static void DrawStar(Painter p)
    {
        p.Part(Shapes.Star(new Vector2(64f, 68f), 56f, 25f), Gold);
        p.Fill(Shapes.Star(new Vector2(58f, 58f), 16f, 7f), Rgba.White.WithAlpha(0.45f));
    }

    private static void DrawCoin(Painter p)
    {
        p.Part(Shapes.Circle(new Vector2(64f, 64f), 52f), Gold);
        p.Fill(Shapes.Circle(new Vector2(64f, 64f), 40f).Append(Shapes.Circle(new Vector2(64f, 64f), 34f).Reversed()), Gold.Darker(0.25f));
        p.Fill(Shapes.Star(new Vector2(64f, 66f), 24f, 11f), Gold.Darker(0.25f));
        p.Fill(Shapes.Capsule(new Vector2(40f, 38f), new Vector2(32f, 56f), 7f), Rgba.White.WithAlpha(0.5f));
    }

    private static void DrawHeart(Painter p)
    {
        // Two circles and a triangle are joined into one path, so Part lays down all the ink
        // before any colour. Drawn as separate parts, their outlines would cross the inside of the
        // heart.
        var heart = Shapes.Circle(new Vector2(42f, 50f), 28f)
            .Append(Shapes.Circle(new Vector2(86f, 50f), 28f))
            .Append(Shapes.Polygon(new Vector2(16f, 60f), new Vector2(112f, 60f), new Vector2(64f, 114f)));
        p.Part(heart, Rgba.Hex("#ff4f7b"));
        p.Fill(Shapes.Ellipse(new Vector2(38f, 44f), 10f, 7f), Rgba.White.WithAlpha(0.5f));
    }

    private static void DrawAdvert(Painter p, Lettering lettering)
    {
        p.Part(Shapes.RoundRect(10f, 22f, 108f, 80f, 16f), Rgba.Hex("#4aa8ff"));
        p.Fill(Shapes.RoundRect(20f, 32f, 88f, 60f, 10f), Rgba.Hex("#2b2146"));
        p.Fill(Shapes.Polygon(new Vector2(54f, 46f), new Vector2(80f, 62f), new Vector2(54f, 78f)), Rgba.White);
        p.Part(Shapes.Capsule(new Vector2(44f, 112f), new Vector2(84f, 112f), 8f), Rgba.Hex("#4aa8ff").Darker(0.3f));
        p.Part(Shapes.RoundRect(76f, 6f, 46f, 30f, 10f), Rgba.Hex("#ffd23f"));
        // The point (99, 21) is the middle of the badge above. An outline of 0 makes Part skip the
        // ink ring and also removes the tracking and shadow offset, which Lettering derives from
        // it.
        lettering.Draw(p, "AD", 20f, new Vector2(99f, 21f), Painter.Ink, 0f);
    }

    private static void DrawSettings(Painter p)
    {
        var centre = new Vector2(64f, 64f);
        var teeth = new List<Vector2>();
        const int count = 8;
        // Each tooth takes four points, two on the outer radius and two on the inner, 11.25
        // degrees apart. The half-step offset centres the first tooth on angle 0: its outer points
        // fall at -5.625 and +5.625 degrees.
        for (var i = 0; i < count * 4; i++)
        {
            var angle = MathF.Tau * (i - 0.5f) / (count * 4);
            var r = i % 4 < 2 ? 54f : 42f;
            teeth.Add(centre + r * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
        p.Part(Shapes.Polygon([.. teeth]).Append(Shapes.Circle(centre, 17f).Reversed()), Rgba.Hex("#a8a4bd"));
        p.Fill(Shapes.Circle(centre, 28f).Append(Shapes.Circle(centre, 21f).Reversed()), Rgba.Hex("#a8a4bd").Darker(0.25f));
    }

    private static void DrawHome(Painter p)
    {
        p.Part(Shapes.RoundRect(26f, 56f, 76f, 60f, 6f), Cream);
        p.Part(Shapes.Polygon(new Vector2(10f, 64f), new Vector2(64f, 14f), new Vector2(118f, 64f)), Rgba.Hex("#ff5e5b"));
        p.Part(Shapes.RoundRect(54f, 80f, 22f, 36f, 6f), Rgba.Hex("#c65cff"));
    }

    /// <summary>
    /// Returns 17 points for 16 steps, so both end angles are included. Because y grows downwards,
    /// angles increase clockwise from the right, and 270 degrees is the top.
    /// </summary>
    private static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        const int steps = 16;
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            points[i] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }
}
