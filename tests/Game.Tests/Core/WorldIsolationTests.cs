/*
 * Checks that state reached through static members belongs to the engine context that is running,
 * not to the process. Creating a HeadlessHost makes its world the current one, and stepping an
 * older host makes that host's world current again. Case turns a name into a change and a matching
 * read, and the one theory runs that pair through three worlds: an untouched one, a changed one
 * and a fresh one, and then the changed one again. The same read delegate gives different answers
 * because it looks at whichever world is current.
 */
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Core;

/// <summary>
/// The game's services, flags, lists and single instances belong to one world: what a test changes in one engine
/// context is not seen from a fresh one, and is still there when its own context runs again.
/// </summary>
public sealed class WorldIsolationTests : IDisposable
{
    /// <summary>
    /// The scopes stay open until the test ends, because the test returns to an earlier world after
    /// newer ones have been made.
    /// </summary>
    private readonly List<DeviceStorageScope> storages = [];

    public void Dispose() => storages.ForEach(storage => storage.Dispose());

    /// <summary>
    /// The host must come first: the storage scope throws unless the host's context is the current
    /// one. On return the new world is current, so the static reads that follow go to it.
    /// </summary>
    private HeadlessHost NewWorld()
    {
        var host = new HeadlessHost();
        storages.Add(new DeviceStorageScope(host));
        return host;
    }

    /// <summary>
    /// An empty target for the "console commands" case, which registers it by name and type.
    /// </summary>
    private static void Marked()
    {
    }

