/*
 * Exercises the three GSHelper requests, for banners, all song data and one chart, sent through
 * GSRestAPI to a scripted backend. Each request reports through a callback, which Answer turns
 * into a return value by stepping the host until it has run; AdsAnswer and SongAnswer build on it.
 * The tests then check the recorded request and what was kept: song records go to the preferences
 * and charts to files under the world's root. With the gate closed no callback comes, so that test
 * counts calls itself.
 */
using System.Text.Json.Nodes;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Catalogue.Backend;

public sealed class GSHelperTests : IDisposable
{
    /// <summary>
    /// A body that reads as a chart. It is also sent with status 500 to show that good content does
    /// not make up for an error status.
    /// </summary>
    private const string Chart = """{"songName":"Song","bpm":120,"g1":[]}""";

    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();

    public GSHelperTests()
    {
        backend.Use(world);
        // The requests go out through this component, so it is created up front; one test destroys
        // it to see what happens without it.
        new SceneObject("client").AddComponent<GSRestAPI>();
    }

    public void Dispose()
    {
        backend.Dispose();
        world.Dispose();
    }

    private static GSHelper Helper => GSHelper.Instance!;

    [Fact]
    public void With_the_gate_closed_no_request_leaves_and_no_callback_runs()
    {
        GameConstants.IS_CALL_API = 0;
        var calls = 0;

        Helper.RQGetAdsData("g", "a", _ => calls++);
        Helper.RQGetAllSongData(1, 2, _ => calls++);
        Helper.RQGetSongData("song", _ => calls++);
        world.Host.Step(5);

        Assert.Equal(0, calls);
        Assert.Empty(backend.Received);
    }

    [Fact]
    public void Without_a_client_the_request_fails_at_once_and_the_next_one_goes_out()
    {
        EngineObject.DestroyImmediate(GSRestAPI.Instance!.SceneObject);
        world.Host.Step();
        var answers = new List<BannerDataList?>();

        Helper.RQGetAdsData("g", "a", answers.Add);
        // Checked before any host step, so the callback must have run inside the call itself. That
        // call also leaves a new client behind, which the next request uses.
        Assert.Equal([null], answers);
        Assert.NotNull(GSRestAPI.Instance);

        backend.Reply(200, """{"list":[]}""");
        Helper.RQGetAdsData("g", "a", answers.Add);
        WallDeadline.StepUntil(world.Host, () => answers.Count == 2);
        // Two answers but one received request: the first call failed before anything was sent.
        Assert.Single(backend.Received);
    }

    [Fact]
    public void A_banner_request_posts_its_body_as_utf8_json_to_the_callback_path_and_reads_the_list()
    {
        backend.Reply(200, """{"list":[{"gameId":"g","adsId":"a","url":"https://x","text":"Tải"}]}""");

        var list = AdsAnswer("g", "a");

        var request = backend.Received.Single();
        Assert.Equal(("POST", backend.CallbackPath), (request.Method, request.Path));
        Assert.Equal("application/json;charset=utf-8", request.Headers["Content-Type"]);
        Assert.Equal("""{"get_banner_ads":true,"gameId":"g","adsId":"a"}""", ScriptedBackend.BodyOf(request));
        Assert.Equal("Tải", list!.list.Single().text);
    }

    [Fact]
    public void With_the_backup_switch_the_banner_list_is_a_get_of_the_backup_file_and_song_requests_still_post()
    {
        // The switch changes the banner request only. AdsAnswer waits for its answer before the
        // song request starts, so the positions in Received are fixed.
        GameConstants.IS_USE_BACKUP_SERVER = 1;
        backend.Reply(200, """{"list":[]}""");

        AdsAnswer("g", "a");
        SongAnswer("song");

        Assert.Equal(("GET", "/ads_master.json"), (backend.Received[0].Method, backend.Received[0].Path));
        Assert.Equal(("POST", backend.CallbackPath), (backend.Received[1].Method, backend.Received[1].Path));
    }

    /// <summary>
    /// An empty object is valid JSON but has no list, so it gives null, while an empty list is a
    /// real answer. The last-but-one row fails on its status alone.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", false)]
    [InlineData(200, "", false)]
    [InlineData(200, "No have function get_banner_ads", false)]
    [InlineData(200, "{\"list\": 3", false)]
    [InlineData(500, "{\"list\":[]}", false)]
    [InlineData(200, "{\"list\":[]}", true)]
    public void A_banner_answer_gives_a_list_only_when_it_reads_as_one(int status, string body, bool listed)
    {
        backend.Reply(status, body);

        var list = AdsAnswer("g", "a");

        Assert.Equal(listed, list is not null);
        if (listed)
            Assert.Empty(list!.list);
    }

