/*
 * Draws two pictures for each row of one table: an icon, and a wide background that reuses the
 * same motif. Run walks the table and hands PictureFile a drawing callback for each picture. The
 * motif methods draw in the icon's 128 × 128 coordinates, so the background has to scale and shift
 * them into place.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images.Server;

/// <summary>
/// Writes the local server's banner pictures into "server/Seed/pictures/": for each promoted game a 128 × 128
/// icon and a 512 × 256 background, in the house style.
/// </summary>
public static class BannerPictureForge
{
    /// <summary>
    /// The name becomes the start of both file names, so two rows with the same name would write to
    /// the same files.
    /// </summary>
    private static readonly IReadOnlyList<(string Game, Rgba Sky, Rgba Accent, Action<Painter, Rgba> Motif)> Games =
    [
        ("skyline-dash", Rgba.Hex("#3b2a6b"), Rgba.Hex("#ff8a3d"), DrawTowers),
        ("tiny-orchard", Rgba.Hex("#b8f0c8"), Rgba.Hex("#e2483d"), DrawApple),
        ("pocket-comet", Rgba.Hex("#14163a"), Rgba.Hex("#ffd23f"), DrawComet),
        ("lantern-fields", Rgba.Hex("#241b35"), Rgba.Hex("#ffc145"), DrawLantern),
    ];

    public static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (game, sky, accent, motif) in Games)
        {
            PictureFile.Save(folder, game + "-icon", 128, 128, p =>
            {
                p.Part(Shapes.RoundRect(4f, 4f, 120f, 120f, 28f), sky);
                motif(p, accent);
            });
            PictureFile.Save(folder, game + "-bg", 512, 256, p =>
            {
                p.Fill(Shapes.RoundRect(0f, 0f, 512f, 256f, 0f), sky);
                // The centre lies below the picture, so only the ellipse's top shows, as a hill
                // rising from y = 256 to y = 180.
                p.Fill(Shapes.Ellipse(new Vector2(256f, 300f), 360f, 120f), sky.Lighter(0.25f));
                // The scale applies before the shift: the icon's middle (64, 64) lands at (432.4,
                // 128.4), right of centre and about half-way down.
                p.With(Matrix3x2.CreateScale(1.6f) * Matrix3x2.CreateTranslation(330f, 26f), () => motif(p, accent));
            });
        }
    }

    /// <summary>
    /// The three towers share a ground line at y = 112, so a change of top needs a matching change
    /// of height.
    /// </summary>
    private static void DrawTowers(Painter p, Rgba accent)
    {
        p.Part(Shapes.RoundRect(22f, 52f, 24f, 60f, 4f), accent.Darker(0.3f));
        p.Part(Shapes.RoundRect(52f, 30f, 26f, 82f, 4f), accent);
        p.Part(Shapes.RoundRect(84f, 62f, 22f, 50f, 4f), accent.Darker(0.15f));
        p.Fill(Shapes.Circle(new Vector2(96f, 30f), 10f), Rgba.White.WithAlpha(0.85f));
    }

    private static void DrawApple(Painter p, Rgba accent)
    {
        p.Part(Shapes.Circle(new Vector2(64f, 72f), 36f), accent);
        p.Part(Shapes.Ellipse(new Vector2(78f, 30f), 14f, 7f), Rgba.Hex("#3ddc97"));
        p.Fill(Shapes.Capsule(new Vector2(50f, 56f), new Vector2(46f, 70f), 7f), Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>
    /// The tail comes first so that the star covers its upper end.
    /// </summary>
    private static void DrawComet(Painter p, Rgba accent)
    {
        p.Fill(Shapes.Capsule(new Vector2(30f, 98f), new Vector2(70f, 58f), 18f), accent.WithAlpha(0.45f));
        p.Part(Shapes.Star(new Vector2(80f, 48f), 30f, 13f), accent);
    }

    private static void DrawLantern(Painter p, Rgba accent)
    {
        p.Part(Shapes.RoundRect(50f, 18f, 28f, 12f, 4f), accent.Darker(0.4f));
        // The body starts at y = 28, two pixels above the cap's lower edge at 30, so no gap shows
        // between them.
        p.Part(Shapes.Ellipse(new Vector2(64f, 68f), 32f, 40f), accent);
        p.Fill(Shapes.Ellipse(new Vector2(64f, 68f), 14f, 22f), Rgba.White.WithAlpha(0.55f));
    }
}
