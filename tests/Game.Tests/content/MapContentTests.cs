/*
 * Checks that the packaged maps and catalogue refer only to things that exist. Two tests run once
 * per song: one follows the resource names in the map to files, the other ties the note tags of
 * the hard chart to singers and note templates. The third looks up catalogue icons in the sprite
 * sheets. Map and AssertResource serve the per-song tests, and resource names are stored without
 * their extension.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Quorvane.AssetForge;
using Quorvane.AssetForge.Charts;

namespace Quorvane.Game.Tests.Content;

public class MapContentTests
{
    public static TheoryData<string> Songs() => new(ContentFiles.SongIds);

    [Theory]
    [MemberData(nameof(Songs))]
    public void Map_names_resources_that_exist(string id)
    {
        var data = Map(id)["mapData"]!;
        // Joins the three single slots with the three player lists, so a character named in either
        // form is checked.
        var characters = new[] { data["myPlayer"], data["opPlayer"], data["partnerPlayer"] }
            .Concat(data["myPlayers"]!.AsArray()).Concat(data["opPlayers"]!.AsArray()).Concat(data["partnerPlayers"]!.AsArray());
        Assert.All(characters, c => AssertResource((string)c!["character"]!, ".json"));
        AssertResource((string)data["musicInst"]!, ".mp3");
        AssertResource((string)data["musicVoice"]!, ".mp3");
        AssertResource((string)data["shortNote"]!, ".json");
        AssertResource((string)data["longNote"]!, ".json");
        Assert.All(Map(id)["background"]!.AsArray(), layer => AssertResource((string)layer!["image"]!, ".png"));
        var layers = Map(id)["background"]!.AsArray().Select(l => (string)l!["name"]!);
        // Ticks refer to background layers by name, not by file, so renaming a layer means
        // changing listTick too.
        Assert.All(data["listTick"]!.AsArray(), tick => Assert.Contains((string)tick!, layers));
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_note_tag_has_a_singer_and_a_note_template_and_none_is_dropped(string id)
    {
        var data = Map(id)["mapData"]!;
        // A tag may arrive wrapped in quotation marks. Trimming them makes the comparison below
        // work, and turns a tag of two bare quotes into an empty one, which is left out.
        var tags = ContentFiles.Entries(ContentFiles.ReadChart(id, ChartDifficulty.Hard))
            .Select(e => e.note_tag.Trim('"')).Where(t => t.Length > 0).Distinct().ToList();
        // May be null for a song without tags: the assertion body that dereferences it runs once
        // per tag, and the item list below falls back to empty.
        var mapping = data["noteMappingData"];
        Assert.All(tags, tag =>
        {
            // A singer on either side matches through its single tag or through any element of its
            // tags list.
            Assert.Contains(data["opPlayers"]!.AsArray().Concat(data["myPlayers"]!.AsArray()),
                c => (string)c!["tag"]! == tag || c!["tags"]!.AsArray().Any(t => (string)t! == tag));
            Assert.Contains(mapping!["listNoteTemplate"]!.AsArray(), t => (string)t!["tag"]! == tag);
        });
        // A dropped note would not spawn, and "num_note" counts every entry.
        var items = mapping is null ? [] : mapping["list"]!.AsArray().Concat(mapping["listRuntime"]!.AsArray());
        Assert.DoesNotContain(items, item => (int)item!["mappingNoteType"]! == -1);
    }

    [Fact]
    public void Catalogue_icons_are_frames_of_their_sprite_sheets()
    {
        var catalogue = ContentFiles.ReadCatalogue();
        var rewardIcons = catalogue.eventData!.listEventReward.Select(r => r.rewardIcon);
        var icons = catalogue.listSong.SelectMany(s => new[] { s.myCharacterIcon!, s.opCharacterIcon! }).Concat(rewardIcons);
        Assert.All(icons.Distinct(), icon =>
        {
            // The folder part of an icon names the sheet and the last part names the frame:
            // "a/b/c" is frame "c" in "a/b.xml".
            var sheet = Path.Combine(ContentFiles.Assets, Path.GetDirectoryName(icon)! + ".xml");
            var frames = XDocument.Load(sheet).Descendants("SubTexture").Select(f => (string)f.Attribute("name")!);
            Assert.Contains(Path.GetFileName(icon), frames);
        });
    }

    /// <summary>
    /// Parses the file anew on each call, so callers never share a node tree.
    /// </summary>
    private static JsonNode Map(string id) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFiles.Assets, SongFiles.MapFolder, id + ".json")))!;

    private static void AssertResource(string resource, string extension) =>
        Assert.True(File.Exists(Path.Combine(ContentFiles.Assets, resource + extension)), resource + extension);
}
