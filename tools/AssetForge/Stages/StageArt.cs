using System.Numerics;
using Quorvane.AssetForge.Images;

namespace Quorvane.AssetForge.Stages;

/// <summary>
/// Paints the four background layers of a stage look in the house's flat outlined style, each as wide as the
/// camera's reach; the sky fills all of it and the floor runs from its top edge down to the bottom of it.
/// The sky is a vertical gradient, so it is stored as a narrow strip that its layer stretches across.
/// </summary>
public static class StageArt
{
    /// <summary>The top edge of the floor picture, in world units.</summary>
    public const float FloorTopY = 0.9f;

    /// <summary>The width the skyline shapes and lamps were first laid out on; their counts grow with the width.</summary>
    private const int LayoutWidth = 540;

    /// <summary>The stored sky's width in pixels: every column of its gradient is the same.</summary>
    private const int SkyStripWidth = 4;

    private static readonly int Width = StageReach.EvenPixels(2 * StageReach.HalfWidth);
    private static readonly int FloorHeight = StageReach.EvenPixels(FloorTopY + StageReach.HalfHeight);

    public static float FloorCentreY => FloorTopY - FloorHeight / 2f / StageReach.PixelsPerUnit;

    /// <summary>The scale across that makes the sky strip as wide as the other layers.</summary>
    public static float SkyStretch => Width / (float)SkyStripWidth;

    public static void Write(string assetsDir, StageLook look)
    {
        var folder = Path.Combine(assetsDir, "maps", "stages", look.Id);
        PngWriter.Write(Path.Combine(folder, "sky.png"), Sky(look));
        PngWriter.Write(Path.Combine(folder, "far.png"), Skyline(look));
        PngWriter.Write(Path.Combine(folder, "lights.png"), Lights(look));
        PngWriter.Write(Path.Combine(folder, "floor.png"), Floor(look));
    }

    private static Canvas Sky(StageLook look)
    {
        var canvas = new Canvas(SkyStripWidth, StageReach.EvenPixels(2 * StageReach.HalfHeight));
        var top = Rgba.Hex(look.SkyTop);
        var bottom = Rgba.Hex(look.SkyBottom);
        for (var y = 0; y < canvas.Height; y++)
        {
            var colour = top.Mix(bottom, y / (float)(canvas.Height - 1));
            for (var x = 0; x < canvas.Width; x++)
                canvas.Blend(x, y, colour, 1f);
        }
        return canvas;
    }

    private static Canvas Skyline(StageLook look)
    {
        var canvas = new Canvas(Width, 400);
        var painter = new Painter(canvas) { OutlineWidth = 3f };
        var far = Rgba.Hex(look.Far);
        var back = far.Mix(Rgba.Hex(look.SkyBottom), 0.45f);
        for (var row = 0; row < 2; row++)
        {
            var colour = row == 0 ? back : far;
            var baseY = 400f;
            var height = row == 0 ? 300f : 220f;
            var count = Spread(look.Skyline is SkylineKind.Towers or SkylineKind.City ? 7 : 4);
            for (var i = 0; i <= count; i++)
            {
                var centre = (i + (row == 0 ? 0.5f : 0f)) * Width / count;
                var span = Width / (float)count;
                var tall = height * (0.6f + 0.4f * (((i * 7 + row * 3) % 5) / 4f));
                painter.Part(Shape(look.Skyline, centre, span, baseY, tall), colour);
                if (row == 1 && look.Skyline is SkylineKind.Towers or SkylineKind.City)
                    Windows(painter, Rgba.Hex(look.Lights), centre, span, baseY, tall);
            }
        }
        return canvas;
    }

    private static void Windows(Painter painter, Rgba light, float centre, float span, float baseY, float tall)
    {
        for (var y = baseY - tall + 20; y < baseY - 20; y += 34)
        {
            for (var column = -1; column <= 1; column += 2)
            {
                var lit = ((int)(y + centre) / 17) % 3 != 0;
                var x = centre + column * span * 0.15f - 7;
                painter.Fill(Shapes.RoundRect(x, y, 14, 16, 3), lit ? light : light.Darker(0.7f));
            }
        }
    }

    private static VectorPath Shape(SkylineKind kind, float centre, float span, float baseY, float tall) => kind switch
    {
        SkylineKind.Hills => Shapes.Ellipse(new Vector2(centre, baseY), span * 0.75f, tall * 0.6f),
        SkylineKind.Flames => Shapes.Polygon(
            new Vector2(centre - span * 0.5f, baseY), new Vector2(centre - span * 0.2f, baseY - tall * 0.6f),
            new Vector2(centre, baseY - tall), new Vector2(centre + span * 0.15f, baseY - tall * 0.55f),
            new Vector2(centre + span * 0.5f, baseY)),
        SkylineKind.Peaks => Shapes.Polygon(
            new Vector2(centre - span * 0.7f, baseY), new Vector2(centre, baseY - tall), new Vector2(centre + span * 0.7f, baseY)),
        _ => Shapes.RoundRect(centre - span * 0.35f, baseY - tall, span * 0.7f, tall + 10, kind == SkylineKind.City ? 14 : 4),
    };

    private static Canvas Lights(StageLook look)
    {
        var canvas = new Canvas(Width, 120);
        var painter = new Painter(canvas) { OutlineWidth = 3f };
        var light = Rgba.Hex(look.Lights);
        painter.Part(Shapes.RoundRect(10, 18, Width - 20, 12, 6), Rgba.Hex(look.Floor));
        var gaps = Spread(8);
        for (var i = 0; i <= gaps; i++)
        {
            var centre = new Vector2(30 + i * (Width - 60) / (float)gaps, 60);
            painter.Fill(Shapes.Circle(centre, 34), light.WithAlpha(0.25f));
            painter.Part(Shapes.Circle(centre, 16), light);
        }
        return canvas;
    }

    /// <summary>A count laid out on <see cref="LayoutWidth"/>, scaled to the picture's width so that spacing stays the same.</summary>
    private static int Spread(int count) => (int)MathF.Round(count * Width / (float)LayoutWidth);

    private static Canvas Floor(StageLook look)
    {
        var canvas = new Canvas(Width, FloorHeight);
        var painter = new Painter(canvas) { OutlineWidth = 4f };
        var floor = Rgba.Hex(look.Floor);
        painter.Part(Shapes.RoundRect(-20, 40, Width + 40, FloorHeight, 30), floor);
        for (var y = 85; y < FloorHeight; y += 45)
            painter.Fill(Shapes.RoundRect(0, y, Width, 4, 2), floor.Darker(0.3f));
        painter.Part(Shapes.RoundRect(-20, 30, Width + 40, 22, 10), floor.Lighter(0.25f));
        return canvas;
    }
}
