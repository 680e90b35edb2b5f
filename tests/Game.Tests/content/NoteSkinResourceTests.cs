using System.Text.Json.Nodes;

namespace Quorvane.Game.Tests.Content;

/// <summary>Every note skin names, for each of the four lanes, sprites that are on its sheet.</summary>
public class NoteSkinResourceTests
{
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
        var frames = SheetFrame.ReadAll(ContentFiles.PathOf(Path.Combine("notes", (string)skin["frameList"]!))).Select(f => f.Name).ToHashSet();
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
}
