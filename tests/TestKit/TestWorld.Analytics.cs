using System.Text.Json.Nodes;
using Quorvane.Core;
using Quorvane.Platform;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    private ScriptedClock? clock;

    /// <summary>The analytics service writes its JSON lines into this world's data folder.</summary>
    public TestWorld WithAnalytics()
    {
        if (prefs is null)
            WithStorage();
        AnalyticsServices.Current = new JsonLinesAnalyticsService(Folder);
        return this;
    }

    /// <summary>Every analytics line written so far, each read as a JSON object.</summary>
    public IReadOnlyList<JsonObject> AnalyticsLines =>
        (Folder.ReadAllText(JsonLinesAnalyticsService.FileName) ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!.AsObject())
            .ToList();

    /// <summary>The "event" of every design line written so far.</summary>
    public IReadOnlyList<string> DesignEvents =>
        AnalyticsLines.Where(line => (string?)line["kind"] == "design").Select(line => (string)line["event"]!).ToList();

    /// <summary>The world's wall clock stands at <paramref name="start"/> (local time in <paramref name="zone"/>, UTC unless given) until moved.</summary>
    public TestWorld WithClock(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        clock = new ScriptedClock(start, zone);
        CalendarClock.Provider = clock;
        return this;
    }

    public ScriptedClock Clock => clock ?? throw new InvalidOperationException("the world was built without a scripted clock");
}
