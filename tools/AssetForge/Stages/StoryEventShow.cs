using System.Text.Json.Nodes;

namespace Quorvane.AssetForge.Stages;

/// <summary>
/// The story song whose chart events run a show: camera zooms in and back, character animations, an opponent who hands
/// over to a stand-in and comes back, and lyric lines. Its event file holds named events; its story chart holds
/// tagged beats for each side. Each event has a reaction on the map that carries the values out.
/// </summary>
public static class StoryEventShow
{
    public const string SongId = "snowblind";
    public const string LyricObject = "InGameShowText";
    public const string StandIn = "op-volt";
    private const int DataMusicTrigger = 2;
    private const int AnyNote = -2;

    /// <summary>Time in ms, then the events of the group: name, value 1, value 2.</summary>
    public static readonly IReadOnlyList<(int Ms, string[][] Events)> EventFile =
    [
        (8000, [["Add Camera Zoom", "", ""]]),
        (12000, [["Lyric", LyricObject, "Snow on the glass"], ["Play Animation", "Sing2", "rival"]]),
        (14000, [["Add Camera Zoom", "0.05", "0.2"]]),
        (24000, [["Change Character", "opponent", StandIn]]),
        (36000, [["Add Camera Zoom", "0", "0"]]),
        (48000, [["Change Character", "opponent", "op-frost"]]),
        (60000, [["Lyric", "", "Hold the line"]]),
    ];

    /// <summary>Tagged beats of the story chart: time in ms, id, tag, the player's side; and what the tag plays.</summary>
    public static readonly IReadOnlyList<(int Ms, int Id, string Tag, bool MustHit, string Animation, string Who)> StoryChart =
    [
        (16000, 1, "Hey", true, "Sing1", "hero"),
        (30000, 2, "Spin", false, "Sing3", ""),
    ];

    public static string EventFilePath => "Level/" + SongId + "-events.json";

    public static string StoryChartPath => "Level/" + SongId + "-story.json";

    public static StoryEventsRecord Record()
    {
        var reactions = EventFile.SelectMany(group => group.Events)
            .Select(e => Reaction(AnyNote, e[0] + "-" + e[1] + "-" + e[2], e[0], e[1], e[2], true))
            .Concat(StoryChart.Select(beat => Reaction(beat.Id, beat.Tag, "Play Animation", beat.Animation, beat.Who, beat.MustHit)))
            .DistinctBy(reaction => (reaction.noteTag, reaction.mustHitSection))
            .ToList();
        return new StoryEventsRecord(StoryChartPath, EventFilePath, false, reactions, LyricObject);
    }

    public static string EventFileText() => new JsonObject
    {
        ["song"] = new JsonObject
        {
            ["events"] = new JsonArray(EventFile.Select(group => (JsonNode)new JsonArray(group.Ms,
                new JsonArray(group.Events.Select(e => (JsonNode)new JsonArray(e[0], e[1], e[2])).ToArray()))).ToArray()),
        },
    }.ToJsonString() + "\n";

    public static string StoryChartText() => new JsonObject
    {
        ["song"] = new JsonObject
        {
            ["notes"] = new JsonArray(StoryChart.Select(beat => (JsonNode)new JsonObject
            {
                ["mustHitSection"] = beat.MustHit,
                ["sectionNotes"] = new JsonArray(new JsonArray(beat.Ms, beat.Id, beat.Tag, "", "")),
            }).ToArray()),
        },
    }.ToJsonString() + "\n";

    private static NoteEventRecord Reaction(int id, string tag, string name, string value1, string value2, bool mustHit) =>
        new(DataMusicTrigger, id, tag, name, value1, value2, mustHit, false, 0, []);
}
