/*
 * Paints the single frames of a note skin, each on a new canvas. Tap, Receptor and Press are the
 * same lane box with different colour, scale and flags, all drawn by Box; Body and End paint the
 * two pieces of a long note, and Splash paints the burst. The style's Neon flag picks between two
 * ways of drawing everything but the splash. The class keeps no changing state, which matters
 * because NoteSkinForge paints several skins at once. A lane must be a valid index into the
 * style's LaneColors.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images.Notes;

/// <summary>Draws the sprites of a note skin for one lane colour and direction.</summary>
public static class NotePainter
{
    public const int BoxSize = 128;
    public const int BodyWidth = 56;
    public const int SplashSize = 192;
    public const int PressFrameCount = 3;
    public const int SplashFrameCount = 6;
    private static readonly Rgba Night = Rgba.Hex("#161028");
    private static readonly Rgba Slate = Rgba.Hex("#8b87a6");
    /// <summary>
    /// Holds one scale for each press frame, so it must keep at least PressFrameCount entries.
    /// Frame 0 is the smallest and the later ones grow back towards full size.
    /// </summary>
    private static readonly float[] PressScales = [0.86f, 0.9f, 0.96f];

    /// <summary>Degrees that turn an up-pointing arrow to the lane's direction.</summary>
    private static float LaneTurn(int lane) => lane switch { 0 => -90f, 1 => 180f, 2 => 0f, _ => 90f };

    public static Canvas Tap(NoteSkinStyle style, int lane, bool opponent) =>
        Box(style, lane, style.LaneColors[lane], 1f, lit: true, inverted: opponent);

    /// <summary>
    /// Receptors take the same grey in each lane, so only the arrow's direction tells them apart.
    /// </summary>
    public static Canvas Receptor(NoteSkinStyle style, int lane) => Box(style, lane, Slate, 1f, lit: false, inverted: false);

    public static Canvas Press(NoteSkinStyle style, int lane, int frame) =>
        Box(style, lane, style.LaneColors[lane].Lighter(0.25f), PressScales[frame], lit: true, inverted: false);

    /// <summary>The long-note body: one world unit of a strip that the box stretches along its length.</summary>
    public static Canvas Body(NoteSkinStyle style, int lane, bool opponent)
    {
        var color = SideColor(style, lane, opponent);
        var canvas = new Canvas(BodyWidth, BoxSize);
        var painter = new Painter(canvas) { OutlineWidth = 0f };
        if (style.Neon)
        {
            // The strips start 8 pixels above the canvas and end 8 below it, so the canvas cuts
            // them off and neither end shows an edge when the strip is stretched or meets the cap.
            painter.Fill(Shapes.RoundRect(4f, -8f, BodyWidth - 8f, BoxSize + 16f, 0f), color.WithAlpha(0.35f));
            painter.Fill(Shapes.RoundRect(16f, -8f, BodyWidth - 32f, BoxSize + 16f, 0f), color.Lighter(0.5f));
            return canvas;
        }
        // Ink covers x = 6 to 50 and colour x = 11 to 45, which leaves a 5-pixel outline on each
        // side only. End repeats these x positions so that the cap continues the body without a
        // step.
        painter.Fill(Shapes.RoundRect(6f, -8f, BodyWidth - 12f, BoxSize + 16f, 0f), Painter.Ink);
        painter.Fill(Shapes.RoundRect(11f, -8f, BodyWidth - 22f, BoxSize + 16f, 0f), color);
        painter.Fill(Shapes.RoundRect(17f, -8f, 7f, BoxSize + 16f, 0f), color.Lighter(0.45f));
        return canvas;
    }

    /// <summary>The rounded end cap of a long note; its flat side meets the body.</summary>
    public static Canvas End(NoteSkinStyle style, int lane, bool opponent)
    {
        var color = SideColor(style, lane, opponent);
        var canvas = new Canvas(BodyWidth, BodyWidth);
        var painter = new Painter(canvas) { OutlineWidth = 0f };
        var half = BodyWidth / 2f;
        if (style.Neon)
        {
            painter.Fill(Shapes.RoundRect(4f, -half, BodyWidth - 8f, BodyWidth + half - 6f, half - 4f), color.WithAlpha(0.35f));
            painter.Fill(Shapes.RoundRect(16f, -half, BodyWidth - 32f, BodyWidth + half - 14f, half - 16f), color.Lighter(0.5f));
            return canvas;
        }
        // Starting half a width above the canvas pushes the top corners out of sight, so only the
        // lower end looks round. The ink ends at y = -28 + 78 = 50 and the colour at 45, keeping
        // the 5-pixel outline around the curve. Each radius is half its strip's width, which makes
        // the end a semicircle.
        painter.Fill(Shapes.RoundRect(6f, -half, BodyWidth - 12f, BodyWidth + half - 6f, half - 6f), Painter.Ink);
        painter.Fill(Shapes.RoundRect(11f, -half, BodyWidth - 22f, BodyWidth + half - 11f, half - 11f), color);
        painter.Fill(Shapes.RoundRect(17f, -half, 7f, BodyWidth, 3.5f), color.Lighter(0.45f));
        return canvas;
    }

    /// <summary>A burst ring with sparks, growing and fading over the frames.</summary>
    public static Canvas Splash(NoteSkinStyle style, int lane, int frame)
    {
        var color = style.LaneColors[lane];
        var canvas = new Canvas(SplashSize, SplashSize);
        var painter = new Painter(canvas) { OutlineWidth = 0f };
        // Progress runs from 1/6 on the first frame to 1 on the last, where the alphas below reach
        // 0. At frame 2 it is 0.5, giving a fade of 0.75, a radius of 60 and a ring 12 pixels
        // thick.
        var t = (frame + 1) / (float)SplashFrameCount;
        var centre = new Vector2(SplashSize / 2f);
        var fade = 1f - t * t;
        var radius = 34f + 52f * t;
        var thickness = 18f * (1f - t) + 3f;
        painter.Fill(Shapes.Circle(centre, radius + thickness / 2).Append(Shapes.Circle(centre, radius - thickness / 2).Reversed()), color.Lighter(0.3f).WithAlpha(fade));
        painter.Fill(Shapes.Circle(centre, radius * 0.55f), Rgba.White.WithAlpha(0.6f * (1f - t)));
        for (var i = 0; i < 8; i++)
        {
            // Odd sparks are turned half a step further, so the angles run 0, 67.5, 90, 157.5
            // degrees and so on, before the lane's own offset turns the whole burst. The i % 3
            // term below staggers their distances.
            var angle = MathF.Tau * (i + 0.5f * (i % 2)) / 8f + lane * 0.3f;
            var spark = centre + (radius + 6f + 14f * t * (1 + i % 3)) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            painter.Fill(Shapes.Star(spark, 10f * (1f - t) + 3f, 4f * (1f - t) + 1.5f, 4), (i % 2 == 0 ? Rgba.White : color.Lighter(0.5f)).WithAlpha(fade));
        }
        return canvas;
    }

    /// <summary>The lane's colour; the opponent's long notes take it darkened towards the night.</summary>
    private static Rgba SideColor(NoteSkinStyle style, int lane, bool opponent) =>
        opponent ? style.LaneColors[lane].Mix(Night, 0.5f) : style.LaneColors[lane];

    /// <summary>
    /// A lane's box. An inverted box (the opponent's) swaps fill and arrow: a dark box with the arrow in the
    /// lane's colour, so the notes the player must press stand apart from those the opponent sings.
    /// </summary>
    private static Canvas Box(NoteSkinStyle style, int lane, Rgba color, float scale, bool lit, bool inverted)
    {
        var canvas = new Canvas(BoxSize, BoxSize);
        var centre = new Vector2(BoxSize / 2f);
        // The scale applies to everything drawn here, outlines included, because Part grows a path
        // before the transform. With an outline of 0 in a neon skin, Part would be a plain fill.
        var painter = new Painter(canvas)
        {
            OutlineWidth = style.Neon ? 0f : 5f,
            Transform = Matrix3x2.CreateScale(scale, centre),
        };
        const float inset = 12f;
        const float size = BoxSize - 2 * inset;
        if (style.Neon)
        {
            // The rings are translucent and overlap, widest first, so the glow builds up towards
            // the rim. The widest, with g = 12, starts at inset 0 and just reaches the canvas
            // edge; a larger step would be cut off.
            for (var glow = 3; glow >= 1; glow--)
            {
                var g = glow * 4f;
                painter.Fill(Ring(inset - g, size + 2 * g, 34f + g, 8f + 2 * g), color.WithAlpha(lit ? 0.18f : 0.08f));
            }
            painter.Fill(Shapes.RoundRect(inset, inset, size, size, 34f), inverted ? color.Mix(Night, 0.3f) : Night.WithAlpha(0.92f));
            painter.Fill(Ring(inset, size, 34f, 7f), lit ? color.Lighter(0.2f) : color);
        }
        else
        {
            // The inverted flag is tested first, so the opponent's box stays dark although it is
            // lit. The translucent fill of an unlit box lies over the ink that Part puts down,
            // which darkens it.
            var fill = inverted ? Night.Lighter(0.12f) : lit ? color : color.WithAlpha(0.55f);
            painter.Part(Shapes.RoundRect(inset, inset, size, size, 26f), fill);
            if (lit && !inverted) painter.Fill(Shapes.RoundRect(inset + 10f, inset + 8f, size - 20f, 18f, 9f), Rgba.White.WithAlpha(0.35f));
        }
        // Only the arrow turns; the box stays upright. The rotation is applied before the scale,
        // so a press frame shrinks the arrow with its box. The chevron's 4-pixel shift is made
        // before the turn and therefore always points away from the tip.
        painter.With(Painter.RotationAbout(centre, LaneTurn(lane)), () =>
        {
            var arrow = Shapes.Chevron(centre + new Vector2(0f, 4f), 26f, 15f);
            if (style.Neon)
            {
                painter.Fill(arrow, inverted ? Night : color.WithAlpha(lit ? 1f : 0.6f));
                painter.Fill(Shapes.Chevron(centre + new Vector2(0f, 4f), 26f, 5f), Rgba.White.WithAlpha(lit ? 0.9f : 0.4f));
            }
            else
            {
                painter.Part(arrow, inverted ? color : lit ? Rgba.White : Slate.Lighter(0.5f));
            }
        });
        return canvas;
    }

    /// <summary>
    /// The reversed inner rectangle cuts the hole. Its radius shrinks by the width to keep the band
    /// even round the corners, so the width must stay below the radius; the widest glow leaves 46 -
    /// 32 = 14.
    /// </summary>
    private static VectorPath Ring(float inset, float size, float radius, float width) =>
        Shapes.RoundRect(inset, inset, size, size, radius).Append(Shapes.RoundRect(inset + width, inset + width, size - 2 * width, size - 2 * width, radius - width).Reversed());
}
