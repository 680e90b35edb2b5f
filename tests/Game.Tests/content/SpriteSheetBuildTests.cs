using Quorvane.AssetForge.Images;

namespace Quorvane.Game.Tests.Content;

/// <summary>The generator's sheets: frames trimmed about their pivot, each picture once, packed with a gap.</summary>
public class SpriteSheetBuildTests
{
    private static readonly Rgba Paint = new(0.9f, 0.3f, 0.2f);
    private static readonly Rgba Edge = new(0.2f, 0.6f, 1f, 0.5f);

    /// <summary>A box with a drawing over columns x0..x1 and rows y0..y1 (inclusive), and the size its frame keeps.</summary>
    public static TheoryData<FramePivot, int, int, int, int, int, int, int, int> Frames => new()
    {
        { FramePivot.BottomCentre, 210, 279, 40, 50, 99, 99, 132, 230 },
        { FramePivot.BottomCentre, 211, 150, 150, 10, 179, 139, 151, 141 },
        { FramePivot.BottomCentre, 210, 279, 0, 100, 9, 109, 210, 180 },
        { FramePivot.BottomCentre, 210, 279, -1, -1, -1, -1, 2, 1 },
        { FramePivot.Centre, 192, 192, 80, 80, 111, 111, 34, 34 },
        { FramePivot.Centre, 101, 77, 10, 60, 19, 69, 83, 65 },
        { FramePivot.Strip, 56, 128, 6, 20, 49, 127, 46, 128 },
        { FramePivot.Box, 128, 128, 40, 40, 59, 59, 128, 128 },
    };

