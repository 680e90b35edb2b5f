/*
 * Sends requests from the game's web clients to the local server inside ServerWorld and checks
 * both ends: the preferences, files, scene objects and log on the game's side, and the Store on
 * the server's. The constructor loads the server's remote settings before each test, which sets
 * the GameConstants switches the clients depend on. Song and banner-list tests then call
 * EnsureClient and send through Helper. Answer turns a callback into a return value, while work
 * without a callback is awaited by stepping the host until its effect can be seen.
 */
using System.Text.Json.Nodes;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Server.Storage;

namespace Quorvane.Game.Tests.Catalogue.Backend;

/// <summary>The game's web clients against the real local server, each answer followed to what the game keeps.</summary>
public sealed class ServerExchangeTests : IDisposable
{
    private const string StorePage = "https://play.google.com/store/apps/details?id=com.quorvane.game";

    private readonly ServerWorld backend = new();

    /// <summary>
    /// Loading the settings first gives each test IS_CALL_API and IS_USE_BACKUP_SERVER at 1; a test
    /// that needs another value has to set it afterwards.
    /// </summary>
    public ServerExchangeTests() => backend.LoadRemoteSettings();

    public void Dispose() => backend.Dispose();

    private TestWorld World => backend.World;

    private IBackendStore Store => backend.Server.Store;

    /// <summary>
    /// Looked up at each use. Tests call EnsureClient before it, because a request made without the
    /// client object would only create that object.
    /// </summary>
    private static GSHelper Helper => GSHelper.Instance!;

    [Fact]
    public void The_servers_remote_settings_open_the_gated_features_and_are_cached_for_the_next_start()
    {
        Assert.Equal(1, GameConstants.IS_CALL_API);
        Assert.Equal(1, GameConstants.IS_USE_BACKUP_SERVER);
        Assert.Equal(1, GameConstants.IS_SHOW_ADS_PROMOTION);
        Assert.Equal(-1, GameConstants.USE_CONFIG_BANNERS);
        // The cache keeps the switches as strings under their remote keys, not under the names of
        // the GameConstants fields.
        Assert.Equal("1", World.Prefs.GetString("ISCLLAPI"));
        Assert.Equal("1", World.Prefs.GetString("ISUSEBSER"));
    }

