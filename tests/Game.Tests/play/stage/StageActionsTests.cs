/*
 * Tests StageActions.Bind, which turns an action name and a text argument into a delegate to be
 * run later. Binding and running are separate steps: bad names and arguments are found when
 * binding, while effects and the search for objects belong to the run. The tests therefore check
 * the state between the two steps, or bind on one map and run with another in play.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>Authored stage actions turned into calls of the animation tool, and those that cannot be.</summary>
public sealed class StageActionsTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly SceneObject map = new("Map");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Dance is not a known action. The other rows name actions whose argument does not fit: a word
    /// where a number is needed, a decimal comma, or nothing at all. Bind then returns null, so a
    /// caller has to check before invoking.
    /// </summary>
    [Theory]
    [InlineData("Dance", "1")]
    [InlineData("FocusCharacter", "left")]
    [InlineData("AddGameScore", "1,5")]
    [InlineData("ShowTextGameController", "")]
    [InlineData("UnFocusSceneObjectIn", "soon")]
    public void An_action_that_is_unknown_or_whose_argument_does_not_read_is_left_out_with_a_warning(string action, string value)
    {
        var tool = map.AddComponent<AnimationTool>();

        Assert.Null(StageActions.Bind(tool, map, action, value));
        Assert.Contains(world.Log.Messages(LogLevel.Warning), line => line.Contains(action) && line.Contains("left out"));
    }

    [Fact]
    public void An_action_event_is_pushed_to_the_activity_bus_when_its_action_runs()
    {
        var bound = StageActions.Bind(map.AddComponent<AnimationTool>(), map, "FireActionEvent", "stage-cheer");
        // Nothing may be pending yet: binding alone must not send the event.
        Assert.Empty(GameActivityCenter.Instance.PendingActivities);

        bound!();

        var pushed = Assert.IsType<ActionEventActivity>(Assert.Single(GameActivityCenter.Instance.PendingActivities));
        Assert.Equal("stage-cheer", pushed.ActionEvent.EventId);
    }

    /// <summary>
    /// Two objects share the name Spot, one under the authored map and one under the map in play.
    /// The focus must land on the second, although Bind was given the first map.
    /// </summary>
    [Fact]
    public void An_object_action_takes_its_object_from_the_map_in_play_not_from_the_map_it_was_authored_on()
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var authored = new SceneObject("Authored map");
        new SceneObject("Spot", authored.Transform);
        var live = new SceneObject("Spot", world.Game.mapObjectInPlay!.Transform);

        StageActions.Bind(authored.AddComponent<AnimationTool>(), authored, "FocusSceneObject", "Spot")!();

        Assert.Same(live, world.Game.focusObject);
    }
}
