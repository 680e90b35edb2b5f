/*
 * Tests the update check: FrcUpdt asks for the banner list and, when an entry matches this game
 * and the FrcUpdt id, shows a button that opens the entry's store page. Open starts a check and
 * steps the host until the static listBanner is filled, and Notice then looks for the button.
 * Fakes record the opened addresses and the sent events. The list outlives a single check, so the
 * test with two checks waits on the log instead.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Catalogue.Backend;

public sealed class FrcUpdtTests : IDisposable
{
    private const string StorePage = "https://play.google.com/store/apps/details?id=com.quorvane.game";

    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();
    private readonly OpenedUrls opened = new();
    private readonly SentEvents events = new();

    public FrcUpdtTests()
    {
        backend.Use(world);
        // The opener and the reporter are static, so the fakes must be in place before a button is
        // pressed.
        StoreServices.UrlOpener = opened;
        DesignEventReporter.Current = events;
    }

    public void Dispose()
    {
        backend.Dispose();
        world.Dispose();
    }

    private sealed class OpenedUrls : IUrlOpener
    {
        public List<string> Urls { get; } = new();

        public bool Open(string url)
        {
            Urls.Add(url);
            return true;
        }
    }

    private sealed class SentEvents : DesignEventReporter
    {
        public List<string> Names { get; } = new();

        public override void Send(string eventName, float? value = null) => Names.Add(eventName);
    }

    /// <summary>
    /// Both ids are compared with case: "android" and "frcupdt" each fail on letter case alone.
    /// </summary>
    [Theory]
    [InlineData("com.quorvane.game.Android", "FrcUpdt", true)]
    [InlineData("com.quorvane.game.android", "FrcUpdt", false)]
    [InlineData("com.quorvane.game", "FrcUpdt", false)]
    [InlineData("com.quorvane.game.Android", "frcupdt", false)]
    [InlineData("other.Android", "FrcUpdt", false)]
    public void The_notice_shows_only_for_this_games_id_and_the_update_entry(string gameId, string adsId, bool shown)
    {
        backend.Reply(200, Answer(gameId, adsId, StorePage));

        var check = Open();

        Assert.Equal(shown, Notice(check) is not null);
        // The request body is the same in each row, because it comes from the check's own ids and
        // not from the answer.
        Assert.Equal("""{"get_banner_ads":true,"gameId":"com.quorvane.game.Android","adsId":"FrcUpdt"}""",
            ScriptedBackend.BodyOf(backend.Received.Single()));
    }

    [Fact]
    public void The_notice_covers_the_screen_with_its_text_and_a_touch_opens_the_store_page()
    {
        backend.Reply(200, Answer(FrcUpdt.GameId, "FrcUpdt", StorePage));

        var check = Open();
        var notice = Notice(check)!;
        // Invoking the click event stands in for a touch. It must both open the page and send one
        // event whose name ends in the ads id.
        notice.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(100, check.SceneObject.GetComponentInChildren<Canvas>()!.SortingOrder);
        Assert.Equal("Please download new version!!!", notice.GetComponentInChildren<Text>()!.Value);
        Assert.Equal([StorePage], opened.Urls);
        Assert.Equal(["BannerAds:Click-FrcUpdt"], events.Names);
    }

    /// <summary>
    /// The ids match in each row, so the address alone causes the refusal: plain http, another
    /// host, a script scheme and an empty text.
    /// </summary>
    [Theory]
    [InlineData("http://play.google.com/store/apps/details?id=x")]
    [InlineData("https://evil.example/store")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    public void An_entry_whose_address_is_not_an_https_store_page_is_ignored_and_logged(string url)
    {
        backend.Reply(200, Answer(FrcUpdt.GameId, "FrcUpdt", url));

        var check = Open();

        Assert.Null(Notice(check));
        Assert.Contains(world.Log.Messages(LogLevel.Warning), line => line.StartsWith("Force update entry ignored", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_gate_closed_the_check_never_sends()
    {
        GameConstants.IS_CALL_API = 0;

        FrcUpdt.Check();
        world.Host.Step(5);

        Assert.Empty(backend.Received);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void A_later_check_whose_answer_fails_shows_nothing_and_keeps_the_last_good_list(int status)
    {
        backend.Reply(200, Answer(FrcUpdt.GameId, "FrcUpdt", StorePage));
        // Removes the first check together with its notice. The static list stays behind and is
        // what the last assertion reads.
        EngineObject.DestroyImmediate(Open().SceneObject);
        // Zero is not an HTTP status here; it selects the case where no server answers at all.
        if (status == 0)
            ScriptedBackend.UseRoot(world, ScriptedBackend.DownRoot());
        else
            backend.Reply(status, "{}");

        var second = FrcUpdt.Check();
        // The list is already filled by the first check, so waiting on it would end at once. The
        // first check succeeded, so one error line means that the second has failed.
        WallDeadline.StepUntil(world.Host, () => world.Log.All().Count(line => line.StartsWith("Error While Sending: ", StringComparison.Ordinal)) == 1,
            "the second check never failed");
        world.Host.Step(3);

        Assert.Null(Notice(second));
        Assert.Equal(2, FrcUpdt.listBanner.Count);
    }

    /// <summary>A fresh check, stepped until its answer has been read (every answer here lists two entries).</summary>
    private FrcUpdt Open()
    {
        var check = FrcUpdt.Check();
        // Relies on the list being empty when the check starts; otherwise the wait ends before the
        // answer is in. The extra step below gives the check time to act on the list.
        WallDeadline.StepUntil(world.Host, () => FrcUpdt.listBanner.Count > 0, "the answer never arrived");
        world.Host.Step();
        return check;
    }

    /// <summary>
    /// Null when the canvas or its button does not exist, which is how the tests recognise that no
    /// notice is shown.
    /// </summary>
    private static SceneObject? Notice(FrcUpdt check) => check.Transform.Find("ForceUpdateCanvas/Button")?.SceneObject;

    /// <summary>
    /// The unrelated entry comes first, so the check has to search the list and not just take its
    /// first item. It also makes the list count 2, the number the failure test expects to be kept.
    /// </summary>
    private static string Answer(string gameId, string adsId, string url) =>
        UiFormatUtils.ToJson(new BannerDataList { list = [new BannerData { gameId = "x", adsId = "y" }, new BannerData { gameId = gameId, adsId = adsId, url = url }] });
}
