using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    private RecordingUrlOpener? urls;

    /// <summary>The remote settings arrive with these "KEY=VALUE" values (a later one of a key wins) and are read into the game's constants.</summary>
    public TestWorld WithRemoteSettings(params string[] values)
    {
        if (prefs is null)
            WithStorage();
        var delivered = new Dictionary<string, string>();
        foreach (var pair in values.Select(value => value.Split('=', 2)))
            delivered[pair[0]] = pair[1];
        var settings = new LocalRemoteSettings();
        settings.Deliver(delivered);
        return WithRemoteConfig(settings);
    }

    /// <summary>The game's clients and remote settings go to the server, and its remote settings have been read.</summary>
    public TestWorld WithServer(BackendServer server)
    {
        if (prefs is null)
            WithStorage();
        WithBackend(server.BaseUrl);
        return WithRemoteConfig(new ServerRemoteSettings(server.BaseUrl));
    }

    /// <summary>The addresses the game opened or was refused, the desktop's allow-list applied.</summary>
    public RecordingUrlOpener Urls => urls ??= RecordUrls();

    private RecordingUrlOpener RecordUrls()
    {
        var opener = new RecordingUrlOpener();
        StoreServices.UrlOpener = opener;
        return opener;
    }

    private TestWorld WithRemoteConfig(IRemoteSettings settings)
    {
        RemoteSettingsService.Current = settings;
        var config = new SceneObject("RemoteConfig");
        Component.DontDestroyOnLoad(config);
        config.AddComponent<RemoteConfig>();
        WallDeadline.StepUntil(Host, () => RemoteConfig.ins is { isLoad: true }, "the remote settings never arrived");
        _ = Urls;
        return this;
    }
}
