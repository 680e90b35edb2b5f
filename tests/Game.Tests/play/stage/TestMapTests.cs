using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

public class TestMapTests
{
    /// <summary>The held map is copied for the play, its data and characters with it, so the holder keeps its own map for the next one.</summary>
    [Fact]
    public void A_play_is_staged_on_a_copy_of_the_map_the_test_stage_holds()
    {
        using var world = new TestWorld().WithStorage().WithContent();
        MapTemplates.Register("snowblind");
        var held = Templates.Get("maps/snowblind")!.Instantiate().GetComponent<MapObject>()!;
        held.SceneObject.SetActive(false);
        EngineObject.DontDestroyOnLoad(held.SceneObject);
        TestMap.Instance.mapData = held;

        world.OpenPlay("sunday-drive");
        world.StepUntilPlaying();

        var staged = world.Game.mapData!;
        Assert.NotSame(held.mapData, staged);
        Assert.NotSame(held.mapData.opPlayer, staged.opPlayer);
        Assert.Equal("op-frost", ((Character)staged.opPlayer!).SceneObject.Name);
        Assert.NotNull(DataEventHandler.ins);
        Assert.True(held.SceneObject.IsAlive);
        Assert.False(held.SceneObject.ActiveSelf);
    }
}
