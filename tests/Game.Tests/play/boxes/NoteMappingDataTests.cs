/*
 * Checks how NoteMappingData picks the entry, the template or the mapped id for a note. Each test
 * fills the plain lists or listNoteTemplate by hand and asks one lookup method for the result, so
 * no play has to run. An entry is chosen by note id, tag and side. An entry with id -2 stands in
 * for ids that have no entry of their own.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

public class NoteMappingDataTests
{
    private static NoteMappingItem Item(int id, string tag, int noteType, int mappingNoteType, int mappingId = -2) =>
        new() { id = id, tag = tag, noteType = noteType, mappingNoteType = mappingNoteType, mappingId = mappingId };

    /// <summary>
    /// The one entry has id -2, no tag and note type 1. Ids 3 and 0 both match it on the opponent's
    /// side, while a player's note or the tag "ember" finds no entry, so the lookup returns null.
    /// </summary>
    [Theory]
    [InlineData(3, "", false, -1)]
    [InlineData(0, "", false, -1)]
    [InlineData(3, "", true, null)]
    [InlineData(3, "ember", false, null)]
    public void An_all_notes_opponent_drop_takes_only_untagged_opponent_notes(int noteId, string tag, bool isPlayer, int? mapping)
    {
        var data = new NoteMappingData { list = { Item(-2, "", 1, -1) } };

        Assert.Equal(mapping, data.FindMappingItem(noteId, tag, isPlayer)?.mappingNoteType);
    }

    [Fact]
    public void The_runtime_list_wins_and_a_side_mismatch_is_passed_over()
    {
        var data = new NoteMappingData
        {
            list = { Item(1, "t", 0, 2) },
            listRuntime = { Item(1, "t", 2, 1), Item(1, "t", 1, -1) },
        };

        // The first runtime entry has note type 2 and is skipped for an opponent's note, so the
        // second one answers -1. For the player that first entry fits and gives 1, not the 2 held
        // in the plain list.
        Assert.Equal(-1, data.FindMappingItem(1, "t", isPlayerNote: false)!.mappingNoteType);
        Assert.Equal(1, data.FindMappingItem(1, "t", isPlayerNote: true)!.mappingNoteType);
        // Tags are compared with case, so "T" does not find "t".
        Assert.Null(data.FindMappingItem(1, "T", isPlayerNote: true));
    }

    [Fact]
    public void A_short_only_template_serves_long_notes_too()
    {
        var context = new EngineContext();
        var shortBox = Templates.Register("notes/short", () => new SceneObject("short"));
        var longBox = Templates.Register("notes/long", () => new SceneObject("long"));
        var data = new NoteMappingData
        {
            listNoteTemplate =
            {
                new NoteMappingTemplate { id = 4, template = shortBox, templateLong = longBox, isShortNoteOnly = true },
                new NoteMappingTemplate { id = -2, template = shortBox, templateLong = longBox },
            },
        };

        // Id 4 has its own entry, whose isShortNoteOnly makes a long note use the short box. Id 5
        // falls to the -2 entry, which tells long from short.
        Assert.Same(shortBox, data.GetNoteTemplateObject(4, "", true, isLong: true));
        Assert.Same(longBox, data.GetNoteTemplateObject(5, "", true, isLong: true));
        Assert.Same(shortBox, data.GetNoteTemplateObject(5, "", true, isLong: false));
        Assert.Null(data.GetNoteTemplateObject(5, "x", true, isLong: false));
        GC.KeepAlive(context);
    }

    [Fact]
    public void Note_ids_map_through_the_first_entry_of_that_id()
    {
        var data = new NoteMappingData { list = { Item(2, "", 0, 0, mappingId: 7) }, listRuntime = { Item(3, "x", 1, 0, mappingId: 9) } };

        // Id 2 maps through the plain list, id 3 through the runtime list although that entry is
        // tagged, and id 5, which has no entry, comes back unchanged.
        Assert.Equal((7, 9, 5), (data.MapNoteId(2), data.MapNoteId(3), data.MapNoteId(5)));
    }
}
