/*
 * Loads a track with one story note and two event groups, then moves its time by hand and records
 * what a listening handler receives. PrepareListNoteEvents builds the list from both assets, and
 * FireDueEvents passes due records to HearingHandler, which keeps their JSON for the assertions.
 */
using System.Text.Json.Nodes;
using Kovo;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

/// <summary>When the chart event track hands its records on: strictly after their time, all due ones at once, each once.</summary>
public class DataEventHandlerTests
{
    [Fact]
    public void Records_fire_once_the_time_is_past_them_all_due_ones_together_in_list_order_and_never_again()
    {
        using var world = new TestWorld().WithStorage();
        var heard = new SceneObject("Handler").AddComponent<HearingHandler>();
        var track = new SceneObject("Track").AddComponent<DataEventHandler>();
        track.eventJsonV2 = new TextAsset("events", """{"song":{"events":[[2000,[["a","",""],["b","1","2"]]],[5000,[["c","",""]]]]}}"""u8.ToArray());
        track.asset = new TextAsset("story", """{"song":{"notes":[{"mustHitSection":false,"sectionNotes":[[1000,3,"Hey"]]}]}}"""u8.ToArray());
        // Both assets must be set before this call, since it reads them into the list.
        track.PrepareListNoteEvents();

        track.FireDueEvents(1f);
        Assert.Empty(heard.Tags);
        // The event group starts at exactly 2 seconds, so a time of 2 does not release it; only
        // the note at 1 second is due.
        track.FireDueEvents(2f);
        Assert.Equal(["Hey"], heard.Tags);
        // 2.01 releases both events of the group. The later calls, including the step back to 0,
        // must add nothing; the record at 5 seconds is never reached.
        track.FireDueEvents(2.01f);
        track.FireDueEvents(3f);
        track.FireDueEvents(0f);

        Assert.Equal(["Hey", "a--", "b-1-2"], heard.Tags);
        // The story note keeps its own id and side, while the event falls back to -1 and true.
        Assert.Equal((3, false), ((int)heard.Data[0]["note_id"]!, (bool)heard.Data[0]["mustHitSection"]!));
        Assert.Equal((-1, true), ((int)heard.Data[1]["note_id"]!, (bool)heard.Data[1]["mustHitSection"]!));
    }

    private sealed class HearingHandler : Kovo.EventHandler
    {
        public readonly List<JsonObject> Data = new();

        public IEnumerable<string> Tags => Data.Select(data => (string)data["note_tag"]!);

        public override bool HandleEvent(NoteEventType kind, JsonObject data)
        {
            Assert.Equal(NoteEventType.DATA_MUSIC_TRIGGER, kind);
            Data.Add(data);
            return true;
        }
    }
}
