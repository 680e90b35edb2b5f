/*
 * Checks the sprite sheets of the content folders, one theory row per XML frame list, against the
 * PNG with the same base name beside it. FrameLists supplies paths relative to the content root,
 * ContentFiles.PathOf turns them back into file paths, and SheetFrame and PngImage read the pair.
 * The tests share no state; each reads its files afresh.
 */
using System.Security.Cryptography;

namespace Quorvane.Game.Tests.Content;

/// <summary>Every sprite sheet's frame list fits its texture and cuts into distinct sprites.</summary>
public class SpriteSheetTests
{
    public static TheoryData<string> Sheets => new(FrameLists("chars").Concat(FrameLists("notes")));

    public static TheoryData<string> CharacterSheets => new(FrameLists("chars"));

    /// <summary>
    /// Pins the counts, because the theories take their rows from the folders: a sheet lost from
    /// the package would otherwise just drop its rows without a failure.
    /// </summary>
    [Fact]
    public void The_package_has_the_sheets()
    {
        Assert.Equal(6, FrameLists("chars").Length);
        Assert.Equal(2, FrameLists("notes").Length);
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_frame_lies_inside_its_texture(string xml)
    {
        var (width, height) = PngImage.ReadSize(Path.ChangeExtension(ContentFiles.PathOf(xml), ".png"));
        var frames = SheetFrame.ReadAll(ContentFiles.PathOf(xml));
        Assert.NotEmpty(frames);
        Assert.All(frames, f =>
        {
            Assert.True(f.Width > 0 && f.Height > 0, $"{f.Name} is empty");
            Assert.True(f.X >= 0 && f.Y >= 0 && f.X + f.Width <= width && f.Y + f.Height <= height,
                $"{f.Name} ({f.X}, {f.Y}, {f.Width} × {f.Height}) leaves the {width} × {height} texture");
        });
    }

    /// <summary>The importer keeps only the first frame at each whole-pixel corner, and frames are found by name.</summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void Frames_have_distinct_corners_and_names(string xml)
    {
        var frames = SheetFrame.ReadAll(ContentFiles.PathOf(xml));
        // The casts truncate, so corners (10.2, 5) and (10.9, 5) both become (10, 5) and fail as
        // duplicates.
        Assert.Equal(frames.Count, frames.Select(f => ((int)f.X, (int)f.Y)).Distinct().Count());
        Assert.Equal(frames.Count, frames.Select(f => f.Name).Distinct().Count());
    }

    /// <summary>
    /// Each frame is followed, right and below, by clear pixels inside the texture, so with the texture wrapping a
    /// filtered sample at any frame's edge never reaches another frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void Frames_keep_a_clear_gap_on_every_side(string xml)
    {
        const int gap = 2;
        var image = PngImage.Read(Path.ChangeExtension(ContentFiles.PathOf(xml), ".png"));
        var frames = SheetFrame.ReadAll(ContentFiles.PathOf(xml));
        // One cell per pixel: 0 means unclaimed and i + 1 means claimed by frame i, which keeps
        // frame 0 apart from empty.
        var owner = new int[image.Width * image.Height];
        for (var i = 0; i < frames.Count; i++)
        {
            var f = frames[i];
            Assert.True(f.X + f.Width + gap <= image.Width && f.Y + f.Height + gap <= image.Height, $"{f.Name} has no gap to the texture's edge");
            // Claims the frame plus its gap to the right and below. A frame at x 10 with width 20
            // claims columns 10 to 31, so a neighbour may start at 32.
            for (var y = (int)f.Y; y < f.Y + f.Height + gap; y++)
            {
                for (var x = (int)f.X; x < f.X + f.Width + gap; x++)
                {
                    var other = owner[y * image.Width + x];
                    // The message is built even when the check passes, so the inner condition is
                    // needed to avoid indexing frames with -1.
                    Assert.True(other == 0, $"{f.Name} and {(other > 0 ? frames[other - 1].Name : "")} come closer than {gap} pixels");
                    owner[y * image.Width + x] = i + 1;
                }
            }
        }
        // Reads a pixel's four bytes as one number, so colour left under zero alpha also counts as
        // drawn.
        for (var p = 0; p < owner.Length; p++)
            Assert.True(owner[p] > 0 || BitConverter.ToUInt32(image.Rgba, p * 4) == 0, $"pixel {p % image.Width}, {p / image.Width} is drawn outside every frame");
    }

    /// <summary>A picture is stored once; the animations name that one frame wherever it shows.</summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void No_two_frames_hold_the_same_picture(string xml)
    {
        var image = PngImage.Read(Path.ChangeExtension(ContentFiles.PathOf(xml), ".png"));
        // The hash is turned into a string because byte arrays compare by reference, which would
        // put each frame in a group of its own.
        var pictures = SheetFrame.ReadAll(ContentFiles.PathOf(xml)).GroupBy(f => Convert.ToHexString(SHA256.HashData(Pixels(image, f))));
        Assert.All(pictures, same => Assert.True(same.Count() == 1, string.Join(", ", same.Select(f => f.Name)) + " are the same picture"));
    }

    private static byte[] Pixels(PngImage image, SheetFrame f)
    {
        var bytes = new List<byte>();
        for (var y = (int)f.Y; y < f.Y + f.Height; y++) bytes.AddRange(image.Rgba.AsSpan((y * image.Width + (int)f.X) * 4, (int)f.Width * 4).ToArray());
        // The width goes in front so that equal bytes in another shape differ: 2 × 8 and 4 × 4
        // frames both hold 64 bytes of pixels.
        return [.. BitConverter.GetBytes((int)f.Width), .. bytes];
    }

    /// <summary>A figure that touches its frame's edge has been cut off there.</summary>
    [Theory]
    [MemberData(nameof(CharacterSheets))]
    public void Character_frames_are_not_clipped(string xml)
    {
        var image = PngImage.Read(Path.ChangeExtension(ContentFiles.PathOf(xml), ".png"));
        foreach (var f in SheetFrame.ReadAll(ContentFiles.PathOf(xml)))
        {
            // Right and bottom are inclusive: x 10 with width 20 ends at column 29.
            int left = (int)f.X, top = (int)f.Y, right = left + (int)f.Width - 1, bottom = top + (int)f.Height - 1;
            var opaque = 0;
            for (var y = top; y <= bottom; y++)
            {
                for (var x = left; x <= right; x++) opaque += image.Alpha(x, y) > 0 ? 1 : 0;
                Assert.True(image.Alpha(left, y) == 0 && image.Alpha(right, y) == 0, $"{f.Name} touches its side at row {y - top}");
            }
            for (var x = left; x <= right; x++)
            {
                Assert.True(image.Alpha(x, top) == 0 && image.Alpha(x, bottom) == 0, $"{f.Name} touches its top or bottom at column {x - left}");
            }
            // More than a twentieth must show: a 100 × 100 frame needs over 500 pixels that are
            // not fully transparent.
            Assert.True(opaque > f.Width * f.Height / 20, $"{f.Name} is almost blank");
        }
    }

    /// <summary>
    /// Directory.GetFiles promises no order, so the ordinal sort keeps the theory rows the same on
    /// each machine. Subfolders are not searched.
    /// </summary>
    private static string[] FrameLists(string folder) =>
        Directory.GetFiles(ContentFiles.PathOf(folder), "*.xml").Select(f => Path.GetRelativePath(ContentFiles.Assets, f)).Order(StringComparer.Ordinal).ToArray();
}