    [Fact]
    public void All_song_data_stores_each_plain_id_record_and_reports_success_after_storing()
    {
        // Of the four entries only the first can be stored: the second has a path in its id, the
        // third is a number and the fourth has no id. The bad ones do not fail the request, and
        // the log still counts 4.
        backend.Reply(200, """
            {"new_version":7,"list_songs":[{"song_id":"new-song_2","name":"N"},{"song_id":"../escape","name":"E"},3,{"name":"no id"}],
             "list_ids":[{"id":1,"list_id":["a"]}]}
            """);
        var storedWhenTold = "";

        var reported = Answer<bool>(done => Helper.RQGetAllSongData(6, 1, ok =>
        {
            // Read inside the callback, because a read after it could not tell whether the record
            // was stored before success was reported.
            storedWhenTold = world.Prefs.GetString("song_info_new-song_2", "");
            done(ok);
        }));

        Assert.True(reported);
        Assert.Equal("N", JsonNode.Parse(storedWhenTold)!["name"]!.GetValue<string>());
        Assert.False(world.Prefs.HasKey("song_info_../escape"));
        Assert.Equal("""{"get_all_song_data":true,"version":6,"id":1}""", ScriptedBackend.BodyOf(backend.Received.Single()));
        Assert.Contains("ALL SONG DATA DOWNLOAD new song count  : 4 new version 7", world.Log.All());
        Assert.Contains(world.Log.Messages(LogLevel.Warning), line => line.Contains("../escape", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty object counts as success with nothing to store, but an array at the root is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", true)]
    [InlineData(200, "[1,2]", false)]
    [InlineData(200, "{\"list_songs\":", false)]
    [InlineData(200, "", false)]
    [InlineData(503, "{}", false)]
    public void All_song_data_reports_failure_for_an_answer_that_does_not_read(int status, string body, bool reported)
    {
        backend.Reply(status, body);

        Assert.Equal(reported, Answer<bool>(done => Helper.RQGetAllSongData(1, 1, done)));
    }

    [Fact]
    public void A_chart_answer_is_written_under_the_song_id_once_it_reads_as_a_chart()
    {
        backend.Reply(200, Chart);

        Assert.True(SongAnswer("fresh-song"));

        // The file must equal the answer's text exactly, so the chart is not written out again in
        // another form.
        Assert.Equal(Chart, File.ReadAllText(Path.Combine(world.Root, "fresh-song.json")));
        Assert.True(ImageDownloader.isFileExist("/fresh-song.json"));
        Assert.Equal("""{"get_song_data":true,"song_id":"fresh-song"}""", ScriptedBackend.BodyOf(backend.Received.Single()));
    }

    /// <summary>
    /// The second row is valid JSON whose g1 is a number where a chart has an array, so parsing
    /// alone is not enough to accept it.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>not a chart</html>")]
    [InlineData(200, "{\"g1\":5}")]
    [InlineData(500, Chart)]
    [InlineData(200, "No have function")]
    public void A_chart_answer_that_is_not_a_chart_writes_nothing_and_keeps_the_old_file(int status, string body)
    {
        File.WriteAllText(Path.Combine(world.Root, "kept.json"), Chart);
        backend.Reply(status, body);

        Assert.False(SongAnswer("kept"));

        Assert.Equal(Chart, File.ReadAllText(Path.Combine(world.Root, "kept.json")));
        // A refused answer must not leave a temporary file beside the kept chart either.
        Assert.False(File.Exists(Path.Combine(world.Root, "kept.json.tmp")));
    }

    /// <summary>
    /// The id becomes a file name, so slashes, dots, spaces and an empty id are refused. Hyphens,
    /// underscores and digits pass in other tests, as in new-song_2.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("")]
    [InlineData("name.json")]
    [InlineData("ten ants")]
    public void A_song_id_that_is_not_a_plain_name_is_refused_without_a_request(string id)
    {
        // The refusal still reaches the callback as false, so the caller is not left waiting.
        Assert.False(SongAnswer(id));

        Assert.Empty(backend.Received);
    }

    [Fact]
    public void A_server_that_is_down_or_stalls_reports_failure_and_the_log_never_shows_the_credentials()
    {
        ScriptedBackend.UseRoot(world, ScriptedBackend.DownRoot());
        Assert.Null(AdsAnswer("g", "a"));

        backend.Use(world);
        // Set before the request starts, so the stalled server ends in a timeout after 300 ms and
        // takes the same failure path as a server that is down.
        BackendLimits.Timeout = TimeSpan.FromMilliseconds(300);
        backend.Stall();
        Assert.False(SongAnswer("song"));

        // One warning for each of the two failures. The check below then searches the log at all
        // levels for the secret, the key and the callback path.
        Assert.Equal(2, world.Log.Messages(LogLevel.Warning).Count(line => line.StartsWith("Error While Sending: ", StringComparison.Ordinal)));
        Assert.DoesNotContain(world.Log.All(), line => line.Contains(ScriptedBackend.Secret, StringComparison.Ordinal)
            || line.Contains(ScriptedBackend.ApiKey, StringComparison.Ordinal) || line.Contains("/callback/", StringComparison.Ordinal));
    }

    private BannerDataList? AdsAnswer(string gameId, string adsId) =>
        Answer<BannerDataList?>(done => Helper.RQGetAdsData(gameId, adsId, done));

    private bool SongAnswer(string id) => Answer<bool>(done => Helper.RQGetSongData(id, done));

    private T Answer<T>(Action<Action<T>> request)
    {
        // A separate flag is needed because null and false are valid answers, so the result alone
        // cannot show that the callback ran. A callback that runs inside the request works too, as
        // the flag is then set before the wait begins.
        var answered = false;
        T result = default!;
        request(value =>
        {
            result = value;
            answered = true;
        });
        WallDeadline.StepUntil(world.Host, () => answered, "the request never called back");
        return result;
    }
}
