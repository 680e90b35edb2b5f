/*
 * Checks toggles that exclude one another through a shared ToggleGroup. The constructor puts the
 * group on the canvas and three toggles in a row, each with a check mark as its graphic, and logs
 * their reports in changes as "index:state". Click taps a toggle by index and steps the host; the
 * tests then compare States, the log and the group's own answers.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Controls;

using Quorvane.Engine;

public class ToggleTests
{
    private readonly TestWorld world = new TestWorld().WithCanvas();
    private readonly List<string> changes = new();
    private readonly ToggleGroup group;
    private readonly Toggle[] toggles = new Toggle[3];

    public ToggleTests()
    {
        group = world.Canvas.SceneObject.AddComponent<ToggleGroup>();
        for (var i = 0; i < toggles.Length; i++)
        {
            // The centres are at x 200, 500 and 800. Click computes the same positions, so the two
            // must change together.
            var obj = world.Make($"Toggle {i}", new Vector2(200 + 300 * i, 1000), new Vector2(200, 200));
            obj.AddComponent<Image>();
            var check = SceneObject.CreateUI("Check", obj.Transform).AddComponent<Image>();
            var toggle = obj.AddComponent<Toggle>();
            toggle.Graphic = check;
            toggle.Group = group;
            // A for loop has one variable for all its rounds, so a listener that captured i would
            // report 3 for every toggle. The copy keeps each toggle's own index.
            var name = i;
            toggle.OnValueChanged.AddListener(on => changes.Add($"{name}:{on}"));
            toggles[i] = toggle;
        }
    }

    private void Click(int index)
    {
        world.Host.Tap(TestWorld.Screen(200 + 300 * index, 1000));
        world.Host.Step(2);
    }

    private bool[] States() => toggles.Select(t => t.IsOn).ToArray();

    [Fact]
    public void Turning_one_toggle_of_a_group_on_turns_the_one_that_was_on_off()
    {
        Click(0);
        Click(2);

        Assert.Equal(new[] { false, false, true }, States());
        // The order matters: the toggle that was on reports its switching off before the new one
        // reports that it is on.
        Assert.Equal(new[] { "0:True", "0:False", "2:True" }, changes);
        // The check mark's object is switched on and off with the toggle's state.
        Assert.False(toggles[0].Graphic!.SceneObject.ActiveSelf);
        Assert.True(toggles[2].Graphic!.SceneObject.ActiveSelf);
        Assert.Same(toggles[2], group.ActiveToggle());
    }

    /// <summary>
    /// The first click turns the toggle on and the second is the one under test. When the group
    /// does not allow switching off, that click leaves the toggle on.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Clicking_the_toggle_that_is_on_switches_it_off_only_when_the_group_allows(bool allowSwitchOff, bool staysOn)
    {
        group.AllowSwitchOff = allowSwitchOff;
        Click(1);

        Click(1);

        Assert.Equal(staysOn, toggles[1].IsOn);
        Assert.Equal(staysOn, group.AnyTogglesOn());
    }

    [Fact]
    public void Setting_a_state_without_notifying_still_keeps_the_group_exclusive_and_calls_nobody()
    {
        toggles[0].IsOn = true;
        // Removes the "0:True" report of the set-up, so that an empty log means silence from the
        // call below.
        changes.Clear();

        toggles[1].SetIsOnWithoutNotify(true);

        // Toggle 0 was turned off by the group, and that must be as silent as the change to toggle
        // 1.
        Assert.Equal(new[] { false, true, false }, States());
        Assert.Empty(changes);
    }

    [Fact]
    public void A_toggle_that_is_not_interactable_ignores_clicks()
    {
        toggles[0].Interactable = false;

        Click(0);

        Assert.False(toggles[0].IsOn);
        Assert.Empty(changes);
    }
}
