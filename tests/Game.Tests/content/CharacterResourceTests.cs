/*
 * Reads the character resources as raw JSON and checks them for internal agreement: animator
 * states against triggers and parameters, clip names against states, and frame names against the
 * sheet's frame list. Most tests run once per id in Ids, and the registry test compares that same
 * list with the roles on disk. A new character therefore has to be added to Ids, to the registry
 * and to the expected role list together.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Game.Tests.Content;

/// <summary>Every character resource carries the poses, icons and colours its template needs, on its own sheet.</summary>
public class CharacterResourceTests
{
    private static readonly string[] Directions = ["0", "1", "2", "3"];
    /// <summary>
    /// One idle trigger plus four for each of the four directions, 17 in all.
    /// </summary>
    private static readonly string[] Triggers =
        ["Idle", .. Directions.SelectMany(d => new[] { "Sing" + d, "SingLongStart" + d, "SingLongEnd" + d, "MissNote" + d })];
    /// <summary>
    /// One idle speed plus one long-note speed for each direction, five in all.
    /// </summary>
    private static readonly string[] Floats = ["IdleSpeed", .. Directions.Select(d => "SingLongSpeed" + d)];

    private static readonly string[] Ids = ["default-hero", "default-partner", "default-op", "op-ember", "op-frost", "op-volt"];

    public static TheoryData<string> Characters => new(Ids);

    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_pose_has_a_state_entered_by_its_trigger(string id)
    {
        var animator = Read(id)["animator"]!;
        // Maps each parameter's name to its kind; a name that occurs twice throws here and fails
        // the test.
        var parameters = animator["parameters"]!.AsArray().ToDictionary(p => (string)p!["name"]!, p => (string)p!["kind"]!);
        var states = animator["states"]!.AsArray();
        Assert.All(Triggers, t =>
        {
            // A missing parameter gives null, which fails the comparison instead of throwing.
            Assert.Equal("trigger", parameters.GetValueOrDefault(t));
            Assert.Contains(states, s => (string?)s!["trigger"] == t);
        });
        Assert.All(Floats, f => Assert.Equal("float", parameters.GetValueOrDefault(f)));
        Assert.All(states, s =>
        {
            var speed = (string?)s!["speedParameter"];
            // A state may have no speed parameter, but one that it names must be among the known
            // floats, or nothing would be known to drive it.
            Assert.True(speed is null || Floats.Contains(speed), $"state {s["name"]} is driven by an unknown parameter {speed}");
            Assert.True((float)s["frameRate"]! > 0f);
            Assert.NotEmpty(s["frames"]!.AsArray());
        });
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Named_clips_and_sprites_are_on_the_sheet(string id)
    {
        var resource = Read(id);
        // Keyed by frame name, so a sheet that lists a name twice fails here.
        var frames = SheetFrame.ReadAll(ContentFiles.PathOf(Path.Combine("chars", (string)resource["frameList"]!))).ToDictionary(f => f.Name);
        Assert.True(File.Exists(ContentFiles.PathOf(Path.Combine("chars", (string)resource["texture"]!))));
        var states = resource["animator"]!["states"]!.AsArray().ToDictionary(s => (string)s!["name"]!);
        var character = resource["character"]!;

        Assert.Contains((string)character["idleClip"]!, states.Keys);
        // One long-note clip for each direction.
        Assert.Equal(4, character["singLongClip"]!.AsArray().Count);
        Assert.All(character["singLongClip"]!.AsArray(), c => Assert.Contains((string)c!, states.Keys));
        Assert.Contains((string)resource["animator"]!["defaultState"]!, states.Keys);
        Assert.Equal(id, (string)resource["id"]!);
        Assert.All(new[] { (string)resource["iconSprite"]!, (string)character["icon"]!, (string)character["iconDie"]! }, icon => Assert.Contains(icon, frames.Keys));
        // The losing icon must be a different sprite, or the change would not be visible.
        Assert.NotEqual((string)character["icon"]!, (string)character["iconDie"]!);

        // Gathers each frame used by at least one state, once, so a sprite shared by several poses
        // is checked a single time.
        var posed = states.Values.SelectMany(s => s!["frames"]!.AsArray()).Select(f => (string)f!).Distinct().ToList();
        Assert.All(posed, f => Assert.Contains(f, frames.Keys));
        // Sprites pivot on the frame's bottom centre: a pose cut from the box keeps its feet in place only if it is
        // no larger than the box and as much narrower on each side (the width's parity kept).
        var (boxWidth, boxHeight) = ((float)character["frameWidth"]!, (float)character["frameHeight"]!);
        // For a box 100 wide, a frame of 96 leaves 4, or 2 on each side, and passes; one of 97
        // leaves 3, which cannot be split into whole pixels, and fails.
        Assert.All(posed, f => Assert.True(frames[f].Width <= boxWidth && frames[f].Height <= boxHeight && (boxWidth - frames[f].Width) % 2 == 0,
            $"{f} ({frames[f].Width} × {frames[f].Height}) is not cut from the {boxWidth} × {boxHeight} box about its bottom centre"));
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Template_colours_are_set(string id)
    {
        var character = Read(id)["character"]!;
        AssertColour(character["color"]!, 1f, 1f, 1f, 1f);
        Assert.Equal(0f, (float)character["color"]!["time"]!);
        AssertColour(character["colorChangeWhenMiss"]!, 85f / 255f, 40f / 255f, 193f / 255f, 1f);
        Assert.True((bool)character["isCustomHealthBarColor"]!);
        Assert.Equal(1f, (float)character["healthBarColor"]!["a"]!);
        // Checks both ways: the flag must be true for "default-hero" and false for the other ids.
        Assert.Equal(id == "default-hero", (bool)character["isHeroTemplate"]!);
    }

    [Fact]
    public void The_registry_lists_every_character_under_its_role()
    {
        var registry = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf("chars/resource-manager.json")))!;
        string[] Listed(JsonNode? list) => list!.AsArray().Select(n => (string)n!).ToArray();
        // Both sides are sorted, so the order in the full list is free, whereas the role lists
        // below must match in order as well.
        Assert.Equal(Ids.Order(), Listed(registry["allCharacters"]).Order());
        Assert.Equal(["default-hero"], Listed(registry["heroes"]!["characterResources"]));
        Assert.Equal(["default-partner"], Listed(registry["partners"]!["characterResources"]));
        Assert.Equal(["default-op", "op-ember", "op-frost", "op-volt"], Listed(registry["opponents"]!["characterResources"]));
    }

    /// <summary>
    /// Compares to six decimal places, so a rounded value in the JSON passes: 85 / 255 may be
    /// written as 0.333333.
    /// </summary>
    private static void AssertColour(JsonNode colour, float r, float g, float b, float a)
    {
        Assert.Equal(r, (float)colour["r"]!, 6);
        Assert.Equal(g, (float)colour["g"]!, 6);
        Assert.Equal(b, (float)colour["b"]!, 6);
        Assert.Equal(a, (float)colour["a"]!, 6);
    }

    /// <summary>
    /// Parses the file anew on each call, so no test sees another's nodes; a missing file throws
    /// and fails the test.
    /// </summary>
    private static JsonNode Read(string id) => JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf($"chars/{id}.json")))!;
}