    /// <summary>A change to make in one world, and what the test reads back in it and in the others.</summary>
    private static (Action<HeadlessHost> Change, Func<object?> Read) Case(string name)
    {
        // Both delegates of a case share this variable. It stays null until Change runs, so Read
        // can tell the object this case made from any other.
        object? made = null;
        // Takes a delegate, not a value, so the static member is read anew in the world current at
        // that moment. While nothing has been made the answer is false without reading the member,
        // so an unset service cannot match null, and an Instance getter is not touched before the
        // change.
        Func<object?> Holds(Func<object?> current) => () => made is not null && ReferenceEquals(current(), made);
        // Cases that set an object read back whether the current one is that very object; the
        // others read a plain value. The development flag is flipped rather than set, so the case
        // works from either starting value. The quit case is the only one that uses its host: it
        // touches the singleton, quits, and then expects Instance to be null in that world alone.
        return name switch
        {
            "remote settings" => (_ => RemoteSettingsService.Current = (IRemoteSettings)(made = new LocalRemoteSettings()), Holds(() => RemoteSettingsService.Current)),
            "sign-in" => (_ => StoreServices.SignIn = (ISignInService)(made = new LocalProfileSignIn()), Holds(() => StoreServices.SignIn)),
            "review" => (_ => StoreServices.Review = (IReviewService)(made = new LocalReviewService()), Holds(() => StoreServices.Review)),
            "url opener" => (_ => StoreServices.UrlOpener = (IUrlOpener)(made = new AllowListUrlOpener([])), Holds(() => StoreServices.UrlOpener)),
            "asset packs" => (_ => AssetPackServices.Current = (IAssetPackService)(made = new FolderAssetPackService("/packs")), Holds(() => AssetPackServices.Current)),
            "web video" => (_ => WebVideoServices.Current = (IWebVideoService)(made = new UnavailableWebVideoService()), Holds(() => WebVideoServices.Current)),
            "picture codec" => (_ => PictureCodec.Current = (IPictureCodec)(made = new PngPictureCodec()), Holds(() => PictureCodec.Current)),
            "analytics" => (_ => AnalyticsReporters.Instance.GameProgress = (ICustomGameEvent)(made = new GameProgressAnalyticsReporter()), Holds(() => AnalyticsReporters.Instance.GameProgress)),
            "shuffle source" => (_ => ListShuffle.random = (Random)(made = new Random(1)), Holds(() => ListShuffle.random)),
            "development flag" => (_ => DevelopmentBuild.IsEnabled = !DevelopmentBuild.IsEnabled, () => DevelopmentBuild.IsEnabled),
            "immortal play" => (_ => GameController.notDie = true, () => GameController.notDie),
            "store sign-in state" => (_ => GameStatic.IsConnectedGooglePlayService = true, () => GameStatic.IsConnectedGooglePlayService),
            "free revival offered" => (_ => PlayStatsPrefs.freeRevivalOffered = true, () => PlayStatsPrefs.freeRevivalOffered),
            "new launch" => (_ => PlayStatsPrefs.isNewLaunch = false, () => PlayStatsPrefs.isNewLaunch),
            "gun of the run" => (_ => PlayStatsPrefs.currentGunId = "marked", () => PlayStatsPrefs.currentGunId),
            "week banners" => (_ => LevelController.weekBannerCount = 2, () => LevelController.weekBannerCount),
            "shipped charts" => (_ => ListSongController.listSongIds.Add("marked"), () => ListSongController.listSongIds.Contains("marked")),
            "default unlocks" => (_ => ListSongController.listSongIdsDefaultUnlock.Add("marked"), () => ListSongController.listSongIdsDefaultUnlock.Contains("marked")),
            "device storage" => (_ => DeviceStorage.Prefs.SetInt("marked", 1), () => DeviceStorage.Prefs.GetInt("marked", 0)),
            "console commands" => (_ => DeveloperConsole.RegisterCommand("marked", "", nameof(Marked), typeof(WorldIsolationTests)), () => DeveloperConsole.Registered.Count),
            "selection" => (_ => made = new SceneObject("selection").AddComponent<LevelController>(), Holds(() => LevelController.ins)),
            "remote config" => (_ => made = new SceneObject("remote").AddComponent<RemoteConfig>(), Holds(() => RemoteConfig.ins)),
            "game state" => (_ => made = new SceneObject("state").AddComponent<GameStatic>(), Holds(() => GameStatic.ins)),
            "play controller" => (_ => made = new SceneObject("play").AddComponent<GameController>(), Holds(() => GameController.THIS)),
            "toast holder" => (_ => made = SceneObject.CreateUI("toasts").AddComponent<ToastHolder>(), Holds(() => ToastHolder.Instance)),
            "scene loading overlay" => (_ => made = SceneLoading.Instance, Holds(() => SceneLoading.Instance)),
            "alpha loading overlay" => (_ => made = AlphaLoading.Instance, Holds(() => AlphaLoading.Instance)),
            "activity center" => (_ => made = GameActivityCenter.Instance, Holds(() => GameActivityCenter.Instance)),
            "scene singleton" => (_ => made = CoroutineFunction.Instance, Holds(() => CoroutineFunction.Instance)),
            "singleton" => (_ => made = ToastManager.Instance, Holds(() => ToastManager.Instance)),
            "singleton closed on quit" => (host => { _ = ToastManager.Instance; host.Quit(); }, () => ToastManager.Instance is null),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };
    }

    /// <summary>
    /// Each name must match an arm in Case, where an unknown one throws. A new case needs both an
    /// arm and a row here, as an arm without a row is not run.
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
        // Taken before the first world is made, so that whatever the case writes to the writable
        // public GameConstants fields is undone when the method ends.
        using var constants = new Play.GameConstantsSnapshot();
        var (make, read) = Case(change);
        NewWorld();
        // The baseline comes from a world that the change never reaches. For "week banners" the
        // four reads are the default, 2, the default and 2; for a case using Holds they are false,
        // true, false and true.
        var untouched = read();

        var changed = NewWorld();
        make(changed);
        var seen = read();
        // Guards the rest of the test: a change with no visible effect would make the isolation
        // check below pass for nothing.
        Assert.NotEqual(untouched, seen);

        // This world is made after the change, so a value kept for the whole process would show up
        // here.
        NewWorld();
        Assert.Equal(untouched, read());

        // Stepping the changed host makes its world current again. Without it the read would still
        // look at the third world and give the untouched value.
        changed.Step();
        Assert.Equal(seen, read());
    }
}
