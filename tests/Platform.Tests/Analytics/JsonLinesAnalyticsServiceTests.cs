/*
 * Sends one call of each event kind through JsonLinesAnalyticsService and compares the JSON line
 * it leaves with the expected text, both in the data folder's file and in the host's log. The
 * Events table supplies the calls as delegates, so one test body serves them all. xUnit builds a
 * new instance of the class for each case, which gives it an empty folder of its own.
 */
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Platform.Tests.Analytics;

/// <summary>Each kind of analytics event as its line in the data folder's file, appended in order.</summary>
public sealed class JsonLinesAnalyticsServiceTests : IDisposable
{
    /// <summary>
    /// The service is never handed this host, yet its log lines are read back from host.Log, so the
    /// host has to exist before an event is sent.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An absent value leaves its member out, while a score of 0 is still written. Quotes are
    /// escaped as \" and letters such as ü stay as they are.
    /// </summary>
    public static TheoryData<string, Action<IAnalyticsService>, string> Events => new()
    {
        { "design", a => a.DesignEvent("Ads:FailedShow:Interstitial"), """{"kind":"design","event":"Ads:FailedShow:Interstitial"}""" },
        { "design with a value", a => a.DesignEvent("Ads:ShowAds:NotMain", 1.5f), """{"kind":"design","event":"Ads:ShowAds:NotMain","value":1.5}""" },
        { "progression", a => a.ProgressionEvent(ProgressionStatus.Fail, "song_index_2", 0), """{"kind":"progression","status":"fail","level":"song_index_2","score":0}""" },
        { "resource", a => a.ResourceEvent(ResourceFlow.Sink, "coin", 30, "song", "kindling"), """{"kind":"resource","flow":"sink","currency":"coin","amount":30,"itemType":"song","itemId":"kindling"}""" },
        { "business", a => a.BusinessEvent("EUR", 199, "pack", "no-ads", "shop"), """{"kind":"business","currency":"EUR","amount":199,"itemType":"pack","itemId":"no-ads","cartType":"shop"}""" },
        { "error", a => a.ErrorEvent(ErrorSeverity.Warning, "quote \" and ünïcode"), """{"kind":"error","severity":"warning","message":"quote \" and ünïcode"}""" },
        { "ad", a => a.AdEvent("show", "interstitial", "first", "unit-1"), """{"kind":"ad","action":"show","adType":"interstitial","network":"first","placement":"unit-1"}""" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_is_one_json_line_in_the_file_and_in_the_log(string kind, Action<IAnalyticsService> send, string line)
    {
        // The kind only labels the case in the test report.
        _ = kind;
        send(new JsonLinesAnalyticsService(new DataFolder(folder.Path)));

        // The whole file is compared, so it must hold this one line ended by \n, without a
        // carriage return.
        Assert.Equal(line + "\n", File.ReadAllText(Path.Combine(folder.Path, JsonLinesAnalyticsService.FileName)));
        Assert.Contains(host.Log.Entries, entry => entry.Message == "Analytics " + line);
    }

    [Fact]
    public void Events_are_appended_and_without_a_data_folder_only_logged()
    {
        var service = new JsonLinesAnalyticsService(new DataFolder(folder.Path));
        service.DesignEvent("a");
        service.DesignEvent("b");
        // This service knows no folder, so the file must still hold just the lines of "a" and "b".
        new JsonLinesAnalyticsService(null).DesignEvent("c");

        Assert.Equal(["""{"kind":"design","event":"a"}""", """{"kind":"design","event":"b"}"""],
            File.ReadAllLines(Path.Combine(folder.Path, JsonLinesAnalyticsService.FileName)));
    }
}
