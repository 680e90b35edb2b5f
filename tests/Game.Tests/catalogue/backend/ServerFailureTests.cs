using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.Game.Tests.Catalogue.Backend;

/// <summary>
/// Each of the game's web clients against the real server told to fail in each way: what the client reports, that
/// what the game had cached or written stays as it was, that the failure is logged, and that frames go on while
/// the server stalls.
/// </summary>
public sealed class ServerFailureTests : IDisposable
{
    private const string KeptChart = """{"songName":"Kept","bpm":100,"g1":[]}""";
    private const string KeptSongInfo = """{"song_id":"kindling","songName":"Kept"}""";
    private static readonly TimeSpan ShortTimeout = TimeSpan.FromMilliseconds(500);

    private readonly ServerWorld backend = new();

    public ServerFailureTests() => BackendLimits.Timeout = ShortTimeout;

    public void Dispose() => backend.Dispose();

    public enum Fault
    {
        Status,
        Slow,
        BadBody,
        Down,
    }

    public enum Client
    {
        SongList,
        Chart,
        BannerList,
        ForcedUpdate,
        HouseBanners,
        Click,
        View,
        Country,
        NetworkCheck,
        RemoteSettings,
        Picture,
    }

    /// <summary>Every client with every fault; only the network check passes a bad body, which still is an answer.</summary>
    public static TheoryData<Client, Fault, bool> Cases()
    {
        var cases = new TheoryData<Client, Fault, bool>();
        foreach (var client in Enum.GetValues<Client>())
        {
            foreach (var fault in Enum.GetValues<Fault>())
                cases.Add(client, fault, client == Client.NetworkCheck && fault == Fault.BadBody);
        }
        return cases;
    }

    private TestWorld World => backend.World;

    private IBackendStore Store => backend.Server.Store;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_failing_server_leaves_what_the_game_kept_and_the_game_goes_on(Client client, Fault fault, bool reportsSuccess)
    {
        if (client == Client.RemoteSettings)
            World.Prefs.SetString("MAXHEL", "40");
        else
            backend.LoadRemoteSettings();
        World.Prefs.SetString("song_info_kindling", KeptSongInfo);
        World.Folder.WriteAllText("kindling.json", KeptChart);
        Apply(fault);
        var problemsBefore = Problems();

        var outcome = Start(client);
        if (fault == Fault.Slow)
        {
            backend.Host.Step(5);
            Assert.Null(outcome());
        }
        WallDeadline.StepUntil(backend.Host, () => outcome() is not null, "the client never gave up");
        backend.Host.Step(3);

        Assert.Equal(reportsSuccess, outcome());
        Assert.Equal(KeptSongInfo, World.Prefs.GetString("song_info_kindling", ""));
        Assert.Equal(KeptChart, File.ReadAllText(Path.Combine(World.Root, "kindling.json")));
        Assert.Empty(Directory.GetFiles(World.Root, "*.tmp"));
        Assert.False(ImageDownloader.isFileExist("tiny-orchard"));
        Assert.Null(SceneObject.Find("ForceUpdateCanvas"));
        Assert.Equal(0, Count(BannerEventKind.Click, "tiny-orchard") + Count(BannerEventKind.View, "tiny-orchard"));
        // The one-off network check leaves telling the player to its caller.
        if (!reportsSuccess && client != Client.NetworkCheck)
            Assert.True(Problems() > problemsBefore, "the failure was not logged");
        if (client == Client.RemoteSettings)
            Assert.Equal(40, GameConstants.MAX_HEALTH);
    }

    private void Apply(Fault fault)
    {
        switch (fault)
        {
            case Fault.Status:
                backend.Server.FailWith(500);
                break;
            case Fault.Slow:
                backend.Server.SlowDown(TimeSpan.FromSeconds(5));
                break;
            case Fault.BadBody:
                backend.Server.SendBadBody();
                break;
            case Fault.Down:
                backend.TakeServerDown();
                break;
        }
    }

    /// <summary>Starts the client's request; the function gives its outcome once it has one (whether it succeeded), else null.</summary>
    private Func<bool?> Start(Client client)
    {
        bool? result = null;
        void Report(bool succeeded) => result = succeeded;
        var errorsBefore = World.Log.Messages(LogLevel.Error).Count;
        var holder = new SceneObject("client");
        switch (client)
        {
            case Client.SongList:
                Helper().RQGetAllSongData(0, 0, Report);
                break;
            case Client.Chart:
                Helper().RQGetSongData("kindling", Report);
                break;
            case Client.BannerList:
                Helper().RQGetAdsData(FrcUpdt.GameId, "home-fullscreen", list => Report(list is not null));
                break;
            case Client.ForcedUpdate:
                return ForcedUpdate();
            case Client.HouseBanners:
                ApplicationClient.Instance.AdsBannerClient.GetBanners(_ => Report(true), () => Report(false));
                break;
            case Client.Click:
                ApplicationClient.Instance.AdsBannerClient.ReportClick(new OnAdsBannerClickedRequest { bannerId = "tiny-orchard" });
                return () => ReportEnded(errorsBefore);
            case Client.View:
                ApplicationClient.Instance.AdsBannerClient.ReportView(new OnAdsBannerViewedRequest { rawBannerIds = "tiny-orchard" });
                return () => ReportEnded(errorsBefore);
            case Client.Country:
                holder.AddComponent<Probe>().StartRoutine(GeoCountry.GetCurrentGeoCountry((ok, code) => Report(ok || code != "")));
                break;
            case Client.NetworkCheck:
                holder.AddComponent<NetworkConnectionStatus>().checkNetwork(Report);
                break;
            case Client.Picture:
                ImageDownloader.download(BackendSettings.Current.ServiceRoot + "/pictures/tiny-orchard-icon.png", "tiny-orchard", ImageDownloader.KindImage, Report);
                break;
            case Client.RemoteSettings:
                var config = backend.StartRemoteSettings();
                return () => config.isLoad ? true : World.Log.All().Any(line => line.StartsWith("Remote settings are not available", StringComparison.Ordinal)) ? false : null;
        }
        return () => result;
    }

    /// <summary>
    /// A forced-update check, made while the last good list names this game's entry: a failed answer must not
    /// show it. Its outcome is whether the notice showed, once the request failed.
    /// </summary>
    private Func<bool?> ForcedUpdate()
    {
        FrcUpdt.listBanner = [new BannerData { gameId = FrcUpdt.GameId, adsId = "FrcUpdt", url = "https://play.google.com/store/apps/details?id=com.quorvane.game" }];
        var warningsBefore = World.Log.Messages(LogLevel.Warning).Count;
        var check = FrcUpdt.Check();
        return () => check.SceneObject.GetComponentInChildren<Button>() is not null ? true
            : World.Log.Messages(LogLevel.Warning).Count > warningsBefore ? false : null;
    }

    /// <summary>A report has no callback: it has ended once its failure is logged, or its answer (a bad body) was read.</summary>
    private bool? ReportEnded(int errorsBefore) =>
        World.Log.Messages(LogLevel.Error).Count > errorsBefore || World.Log.All().Contains(FaultMiddleware.BadBodyText) ? false : null;

    private static GSHelper Helper()
    {
        if (GSRestAPI.Instance is null)
            new SceneObject(nameof(GSRestAPI)).AddComponent<GSRestAPI>();
        return GSHelper.Instance!;
    }

    private int Problems() => World.Log.Messages(LogLevel.Warning).Count + World.Log.Messages(LogLevel.Error).Count;

    private long Count(BannerEventKind kind, string bannerId) => Store.CountBannerEvents(kind, bannerId, default).Result;
}