    [Fact]
    public async Task All_song_data_stores_the_record_of_each_song_added_after_the_version_asked_for()
    {
        // The seeded songs are read before the new one is saved, so this list leaves out
        // fresh-song and can serve as the set that must not arrive in the first download.
        var seeded = await Store.SongsAfter(0, default);
        await Store.SaveSong(new SongEntry("fresh-song", 2, 5, """{"id":"fresh-song","songName":"Fresh","week":5}""", "{}"), default);
        EnsureClient();

        // Asking for songs after version 1 returns only fresh-song, saved at version 2; the seeded
        // songs must not be stored yet.
        Assert.True(backend.Answer<bool>(done => Helper.RQGetAllSongData(1, 0, done)));
        var fresh = JsonNode.Parse(World.Prefs.GetString("song_info_fresh-song", ""))!;
        // The server's record names the song by id, while the stored one has song_id, the key this
        // test reads.
        Assert.Equal(("fresh-song", "Fresh"), (fresh["song_id"]!.GetValue<string>(), fresh["songName"]!.GetValue<string>()));
        Assert.All(seeded, song => Assert.False(World.Prefs.HasKey("song_info_" + song.SongId)));

        // Asking from version 0 brings the seeded songs and fresh-song together, hence
        // seeded.Count + 1 and new version 2 in the log line.
        Assert.True(backend.Answer<bool>(done => Helper.RQGetAllSongData(0, 0, done)));
        Assert.All(seeded, song => Assert.True(World.Prefs.HasKey("song_info_" + song.SongId), song.SongId));
        Assert.Contains($"ALL SONG DATA DOWNLOAD new song count  : {seeded.Count + 1} new version 2", World.Log.All());
        Assert.Equal(JsonNode.Parse(seeded[0].Record)!["songName"]!.GetValue<string>(),
            JsonNode.Parse(World.Prefs.GetString("song_info_" + seeded[0].SongId, ""))!["songName"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_songs_chart_is_written_to_the_data_folder_as_the_server_keeps_it_and_an_unknown_song_writes_nothing()
    {
        EnsureClient();

        Assert.True(backend.Answer<bool>(done => Helper.RQGetSongData("kindling", done)));
        Assert.False(backend.Answer<bool>(done => Helper.RQGetSongData("no-such-song", done)));

        // The file must equal the server's chart text exactly, so parsing and rewriting the JSON
        // on the way would fail here if it changed even the spacing.
        Assert.Equal(await Store.SongChart("kindling", default), File.ReadAllText(Path.Combine(World.Root, "kindling.json")));
        Assert.False(ImageDownloader.isFileExist("/no-such-song.json"));
        Assert.Contains("Error While Sending: HTTP status 404", World.Log.Messages(LogLevel.Warning));
    }

    /// <summary>
    /// 1 takes the list from the backup store and 0 from the callback; both must yield the same
    /// banner.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_banner_list_comes_from_the_backup_store_or_the_callback_with_pictures_the_game_can_download(int useBackup)
    {
        // This has to follow the constructor, whose remote settings put the switch at 1.
        GameConstants.IS_USE_BACKUP_SERVER = useBackup;
        EnsureClient();

        var list = backend.Answer<BannerDataList?>(done => Helper.RQGetAdsData(FrcUpdt.GameId, "home-fullscreen", done))!;
        var banner = Assert.Single(list.list);
        // The banner's adsId doubles as the name the picture is stored under, and loadSprite finds
        // it by that same name below.
        var downloaded = backend.Answer<bool>(done => ImageDownloader.download(banner.imageUrl, banner.adsId, ImageDownloader.KindImage, done));

        Assert.Equal(("Android", "home-fullscreen", "Lantern Fields is out now!"), (banner.gameId, banner.adsId, banner.text));
        Assert.StartsWith(backend.Server.BaseUrl + "/pictures/", banner.imageUrl);
        Assert.True(downloaded);
        Assert.NotNull(ImageDownloader.loadSprite(banner.adsId));
    }

    [Fact]
    public async Task The_forced_update_notice_shows_the_servers_entry_for_this_game_and_nothing_without_one()
    {
        var none = FrcUpdt.Check();
        // Waiting for the list first means the missing button reflects an answer that arrived, not
        // a request still under way.
        WallDeadline.StepUntil(backend.Host, () => FrcUpdt.listBanner.Count > 0, "the banner list never arrived");
        Assert.Null(none.SceneObject.GetComponentInChildren<Button>());
        // The first check's object is destroyed and a frame stepped before the second check, so
        // the two don't overlap.
        EngineObject.Destroy(none.SceneObject);
        backend.Host.Step();

        // The entry is matched to this game by FrcUpdt.GameId, and its store page is the address
        // expected in the log.
        await Store.SavePromoBanner(new PromoBanner("force-update", 1, FrcUpdt.GameId, "FrcUpdt", StorePage, "", "", "", ""), default);
        var check = FrcUpdt.Check();
        WallDeadline.StepUntil(backend.Host, () => check.SceneObject.GetComponentInChildren<Button>() is not null, "the notice never showed");

        Assert.Equal(FrcUpdt.NoticeText, check.SceneObject.GetComponentInChildren<Text>()!.Value);
        Assert.Contains(World.Log.All(), line => line.StartsWith("Force update ", StringComparison.Ordinal) && line.Contains(StorePage));
    }

    [Fact]
    public void House_banners_come_in_the_servers_order_and_clicks_and_views_are_counted_there()
    {
        var client = ApplicationClient.Instance.AdsBannerClient;

        var collection = backend.Answer<CloudAdsBannerCollection?>(done => client.GetBanners(done, () => done(null)))!;
        client.ReportClick(new OnAdsBannerClickedRequest { bannerId = "tiny-orchard" });
        // One report carries several ids separated by commas, and the server counts a view for
        // each of them.
        client.ReportView(new OnAdsBannerViewedRequest { rawBannerIds = "skyline-dash,tiny-orchard" });
        // The reports have no callback, so the wait polls the server's own counts.
        WallDeadline.StepUntil(backend.Host, () => Count(BannerEventKind.View, "tiny-orchard") == 1 && Count(BannerEventKind.Click, "tiny-orchard") == 1,
            "the reports never arrived");

        // The list of banners and bannerOrders are separate: the first holds three banners, the
        // second names two of them in another order.
        Assert.Equal(["skyline-dash", "tiny-orchard", "pocket-comet"], collection.banners.Select(banner => banner.id));
        Assert.Equal(["tiny-orchard", "skyline-dash"], collection.bannerOrders);
        Assert.Equal("home-banner", collection.banners[1].adsId);
        Assert.Equal(1, Count(BannerEventKind.View, "skyline-dash"));
        // Skyline-dash was viewed but not clicked, which shows that the two kinds of event are
        // counted apart.
        Assert.Equal(0, Count(BannerEventKind.Click, "skyline-dash"));
        Assert.Contains(World.Log.All(), line => line.StartsWith("VIEW: ", StringComparison.Ordinal) && line.Contains("skyline-dash,tiny-orchard"));
    }

    [Fact]
    public void The_country_lookup_and_the_network_check_read_the_servers_answers()
    {
        // The same component hosts the country routine and makes the network check, so no further
        // object is needed.
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();

        var country = backend.Answer<(bool, string)>(done => status.StartRoutine(GeoCountry.GetCurrentGeoCountry((ok, code) => done((ok, code)))));
        var reached = backend.Answer<bool>(status.checkNetwork);

        Assert.Equal((true, "NL"), country);
        Assert.True(reached);
    }

    /// <summary>
    /// Blocks on the store's task so that the count can be used inside the synchronous StepUntil
    /// condition.
    /// </summary>
    private long Count(BannerEventKind kind, string bannerId) => Store.CountBannerEvents(kind, bannerId, default).Result;

    /// <summary>The backend client object; the first request without one only makes it.</summary>
    private static void EnsureClient()
    {
        if (GSRestAPI.Instance is null)
            new SceneObject(nameof(GSRestAPI)).AddComponent<GSRestAPI>();
    }
}
