using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Game.Tests.Catalogue.Backend;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

/// <summary>With the network check on, a song row starts its song only once the check address answers.</summary>
public sealed class SongStartNetworkTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();

    public SongStartNetworkTests() => backend.Use(world);

    public void Dispose()
    {
        backend.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_song_starts_only_when_the_network_answers_and_otherwise_the_player_is_told(bool reachable)
    {
        GameConstants.CHECK_NETWORK_FOR_STORY = 1;
        backend.Reply(200, "{}");
        world.OpenSongList();
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();
        if (!reachable)
            status.checkNetworkURL = ScriptedBackend.DownRoot() + "/";
        world.Host.Step();

        world.ClickOn(world.SongRow("tutorial").Transform.Find("UnlockGroup/Play")!.SceneObject);
        WallDeadline.StepUntil(world.Host, () => world.LoadedScenes.Contains(SceneController.SCENE_GAME)
            || world.Toasts().Contains("Network is not available, please try again later!"));

        Assert.Equal(reachable, world.LoadedScenes.Contains(SceneController.SCENE_GAME));
        Assert.Equal(!reachable, world.Toasts().Contains("Network is not available, please try again later!"));
    }
}
