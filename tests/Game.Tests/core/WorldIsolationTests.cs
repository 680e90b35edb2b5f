/*
 * Checks that state reached through static names belongs to the engine context that is current,
 * not to the process. Case turns a row's name into a pair: a change to make and a read that
 * returns a comparable value. The test opens three worlds in turn, changes the second, and reads
 * before the change, after it, from the third world and again from the second. Reads take no host,
 * so what they return depends on which world was opened or stepped last. New static state is
 * covered by adding an arm to Case and a row with the same name.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Core;

/// <summary>
/// The game's services, flags, lists and single instances belong to one world: what a test changes in one engine
/// context is not seen from a fresh one, and is still there when its own context runs again.
/// </summary>
public sealed class WorldIsolationTests : IDisposable
{
    /// <summary>
    /// Holds the worlds of one test case. xUnit builds a new instance of this class for each case,
    /// so the list starts empty.
    /// </summary>
    private readonly List<TestWorld> worlds = [];

    /// <summary>
    /// Worlds are disposed together at the end, not when the next one opens, because the test
    /// returns to the second world after opening the third.
    /// </summary>
    public void Dispose() => worlds.ForEach(world => world.Dispose());

    /// <summary>
    /// Opens a world and leaves it current, so static reads that follow go to it. Callers that
    /// don't need to come back can ignore the returned host.
    /// </summary>
    private HeadlessHost NewWorld()
    {
        var world = new TestWorld().WithStorage();
        // Registered before the host is handed out, so the world is disposed even when a later
        // assertion fails.
        worlds.Add(world);
        return world.Host;
    }

    /// <summary>
    /// Does nothing; it exists so that the console command case has a real method to register by
    /// name.
    /// </summary>
    private static void Marked()
    {
    }

    /// <summary>A change to make in one world, and what the test reads back in it and in the others.</summary>
    private static (Action<HeadlessHost> Change, Func<object?> Read) Case(string name) => name switch
    {
        "remote settings" => Replaced<IRemoteSettings>(v => RemoteSettingsService.Current = v, () => RemoteSettingsService.Current, new LocalRemoteSettings()),
        "sign-in" => Replaced<ISignInService>(v => StoreServices.SignIn = v, () => StoreServices.SignIn, new LocalProfileSignIn()),
        "review" => Replaced<IReviewService>(v => StoreServices.Review = v, () => StoreServices.Review, new LocalReviewService()),
        "url opener" => Replaced<IUrlOpener>(v => StoreServices.UrlOpener = v, () => StoreServices.UrlOpener, new AllowListUrlOpener([])),
        "asset packs" => Replaced<IAssetPackService>(v => AssetPackServices.Current = v, () => AssetPackServices.Current, new FolderAssetPackService("/packs")),
        "web video" => Replaced<IWebVideoService>(v => WebVideoServices.Current = v, () => WebVideoServices.Current, new UnavailableWebVideoService()),
        "picture codec" => Replaced<IPictureCodec>(v => PictureCodec.Current = v, () => PictureCodec.Current, new PngPictureCodec()),
        "analytics" => Replaced<ICustomGameEvent>(v => AnalyticsReporters.Instance.GameProgress = v, () => AnalyticsReporters.Instance.GameProgress, new GameProgressAnalyticsReporter()),
        "shuffle source" => Replaced(v => ListShuffle.sharedRandom = v, () => ListShuffle.sharedRandom, new Random(1)),
        "development flag" => (_ => DevelopmentBuild.IsEnabled = !DevelopmentBuild.IsEnabled, () => DevelopmentBuild.IsEnabled),
        "immortal play" => (_ => GameController.notDie = true, () => GameController.notDie),
        "store sign-in state" => (_ => GameStatic.IsConnectedGooglePlayService = true, () => GameStatic.IsConnectedGooglePlayService),
        "free revival offered" => (_ => PlayStatsPrefs.freeRevivalOffered = true, () => PlayStatsPrefs.freeRevivalOffered),
        "new launch" => (_ => PlayStatsPrefs.isNewLaunch = false, () => PlayStatsPrefs.isNewLaunch),
        "gun of the run" => (_ => PlayStatsPrefs.currentGunId = "marked", () => PlayStatsPrefs.currentGunId),
        "week banners" => (_ => BannerAds.listWeekBanner.Add(new BannerData()), () => BannerAds.listWeekBanner.Count),
        "shipped charts" => (_ => ListSongController.listSongIds.Add("marked"), () => ListSongController.listSongIds.Contains("marked")),
        "default unlocks" => (_ => ListSongController.listSongIdsDefaultUnlock.Add("marked"), () => ListSongController.listSongIdsDefaultUnlock.Contains("marked")),
        "game constant" => (_ => GameConstants.MAX_HEALTH = 99, () => GameConstants.MAX_HEALTH),
        "game constant table" => (_ => GameConstants.ADS_TO_UNLOCK_TABLE[0, 0] = 7, () => GameConstants.ADS_TO_UNLOCK_TABLE[0, 0]),
        "device storage" => (_ => DeviceStorage.Prefs.SetInt("marked", 1), () => DeviceStorage.Prefs.GetInt("marked", 0)),
        "console commands" => (_ => DeveloperConsole.RegisterCommand("marked", "", nameof(Marked), typeof(WorldIsolationTests)), () => DeveloperConsole.Registered.Count),
        "selection" => Held(() => new SceneObject("selection").AddComponent<LevelController>(), () => LevelController.ins),
        "remote config" => Held(() => new SceneObject("remote").AddComponent<RemoteConfig>(), () => RemoteConfig.ins),
        "game state" => Held(() => new SceneObject("state").AddComponent<GameStatic>(), () => GameStatic.ins),
        "play controller" => Held(() => new SceneObject("play").AddComponent<GameController>(), () => GameController.THIS),
        "toast holder" => Held(() => SceneObject.CreateUI("toasts").AddComponent<ToastHolder>(), () => ToastHolder.Instance),
        "scene loading overlay" => Held(() => SceneLoading.Instance, () => SceneLoading.Instance),
        "alpha loading overlay" => Held(() => AlphaLoading.Instance, () => AlphaLoading.Instance),
        "activity center" => Held(() => GameActivityCenter.Instance, () => GameActivityCenter.Instance),
        "scene singleton" => Held(() => CoroutineFunction.Instance, () => CoroutineFunction.Instance),
        "singleton" => Held(() => ToastManager.Instance, () => ToastManager.Instance),
        "singleton closed on quit" => (host => { _ = ToastManager.Instance; host.Quit(); }, () => ToastManager.Instance is null),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };

    /// <summary>A service replaced in one world: the read says whether the replacement is the one in use.</summary>
    private static (Action<HeadlessHost>, Func<object?>) Replaced<T>(Action<T> set, Func<T> current, T replacement)
        where T : class => (_ => set(replacement), () => ReferenceEquals(current(), replacement));

    /// <summary>A single instance made in one world: the read says whether the static name gives that object.</summary>
    private static (Action<HeadlessHost>, Func<object?>) Held(Func<object?> make, Func<object?> current)
    {
        // Captured by both lambdas: the change stores the object here and the read compares
        // against it, so each call of Held has its own.
        object? made = null;
        // The null test comes first for a reason. Before the change the read returns false without
        // calling current, which for names such as SceneLoading.Instance could itself create an
        // instance. In the third world made is already set, so current is called there and must
        // give a different object or null.
        return (_ => made = make(), () => made is not null && ReferenceEquals(current(), made));
    }

    /// <summary>
    /// Each row is the name of an arm in Case; an unknown name throws there. Rows from Replaced and
    /// Held read false, true, false, true over the four reads. Rows that read a value follow the
    /// same pattern, for example 0, 1, 0, 1 for device storage.
    /// </summary>
    [Theory]
    [InlineData("remote settings")]
    [InlineData("sign-in")]
    [InlineData("review")]
    [InlineData("url opener")]
    [InlineData("asset packs")]
    [InlineData("web video")]
    [InlineData("picture codec")]
    [InlineData("analytics")]
    [InlineData("shuffle source")]
    [InlineData("development flag")]
    [InlineData("immortal play")]
    [InlineData("store sign-in state")]
    [InlineData("free revival offered")]
    [InlineData("new launch")]
    [InlineData("gun of the run")]
    [InlineData("week banners")]
    [InlineData("shipped charts")]
    [InlineData("default unlocks")]
    [InlineData("game constant")]
    [InlineData("game constant table")]
    [InlineData("device storage")]
    [InlineData("console commands")]
    [InlineData("selection")]
    [InlineData("remote config")]
    [InlineData("game state")]
    [InlineData("play controller")]
    [InlineData("toast holder")]
    [InlineData("scene loading overlay")]
    [InlineData("alpha loading overlay")]
    [InlineData("activity center")]
    [InlineData("scene singleton")]
    [InlineData("singleton")]
    [InlineData("singleton closed on quit")]
    public void A_change_in_one_world_is_not_seen_from_a_fresh_one(string change)
    {
        // Runs before this test opens a world, and replacement services are constructed right
        // here, so their constructors must not depend on one.
        var (make, read) = Case(change);
        NewWorld();
        // The baseline comes from a world nobody has changed, so the test needs no knowledge of
        // the default. That matters for the development flag, which is flipped, and for lists,
        // which are compared by count.
        var untouched = read();

        var changed = NewWorld();
        // The host is passed in because the quit case has to stop this particular world; other
        // changes ignore it and act on the current one.
        make(changed);
        var seen = read();
        // Guards against an empty case: if the change had no visible effect, the two equality
        // checks below would prove nothing.
        Assert.NotEqual(untouched, seen);

        // Opening the third world moves the static names away from the changed one. State kept per
        // process would still show the change in the next read.
        NewWorld();
        Assert.Equal(untouched, read());

        // Running a frame makes the second world current again. Without this step the last read
        // would still look at the third world.
        changed.Step();
        // The change must still be there, which shows that opening another world sets state aside
        // and does not reset it.
        Assert.Equal(seen, read());
    }
}