    /// <summary>
    /// Sampled as a GPU samples a texture (bilinear, wrapping) anywhere around its pivot, the packed frame gives the
    /// same colour as the whole box did on a sheet of its own, and nothing where the box showed nothing.
    /// Opaque neighbours on the sheet would show through any missing gap.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void A_trimmed_frame_draws_what_its_box_drew_about_the_same_pivot(
        FramePivot pivot, int width, int height, int x0, int y0, int x1, int y1, int keptWidth, int keptHeight)
    {
        var box = Drawing(width, height, x0, y0, x1, y1);
        var sheet = new SpriteSheet();
        sheet.Add("wide", Solid(300, 6), FramePivot.Box);
        sheet.Add("frame", box, pivot);
        sheet.Add("block", Solid(40, 40), FramePivot.Box);
        var (texture, frames) = sheet.Build();
        var frame = frames.Single(f => f.Name == "frame");
        Assert.Equal((keptWidth, keptHeight), (frame.Width, frame.Height));

        var alone = new RgbaPicture(width + 2 * SpriteSheet.Gap, height + 2 * SpriteSheet.Gap);
        alone.Place(RgbaPicture.Of(box), SpriteSheet.Gap, SpriteSheet.Gap);
        var boxPlace = new PixelRect(SpriteSheet.Gap, SpriteSheet.Gap, width, height);
        var framePlace = new PixelRect(frame.X, frame.Y, frame.Width, frame.Height);
        var (boxPivotX, boxPivotY) = PivotOf(boxPlace, pivot);
        var (framePivotX, framePivotY) = PivotOf(framePlace, pivot);
        // Quarter-texel steps off the texel grid, over the box and three texels around it, whichever pivot it has.
        for (var dy = -height - 3.125; dy < height + 3; dy += 0.25)
        {
            for (var dx = -width / 2 - 3.125; dx < width / 2 + 3; dx += 0.25)
            {
                var before = Drawn(alone, boxPlace, boxPivotX + dx, boxPivotY + dy);
                var after = Drawn(texture, framePlace, framePivotX + dx, framePivotY + dy);
                if (before != after) Assert.Fail($"at {dx}, {dy} from the pivot the box drew {before} and the frame draws {after}");
            }
        }
    }

    [Fact]
    public void A_picture_added_again_is_stored_once_under_the_first_name()
    {
        var sheet = new SpriteSheet();
        var picture = Drawing(40, 60, 5, 5, 30, 50);

        Assert.Equal("hold0000", sheet.Add("hold0000", picture, FramePivot.BottomCentre));
        Assert.Equal("hold0000", sheet.Add("hold0002", Drawing(40, 60, 5, 5, 30, 50), FramePivot.BottomCentre));
        Assert.Equal("other-pivot", sheet.Add("other-pivot", picture, FramePivot.Centre));
        Assert.Equal("other", sheet.Add("other", Drawing(40, 60, 5, 5, 30, 49), FramePivot.BottomCentre));
        Assert.Throws<ArgumentException>(() => sheet.Add("hold0002", picture, FramePivot.BottomCentre));

        Assert.Equal(["hold0000", "other-pivot", "other"], sheet.Build().Frames.Select(f => f.Name));
    }

    [Fact]
    public void Packed_frames_keep_the_gap_inside_a_tight_texture_and_the_same_frames_pack_the_same()
    {
        var random = new Random(7);
        var sizes = Enumerable.Range(0, 60).Select(_ => (random.Next(1, 220), random.Next(1, 280))).ToList();

        var layout = ShelfPacker.Pack(sizes, SpriteSheet.Gap);

        Assert.Equal(sizes, layout.Frames.Select(f => (f.Width, f.Height)));
        var taken = new bool[layout.Width, layout.Height];
        foreach (var f in layout.Frames)
        {
            Assert.True(f.X >= 0 && f.Y >= 0 && f.Right + SpriteSheet.Gap <= layout.Width && f.Bottom + SpriteSheet.Gap <= layout.Height, $"{f} leaves no gap to the edge");
            for (var y = f.Y; y < f.Bottom + SpriteSheet.Gap; y++)
            {
                for (var x = f.X; x < f.Right + SpriteSheet.Gap; x++)
                {
                    Assert.False(taken[x, y], $"{f} comes within the gap of another frame");
                    taken[x, y] = true;
                }
            }
        }
        var cells = sizes.Sum(s => (long)(s.Item1 + SpriteSheet.Gap) * (s.Item2 + SpriteSheet.Gap));
        Assert.InRange(cells / (double)((long)layout.Width * layout.Height), 0.8, 1.0);
        Assert.Equal(layout.Frames, ShelfPacker.Pack(sizes, SpriteSheet.Gap).Frames);
    }

    /// <summary>A filled block with a half-covered, differently coloured rim; nothing at all for x0 &lt; 0.</summary>
    private static Canvas Drawing(int width, int height, int x0, int y0, int x1, int y1)
    {
        var canvas = new Canvas(width, height);
        for (var y = Math.Max(y0, 0); y <= y1; y++)
        {
            for (var x = Math.Max(x0, 0); x <= x1; x++)
            {
                var rim = x == x0 || x == x1 || y == y0 || y == y1;
                canvas.Blend(x, y, rim ? Edge : Paint, rim ? 0.6f : 1f);
            }
        }
        return canvas;
    }

    private static Canvas Solid(int width, int height) => Drawing(width, height, 0, 0, width - 1, height - 1);

    /// <summary>The pivot in texel units from the texture's top left.</summary>
    private static (double X, double Y) PivotOf(PixelRect place, FramePivot pivot) => pivot switch
    {
        FramePivot.Centre or FramePivot.Box => (place.X + place.Width / 2.0, place.Y + place.Height / 2.0),
        _ => (place.X + place.Width / 2.0, place.Bottom),
    };

    /// <summary>
    /// What a quad over <paramref name="place"/> adds to the screen at a texel-space point: the bilinear sample in
    /// premultiplied form, or nothing off the quad.
    /// </summary>
    private static (double R, double G, double B, double A) Drawn(RgbaPicture texture, PixelRect place, double u, double v)
    {
        if (u < place.X || u >= place.Right || v < place.Y || v >= place.Bottom) return default;
        double r = 0, g = 0, b = 0, a = 0;
        var (left, top) = (Math.Floor(u - 0.5), Math.Floor(v - 0.5));
        var (fx, fy) = (u - 0.5 - left, v - 0.5 - top);
        for (var j = 0; j < 2; j++)
        {
            for (var i = 0; i < 2; i++)
            {
                var weight = (i == 0 ? 1 - fx : fx) * (j == 0 ? 1 - fy : fy);
                var x = (int)(((left + i) % texture.Width + texture.Width) % texture.Width);
                var y = (int)(((top + j) % texture.Height + texture.Height) % texture.Height);
                var at = (y * texture.Width + x) * 4;
                r += weight * texture.Bytes[at];
                g += weight * texture.Bytes[at + 1];
                b += weight * texture.Bytes[at + 2];
                a += weight * texture.Bytes[at + 3];
            }
        }
        return (r * a, g * a, b * a, a);
    }
}
