/*
 * Checks the note skins against their sprite sheets. One test takes each listed skin and requires
 * its sprite names, given per lane, to be frames of the sheet the skin names. The other starts
 * from the data files, finds the icons that refer to a skin's frame and checks the size of those
 * frames.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quorvane.Game.Tests.Content;

/// <summary>Every note skin names, for each of the four lanes, sprites that are on its sheet.</summary>
public class NoteSkinResourceTests
{
    /// <summary>
    /// Members that hold one sprite name per lane, with the lane as index. The press and splash
    /// members hold a list of frames per lane and are checked separately.
    /// </summary>
    private static readonly string[] LaneLists =
    [
        "iconSpriteList", "iconSpriteListOpponent", "lineSpriteList", "lineSpriteListOpponent",
        "lineEndSpriteList", "lineEndSpriteListOpponent", "receptorSprites",
    ];

    public static TheoryData<string> Skins => new("default-note", "neon-note");

    [Theory]
    [MemberData(nameof(Skins))]
    public void Every_lane_has_every_sprite(string id)
    {
        var skin = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf($"notes/{id}.json")))!;
        // The sheet's file name comes from the skin itself and is relative to the notes folder.
        var frames = SheetFrame.ReadAll(ContentFiles.PathOf(Path.Combine("notes", (string)skin["frameList"]!))).Select(f => f.Name).ToHashSet();
        // The id inside the file must equal the file's own name.
        Assert.Equal(id, (string)skin["id"]!);
        Assert.All(LaneLists, list =>
        {
            var names = skin[list]!.AsArray().Select(n => (string)n!).ToArray();
            Assert.Equal(4, names.Length);
            Assert.All(names, n => Assert.Contains(n, frames));
        });
        Assert.All(new[] { "pressFrames", "splashFrames" }, list =>
        {
            var lanes = skin[list]!.AsArray();
            Assert.Equal(4, lanes.Count);
            Assert.All(lanes, lane => Assert.All(lane!.AsArray(), n => Assert.Contains((string)n!, frames)));
            Assert.All(lanes, lane => Assert.True(lane!.AsArray().Count >= 2, $"{list} needs frames to animate"));
        });
        Assert.Equal(4, skin["colorLane"]!.AsArray().Count);
        Assert.True((float)skin["pixelsPerUnit"]! > 0f && (float)skin["frameRate"]! > 0f);
    }

    /// <summary>The interface draws a note theme's icon, a sheet frame the data names, at the frame's size: it keeps its whole box.</summary>
    [Fact]
    public void Frames_named_as_icons_keep_the_whole_box()
    {
        var data = string.Concat(Directory.GetFiles(ContentFiles.PathOf("data"), "*.json").Select(File.ReadAllText));
        // Matches a quoted path of three parts and takes the last two: "notes/neon-note/x" gives
        // skin neon-note and frame x, while "notes/neon-note" does not match. The raw text is
        // searched, so it does not matter which member holds the path.
        var icons = Regex.Matches(data, "\"notes/([^/\"]+)/([^\"]+)\"").Select(m => (Skin: m.Groups[1].Value, Frame: m.Groups[2].Value)).Distinct().ToList();
        // Without this, a pattern that matched nothing would let the check below pass on an empty
        // list.
        Assert.NotEmpty(icons);
        Assert.All(icons, icon =>
        {
            var box = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf($"notes/{icon.Skin}.json")))!["pixelsPerUnit"]!.GetValue<float>();
            var frame = SheetFrame.ReadAll(ContentFiles.PathOf($"notes/{icon.Skin}.xml")).Single(f => f.Name == icon.Frame);
            // The full box is a square with sides of pixelsPerUnit. At 128, a frame trimmed to 120
            // by 128 fails.
            Assert.Equal((box, box), (frame.Width, frame.Height));
        });
    }
}
